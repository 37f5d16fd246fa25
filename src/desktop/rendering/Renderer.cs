using Raylib_cs;
using Color = Quellmarch.Engine.Color;

namespace Quellmarch.Desktop;

/// <summary>Turns the current run's draw list into pixels of the open window.</summary>
internal sealed partial class Renderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private static readonly Color Border = Color.Hex(0x111a33);

    private static readonly Matrix4x4 ScreenProjection =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0);

    private readonly DrawList _list = new(picturesOnDevice: true);
    private readonly MeshPass _meshes = new();
    private readonly TrianglePass _triangles = new();
    private readonly EdgeSmoother _smoother = new();
    private readonly CoveredParts _covered = new();
    private bool _isFirstShadowDrawn;

    // The draw calls of the shadow map drawn ahead, which count with the frame that it belongs to.
    private (int Calls, int ShadowCalls) _ahead;
    private bool _isUnshown;

    /// <summary>Those of the last frame.</summary>
    public int DrawCalls => _meshes.DrawCalls + _triangles.DrawCalls;

    /// <summary>Those of the last frame's <see cref="DrawCalls"/> that drew meshes, the shadow map's included.</summary>
    public int MeshDrawCalls => _meshes.DrawCalls;

    /// <summary>Those of the last frame's <see cref="DrawCalls"/> that drew the sun's shadow map.</summary>
    public int ShadowDrawCalls => _meshes.ShadowDrawCalls;

    /// <summary>
    /// Fills the draw list from the scene and brings the device's copies of its textures up to date. What
    /// <see cref="DrawPrepared"/> does after it reads nothing else of the scene, which may step on meanwhile.
    /// Then it shows the frame drawn before, once it has drawn the first view's shadow map: the device's workers are
    /// still busy with that frame's last pixels, and this thread would only wait for them.
    /// </summary>
    public void Prepare(PictureArea area)
    {
        Prepare(area, null);
        if (_list.Views is [var first, ..])
        {
            var counted = (_meshes.DrawCalls, _meshes.ShadowDrawCalls);
            _meshes.DrawShadows(first);
            _ahead = (_meshes.DrawCalls - counted.DrawCalls, _meshes.ShadowDrawCalls - counted.ShadowDrawCalls);
            (_meshes.DrawCalls, _meshes.ShadowDrawCalls) = counted;
            Driver.Flush();
            _isFirstShadowDrawn = true;
            PassClock.Mark("shadow_map");
        }

        Present();
    }

    /// <summary>Draws what the last <see cref="Prepare(PictureArea)"/> filled into the window.</summary>
    public void DrawPrepared(PictureArea area)
    {
        DrawPrepared(area, WindowFramebuffer, WindowSize);
        _isUnshown = true;
    }

    /// <summary>Shows what was last drawn into the window, unless it is shown already.</summary>
    public void Present()
    {
        if (!_isUnshown) return;
        _isUnshown = false;
        Raylib.SwapScreenBuffer();
        PassClock.Mark("present");
    }

    /// <summary>The window's size in pixels, which its framebuffer has.</summary>
    private static (int Width, int Height) WindowSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private void Draw(PictureArea area, uint framebuffer, (int Width, int Height) size, Camera? only)
    {
        Prepare(area, only);
        DrawPrepared(area, framebuffer, size);
    }

    private void Prepare(PictureArea area, Camera? only)
    {
        PassClock.Start();
        (_isFirstShadowDrawn, _ahead) = (false, default);
        _list.Fill(area.PixelsPerUnit, only);
        _triangles.Hold(_list.Pictures);
        foreach (var view in _list.Views)
        {
            _triangles.Hold(view.Effects);
            _triangles.Hold(view.Overlays);
        }

        _triangles.Hold(_list.Screen);
        _covered.Find(_list.Covered, area);
        PassClock.Mark("draw_lists");
    }

    /// <param name="size">The framebuffer's, in pixels.</param>
    private void DrawPrepared(PictureArea area, uint framebuffer, (int Width, int Height) size)
    {
        PassClock.Start();
        (_meshes.DrawCalls, _meshes.ShadowDrawCalls) = _ahead;
        _triangles.DrawCalls = 0;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        var views = _list.Views;
        for (var i = 0; i < views.Length; i++)
        {
            var view = views[i];
            if (i > 0 || !_isFirstShadowDrawn)
            {
                _meshes.DrawShadows(view);
                PassClock.Mark("shadow_map");
            }

            _smoother.Begin(area);
            _meshes.TakeSunDepth(view);
            if (view.Viewport != Camera.FullViewport)
            {
                if (i == 0) Clear(Color.Black);
                (area with { X = 0, Y = 0 }).Confine(view.Viewport);
            }

            Clear(view.Background ?? (i == 0 ? Border : null));
            Rlgl.DisableScissorTest();
            PassClock.Mark("clear");
            if (view.Viewport == Camera.FullViewport) _meshes.DrawCovered(_covered.Hidden, area);
            PassClock.Mark("covered_parts");
            _meshes.Draw(view);
            _triangles.Draw(view.Effects, view.ViewProjection, area, behindMeshes: true);
            PassClock.Mark("particles");
        }

        _meshes.ReadyShadows();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);

        // The edge pass fills the area, and the bars beside it run the view's ground on. What neither paints is
        // cleared to the border's colour under the veil: the bars above and below the area, and a column beside it
        // too narrow for bars. Without a view the area is the border's colour, and so is all around it but for a veil.
        if (views.IsEmpty && _list.Veil.A <= 0) Clear(Border);
        else
        {
            if (views.IsEmpty) ClearPart((area.X, area.Y, area.Width, area.Height), size, Border);
            ClearBars(area, size, Under(_list.Veil, Border), besides: views.IsEmpty || area.X == 0);
        }

        // Where opaque canvases hide the ground along the picture's sides, the bars continue those canvases instead,
        // unless the veil hides everything anyway.
        var besideCanvases = !views.IsEmpty && _covered.HidesSides && _list.Veil.A < 1;
        if (!views.IsEmpty)
        {
            _smoother.Show(_covered.Open, area);

            // The edge pass waited for the whole 3D picture, so the workers have nothing else to do.
            Driver.Flush();
            PassClock.Mark("edge_pass");
            if (!besideCanvases) _smoother.ShowBeside(area, _list.Veil, framebuffer);
            PassClock.Mark("beside");
        }
        foreach (var view in views)
        {
            area.Confine(view.Viewport);
            _triangles.Draw(view.Overlays, view.ViewProjection, area, behindMeshes: false);
        }

        PassClock.Mark("world_canvases");

        Rlgl.DisableScissorTest();
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        _triangles.Draw(_list.Screen, ScreenProjection, area, behindMeshes: false);
        PassClock.Mark("screen_canvases");
        if (besideCanvases)
        {
            _smoother.TakeSides(area);
            _smoother.ShowBeside(area, Color.Clear, framebuffer);
        }

        _meshes.EndFrame();
        _triangles.EndFrame();
        (_isFirstShadowDrawn, _ahead) = (false, default);

        // The workers start on the last pixels now rather than when the frame is shown.
        Driver.Flush();
    }

    /// <summary>Clears the depth, and the colour when one is given.</summary>
    private static void Clear(Color? color)
    {
        Rlgl.EnableDepthMask();
        var packed = color?.Packed ?? 0;
        var paints = color is not null;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), 255);
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Clears what lies above and below the area, and beside it too if asked.</summary>
    private static void ClearBars(PictureArea area, (int Width, int Height) size, Color color, bool besides)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        if (besides)
        {
            ClearPart((0, area.Y, area.X, area.Height), size, color);
            ClearPart((right, area.Y, size.Width - right, area.Height), size, color);
        }

        ClearPart((0, 0, size.Width, area.Y), size, color);
        ClearPart((0, top, size.Width, size.Height - top), size, color);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Clears the part of a rectangle that lies in the framebuffer, if any does.</summary>
    private static void ClearPart((int X, int Y, int Width, int Height) part, (int Width, int Height) size, Color color)
    {
        var (x, y) = (Math.Max(part.X, 0), Math.Max(part.Y, 0));
        var width = Math.Min(part.X + part.Width, size.Width) - x;
        var height = Math.Min(part.Y + part.Height, size.Height) - y;
        if (width <= 0 || height <= 0) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Clear(color);
    }

    /// <summary>An opaque colour under a premultiplied one.</summary>
    private static Color Under(Color over, Color color) => new(
        over.R + (1 - over.A) * color.R, over.G + (1 - over.A) * color.G, over.B + (1 - over.A) * color.B);

    public void Dispose()
    {
        _triangles.Dispose();
        _smoother.Dispose();
    }
}
