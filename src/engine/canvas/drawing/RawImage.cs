namespace Quellmarch.Engine;

/// <summary>A texture stretched over the rectangle; without one, a plain rectangle of the colour.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown. Beyond 0 to 1 the texture repeats.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    private protected override void Paint(Painter painter)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        if (!Texture.Exists)
        {
            painter.Plain(rect, Color);
            return;
        }

        if (Uv.Width <= 0 || Uv.Height <= 0) return;

        // Repeats finer than a canvas unit could not be seen, and there could be millions.
        var uv = new Rect(Uv.Min, Vector2.Min(Uv.Size, Vector2.Max(rect.Size, Vector2.One)));
        var scale = rect.Size / uv.Size;
        for (var y = (int)MathF.Floor(uv.Y); y < uv.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(uv.X); x < uv.Max.X; x++)
            {
                var tile = uv.Intersect(new Rect(x, y, 1, 1));
                var place = new Rect(rect.Min + (tile.Min - uv.Min) * scale, tile.Size * scale);
                painter.Quad(Texture, new Rect(tile.Min - new Vector2(x, y), tile.Size), place, Color);
            }
        }
    }
}
