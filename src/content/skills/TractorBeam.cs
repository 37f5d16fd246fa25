namespace Quellmarch.Content;

/// <summary>
/// Keeps the saucer and its trigger inside the middle of the view, clear of the buttons down its sides, and a cone of
/// light standing on the ground below the UFO's place and reaching up to the saucer.
/// </summary>
internal sealed class TractorBeam : Component
{
    /// <summary>Clears the roads' paint.</summary>
    private const float FootHeight = 0.2f;

    /// <summary>The share of the view's width, about its middle, that the saucer's centre stays in.</summary>
    private const float Column = 0.4f;

    [Authored] internal Transform _saucer = null!, _foot = null!, _cone = null!;
    [Authored] internal BoxCollider _trigger = null!;
    [Authored] internal Vector3 _hull;

    protected override void OnAfterFrame()
    {
        var hull = Transform.TransformPoint(_hull);
        var top = _saucer.Position = InSight(hull);
        _trigger.Center = _hull + (top - hull);

        var foot = Transform.Position with { Y = FootHeight };
        var (rise, width) = (top - foot, _saucer.LocalScale.X);
        _foot.Position = foot;
        _foot.Rotation = Quaternion.FromTo(Vector3.Up, rise);
        _cone.LocalScale = V(width, rise.Length() - 1, width);
    }

    private static Vector3 InSight(Vector3 hull)
    {
        if (Camera.Main is not { } camera) return hull;
        var seen = camera.WorldToViewport(hull);
        if (seen.Z <= 0) return hull;
        var x = Math.Clamp(seen.X, 0.5f - Column / 2, 0.5f + Column / 2);
        return hull + ((camera.ViewportToWorld(seen with { X = x }) - hull) with { Y = 0 });
    }
}
