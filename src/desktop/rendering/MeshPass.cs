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

    // A square of the plane z = 0, which the covered parts are drawn as.
    private static readonly Mesh Square = new(
        [
            new(Vector3.Zero, Vector3.UnitZ, uint.MaxValue), new(Vector3.UnitX, Vector3.UnitZ, uint.MaxValue),
            new(new(1, 1, 0), Vector3.UnitZ, uint.MaxValue), new(Vector3.UnitY, Vector3.UnitZ, uint.MaxValue),
        ],
        [0, 1, 2, 0, 2, 3]);

    // Where the device can, the meshes of a pass that share a program and its settings are drawn by one call.
    private readonly MeshStore? _store;
    private readonly GpuCache<Mesh, StoredMesh> _stored;
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh, mesh.Indices));

    // The land lies flat, laid in layers, each on those laid before, so that most of its pixels are covered two or
    // three times. Given to the device from the highest layer to the lowest, and where only a nearer surface passes
    // rather than one as near, each pixel ends with the surface that the order laid gives it, and the device shades
    // a layer only where it shows. Where two heights meet at a pixel, either may show.
    private readonly GpuCache<Mesh, StoredMesh> _storedLand;
    private readonly GpuCache<Mesh, GpuMesh> _land = new(mesh => new GpuMesh(mesh, TopDown(mesh)));
    private readonly List<MeshInstance> _lastFirst = [];
    private readonly List<MeshInstance> _squares = [];
    private readonly ShaderProgram _depth = Shaders.Depth();
    private readonly ShaderProgram _lit = Shaders.Lit();
    private readonly ShaderProgram _unlit = Shaders.Unlit();
    private readonly ShadowMap _shadows;
    private int _unflushedInstances;

    public MeshPass()
    {
        _store = Driver.CanDrawMany ? new MeshStore() : null;
        _stored = new(mesh => _store!.Store(mesh, mesh.Indices));
        _storedLand = new(mesh => _store!.Store(mesh, TopDown(mesh)));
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

    /// <summary>
    /// Has the device take the sun's depth for reading before the view is cleared, while it has nothing else to do.
    /// The first draw that reads a texture the device drew into waits until the device has done all that it was
    /// given (after the clear and the covered parts, 1 ms at 1080 × 1920), and the texture stays taken until a
    /// program that does not read it is used: so the covered parts are drawn with the lit program too.
    /// </summary>
    public void TakeSunDepth(View view)
    {
        BeginSolids();
        UseLit(view);
        _squares.Clear();
        _squares.Add(new MeshInstance(Matrix4x4.CreateScale(0, 0, 1), uint.MaxValue));
        Draw(Square, _squares);
        Submit();
    }

    /// <summary>
    /// Writes the nearest depth into the parts, in pixels of the area from its bottom left corner, so that the
    /// device shades no pixel there; the target has the area's size. Drawn with the lit program and the settings that
    /// <see cref="TakeSunDepth"/> left, which only a clear may come between.
    /// </summary>
    public void DrawCovered(List<(Vector2 Low, Vector2 High)> parts, PictureArea area)
    {
        var size = new Vector2(area.Width, area.Height);
        _squares.Clear();
        foreach (var (low, high) in parts)
        {
            var (corner, sides) = (low / size * 2 - Vector2.One, (high - low) / size * 2);
            var world = Matrix4x4.CreateScale(sides.X, sides.Y, 1) * Matrix4x4.CreateTranslation(corner.X, corner.Y, -1);
            _squares.Add(new MeshInstance(world, uint.MaxValue));
        }

        if (_squares.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.ColorMask(false, false, false, false);
        _lit.Set("viewProjection", Matrix4x4.Identity);
        Draw(Square, _squares);
        Submit();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Draw(View view)
    {
        BeginSolids();
        UseLit(view);
        DrawLand(view);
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
        _storedLand.EndFrame();
        _land.EndFrame();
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

    /// <summary>The land's meshes and their instances, each from the last to the first.</summary>
    private void DrawLand(View view)
    {
        Driver.DepthTest(nearerOnly: true);
        for (var i = view.Meshes.Count - 1; i >= 0; i--)
        {
            if (view.Meshes[i] is not { Material: Material.Lit, Mesh.Radius: > LandRadius } batch) continue;
            _lastFirst.Clear();
            for (var j = batch.Visible.Count - 1; j >= 0; j--) _lastFirst.Add(batch.Visible[j]);
            Draw(batch.Mesh, _lastFirst, isLand: true);
        }

        Submit();
        Driver.DepthTest(nearerOnly: false);
    }

    private void Draw(Mesh mesh, List<MeshInstance> instances) => Draw(mesh, instances, isLand: false);

    private void Draw(Mesh mesh, List<MeshInstance> instances, bool isLand)
    {
        if (instances.Count == 0) return;
        if (_store is null)
        {
            (isLand ? _land : _meshes)[mesh].Draw(instances);
            DrawCalls++;
        }
        else
        {
            _store.Add((isLand ? _storedLand : _stored)[mesh], instances);
        }

        _unflushedInstances += instances.Count;
        if (_unflushedInstances >= InstancesPerFlush) Flush();
    }

    /// <summary>The triangles from the highest to the lowest, and of those as high from the last to the first.</summary>
    private static ushort[] TopDown(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var count = indices.Length / 3;
        var (keys, triangles) = (new (float Below, int Before)[count], new int[count]);
        for (var t = 0; t < count; t++)
        {
            var (a, b, c) = (vertices[indices[3 * t]], vertices[indices[3 * t + 1]], vertices[indices[3 * t + 2]]);
            keys[t] = (-MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)), count - t);
            triangles[t] = t;
        }

        Array.Sort(keys, triangles);
        var sorted = new ushort[indices.Length];
        for (var i = 0; i < count; i++) indices.AsSpan(3 * triangles[i], 3).CopyTo(sorted.AsSpan(3 * i));
        return sorted;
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
