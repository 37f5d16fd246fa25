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
            var plain = Sprite.Plain.RegionIn(painter.Atlas, Sprite.Plain.Size);
            painter.Quad(plain.Page, plain.Uv, rect, Color);
            return;
        }

        if (Uv.Width <= 0 || Uv.Height <= 0) return;
        var scale = rect.Size / Uv.Size;
        for (var y = (int)MathF.Floor(Uv.Y); y < Uv.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(Uv.X); x < Uv.Max.X; x++)
            {
                var tile = Uv.Intersect(new Rect(x, y, 1, 1));
                var place = new Rect(rect.Min + (tile.Min - Uv.Min) * scale, tile.Size * scale);
                painter.Quad(Texture, new Rect(tile.Min - new Vector2(x, y), tile.Size), place, Color);
            }
        }
    }
}
