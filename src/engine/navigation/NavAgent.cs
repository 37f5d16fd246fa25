/*
 * Plans a path over the mesh at the object's position and walks its corners frame by frame.
 * SetDestination stores the goal, the corners, and the mesh with its version; OnFrame plans again
 * once that mesh is gone or rebuilt, then turns, uses up corners and takes the height from the
 * mesh. Distances ignore height, so a slope does not slow the walk.
 */
namespace Quellmarch.Engine;

/// <summary>Walks its object over a <see cref="NavMesh"/> to a destination.</summary>
public sealed class NavAgent : Component
{
    private Vector3? _destination;
    private List<Vector3> _corners = [];
    private (NavMesh? Mesh, int Version) _plannedOn;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    public bool TurnsObject { get; set; } = true;

    /// <summary>It stops this far along the way from its end.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The length of the way that is left; endless while it has a destination and no ground.</summary>
    public float RemainingDistance
    {
        get
        {
            if (_destination is not null && !_plannedOn.Mesh.Exists) return float.PositiveInfinity;
            var (length, from) = (0f, Transform.Position);
            foreach (var corner in _corners) (length, from) = (length + Flat(corner - from).Length(), corner);
            return length;
        }
    }

    public void SetDestination(Vector3 destination)
    {
        _destination = destination;
        var mesh = NavMesh.At(Transform.Position);
        _plannedOn = (mesh, mesh?.Version ?? 0);
        _corners = mesh?.FindPath(Transform.Position, destination) ?? [];
    }

    protected override void OnFrame()
    {
        if (_destination is not { } destination) return;
        if (!_plannedOn.Mesh.Exists || _plannedOn.Mesh.Version != _plannedOn.Version) SetDestination(destination);
        // Without corners the remaining distance is 0, so a stopping distance of 0 or more returns
        // here, before the first corner is read below.
        if (_plannedOn.Mesh is not { } mesh || RemainingDistance <= StoppingDistance) return;

        var (position, stride) = (Transform.Position, Speed * Time.Delta);
        if (TurnsObject) TurnTowards(Flat(_corners[0] - position));
        // One frame may pass several corners: with a stride of 0.35 and a corner 0.2 away, 0.15 is
        // left for the next stretch.
        while (_corners.Count > 0 && Flat(_corners[0] - position).Length() is var gap && gap <= stride)
        {
            (position, stride) = (_corners[0], stride - gap);
            _corners.RemoveAt(0);
        }

        if (_corners.Count > 0) position += Flat(_corners[0] - position).Normalized * stride;
        Transform.Position = position with { Y = mesh.HeightAt(position) ?? position.Y };
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private void TurnTowards(Vector3 direction)
    {
        var facing = Quaternion.LookRotation(direction);
        var angle = Quaternion.Angle(Transform.Rotation, facing);
        // A zero angle would divide by zero below, and a zero direction gives the identity, which
        // would swing the object round to +z.
        if (angle == 0 || direction == Vector3.Zero) return;
        // At 120 degrees a second, a frame of 0.1 s covers 12 of 48 degrees, a fraction of 0.25;
        // clamping at 1 prevents overshoot.
        Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, facing, AngularSpeed * Time.Delta / angle);
    }
}
