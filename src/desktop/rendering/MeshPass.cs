using Raylib_cs;
using Material = Quellmarch.Engine.Material;
using Mesh = Quellmarch.Engine.Mesh;

namespace Quellmarch.Desktop;

/// <summary>Draws a view's meshes: first as the sun sees them, then as the camera does.</summary>
internal sealed class MeshPass
{
    private const int ShadowSize = ShadowMap.Size;
    private const int FrontFaces = 0;

    // Without a GPU the vertices are worked on this thread and the pixels on others, which start only at a flush.
    // So the land, which has most of the pixels, goes first, and the rest follows in portions.
    private const float LandRadius = 50;
    private const int InstancesPerFlush = 300;

    // Where the device can, the meshes of a pass that share a program and its settings are drawn by one call.
    private readonly MeshStore? _store;
    private readonly GpuCache<Mesh, StoredMesh> _stored;
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly ShaderProgram _depth = Shaders.Depth();
    private readonly ShaderProgram _lit = Shaders.Lit();
    private readonly ShaderProgram _unlit = Shaders.Unlit();
    private readonly ShadowMap _shadows;
    private int _unflushedInstances;

    public MeshPass()
    {
        _store = Driver.CanDrawMany ? new MeshStore() : null;
        _stored = new(mesh => _store!.Store(mesh));
        _shadows = new ShadowMap(Draw, Submit);
    }

    public int DrawCalls { get; set; }

    /// <summary>Those of <see cref="DrawCalls"/> that drew the shadow map.</summary>
    public int ShadowDrawCalls { get; set; }

    /// <summary>Leaves the shadow map as the target of drawing.</summary>
    public void DrawShadows(View view)
    {
        BeginSolids();
        var before = DrawCalls;
        _shadows.Draw(view, _depth);
        ShadowDrawCalls += DrawCalls - before;
    }

    public void Draw(View view)
    {
        BeginSolids();
        UseLit(view);
        Draw(view, static batch => batch is { Material: Material.Lit, Mesh.Radius: > LandRadius });
        Flush();
        PassClock.Mark("land");
        Draw(view, static batch => batch is { Material: Material.Lit, Mesh.Radius: <= LandRadius });
        Submit();
        PassClock.Mark("lit_meshes");

        _unlit.Use();
        _unlit.Set("viewProjection", view.ViewProjection);
        _unlit.Set("coverage", 1);
        Draw(view, static batch => batch.Material == Material.Glowing);
        Submit();

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Draw(view, static batch => batch.Material == Material.Transparent);
        Submit();
        _unlit.Set("coverage", 0);
        Draw(view, static batch => batch.Material == Material.Additive);
        Submit();
        PassClock.Mark("unlit_meshes");
    }

    /// <inheritdoc cref="ShadowMap.ReadyNext"/>
    public void ReadyShadows() => _shadows.ReadyNext();

    public void EndFrame()
    {
        _stored.EndFrame();
        _meshes.EndFrame();
        _shadows.EndFrame();
    }

    private static void BeginSolids()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();

        // In a left-handed view the faces that OpenGL calls front are the far ones.
        Rlgl.SetCullFace(FrontFaces);
    }

    private void UseLit(View view)
    {
        var light = view.Lighting;
        _lit.Use();
        _lit.Set("viewProjection", view.ViewProjection);
        _lit.Set("shadowProjection", light.ShadowProjection);
        _lit.Set("toSun", -light.SunDirection.Normalized);
        _lit.Set("sun", light.Sun);
        _lit.Set("sky", light.Sky);
        _lit.Set("ground", light.Ground);
        _lit.Set("fog", light.Fog);
        _lit.Set("fogStart", light.FogStart);
        _lit.Set("fogEnd", light.FogEnd);
        _lit.Set("shadowSize", ShadowSize);
        _lit.Set("shadowTexel", 2 * light.ShadowRadius / ShadowSize);
        Rlgl.EnableTexture(_shadows.Texture);
    }

    private void Draw(View view, Predicate<MeshBatch> belongs)
    {
        foreach (var batch in view.Meshes)
        {
            if (belongs(batch)) Draw(batch.Mesh, batch.Visible);
        }
    }

    private void Draw(Mesh mesh, List<MeshInstance> instances)
    {
        if (instances.Count == 0) return;
        if (_store is null)
        {
            _meshes[mesh].Draw(instances);
            DrawCalls++;
        }
        else
        {
            _store.Add(_stored[mesh], instances);
        }

        _unflushedInstances += instances.Count;
        if (_unflushedInstances >= InstancesPerFlush) Flush();
    }

    /// <summary>Draws what waits to be drawn together, before a program, its settings or the target change.</summary>
    private void Submit()
    {
        if (_store?.Draw() == true) DrawCalls++;
    }

    private void Flush()
    {
        Submit();
        _unflushedInstances = 0;
        Driver.Flush();
    }
}
