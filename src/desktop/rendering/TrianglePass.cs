using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>Draws lists of blended, textured triangles: effects and canvases.</summary>
internal sealed unsafe class TrianglePass : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly ShaderProgram _flat = Shaders.Flat();
    private readonly StreamBuffer<FlatVertex> _vertices = new();
    private readonly uint _array = Rlgl.LoadVertexArray();

    public int DrawCalls { get; set; }

    public void Draw(TriangleList list, Matrix4x4 viewProjection, PictureArea area, bool behindMeshes)
    {
        if (list.Vertices.Count == 0) return;
        if (behindMeshes) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();

        _flat.Use();
        _flat.Set("viewProjection", viewProjection);
        Rlgl.EnableVertexArray(_array);
        _vertices.Upload(list.Vertices);
        new VertexLayout(0, sizeof(FlatVertex)).Floats(3).Floats(2).Color();

        foreach (var batch in list.Batches)
        {
            if (batch.Clip is { } clip) area.Scissor(clip);
            _textures[batch.Texture].Bind();
            Rlgl.DrawVertexArray(batch.First, batch.Count);
            if (batch.Clip is not null) Rlgl.DisableScissorTest();
            DrawCalls++;
        }
    }

    /// <summary>Keeps textures on the device, up to date, although no triangle may use them this frame.</summary>
    public void Hold(IReadOnlyList<Texture> textures)
    {
        for (var i = 0; i < textures.Count; i++) _textures[textures[i]].Update();
    }

    /// <summary>Brings the textures that the list draws with up to date, so that drawing it reads none of them.</summary>
    public void Hold(TriangleList list)
    {
        foreach (var batch in list.Batches) _textures[batch.Texture].Update();
    }

    public void EndFrame() => _textures.EndFrame();

    public void Dispose()
    {
        _vertices.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }
}
