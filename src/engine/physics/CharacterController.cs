namespace Quellmarch.Engine;

/// <summary>Moves its object as a sphere that stops at solid colliders and slides along them. It never falls.</summary>
public sealed class CharacterController : Component
{
    // The gap kept to what it meets: a sphere that starts inside a collider would pass through it.
    private const float Skin = 0.01f;

    // A floor and the two walls of a corner.
    private const int MaxSlides = 3;

    private Predicate<Collider>? _isObstacle;

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>In the object's own space. By default the sphere stands on the object's origin.</summary>
    public Vector3 Center { get; set; } = new(0, 0.5f, 0);

    public void Move(Vector3 motion)
    {
        _isObstacle ??= IsObstacle;
        for (var slide = 0; slide < MaxSlides && motion.Normalized != Vector3.Zero; slide++)
        {
            var path = new Ray(Transform.TransformPoint(Center), motion.Normalized);
            if (!Physics.SphereCast(path, Radius - Skin, out var hit, motion.Length(), counts: _isObstacle))
            {
                Transform.Position += motion;
                return;
            }

            var (travelled, normal) = (path.Direction * hit.Distance, hit.Normal.Normalized);
            Transform.Position += travelled + normal * Skin;
            motion -= travelled;
            motion -= normal * Vector3.Dot(motion, normal);
        }
    }

    private bool IsObstacle(Collider collider) => !collider.IsTrigger && !collider.Transform.IsUnder(Transform);
}
