namespace Quellmarch.Engine;

/// <summary>The space that a camera sees, for culling.</summary>
internal sealed class Frustum
{
    private readonly Plane[] _planes = new Plane[6];

    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (var i = 0; i < sides.Length; i++) _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    /// <summary>Whether a sphere may be in view anywhere on its way between two points.</summary>
    public bool Touches(Vector3 from, Vector3 to, float radius)
    {
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, from) < -radius && Plane.DotCoordinate(plane, to) < -radius) return false;
        }

        return true;
    }
}
