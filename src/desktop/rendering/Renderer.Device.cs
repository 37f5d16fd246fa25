/*
 * Reads the device's facts, reads back the screen and renders single cameras, each through
 * StepThread.OnDrawingThread. A texture target is drawn into a temporary surface and copied from
 * there into its pixels, while a null target draws straight into the window.
 */
using Raylib_cs;

namespace Quellmarch.Desktop;

internal sealed partial class Renderer : IGraphicsDevice
{
    public GraphicsFacts Facts => StepThread.OnDrawingThread(Driver.ReadFacts);

    public void ReadScreen(Texture target) => StepThread.OnDrawingThread(() => DrawInto(target, null));

    public void Render(Camera camera, Texture? target) => StepThread.OnDrawingThread(() =>
    {
        if (target is not null) DrawInto(target, camera);
        else
        {
            // Behind the next frame, as ever, and not over the one still to be shown.
            Present();
            // This Draw leaves _isUnshown false, so Present does not swap the result in by itself.
            Draw(PictureArea.Within(WindowSize.Width, WindowSize.Height), WindowFramebuffer, WindowSize, camera);
        }
    });

    /// <summary>Fills a texture with what the current framebuffer holds, opaque.</summary>
    public static unsafe void ReadInto(Texture target)
    {
        var (width, height) = (target.Width, target.Height);
        var topDown = (uint*)Rlgl.ReadScreenPixels(width, height);
        for (var row = 0; row < height; row++)
        {
            // The library returns the top row first and the texture keeps the bottom one first: at
            // height 4, row 0 takes source row 3.
            new Span<uint>(topDown + (height - 1 - row) * width, width).CopyTo(target.Pixels.AsSpan(row * width));
        }

        Raylib.MemFree(topDown);
        target.MarkChanged(0, height);
    }

    private void DrawInto(Texture target, Camera? only)
    {
        var surface = Raylib.LoadRenderTexture(target.Width, target.Height);
        try
        {
            Draw(new PictureArea(0, 0, target.Width, target.Height), surface.Id, (target.Width, target.Height), only);
            // Reads the bound framebuffer, so it must come before the surface is unbound.
            ReadInto(target);
        }
        finally
        {
            Rlgl.DisableFramebuffer();
            Raylib.UnloadRenderTexture(surface);
        }
    }
}
