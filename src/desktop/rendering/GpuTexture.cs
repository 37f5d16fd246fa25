using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>A texture on the graphics device, kept in step with its pixels.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Texture _texture;
    private readonly uint _id;

    public GpuTexture(Texture texture)
    {
        _texture = texture;
        _id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = _id, Mipmaps = 1 }, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(new Texture2D { Id = _id }, TextureWrap.Clamp);
        texture.MarkChanged(0, texture.Height);
    }

    public void Bind()
    {
        if (_texture.TakeChangedRows() is var (from, to) && to > from)
        {
            fixed (uint* rows = &_texture.Pixels[from * _texture.Width])
            {
                Rlgl.UpdateTexture(_id, 0, from, _texture.Width, to - from, Format, rows);
            }
        }

        Rlgl.EnableTexture(_id);
    }

    public void Dispose() => Rlgl.UnloadTexture(_id);
}
