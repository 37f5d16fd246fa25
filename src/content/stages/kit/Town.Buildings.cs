/*
 * Builds houses, shops and crate stacks from loose pieces, and hedges round the lots they stand
 * on. House and Shop call Walls for their storeys, then set a roof on top, and Piece gives each
 * part its collider and a slightly different shade. Walls also claims the yard in _taken and
 * _yards and has Lot paint the paving and record the lot in _lots. HedgeTheLots reads these lists
 * and the colliders in the scene, so it has to run after everything has been placed.
 */
namespace Quellmarch.Content;

internal sealed partial class Town
{
    private const float Cell = Pieces.Size;

    /// <summary>How much larger the buildings' parts are than the props and crates beside them.</summary>
    private const float Grow = Pieces.Scale;

    /// <summary>A gabled house with a chimney. Its measures count pieces; its door faces the heading.</summary>
    public Town House(Vector2 at, float heading, int width, int depth, int floors, Color walls, Color roof)
    {
        // Settled before Walls is called, because the roof's height is worked out from the same
        // count.
        floors = Raised(floors);
        var house = Walls(at, heading, width, depth, floors, walls, roof);
        for (var step = 0; step < (depth + 1) / 2; step++)
        {
            // The roof rises one course per step, from the front eaves inwards. A depth of 3 gives
            // z of 1 and 0 cells, and a depth of 4 gives 1.5 and 0.5.
            var (y, z) = (floors * Cell + (step + 0.5f) * Pieces.RoofRise, Offset(depth - 1 - step, depth));
            for (var column = 0; column < width; column++)
            {
                var x = Offset(column, width);
                // Only an odd depth has a row at exactly 0, which gets a single ridge piece. With
                // an even depth the two middle slopes meet instead.
                var mesh = z == 0 ? Pieces.RoofRidge(roof) : Pieces.RoofSlope(roof);
                Piece(house, mesh, V(x, y, z), 0, Pieces.RoofRise);
                if (z != 0) Piece(house, mesh, V(x, y, -z), 180, Pieces.RoofRise);
                // Only the end columns are filled in between the slopes, to close the gables; the
                // loft between them stays hollow.
                if (column != 0 && column != width - 1) continue;
                for (var row = step + 1; row < depth - 1 - step; row++)
                {
                    Piece(house, Pieces.Slab(walls, Pieces.RoofRise), V(x, y, Offset(row, depth)), 0, Pieces.RoofRise);
                }
            }
        }

        // Whole division gives the index of the topmost course, 1 for a depth of 3 or 4, so the
        // chimney rises with the roof.
        var chimneyY = floors * Cell + (depth - 1) / 2 * Pieces.RoofRise + Grow;
        Piece(house, Pieces.Chimney, V(Offset(0, width), chimneyY, -0.55f * Grow), 0, 1.3f * Grow, 0.7f * Grow);
        return this;
    }

    /// <summary>A flat-roofed block with an awning over its door.</summary>
    public Town Shop(Vector2 at, float heading, int width, int depth, int floors, Color walls, Color trim)
    {
        const float RoofHeight = 0.5f * Grow;
        floors = Raised(floors);
        var shop = Walls(at, heading, width, depth, floors, walls, trim);
        for (var column = 0; column < width; column++)
        {
            var x = Offset(column, width);
            for (var row = 0; row < depth; row++)
            {
                // The outer slabs are twice as high as the inner ones and form a parapet round the
                // roof.
                var isEdge = column == 0 || column == width - 1 || row == 0 || row == depth - 1;
                var height = isEdge ? RoofHeight : RoofHeight / 2;
                var slab = Pieces.Slab(isEdge ? trim : Palette.Disabled.Lighter(0.35f), height);
                Piece(shop, slab, V(x, floors * Cell + height / 2, Offset(row, depth)), 0, height);
            }

            var awning = V(x, Cell + 0.2f * Grow, depth * Cell / 2 + 0.5f * Grow);
            Piece(shop, Pieces.Awning(trim), awning, 0, 0.5f * Grow, 0.95f * Grow);
        }

        // Measured from the lower, inner slabs, plus half the tank's height of 1.5.
        var tank = V(0, floors * Cell + RoofHeight / 2 + 0.75f * Grow, 0);
        Piece(shop, Pieces.WaterTank, tank, 0, 1.5f * Grow, 1.3f * Grow);
        return this;
    }

