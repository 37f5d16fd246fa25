namespace Quellmarch.Engine;

/// <summary>Turns canvases into triangles, and keeps the atlas that they are textured from.</summary>
/// <param name="picturesOnDevice">Keeps the atlas's pixels only on the device, which then must take them.</param>
internal sealed class Painter(bool picturesOnDevice = false)
{
    private readonly CanvasOrder _order = new();

    // What held subtrees would show: drawn only to have their pictures rasterised, and then thrown away.
    private readonly TriangleList _rehearsal = new();

    // Opaque pictures drawn upright on the screen this frame, whose cores are known once the frame is filled.
    private readonly List<(OpaqueCore Core, Rect Uv, Rect Screen, Rect? Clip)> _covering = [];
    private Matrix4x4 _toWorld;

    // Whether the item being painted is shown on the screen this frame: neither in the world nor rehearsed.
    private bool _covers;
    private bool _snaps;
    private Graphic? _graphic;

    public Atlas Atlas { get; } = new(picturesOnDevice);

    public TriangleList List { get; private set; } = null!;

    /// <summary>The opacity that the groups above the current item leave it.</summary>
    public float Alpha { get; private set; }

    public float PixelsPerUnit => Atlas.PixelsPerUnit;

    /// <summary>
    /// What the last <see cref="PaintScreen"/> laid over the whole screen in plain colours, premultiplied: the ones
    /// that dim it behind a window, or fade it out.
    /// </summary>
    public Color Veil { get; private set; }

    public void PaintScreen(TriangleList list)
    {
        PictureHold.MarkPainted();
        _covering.Clear();
        Veil = Color.Clear;
        Paint(_order.OfScreen(), list, onScreen: true);
    }

    /// <summary>
    /// Lists the parts of the screen that the last <see cref="PaintScreen"/> covered wholly, in screen units from its
    /// bottom left corner. Their pictures must be painted by then.
    /// </summary>
    public void ListCovered(List<Rect> covered)
    {
        covered.Clear();
        foreach (var (core, uv, screen, clip) in _covering)
        {
            var shown = core.Uv.Intersect(uv);
            if (shown.Width <= 0 || shown.Height <= 0) continue;
            var part = new Rect(
                screen.Min + (shown.Min - uv.Min) / uv.Size * screen.Size, shown.Size / uv.Size * screen.Size);
            if (clip is { } cut) part = part.Intersect(cut);
            if (part is { Width: > 0, Height: > 0 }) covered.Add(part);
        }
    }

    public void PaintInWorld(Canvas canvas, TriangleList list) => Paint(_order.Of(canvas), list, onScreen: false);

    /// <summary>Draws a rectangle of the current item in one colour.</summary>
    public void Plain(Rect local, Color color)
    {
        var plain = Sprite.Plain.RegionIn(Atlas, Sprite.Plain.Size);
        Quad(plain.Page, plain.Uv, local, color, plain.Core);
        if (!_covers || _graphic?.Material is not null || List.Clip is not null) return;

        // Its corners land on whole pixels, which need not end where the screen does.
        var reach = Screen.Size / 2 - new Vector2(0.5f / PixelsPerUnit);
        var (min, max) = (Place(local.Min).XY, Place(local.Max).XY);
        var upright = Place(new Vector2(local.Max.X, local.Y)).XY == new Vector2(max.X, min.Y)
            && Place(new Vector2(local.X, local.Max.Y)).XY == new Vector2(min.X, max.Y);
        if (!upright || min.X > -reach.X || min.Y > -reach.Y || max.X < reach.X || max.Y < reach.Y) return;

        var laid = color.WithAlpha(MathX.Clamp01(color.A * Alpha)).Premultiplied;
        var under = 1 - laid.A;
        Veil = new Color(
            laid.R + Veil.R * under, laid.G + Veil.G * under, laid.B + Veil.B * under, laid.A + Veil.A * under);
    }

