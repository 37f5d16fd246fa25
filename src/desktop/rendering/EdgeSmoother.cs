using Raylib_cs;
using Color = Quellmarch.Engine.Color;

namespace Quellmarch.Desktop;

/// <summary>
/// Takes the 3D picture off screen and smooths its edges on the way to the window. Without a GPU this costs a
/// tenth of what multisampling does.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    /// <summary>The bars beside a picture narrower than the window take their colours from strips along its sides.</summary>
    public const float SideStrip = 0.15f;

    private readonly ShaderProgram _shader = Shaders.Smoothing();
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<Vector2> _corners = new();
    private readonly List<Vector2> _vertices = [];
    private RenderTexture2D _target;

    // Made when a window first has bars beside the picture: a program costs the device most of a megabyte.
    private ShaderProgram? _averaging, _beside;

    // The colours of the picture's two sides, row by row, which the bars are filled with.
    private RenderTexture2D _sides;

    /// <summary>Directs drawing to the off-screen picture.</summary>
    public void Begin(PictureArea area)
    {
        if (_target.Texture.Width != area.Width || _target.Texture.Height != area.Height)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(area.Width, area.Height);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, area.Width, area.Height);
    }

    /// <summary>
    /// Fills the parts of the current viewport, which has the area's size, that opaque canvases will not paint over
    /// with the picture: smoothing the rest would be work for nothing.
    /// </summary>
    /// <param name="open">In pixels of the area from its bottom left corner.</param>
    public void Show(List<(Vector2 Low, Vector2 High)> open, PictureArea area)
    {
        var size = new Vector2(area.Width, area.Height);
        _vertices.Clear();
        foreach (var (low, high) in open) Quads.Add(_vertices, low / size, high / size);
        if (_vertices.Count == 0) return;

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        _shader.Use();
        Rlgl.EnableTexture(_target.Texture.Id);
        Rlgl.EnableVertexArray(_array);
        _corners.Upload(_vertices);
        new VertexLayout(0, sizeof(Vector2)).Floats(2);
        Rlgl.DrawVertexArray(0, _vertices.Count);
    }

    /// <summary>
    /// Fills the bars of a window wider than the picture with the picture's own ground, run on past its edges. The
    /// picture's own pixels are not touched.
    /// </summary>
    /// <param name="veil">Laid over the bars, premultiplied.</param>
    /// <param name="framebuffer">The one that the area lies in, which is drawn into when this returns.</param>
    public void ShowBeside(PictureArea area, Color veil, uint framebuffer)
    {
        if (area.X <= 0) return;
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.DisableScissorTest();
        Rlgl.EnableVertexArray(_noVertices);
        AverageSides(area);
        Rlgl.EnableFramebuffer(framebuffer);

        _beside ??= Shaders.Beside();
        _beside.Use();
        _beside.Set("veil", new Vector4(veil.R, veil.G, veil.B, veil.A));
        Rlgl.EnableTexture(_sides.Texture.Id);
        // The bar on the right is a pixel wider when the window's spare width is odd.
        ReadOnlySpan<(float Side, int X, int Width)> bars = [(-1, 0, area.X), (1, area.X + area.Width, area.X + 1)];
        foreach (var (side, x, width) in bars)
        {
            _beside.Set("side", side);
            Rlgl.Viewport(x, area.Y, width, area.Height);
            Rlgl.DrawVertexArray(0, 3);
        }

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>
    /// Averages each side of the picture once for each of its rows: the bars are wider than the picture in a window
    /// much wider than tall, and averaging for each of their pixels took longer than all else that a frame draws.
    /// </summary>
    private void AverageSides(PictureArea area)
    {
        if (_sides.Texture.Height != area.Height)
        {
            Raylib.UnloadRenderTexture(_sides);
            _sides = Raylib.LoadRenderTexture(2, area.Height);
            Raylib.SetTextureWrap(_sides.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(_sides.Id);
        Rlgl.Viewport(0, 0, 2, area.Height);
        _averaging ??= Shaders.Sides();
        _averaging.Use();
        _averaging.Set("strip", SideStrip);
        Rlgl.EnableTexture(_target.Texture.Id);
        Rlgl.DrawVertexArray(0, 3);
    }

    /// <summary>
    /// Takes the strips along the picture's sides from what the window shows now, in place of the 3D picture's, for
    /// <see cref="ShowBeside"/>: the bars then continue what opaque canvases paint there.
    /// </summary>
    public void TakeSides(PictureArea area)
    {
        // A column more, which the filtering at the strip's inner edge reads.
        var width = Math.Min(area.Width, (int)MathF.Ceiling(area.Width * SideStrip) + 1);
        Driver.CopyPixels(_target.Texture.Id, 0, 0, width, area.Height, area.X, area.Y);
        var right = area.Width - width;
        Driver.CopyPixels(_target.Texture.Id, right, 0, width, area.Height, area.X + right, area.Y);
    }

    public void Dispose()
    {
        _corners.Dispose();
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexArray(_noVertices);
        Raylib.UnloadRenderTexture(_target);
        Raylib.UnloadRenderTexture(_sides);
    }
}
