namespace Quellmarch.Engine;

/// <summary>A corner of an unlit, textured triangle. Its colour is premultiplied: at opacity 0 it only adds.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    internal static uint Paint(Color color, bool additive = false) =>
        (additive ? color.Premultiplied.WithAlpha(0) : color.Premultiplied).Packed;
}
