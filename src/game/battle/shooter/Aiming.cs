using TessellFramework;

namespace Quellmarch;

/// <summary>Where the player's weapons aim.</summary>
public static class Aiming
{
    // The player's own shells and base cross the view right before the camera, and would draw a shot far off its mark.
    public static readonly LayerMask Aimable = ~LayerMask.Of(Layers.Bullet, Layers.Player);

    /// <summary>How far from its target an automatic shot may land, after the accuracy upgrades.</summary>
    public static float ScatterRadius => PlayerMgr.Instance.GetTargetRadius(
        PlayerMgr.Instance.CurrentSceneSetting!.attackSetting.TargetCircleRadius);

    /// <summary>A random point within the scatter radius of a random live target.</summary>
    public static Vector3 NearRandomTarget() =>
        CustomMathfTool.RandomInsideCirclePos(GameCtrl.Instance.GetRandomTargetPos(), ScatterRadius);

    /// <summary>The point of the world under a screen point, or the origin when there is none.</summary>
    public static Vector3 UnderScreenPoint(Vector2 point) =>
        Physics.Raycast(Camera.Main!.ScreenRay(point), out var hit, layers: Aimable) ? hit.Point : Vector3.Zero;
}
