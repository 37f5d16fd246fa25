using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>A texture on the graphics device, kept in step with its pixels.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private uint _id;
    private (int Width, int Height) _size;

    /// <summary>Binds the copy as the last <see cref="Update"/> left it.</summary>
    public void Bind() => Rlgl.EnableTexture(_id);

    /// <summary>Brings the device's copy up to date.</summary>
    public void Update()
    {
        if (_size != (texture.Width, texture.Height)) Allocate();
        if (texture.IsOnDevice)
        {
            TakePatches();
            return;
        }

        if (texture.TakeChangedRows() is var (from, to) && to > from)
        {
            fixed (uint* rows = &texture.Pixels[from * texture.Width])
            {
                Rlgl.UpdateTexture(_id, 0, from, texture.Width, to - from, Format, rows);
            }
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(_id);

    private void TakePatches()
    {
        while (texture.TryTakePatch(out var patch))
        {
            using (patch)
            {
                fixed (uint* pixels = patch.Pixels)
                {
                    Rlgl.UpdateTexture(_id, patch.X, patch.Y, patch.Width, patch.Height, Format, pixels);
                }
            }
        }
    }

    private void Allocate()
    {
        // What the old copy held is gone, and the texture has no pixels to make it again from.
        if (texture.HasGivenPatches) texture.IsLost = true;
        Dispose();
        _size = (texture.Width, texture.Height);
        _id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = _id, Mipmaps = 1 }, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(new Texture2D { Id = _id }, TextureWrap.Clamp);
        texture.MarkAllChanged();
    }
}
