namespace Quellmarch;

/// <summary>Rounds the corners of the raw image, or else the image, beside it.</summary>
public sealed class RoundedCornerRect : Component
{
    [Authored] internal float _RoundedRadius;

    private readonly RoundedMaterial _material = new();

    /// <summary>In canvas units.</summary>
    public float RoundedRadius
    {
        get => _RoundedRadius;
        set => _material.Radius = _RoundedRadius = value;
    }

    protected override void OnCreated()
    {
        var picture = (Graphic?)Get<RawImage>() ?? Require<Image>();
        picture.Material = _material;
        _material.Radius = _RoundedRadius;
    }
}
