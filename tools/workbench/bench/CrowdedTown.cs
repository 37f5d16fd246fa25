/*
 * Builds a fixed town and throws parts of it, so that benchmarks have a repeatable load. Load lays
 * out roads, 16 buildings, crates and fields, then adds a camera. Blast needs that town in place,
 * since it searches the physics world for building pieces. PieceCount counts colliders by name at
 * the time it is read.
 */
namespace Quellmarch.Workbench;

/// <summary>A town of some 1,500 pieces, more than any stage has, for pictures and measurements.</summary>
internal static class CrowdedTown
{
    public static readonly Vector3 GroundZero = V(3.5f, 1.5f, -4);

    private static readonly Color[] Walls =
        [Color.Hex(0xffe9bf), Color.Hex(0xffc9b8), Color.Hex(0xd3e6ff), Color.Hex(0xfff6e3), Color.Hex(0xffdf8e)];

    private static readonly Color[] Roofs = [Palette.Orange, Palette.Blue, Palette.Violet, Color.Hex(0x2bb5a0)];

    public static int PieceCount => SceneObject.FindAll<Collider>().Count(collider => collider.Name == "Piece");

    public static void Load()
    {
        var town = new Town(Theme.Farmland, seed: 7).Road(V(0, 0), 0).Road(V(0, 0), 90);
        float[] lots = [-17, -7.5f, 7.5f, 17];
        for (var i = 0; i < 16; i++)
        {
            var at = V(lots[i % 4], lots[i / 4]) * Pieces.Scale;
            // i / 4 shifts the roofs by one from row to row; with i alone a column would keep one
            // colour. For i = 6 this gives Walls[1] and Roofs[3].
            var (walls, roof) = (Walls[i % 5], Roofs[(i + i / 4) % 4]);
            var heading = at.Y < 0 ? 0 : 180;
            if (i % 3 == 1) town.Shop(at, heading, 5, 4, 5 + i % 2, walls, roof);
            else town.House(at, heading, 5, 5, 3 + i % 2, walls, roof);
        }

        town.Crates(V(-1, -10), 80, 3).Field(V(-14, 33), V(16, 11)).Field(V(34, 14), V(12, 14)).Finish(27);
        AddCamera();
    }

    public static void AddCamera()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = Quaternion.Euler(45, -32, 0) * V(0, 0, -85);
        camera.Transform.LookAt(Vector3.Zero);
    }

    /// <summary>Loosens and throws the pieces nearest to <see cref="GroundZero"/>.</summary>
    public static void Blast(int pieces)
    {
        var found = new Collider[pieces];
        var count = Physics.OverlapSphere(GroundZero, 60, found, LayerMask.Of(Layers.Building));
        // The last hit is taken as the farthest, which relies on hits sorted by distance; the
        // factor 1.3 keeps that piece inside the blast's radius.
        var reach = Vector3.Distance(found[count - 1].WorldCenter, GroundZero);
        foreach (var piece in found[..count]) piece.GetOrAdd<Body>().AddExplosion(15, GroundZero, reach * 1.3f, 2);
    }
}
