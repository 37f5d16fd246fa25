namespace Quellmarch.Engine;

/// <summary>A view of the scene along its object's forward. Cameras draw in ascending <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static readonly Rect FullViewport = new(0, 0, 1, 1);

    private static readonly PerRun<List<Camera>> Enlisted = new(() => []);
    private static readonly PerRun<Camera?> LastMain = new();

    private Texture? _target;

    /// <summary>The camera of the active object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => LastMain.Value is { IsDestroyed: false, Owner.IsActive: true } main
        ? main
        : LastMain.Value = SceneObject.FindByTag(MainTag)?.Get<Camera>();

    public static IReadOnlyList<Camera> All => Enlisted.Value;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Half the view's height in world units; 0 makes a perspective camera.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 500;

    public int Depth { get; set; }

    /// <summary>A request to the host. The desktop has no material that reads depth, and ignores it.</summary>
    public bool WantsDepthTexture { get; set; }

    public LayerMask Sees { get; set; } = ~LayerMask.Of(LayerNames.UI);

    /// <summary>Null keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Hex(0xcfeaf2);

    /// <summary>The part of the screen that it draws on, from 0 to 1. What no camera draws on is black.</summary>
    public Rect Viewport { get; set; } = FullViewport;

    /// <summary>Shifts the picture along the camera's own axes. Neither its pose nor any conversion sees it.</summary>
    public Vector3 ViewOffset { get; internal set; }

    /// <summary>From the world to clip space, whose depth runs from 0 to 1.</summary>
    internal Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreateTranslation(-ViewOffset)
        * (OrthographicSize > 0
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathX.DegToRad, Aspect, Near, Far));

    private float Aspect => Viewport.Width / Viewport.Height
        * (_target is null ? (float)Screen.Width / Screen.Height : (float)_target.Width / _target.Height);

    /// <summary>
    /// Draws what it sees at once, enabled or not: into a texture, or else behind the next frame. A host without an
    /// <see cref="IGraphicsDevice"/> draws nothing.
    /// </summary>
    public void Render(Texture? target = null)
    {
        _target = target;
        Log.Guard(() => IGraphicsDevice.Current?.Render(this, target));
        _target = null;
    }

    /// <summary>x and y run from 0 to 1 across the picture; z is the depth along the camera's forward.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var onPlane = local.Z == 0 && OrthographicSize == 0 ? Vector2.Zero : local.XY / SizeAt(local.Z);
        return (onPlane + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) => Transform.Position
        + Transform.Rotation * ((viewport.XY - new Vector2(0.5f)) * SizeAt(viewport.Z)).WithZ(viewport.Z);

    public Vector3 WorldToScreen(Vector3 world) =>
        (WorldToViewport(world) * Viewport.Size.WithZ(1) + Viewport.Min.WithZ()) * Screen.Size.WithZ(1);

    public Vector3 ScreenToWorld(Vector3 screen) =>
        ViewportToWorld((screen / Screen.Size.WithZ(1) - Viewport.Min.WithZ()) / Viewport.Size.WithZ(1));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var origin = ScreenToWorld(screen.WithZ(Near));
        return new Ray(origin, ScreenToWorld(screen.WithZ(Far)) - origin);
    }

    protected override void OnEnabled() => Enlisted.Value.Add(this);

    protected override void OnDisabled() => Enlisted.Value.Remove(this);

    private Vector2 SizeAt(float depth) => new Vector2(2 * Aspect, 2)
        * (OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(FieldOfView * MathX.DegToRad / 2));
}