    /// <summary>A stack of crates, as many high as wide.</summary>
    public Town Crates(Vector2 at, float heading, int width)
    {
        const float Size = 1.1f;
        var stack = _root.Joint("Crates", OnGround(at), V(0, heading, 0));
        for (var level = 0; level < width; level++)
        {
            for (var i = 0; i < width - level; i++)
            {
                // Each level has one crate fewer and is centred again, so a width of 3 makes 3, 2
                // and 1. The spacing of 1.08 leaves a gap in which the crates can be turned a
                // little.
                var place = V((i - (width - level - 1) / 2f) * Size * 1.08f, (level + 0.5f) * Size, 0);
                Piece(stack, Pieces.Crate, place, Between(-5, 5), Size, Size);
            }
        }

        return this;
    }

    /// <summary>
    /// The distance of a piece's centre from the middle of its row: of 3 pieces the first is at -1
    /// cell, of 4 at -1.5.
    /// </summary>
    private static float Offset(int index, int count) => (index - (count - 1) / 2f) * Cell;

    /// <summary>
    /// Sets only the outer ring of each storey, 8 pieces for 3 by 3, and returns the joint to which
    /// the caller adds a roof in the same local measures.
    /// </summary>
    private Transform Walls(Vector2 at, float heading, int width, int depth, int floors, Color walls, Color trim)
    {
        Yard(at, V(width, depth) * Cell + V(1.8f, 1.8f), heading);
        // Yard has just put its claim at the end of _taken. The copy in _yards lets IsHedgeRoom
        // tell it from other claims, so nothing may be added in between.
        _yards.Add(_taken[^1]);
        Lot(at, heading, V(width, depth) * Cell);
        var building = _root.Joint("Building", OnGround(at), V(0, heading, 0));
        for (var floor = 0; floor < floors; floor++)
        {
            // Each side sets its own row of pieces but the last, which is the first corner of the next side.
            for (var side = 0; side < 4; side++)
            {
                var (length, across) = side % 2 == 0 ? (width, depth) : (depth, width);
                for (var i = 0; i < length - 1; i++)
                {
                    // The first piece of a side is a plain corner, its shade alternating by
                    // storey. The door is at length / 2 on the front, so it takes a width of at
                    // least 3: with 2, i gets no further than the corner.
                    var mesh = i == 0 ? Pieces.Slab(walls.Lighter(floor % 2 == 0 ? 0.3f : 0.12f), Cell)
                        : floor == 0 && side == 0 && i == length / 2 ? Pieces.Door(walls, trim)
                        : Pieces.Window(walls, trim);
                    var place = V(Offset(i, length), (floor + 0.5f) * Cell, Offset(across - 1, across));
                    Piece(building, mesh, Quaternion.Euler(0, 90 * side, 0) * place, 90 * side, Cell);
                }
            }
        }

        return building;
    }

    /// <summary>
    /// Flagstones out to the edge of a building's lot, where neighbouring lots meet, and a walk from its door to the
    /// street. They are only painted, so that they weigh nothing and stand in no one's way.
    /// </summary>
    private void Lot(Vector2 at, float heading, Vector2 footprint)
    {
        const float WalkLength = 3.2f;
        var lot = footprint + new Vector2(2 * LotMargin);
        _lots.Add((at, heading, footprint));
        // The patches are stacked at rising heights so that the upper ones show. The second leaves
        // a border 0.25 wide, and the walk begins 0.4 inside the lot's edge and ends 2.8 beyond
        // it.
        _paint.At(OnGround(at), turn: V(0, heading, 0), add: paint => paint
            .Patch(_theme.Paving.Darker(0.1f), V(0, LotHeight, 0), lot)
            .Patch(_theme.Paving.Darker(0.04f), V(0, LotHeight + 0.005f, 0), lot - new Vector2(0.5f))
            .Patch(_theme.Paving.Lighter(0.2f), V(0, 0.11f, (lot.Y + WalkLength) / 2 - 0.4f), V(1.8f, WalkLength)));
    }

