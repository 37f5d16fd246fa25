namespace Quellmarch.Engine;

/// <summary>A textured rectangle of a graphic, on its way through a material.</summary>
internal readonly record struct Patch(Painter Painter, Texture Texture, Rect Uv, Rect Area, Color Color)
{
    /// <summary>Draws a part of the area, with a tint for each corner, anticlockwise from the bottom left.</summary>
    public void Draw(Rect part, Color a, Color b, Color c, Color d) => Painter.List.AddQuad(
        Texture,
        Corner(part.Min, a),
        Corner(new Vector2(part.Max.X, part.Y), b),
        Corner(part.Max, c),
        Corner(new Vector2(part.X, part.Max.Y), d));

    private FlatVertex Corner(Vector2 point, Color tint) =>
        Painter.Vertex(point, Uv.Min + Uv.Size * (point - Area.Min) / Area.Size, Color * tint);
}
