namespace Quellmarch.Engine;

/// <summary>A square of the grid that navigation lays over the ground.</summary>
internal readonly record struct NavCell(int X, int Z)
{
    public const float Size = 0.5f;

    public static NavCell At(Vector3 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    public Vector3 Center(float height = 0) => new((X + 0.5f) * Size, height, (Z + 0.5f) * Size);

    public float DistanceTo(NavCell other) => Vector3.Distance(Center(), other.Center());

    /// <summary>The square of cells around it, itself included.</summary>
    public IEnumerable<NavCell> Around(int reach)
    {
        for (var x = X - reach; x <= X + reach; x++)
        {
            for (var z = Z - reach; z <= Z + reach; z++) yield return new NavCell(x, z);
        }
    }
}
