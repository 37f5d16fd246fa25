namespace Quellmarch.Content;

/// <summary>Keeps a cone of light standing on the ground and reaching up to the saucer.</summary>
internal sealed class TractorBeam : Component
{
    /// <summary>Clears the roads' paint.</summary>
    private const float FootHeight = 0.2f;

    [Authored] internal Transform _saucer = null!, _foot = null!, _cone = null!;

    protected override void OnAfterFrame()
    {
        var (top, width) = (_saucer.Position, _saucer.LocalScale.X);
        _foot.Position = top with { Y = FootHeight };
        _cone.LocalScale = V(width, top.Y - 1, width);
    }
}
