using System.Runtime.InteropServices;

namespace Quellmarch.Engine;

/// <summary>One frame's picture as plain data, all that a renderer needs. Refilling allocates nothing.</summary>
/// <param name="picturesOnDevice">
/// Leaves the pixels of the <see cref="Pictures"/> to the device: they reach it as patches, which it must take in every
/// frame.
/// </param>
public sealed class DrawList(bool picturesOnDevice = false)
{
    private readonly List<Camera> _cameras = [];
    private readonly List<View> _views = [];
    private readonly Painter _painter = new(picturesOnDevice);

    /// <summary>One for each camera that sees anything, in the order of drawing.</summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(_views)[.._cameras.Count];

    /// <summary>
    /// The pages of sprites and glyphs. A device should hold them all the time: making a copy of one takes longer
    /// than a frame has to spare.
    /// </summary>
    public IReadOnlyList<Texture> Pictures => _painter.Atlas.Pages;

    /// <summary>The screen's canvases, in screen units from the screen's centre.</summary>
    public TriangleList Screen { get; } = new();

    /// <summary>
    /// Parts of the screen, in its units from its bottom left corner, that the canvases of <see cref="Screen"/> paint
    /// over wholly: a device need not shade the 3D picture under them.
    /// </summary>
    public List<Rect> Covered { get; } = [];

    /// <summary>
    /// What the canvases of <see cref="Screen"/> lay over all of it in plain colours, premultiplied, or none: a
    /// window of another shape than the screen's lays it over its bars too, so that they dim with the picture.
    /// </summary>
    public Color Veil { get; private set; }

    /// <param name="pixelsPerUnit">The picture's real size against the screen that the game sees.</param>
    /// <param name="only">Leaves out every other camera, and the screen's canvases.</param>
    public void Fill(float pixelsPerUnit, Camera? only = null)
    {
        _painter.Atlas.BeginFrame(pixelsPerUnit);
        _cameras.Clear();
        if (only is not null) _cameras.Add(only);
        for (var i = 0; only is null && i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Sees == LayerMask.None && camera.Background is null) continue;
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth) place--;
            _cameras.Insert(place, camera);
        }

        while (_views.Count < _cameras.Count) _views.Add(new View(_painter));
        for (var i = 0; i < _cameras.Count; i++) _views[i].Fill(_cameras[i]);
        Screen.Clear();
        Covered.Clear();
        if (only is null) _painter.PaintScreen(Screen);
        Veil = only is null ? _painter.Veil : Color.Clear;
        _painter.Atlas.EndFrame();
        if (only is null) _painter.ListCovered(Covered);
    }
}
