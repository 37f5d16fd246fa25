using VeskFramework;

namespace Quellmarch;

/// <summary>A bolt from its place straight down. It plays on what it meets for a moment, then strikes once.</summary>
public sealed class Lightning : PooledModel
{
    private const float DestroyDelay = 0.5f;
    private const float LengthWithoutHit = 100;

    /// <summary>The sound of striking scenery: a name under "Audio/".</summary>
    [Authored] internal string _hitAudio = "";

    /// <summary>Given two points: the bolt's top and its foot.</summary>
    [Authored] internal Line _line = null!;

    [Authored] internal ParticleSystem _hitParticle = null!;

    private readonly NormalAttack _attackWay = new();

    /// <param name="callback">Told after the strike, but not by <c>DestroyModel</c>.</param>
    public void Init(AttackData attack, Action<Lightning> callback)
    {
        _attackWay.Init(attack, _hitAudio, "", applyImpulse: false);
        BeginLife();
        var struck = SetLightning();
        Life.EachFrame(() => SetLightning());
        Life.After(DestroyDelay, () =>
        {
            DestroyModel();
            callback(this);
            if (struck.Exists) _attackWay.Attack(struck, struck.Position, Vector3.Down);
        });
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.lightningRelease);
    }

    /// <summary>Draws the bolt down to the first thing below it, and answers that thing.</summary>
    private Transform? SetLightning()
    {
        var origin = Transform.Position;
        var hasHit = Physics.Raycast(new Ray(origin, Vector3.Down), out var hit);
        var end = hasHit ? hit.Point : origin + Vector3.Down * LengthWithoutHit;
        _hitParticle.Transform.Position = end;
        _line.Points.Clear();
        _line.Points.AddRange(origin, end);
        return hasHit ? hit.Collider.Transform : null;
    }
}
