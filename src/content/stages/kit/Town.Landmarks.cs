/*
 * Builds windmills, silos, sandbag walls, fences, hay and ponds, and sets single trees, as pieces
 * under _root or as flat paint in _paint. Ground noted in _taken is kept free when Finish scatters
 * its plants, and Finish also turns _paint into a mesh, so these calls belong before it. Random
 * turns are drawn from the seeded _random, so an added or moved call that uses it alters the draws
 * after it, trees included.
 */
namespace Quellmarch.Content;

internal sealed partial class Town
{
    /// <summary>A windmill, whose sails turn until they are shot off.</summary>
    public Town Windmill(Vector2 at, float heading, Color cap)
    {
        const int Courses = 3;
        var mill = RoundTower(at, heading, Courses, Palette.Paper, Palette.Sand, cap);
        var sails = MeshCache.Of("sails", mesh => mesh.At(default, scale: new Vector3(Grow), add: hub =>
        {
            hub.Cylinder(Palette.Wood, V(0, 0, -0.3f), 0.32f, 1.2f, V(90, 0, 0), sides: 6);
            for (var arm = 0; arm < 4; arm++)
            {
                hub.At(default, turn: V(0, 0, 90 * arm), add: sail => sail
                    .Box(Palette.Wood, V(0, 1.7f, 0), V(0.18f, 3.4f, 0.18f))
                    .Box(Color.White, V(0.5f, 2.1f, 0), V(0.9f, 2.4f, 0.08f)));
            }
        }));
        // The clip turns only the child Sails, so the hub and its flat box stay still while the
        // arms go round.
        var hub = mill.Joint("Piece", V(0, Courses * Cell - 0.2f, 2.3f * Grow))
            .OnLayer(Layers.Building).WithBox(V(4, 4, 0.4f) * Grow);
        hub.Part("Sails", sails);
        // Linear easing and an end at 360 degrees, the same pose as 0, let the loop run on without
        // a jerk, one turn every 7 seconds.
        var turning = new Clip("turn", 7) { Loops = true }.Turn("Sails", Ease.Linear, (0, default), (7, V(0, 0, 360)));
        hub.Owner.Add(new ClipPlayer { Clips = [turning], Default = turning.Name });
        return this;
    }

    /// <summary>
    /// A round, banded tower with a pointed cap. It asks for courses of the props' size, and stands one lower in the
    /// buildings' larger ones.
    /// </summary>
    public Town Silo(Vector2 at, int courses, Color walls, Color cap)
    {
        RoundTower(at, 0, Math.Max(2, courses - 1), walls, walls.Shade(0.12f), cap);
        return this;
    }

    /// <summary>A low wall of sandbags.</summary>
    public Town Sandbags(Vector2 at, float heading, int length)
    {
        const float Height = 0.55f;
        var bag = MeshCache.Of(
            "sandbag", mesh => mesh.Block(Color.Hex(0xdcc088), default, V(1.15f, Height, 0.9f), bevel: 0.16f));
        var wall = _root.Joint("Sandbags", OnGround(at), V(0, heading, 0));
        // Even bags lie on the ground and odd ones a row up, over the joints. A length of 3 gives
        // five bags at -1.16, -0.58, 0, 0.58 and 1.16: three below at height 0.275, two above at
        // 0.825.
        for (var i = 0; i < 2 * length - 1; i++)
        {
            Piece(wall, bag, V((i - length + 1) * 0.58f, (i % 2 + 0.5f) * Height, 0), Between(-7, 7), Height, 1);
        }

        return this;
    }