    /// <summary>
    /// A low hedge along the back and sides of each lot, but where it would cross a road, a building, its neighbours'
    /// yard, or anything that stands or will stand there. Laid when every lot and every soldier is known.
    /// </summary>
    private void HedgeTheLots()
    {
        const float Step = 0.7f;
        const float Thickness = 0.45f;
        const float Height = 0.55f;
        var hedge = _theme.Ground.Darker(0.3f);
        var standing = SceneObject.FindAll<Collider>()
            .Where(collider => LayerNames.NameOf(collider.Owner.Layer) != Layers.Ground)
            .Select(collider => V(collider.WorldCenter.X, collider.WorldCenter.Z))
            .ToList();

        foreach (var (at, heading, footprint) in _lots)
        {
            // Drawn in by half the hedge's thickness, so that its outer face is flush with the
            // lot's edge. The front, at +Y, is left out of the sides for the door and the walk.
            var half = (footprint + new Vector2(2 * LotMargin - Thickness)) / 2;
            (Vector2 From, Vector2 To)[] sides = [(V(-half.X, -half.Y), V(half.X, -half.Y)),
                (V(-half.X, -half.Y), V(-half.X, half.Y)), (V(half.X, -half.Y), V(half.X, half.Y))];
            foreach (var (from, to) in sides)
            {
                var count = (int)(Vector2.Distance(from, to) / Step);
                var run = -1;
                // Goes one step past the end, where isClear is false, so that a run still open
                // there is closed. If steps 2 to 5 of 10 are clear, step 6 lays a hedge from 0.2
                // to 0.6 of the side.
                for (var i = 0; i <= count; i++)
                {
                    var local = Vector2.Lerp(from, to, (i + 0.5f) / count);
                    var isClear = i < count && IsHedgeRoom(at + Turned(local, heading), at, standing);
                    if (isClear && run < 0) run = i;
                    if (isClear || run < 0) continue;
                    var (start, end) = (Vector2.Lerp(from, to, (float)run / count), Vector2.Lerp(from, to, (float)i / count));
                    var length = Vector2.Distance(start, end);
                    var size = start.X == end.X ? V(Thickness, Height, length) : V(length, Height, Thickness);
                    // Drops a lone step, which would look like a stray bush.
                    if (length > Step * 1.5f)
                    {
                        _paint.At(OnGround(at), turn: V(0, heading, 0), add: paint =>
                            paint.Box(hedge, OnGround((start + end) / 2, Height / 2), size));
                    }

                    run = -1;
                }
            }
        }
    }

    /// <summary>
    /// Tests one point against the buildings, then the claimed ground, then whatever has a
    /// collider. The lot is the centre of the one being hedged, by which it is known among the
    /// others.
    /// </summary>
    private bool IsHedgeRoom(Vector2 place, Vector2 lot, List<Vector2> standing)
    {
        const float Room = 0.9f;
        foreach (var (other, heading, footprint) in _lots)
        {
            // Turning back by the lot's heading lines its footprint up with the axes, so two
            // comparisons are enough. A hedge may come within 0.4 of its own building but must
            // keep 1.6 from the rest.
            var local = Turned(place - other, -heading);
            var reach = footprint / 2 + new Vector2(other == lot ? 0.4f : 1.6f);
            if (MathF.Abs(local.X) < reach.X && MathF.Abs(local.Y) < reach.Y) return false;
        }

        foreach (var (from, to, radius) in _taken)
        {
            // Yards surround the buildings that the loop above has already tested, and would rule
            // out hedges close to them.
            if (_yards.Contains((from, to, radius))) continue;
            // The nearest point on the claim's line, as a share of its length, which LerpClamped
            // keeps between the ends. A claim about a single point has no length to divide by, so
            // it takes 0.
            var share = from == to ? 0 : Vector2.Dot(place - from, to - from) / Vector2.DistanceSquared(from, to);
            if (Vector2.Distance(place, Vector2.LerpClamped(from, to, share)) < radius + 0.3f) return false;
        }

        return standing.TrueForAll(solid => Vector2.Distance(solid, place) > Room);
    }

    /// <summary>
    /// Places one part by its centre, not its foot, so callers add half the height. The width
    /// serves for both x and z of the collider, whatever the mesh's shape.
    /// </summary>
    private void Piece(Transform building, Mesh mesh, Vector3 at, float heading, float height, float width = Cell)
    {
        // A little slack, so that a loosened piece is not wedged between its neighbours.
        var piece = building.Part("Piece", mesh, at, V(0, heading, 0)).OnLayer(Layers.Building)
            .WithBox(V(width, height, width) * V(0.84f, 0.94f, 0.84f));
        // Set on the renderer, since many pieces share one mesh and would otherwise all change
        // together.
        piece.Require<MeshRenderer>().Tint = Color.White.Darker(Between(0, 0.07f));
    }
}
