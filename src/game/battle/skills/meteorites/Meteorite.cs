using VeskFramework;

namespace Quellmarch;

/// <summary>
/// A rock that flies straight and bursts on the first thing it touches. No power raises its damage. Each whistles as it
/// falls, and the whistle dies away as it lands; the whistles can only be stopped all at once, so the last rock in the
/// air stops them, lest the first to land cut short those of the rocks still falling.
/// </summary>
public sealed class Meteorite : Projectile
{
    private const int MostColliders = 50;

    /// <summary>What it loosens is this light, and so flies far.</summary>
    private const float PieceMass = 0.1f;

    /// <summary>The explosion: a name under "Prefabs/Effect/".</summary>
    [Authored] internal string _fxName = "";

    private readonly BurstAttack _burst = new(MostColliders, PieceMass);
    private AttackProperties _properties = null!;

    public void Init(AttackProperties properties, Vector3 moveDir, Action<Projectile>? endCallback)
    {
        _properties = properties;
        Transform.Forward = moveDir;
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.meteoriteFly);
        Launch(endCallback);
    }

    protected override void Fly() => Transform.Position += Transform.Forward * (_properties.moveSpeed * Time.Delta);

    protected override void OnLanded(Transform struck, Vector3 point)
    {
        var reach = PlayerMgr.Instance.GetDamageRadius_Auto(_properties.radius);
        _burst.Attack(new AttackData(_properties, doubleIncome: false), point, reach);
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.meteoriteHit);
        ImpulseCtrl.Instance.GenerateImpulse(_properties, point);
        ModelCreater.CreateNamedParticle(_fxName, point);
    }

    protected override void OnLifeEnded()
    {
        if (!SceneObject.FindAll<Meteorite>().Exists(other => other.Alive))
        {
            AudioCtrl.Instance.StopMultipleSound(GameAudio.meteoriteFly);
        }
    }
}
