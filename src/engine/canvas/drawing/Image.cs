namespace Quellmarch.Engine;

/// <summary>A sprite, nine-sliced when it has a border; without a sprite, a plain rectangle of the colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public GreyFilter? Filter { get; set; }

    /// <summary>Fits the sprite within the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a nine-slice's corners.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1. A nine-slice is always whole.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Above 0, the pointer passes through wherever the sprite is less opaque than this.</summary>
    public float HitOpacity { get; set; }

    private Rect PictureRect
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!KeepsAspect || Sprite is null) return rect;
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    internal override bool Contains(Vector2 local) => base.Contains(local)
        && (HitOpacity <= 0 || Sprite is null
            || Sprite.OpacityAt((local - PictureRect.Min) / PictureRect.Size) >= HitOpacity);

    /// <summary>
    /// The picture and the size at which it will be rasterised, if both are known already: the rectangle's size must
    /// not depend on the parent's.
    /// </summary>
    internal (Sprite Sprite, Vector2 Shown)? Foreseen =>
        Sprite is not null && RectTransform.HasOwnSize && PictureRect is { Width: > 0, Height: > 0 } rect
            ? (Filter.Exists ? Filter.Apply(Sprite) : Sprite, ShownSize(Sprite, rect))
            : null;

    private protected override void Paint(Painter painter)
    {
        var (rect, sprite) = (PictureRect, Sprite ?? Sprite.Plain);
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var amount = MathX.Clamp01(FillAmount);
        if (Sprite is null && !Filter.Exists && amount >= 1)
        {
            painter.Plain(rect, Color);
            return;
        }

        if (Filter.Exists) sprite = Filter.Apply(sprite);
        if (sprite.Border != Vector4.Zero)
        {
            PaintSlices(painter, sprite, rect);
            return;
        }

        var region = sprite.RegionIn(painter.Atlas, Sprite is null ? sprite.Size : ShownSize(sprite, rect));
        if (Fill == ImageFill.Radial && amount < 1)
        {
            PaintFan(painter, region, rect, amount);
            return;
        }

        var shown = Fill switch
        {
            ImageFill.FromBottom => new Rect(0, 0, 1, amount),
            ImageFill.FromTop => new Rect(0, 1 - amount, 1, amount),
            _ => new Rect(0, 0, amount, 1),
        };
        painter.Quad(region.Page, PartOf(region.Uv, shown), PartOf(rect, shown), Color, region.Core);
    }

    private static Rect PartOf(Rect whole, Rect share) =>
        new(whole.Min + whole.Size * share.Min, whole.Size * share.Size);

    /// <summary>A nine-slice is rasterised at its own size, whatever the rectangle.</summary>
    private Vector2 ShownSize(Sprite sprite, Rect rect) =>
        sprite.Border != Vector4.Zero ? sprite.Size * BorderScale : rect.Size;

    private void PaintSlices(Painter painter, Sprite sprite, Rect rect)
    {
        var region = sprite.RegionIn(painter.Atlas, ShownSize(sprite, rect));
        var low = new Vector2(sprite.Border.X, sprite.Border.W);
        var high = new Vector2(sprite.Border.Z, sprite.Border.Y);

        // A rectangle too small for its corners squeezes them.
        var scale = Vector2.Min(new Vector2(BorderScale), rect.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var cell = Cell(cuts, slice);
            if (cell is { Width: > 0, Height: > 0 })
            {
                painter.Quad(region.Page, PartOf(region.Uv, Cell(shares, slice)), cell, Color, region.Core);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int slice) => Rect.Between(
            new Vector2(at[slice % 3].X, at[slice / 3].Y), new Vector2(at[slice % 3 + 1].X, at[slice / 3 + 1].Y));
    }

    private void PaintFan(Painter painter, Atlas.Region region, Rect rect, float amount)
    {
        // Eighths of a turn end at the corners and the middles of the sides.
        for (var from = 0f; from < amount; from += 0.125f)
        {
            var to = MathF.Min(from + 0.125f, amount);
            painter.List.AddTriangle(region.Page, At(new Vector2(0.5f)), At(Rim(from)), At(Rim(to)));
        }

        FlatVertex At(Vector2 share) =>
            painter.Vertex(rect.Min + rect.Size * share, region.Uv.Min + region.Uv.Size * share, Color);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return (Vector2.One + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y))) / 2;
        }
    }
}
