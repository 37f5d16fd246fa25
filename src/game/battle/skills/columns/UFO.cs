using VeskFramework;

namespace Quellmarch;

/// <summary>Drifts high over a target, hits what is below, and swallows the building pieces that it pulls up.</summary>
public sealed class UFO : PooledModel
{
    private const int MostColliders = 50;

    /// <summary>The line of the view, from 0 at the bottom to 1, whose height it hovers at.</summary>
    private const float ViewLine = 0.9f;

    private readonly HitPace _pace = new();
    private readonly ColumnAttack _column;
    private AttackProperties _properties = null!;
    private WanderingPoint _drift = null!;
    private float _attackInterval;

    public UFO() => _column = new(MostColliders, piece => Transform.Position - piece);

    public void Init(AttackProperties properties, SkillConfig skillConfig)
    {
        (_properties, _attackInterval) = (properties, skillConfig.attackCD);
        _drift = new WanderingPoint(HighAbove(GameCtrl.Instance.GetRandomTargetPos()));
        Transform.Position = _drift.Position;

        BeginLife();
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.ufoLoop, isLoop: true);
        Life.EachFrame(Move);
    }

    protected override void OnLifeEnded() => AudioCtrl.Instance.StopMultipleSound(GameAudio.ufoLoop);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Scenery.IsBuilding(other.Owner)) other.Owner.SetActive(false);
    }

    private static Vector3 HighAbove(Vector3 target)
    {
        var camera = Camera.Main!;
        var ahead = Vector3.Cross(camera.Transform.Right, Vector3.Up).Normalized;
        var depth = Vector3.Dot(ahead, target - camera.Transform.Position);
        return target with { Y = camera.ViewportToWorld(new Vector3(0, ViewLine, depth)).Y };
    }

    private void Move()
    {
        var position = Transform.Position = _drift.Move(_properties.moveSpeed);
        if (_pace.TryHit(_attackInterval)) _column.Attack(_properties, position with { Y = 0 }, position.Y);
    }
}
