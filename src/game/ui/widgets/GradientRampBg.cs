/*
 * Gives the required Image a material of this component's own when created, and copies the four
 * settings into it then and on every property set. A field written directly reaches the material
 * only with the next such copy.
 */
namespace Quellmarch;

/// <summary>Draws the image beside it as a gradient between two colours.</summary>
public sealed class GradientRampBg : Component
{
    [Authored] internal Texture? _BgTexture;
    [Authored] internal Color _Color1 = Color.White;
    [Authored] internal Color _Color2 = Color.White;
    [Authored] internal float _Angle;

    private readonly GradientMaterial _material = new();

    public Texture? BgTexture { get => _BgTexture; set => Change(ref _BgTexture, value); }

    public Color Color1 { get => _Color1; set => Change(ref _Color1, value); }

    public Color Color2 { get => _Color2; set => Change(ref _Color2, value); }

    /// <inheritdoc cref="GradientMaterial.Angle"/>
    public float Angle { get => _Angle; set => Change(ref _Angle, value); }

    protected override void OnCreated()
    {
        Require<Image>().Material = _material;
        UpdateMaterial();
    }

    private void Change<T>(ref T setting, T value)
    {
        // Stored first, because UpdateMaterial reads the fields and not the value passed in; it
        // copies all four, whichever one changed.
        setting = value;
        UpdateMaterial();
    }

    private void UpdateMaterial() =>
        (_material.From, _material.To, _material.Angle, _material.Texture) = (_Color1, _Color2, _Angle, _BgTexture);
}
