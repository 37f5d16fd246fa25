namespace Quellmarch.Content;

/// <summary>
/// Draws a laser's beam. Its ray starts beside the lens, where it would be seen end on, so the beam is drawn from an
/// emitter that hovers by the gunship's wing to the point where the ray ends.
/// </summary>
internal sealed class LaserBeam : Component
{
    private const int Points = 12;
    private const float Throb = 0.03f;
    private const float ThrobRadiansPerSecond = 40;

    /// <summary>Of the right emitter, in the camera's space.</summary>
    private static readonly Vector3 EmitterPlace = V(2.7f, -1.5f, 22);

    [Authored] internal Laser _laser = null!;
    [Authored] internal Transform _emitter = null!, _cut = null!;
    [Authored] internal Line[] _ribbons = [];

    protected override void OnAfterFrame()
    {
        if (Transform.Parent is not { } camera) return;
        var start = camera.TransformPoint(EmitterPlace with { X = EmitterPlace.X * Transform.LocalPosition.X });
        (_cut.Position, _cut.Rotation) = (_laser.End, Quaternion.Identity);

        // Turned across the view, along the beam as the player sees it, so that it shows its side.
        var end = camera.InverseTransformPoint(_laser.End);
        var seen = camera.TransformPoint(end * (EmitterPlace.Z / end.Z)) - start;
        _emitter.Position = start;
        _emitter.Forward = seen.Normalized + camera.Forward * 0.6f;
        _emitter.LocalScale = new Vector3(1 + Throb * MathF.Sin(Time.Now * ThrobRadiansPerSecond));

        foreach (var ribbon in _ribbons)
        {
            ribbon.Points.Clear();
            for (var i = 0; i <= Points; i++) ribbon.Points.Add(Vector3.Lerp(start, _laser.End, (float)i / Points));
        }
    }
}