    /// <summary>Draws a part of a picture on a rectangle of the current item.</summary>
    /// <param name="core">The picture's opaque part, if it has one: what lies under it on the screen is hidden.</param>
    public void Quad(Texture texture, Rect uv, Rect local, Color color, OpaqueCore? core = null)
    {
        if (_graphic?.Material is { } material)
        {
            material.Paint(new Patch(this, texture, uv, local, color), _graphic.RectTransform.Rect);
            return;
        }

        var (min, max) = (Place(local.Min), Place(local.Max));
        var (lowRight, highLeft) = (Place(new Vector2(local.Max.X, local.Y)), Place(new Vector2(local.X, local.Max.Y)));
        var paint = PaintOf(color);
        // Each corner lands on whole pixels by itself, so all four must line up.
        var upright = lowRight.Y == min.Y && highLeft.X == min.X && lowRight.X == max.X && highLeft.Y == max.Y
            && max.X > min.X && max.Y > min.Y;
        if (core is not null && _covers && upright && color.A * Alpha >= 1 && uv is { Width: > 0, Height: > 0 })
        {
            var half = Screen.Size / 2;
            _covering.Add((core, uv, Rect.Between(min.XY + half, max.XY + half), List.Clip));
        }

        List.AddQuad(
            texture,
            new FlatVertex(min, uv.Min, paint),
            new FlatVertex(lowRight, new Vector2(uv.Max.X, uv.Y), paint),
            new FlatVertex(max, uv.Max, paint),
            new FlatVertex(highLeft, new Vector2(uv.X, uv.Max.Y), paint));
    }

    public FlatVertex Vertex(Vector2 local, Vector2 uv, Color color) =>
        new(Vector3.Transform(local.WithZ(), _toWorld), uv, PaintOf(color));

    private uint PaintOf(Color color) => FlatVertex.Paint(color.WithAlpha(MathX.Clamp01(color.A * Alpha)));

    /// <summary>What stands upright at its own size lands on whole pixels, and so stays crisp.</summary>
    private Vector3 Place(Vector2 local)
    {
        var world = Vector3.Transform(local.WithZ(), _toWorld);
        if (!_snaps) return world;

        // Not a half: a corner that lies exactly between two pixels must not dither between them.
        var pixels = (world.XY + Screen.Size / 2) * PixelsPerUnit + new Vector2(0.51f);
        return (new Vector2(MathF.Floor(pixels.X), MathF.Floor(pixels.Y)) / PixelsPerUnit - Screen.Size / 2).WithZ();
    }

    private void Paint(List<CanvasOrder.Entry> entries, TriangleList list, bool onScreen)
    {
        Rehearse(entries, onScreen);
        List = list;
        foreach (var entry in entries)
        {
            if (entry.State.Hold is null) PaintItem(entry, list, onScreen);
        }
    }

    /// <summary>Has the pictures of held subtrees rasterised without the frame waiting for them.</summary>
    private void Rehearse(List<CanvasOrder.Entry> entries, bool onScreen)
    {
        foreach (var entry in entries)
        {
            if (entry.State.Hold is not { } hold) continue;
            (Atlas.Defers, Atlas.Missed) = (true, false);
            PaintItem(entry, _rehearsal, onScreen);
            Atlas.Defers = false;
            hold.Rehearsed(Atlas.Missed);
        }

        _rehearsal.Clear();
    }

    private void PaintItem(CanvasOrder.Entry entry, TriangleList list, bool onScreen)
    {
        var (item, state) = entry;
        if (state.Alpha <= 0) return;
        if (item is Graphic graphic && (graphic.Alpha <= 0 || (onScreen && IsHidden(graphic, state)))) return;

        List = list;
        _graphic = item as Graphic;
        _toWorld = ((Component)item).Transform.LocalToWorld;
        _covers = onScreen && list != _rehearsal;
        _snaps = onScreen && MathF.Abs(_toWorld.M11 - 1) + MathF.Abs(_toWorld.M22 - 1) < 1e-4f;
        (Alpha, list.Clip) = (state.Alpha, onScreen ? state.Clip : null);
        item.Paint(this);
    }

    private static bool IsHidden(Graphic graphic, CanvasOrder.State state)
    {
        var (bounds, window) = (graphic.RectTransform.ScreenRect, state.Clip ?? Screen.SafeArea);
        var isOutside = bounds.Max.X < window.X || bounds.X > window.Max.X
            || bounds.Max.Y < window.Y || bounds.Y > window.Max.Y;
        return isOutside && !graphic.Overflows;
    }
}
