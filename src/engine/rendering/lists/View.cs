/*
 * Gathers what one camera draws in a frame into mesh batches and triangle lists. Fill copies the
 * camera's state and the lighting, empties the lists, then lets the running drawables on layers
 * that the camera sees draw into the view. AddMesh culls with the frustum and shadow slant that
 * Fill has set beforehand, and sorts what remains into batches by mesh and material.
 */
namespace Quellmarch.Engine;

/// <summary>What one camera draws in a frame.</summary>
public sealed class View
{
    private readonly Dictionary<(Mesh, Material), MeshBatch> _batchByKey = [];
    private readonly Frustum _frustum = new();
    private Vector3 _shadowPerHeight;

    internal View(Painter painter) => Painter = painter;

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ViewProjection { get; private set; }

    public Light Lighting { get; private set; }

    /// <inheritdoc cref="Camera.Viewport"/>
    public Rect Viewport { get; private set; }

    /// <inheritdoc cref="Camera.Background"/>
    public Color? Background { get; private set; }

    /// <summary>Kept from frame to frame, so some are empty.</summary>
    public List<MeshBatch> Meshes { get; } = [];

    /// <summary>Particles, lines and trails: drawn after the meshes and hidden by them.</summary>
    public TriangleList Effects { get; } = new();

    /// <summary>Canvases in the world: drawn last and hidden by nothing.</summary>
    public TriangleList Overlays { get; } = new();

    internal Painter Painter { get; }

    internal void Fill(Camera camera)
    {
        // A new camera means a new scene, whose meshes are others.
        if (camera != Camera)
        {
            Meshes.Clear();
            _batchByKey.Clear();
        }

        (Camera, ViewProjection) = (camera, camera.ViewProjection);
        (Viewport, Background) = (camera.Viewport, camera.Background);
        Lighting = Light.Of(Engine.Lighting.Current);
        _frustum.Set(ViewProjection);
        // The shadow's shift for each unit of height: a sun direction of (0.6, -0.8, 0) gives
        // (0.75, -1, 0). The floor of 0.1 keeps a level sun from dividing by zero.
        _shadowPerHeight = Lighting.SunDirection / MathF.Max(-Lighting.SunDirection.Y, 0.1f);
        Effects.Clear();
        Overlays.Clear();
        foreach (var batch in Meshes)
        {
            batch.Visible.Clear();
            batch.Casters.Clear();
        }

        foreach (var drawable in Drawable.Running())
        {
            if (camera.Sees.Contains(drawable.Owner.Layer)) drawable.Draw(this);
        }
    }

    internal void AddMesh(Mesh mesh, Material material, in MeshInstance instance, bool castsShadow)
    {
        var world = instance.World;
        var center = Vector3.Transform(mesh.Center, world);
        // The longest transformed axis scales the radius, so that the sphere still encloses an
        // unevenly stretched mesh: scales of 1, 2 and 3 triple it.
        var stretch = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        var radius = mesh.Radius * MathF.Sqrt(stretch);

        var isVisible = _frustum.Touches(center, center, radius);
        // A mesh out of view still casts if its sphere, swept along the sunlight, may cross the
        // view. With its centre at height 4 and radius 1, the sweep covers 5 units of height, down
        // to -1 under a steep sun.
        var casts = castsShadow && material == Material.Lit && center.Length() - radius < Lighting.ShadowRadius * 1.5f
            && (isVisible || _frustum.Touches(center, center + _shadowPerHeight * (center.Y + radius), radius));
        if (!isVisible && !casts) return;

        if (!_batchByKey.TryGetValue((mesh, material), out var batch))
        {
            Meshes.Add(batch = _batchByKey[(mesh, material)] = new MeshBatch(mesh, material));
        }

        if (isVisible) batch.Visible.Add(instance);
        if (casts) batch.Casters.Add(instance);
    }
}