    public Town Fence(Vector2 from, Vector2 to)
    {
        const float Span = 2;
        var panel = MeshCache.Of("fence", mesh => mesh
            .Box(Color.White, V(-Span / 2, 0, 0), V(0.24f, 1.2f, 0.24f))
            .Box(Palette.Paper, V(0, 0.3f, 0), V(Span, 0.18f, 0.12f))
            .Box(Palette.Paper, V(0, -0.15f, 0), V(Span, 0.18f, 0.12f)));
        // The count is cut to whole panels: 7 units give three, centred 1, 3 and 5 along, and the
        // last unit stays open, though _taken covers it too.
        var (count, along) = ((int)(Vector2.Distance(from, to) / Span), (to - from).Normalized);
        // Turns the panel's own +x onto the fence's line; a fence towards +z gets -90 degrees.
        var heading = MathF.Atan2(-along.Y, along.X) * MathX.RadToDeg;
        _taken.Add((from, to, 0.3f));
        for (var i = 0; i < count; i++)
        {
            _root.Part("Piece", panel, OnGround(from + along * Span * (i + 0.5f), 0.6f), V(0, heading, 0))
                .OnLayer(Layers.Building).WithBox(V(Span * 0.9f, 1.15f, 0.3f));
        }

        return this;
    }

    public Town Hay(params Vector2[] places)
    {
        var bale = MeshCache.Of("hay", mesh => mesh
            .Cylinder(Color.Hex(0xf5cf4e), default, 0.75f, 1.3f, V(90, 0, 0))
            .Cylinder(Color.Hex(0xd9a236), default, 0.45f, 1.34f, V(90, 0, 0), sides: 6));
        foreach (var at in places)
        {
            _taken.Add((at, at, 0.8f));
            Piece(_root, bale, OnGround(at, 0.7f), Between(0, 180), 1.4f);
        }

        return this;
    }

    public Town Pond(Vector2 at, float radius)
    {
        _taken.Add((at, at, radius + 0.8f));
        _paint.Disc(_theme.Paving, OnGround(at, 0.06f), radius + 0.7f, 14)
            .Disc(_theme.Water, OnGround(at, 0.12f), radius, 14)
            .Disc(_theme.Water.Lighter(0.22f), OnGround(at, 0.16f), radius * 0.65f, 11);
        return this;
    }

    /// <summary>Trees that stand just there, within the clearing.</summary>
    public Town Trees(params Vector2[] places)
    {
        // Plant does not ask IsFree, so a tree stands where it is told, and keeps a radius of 1.3
        // from those scattered later.
        foreach (var at in places) Plant(_theme.Trees, at, 1.3f);
        return this;
    }

    /// <summary>Keeps the scattered plants away from a place.</summary>
    public void Reserve(Vector2 from, Vector2 to, float radius) => _taken.Add((from, to, radius));

    private Transform RoundTower(Vector2 at, float heading, int courses, Color walls, Color band, Color cap)
    {
        const int Sides = 6;
        _taken.Add((at, at, 2.6f * Grow));
        _paint.Disc(_theme.Paving, OnGround(at, 0.1f), 2.7f * Grow, 12);
        var tower = _root.Joint("Tower", OnGround(at), V(0, heading, 0));
        for (var i = 0; i < courses * Sides; i++)
        {
            // Six stones make a course: stone 7 is in course 1, in the band colour, at 420
            // degrees, which is the same as 60.
            var (course, angle) = (i / Sides, 360f / Sides * i);
            var color = course % 2 == 0 ? walls : band;
            var stone = MeshCache.Of(
                ("tower", color), mesh => mesh.Box(color, default, V(1.85f * Grow, Cell, 0.8f * Grow)));
            Piece(tower, stone, OnGround(Direction(angle) * 1.2f * Grow, (course + 0.5f) * Cell), angle, Cell, Grow);
        }

        var roof = MeshCache.Of(("cap", cap), mesh => mesh.At(default, scale: new Vector3(Grow), add: top => top
            .Cone(cap, default, 2.25f, 1.8f, sides: 12).Sphere(Palette.Gold, V(0, 0.95f, 0), 0.25f, sides: 6)));
        // The cap is placed by its middle, so half its height of 1.8 * Grow is added to set its
        // base on the top course.
        Piece(tower, roof, V(0, courses * Cell + 0.9f * Grow, 0), 0, 1.8f * Grow, 2.8f * Grow);
        return tower;
    }
}
