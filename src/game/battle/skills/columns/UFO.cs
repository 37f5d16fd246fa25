using VeskFramework;

namespace Quellmarch;

/// <summary>Drifts high over a target, hits what is below, and swallows the building pieces that it pulls up.</summary>
public sealed class UFO : ColumnSkillModel
{
    /// <summary>The line of the view, from 0 at the bottom to 1, whose height it hovers at.</summary>
    private const float ViewLine = 0.9f;

    /// <summary>
    /// Where the pieces that it pulls up go: its underside, which the template may hang away from its own place.
    /// Without one they go to its place.
    /// </summary>
    [Authored] internal Transform? _mouth;

    private WanderingPoint _drift = null!;

    protected override string LoopSound => GameAudio.ufoLoop;

    public void Init(AttackProperties properties, SkillConfig skillConfig)
    {
        _drift = new WanderingPoint(HighAbove(GameCtrl.Instance.GetRandomTargetPos()));
        Transform.Position = _drift.Position;
        BeginStriking(properties, skillConfig);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Scenery.IsBuilding(other.Owner)) other.Owner.SetActive(false);
    }

    protected override Vector3 PushDirection(Vector3 piece) => (_mouth ?? Transform).Position - piece;

    protected override void Move()
    {
        var position = Transform.Position = _drift.Move(Properties.moveSpeed);
        Strike(position with { Y = 0 }, position.Y);
    }

    private static Vector3 HighAbove(Vector3 target)
    {
        var camera = Camera.Main!;
        var ahead = Vector3.Cross(camera.Transform.Right, Vector3.Up).Normalized;
        var depth = Vector3.Dot(ahead, target - camera.Transform.Position);
        return target with { Y = camera.ViewportToWorld(new Vector3(0, ViewLine, depth)).Y };
    }
}
