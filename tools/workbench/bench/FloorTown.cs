/*
 * Fills a physics world with a ground and 1,500 cubes and keeps, by colour, the matrices to draw
 * them with. The constructor does the lasting work: it sorts the cubes by distance, throws the
 * nearest 500 and makes the others static, whose matrices in Standing are then final. Step
 * advances the world and rebuilds Loose, which is empty until the first call. Ground, Standing and
 * Loose hold transposed matrices, ready for raylib.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quellmarch.Workbench;

/// <summary>
/// The crowded town's load in the physics library alone: 1,500 cubes in 25 blocks on a ground, the 500 nearest the
/// middle thrown outwards. The game's settings of the library are used.
/// </summary>
internal sealed class FloorTown : IDisposable
{
    public const int Pieces = 1500;
    public const int LoosePieces = 500;
    public const int Colours = 4;

    private const float PieceSize = 1.2f;
    private const int Blocks = 5;
    private const float BlockSpacing = 10;
    private const float GroundSize = 160;

    private readonly World _world = new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = new(0, -9.81f, 0),
        SolverIterations = (4, 1),
    };

    private readonly List<(RigidBody Body, int Colour)> _loose = [];

    public FloorTown()
    {
        var ground = _world.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize, 1, GroundSize));
        ground.Position = new(0, -0.5f, 0);
        ground.MotionType = MotionType.Static;

        // Sorted by distance from the origin, so that the index alone decides below which cubes
        // fly.
        var pieces = Enumerable.Range(0, Pieces).Select(Place).OrderBy(piece => piece.At.Length()).ToList();
        for (var i = 0; i < pieces.Count; i++)
        {
            var (at, colour) = pieces[i];
            var body = _world.CreateRigidBody();
            body.AddShape(new BoxShape(PieceSize));
            body.Position = at;
            body.Friction = 0.6f;
            body.Restitution = 0.15f;
            body.Damping = (0.002f, 0.02f);
            if (i < LoosePieces)
            {
                // The 0.01 keeps the vector from being zero: the middle block has cubes at x = z =
                // 0, and normalising those would give NaN.
                var outwards = Vector3.Normalize(at with { Y = 0 } + new Vector3(0.01f, 0, 0));
                body.Velocity = outwards * 9 + new Vector3(0, 6, 0);
                body.AngularVelocity = new(1, 2, 0.5f);
                _loose.Add((body, colour));
            }
            else
            {
                body.MotionType = MotionType.Static;
                Standing[colour].Add(Pose(at, Quaternion.Identity, PieceSize));
            }
        }
    }

    /// <summary>Cubes that stand, by colour: the library's matrices, already transposed.</summary>
    public List<Matrix4x4>[] Standing { get; } = [.. Enumerable.Range(0, Colours).Select(_ => new List<Matrix4x4>())];

    /// <summary>Cubes that fly, by colour, as of the last step.</summary>
    public List<Matrix4x4>[] Loose { get; } = [.. Enumerable.Range(0, Colours).Select(_ => new List<Matrix4x4>())];

    /// <summary>
    /// The box is centred half its height below zero, so its top lies at y = 0, where the lowest
    /// cubes rest.
    /// </summary>
    public Matrix4x4 Ground { get; } = Matrix4x4.Transpose(
        Matrix4x4.CreateScale(GroundSize, 1, GroundSize) * Matrix4x4.CreateTranslation(0, -0.5f, 0));

    /// <summary>One frame of the game: two steps of 1/60 s.</summary>
    public void Step()
    {
        _world.Step(1 / 60f, multiThread: false);
        _world.Step(1 / 60f, multiThread: false);
        // Clear keeps each list's capacity, so later steps refill them without allocating.
        foreach (var list in Loose) list.Clear();
        foreach (var (body, colour) in _loose)
        {
            Loose[colour].Add(Pose(body.Position, body.Orientation, PieceSize));
        }
    }

    public void Dispose() => _world.Dispose();

    private static Matrix4x4 Pose(Vector3 at, Quaternion rotation, float size) => Matrix4x4.Transpose(
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at));

    /// <summary>Blocks of 4 × 3 × 5 cubes.</summary>
    private static (Vector3 At, int Colour) Place(int piece)
    {
        // A block has 60 cubes. Piece 754 is cube 34 of block 12: column 2 and row 2 put the
        // corner at the origin, x, y and z are 2 each, and the cube lands at (2.4, 3, 2.4) in
        // colour 0.
        var (block, inBlock) = Math.DivRem(piece, Pieces / (Blocks * Blocks));
        var (column, row) = Math.DivRem(block, Blocks);
        var corner = new Vector3(column - Blocks / 2, 0, row - Blocks / 2) * BlockSpacing;
        var (x, y, z) = (inBlock % 4, inBlock / 12, inBlock / 4 % 3);
        return (corner + new Vector3(x, y + 0.5f, z) * PieceSize, block % Colours);
    }
}
