namespace Quellmarch;

/// <summary>
/// A prop that bursts at the first hit and damages all around it. Its own collider is on the layer Target; its
/// fragments are children with a collider and no body, which the blast throws when they are on the layer Building.
/// </summary>
public sealed class Explosive : Component, IHit
{
    /// <summary>The row of the attack table that describes its blast.</summary>
    [Authored] internal int _attackId;

    /// <summary>The explosion, on a child. It does not play when enabled.</summary>
    [Authored] internal ParticleSystem _explosionFx = null!;

    /// <summary>A name under "Audio/"; may be empty.</summary>
    [Authored] internal string _explosionAudio = "";

    /// <summary>The tints of all its meshes while it is whole and once it is burnt.</summary>
    [Authored] internal Color _normalMat = Color.White, _grayMat = Color.White;

    private readonly BombAttack _bombAttack = new();

    public bool Alive { get; private set; }

    public void Hit(float damage, bool playAudio)
    {
        if (!Alive) return;
        Alive = false;
        var selfCollider = Require<Collider>();
        foreach (var collider in GetAllInChildren<Collider>())
        {
            if (collider != selfCollider) Scenery.Loosen(collider.Owner, out _);
        }

        selfCollider.Enabled = false;
        _bombAttack.Attack(Transform, Transform.Position, Vector3.Up);
        _explosionFx.Play();
        BattleSounds.PlayNamed(_explosionAudio);
        SetGrayMat();
    }

    public void SetNormalMat() => Tint(_normalMat);

    public void SetGrayMat() => Tint(_grayMat);

    protected override void OnFirstFrame()
    {
        _bombAttack.Init(new AttackData(AttackMgr.Instance.GetAttackProperties(_attackId)!, doubleIncome: false));
        Alive = true;
        SetNormalMat();
    }

    private void Tint(Color color)
    {
        foreach (var mesh in GetAllInChildren<MeshRenderer>()) mesh.Tint = color;
    }
}
