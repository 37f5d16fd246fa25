using static Quellmarch.Content.CoreLook;

namespace Quellmarch.Content;

/// <summary>The hearts of the small bosses of the later areas, each built for its land.</summary>
internal static class OutpostCores
{
    /// <summary>A war totem of three carved tiers, crowned by a horned mask that glares about.</summary>
    public static CoreLook Totem { get; } = new(
        Plinth()
            .Block(Palette.Gold.Shade(0.2f), V(0, 2, 0), V(3.4f, 1.9f, 3.4f), bevel: 0.3f)
            .Box(Palette.Ink, V(0, 2, 1.72f), V(2.4f, 0.5f, 0.1f))
            .Block(Paint, V(0, 3.7f, 0), V(2.9f, 1.6f, 2.9f), bevel: 0.3f)
            .BothSides(side => side
                .Wedge(Palette.Green, V(2.2f, 3.7f, 0), V(1.6f, 0.4f, 2.2f), V(0, 90, -20))
                .Box(Palette.Paper, V(0.7f, 2.1f, 1.73f), V(0.35f, 0.9f, 0.1f)))
            .Build(),
        new MeshBuilder()
            .Block(Palette.Paper, V(0, 1, 0), V(2.8f, 2, 2.2f), bevel: 0.35f)
            .Box(Palette.Ink, V(0, 0.55f, 1.12f), V(1.9f, 0.45f, 0.1f))
            .Box(Paint, V(0, 2.2f, 0), V(3.2f, 0.5f, 2.4f), taper: 0.7f)
            .BothSides(side => side
                .Cone(Palette.Gold, V(1.75f, 2.5f, 0), 0.4f, 1.8f, V(0, 0, -38), sides: 6)
                .Box(Palette.Ink, V(0.65f, 1.35f, 1.12f), V(0.7f, 0.5f, 0.1f)))
            .Build(),
        new MeshBuilder()
            .BothSides(side => side.Box(Fire, V(0.65f, 1.35f, 1.2f), V(0.45f, 0.28f, 0.1f)))
            .Build(),
        V(0, 4.5f, 0), Glare);

    /// <summary>A radio mast on a block, whose two dishes turn at its top and whose beacon burns.</summary>
    public static CoreLook Mast { get; } = new(
        Plinth()
            .Block(Palette.Paper, V(0, 1.9f, 0), V(3.6f, 1.8f, 3.6f), bevel: 0.25f)
            .Box(Palette.Sky, V(0, 1.9f, 1.82f), V(2.6f, 0.7f, 0.1f))
            .Cylinder(Paint, V(0, 4.6f, 0), 0.9f, 3.6f, taper: 0.45f, sides: 6)
            .Cylinder(Palette.Paper, V(0, 4, 0), 0.86f, 0.3f, sides: 6)
            .Cylinder(Palette.Paper, V(0, 5.3f, 0), 0.62f, 0.3f, sides: 6)
            .Around(4, stay => stay.Box(Palette.Steel, V(0, 3.3f, 1.3f), V(0.12f, 2.4f, 0.12f), V(-24, 0, 0)))
            .Build(),
        new MeshBuilder()
            .Box(Palette.Steel, V(0, 0.2f, 0), V(3.6f, 0.3f, 0.3f))
            .BothSides(side => side.At(V(1.8f, 0.3f, 0), turn: V(0, 0, -70), add: dish => dish
                .Cylinder(Palette.Paper, default, 0.35f, 0.5f, taper: 3.2f, sides: 10)
                .Disc(Paint, V(0, 0.26f, 0), 1.1f, 10)))
            .Cylinder(Palette.Steel, V(0, 0.9f, 0), 0.12f, 1.4f)
            .Build(),
        new MeshBuilder().Sphere(Fire, V(0, 1.75f, 0), 0.35f, sides: 6).Build(),
        V(0, 6.4f, 0), Whirl);

    /// <summary>A squat mortar on a turntable, its fat barrel cocked at the sky.</summary>
    public static CoreLook Mortar { get; } = new(
        Plinth()
            .Cylinder(Palette.Sand.Shade(0.25f), V(0, 1.7f, 0), 3.1f, 1.5f, taper: 0.85f, sides: 10)
            .Around(5, sack => sack.Block(Palette.Sand, V(0, 1.35f, 3.25f), V(1.6f, 0.8f, 0.9f), bevel: 0.3f))
            .Build(),
        new MeshBuilder()
            .Cylinder(Palette.Steel, V(0, 0.35f, 0), 2.1f, 0.7f, sides: 10)
            .BothSides(side => side.Block(Paint, V(1.3f, 1.3f, 0), V(0.5f, 1.9f, 1.6f), bevel: 0.15f))
            .At(V(0, 1.5f, 0), turn: V(-50, 0, 0), add: barrel => barrel
                .Cylinder(Paint, V(0, 0, 0.8f), 1.05f, 3.6f, AlongZ, taper: 0.9f, sides: 10)
                .Cylinder(Palette.Gold, V(0, 0, 2.5f), 1.2f, 0.5f, AlongZ, sides: 10)
                .Cylinder(Palette.Ink, V(0, 0, 2.78f), 0.75f, 0.1f, AlongZ, sides: 10))
            .Build(),
        new MeshBuilder()
            .At(V(0, 1.5f, 0), turn: V(-50, 0, 0), add: glow => glow.Disc(Fire, V(0, 0.12f, 2.8f), 0.6f, 10))
            .Build(),
        V(0, 2.5f, 0), Glare);

    /// <summary>A water tower on four legs over a pump house, with a rotor turning on its tank.</summary>
    public static CoreLook PumpTower { get; } = new(
        Plinth()
            .Block(Palette.Green.Shade(0.3f), V(0, 1.8f, 0), V(2.8f, 1.6f, 2.8f), bevel: 0.2f)
            .Around(4, leg => leg.Box(Palette.Steel, V(1.6f, 3.6f, 1.6f), V(0.35f, 5.2f, 0.35f), V(6, 45, -6)))
            .Cylinder(Paint, V(0, 6.6f, 0), 2.5f, 2.2f, sides: 12)
            .Cylinder(Palette.Paper, V(0, 6.2f, 0), 2.55f, 0.35f, sides: 12)
            .Cone(Paint.Shade(0.2f), V(0, 8.1f, 0), 2.6f, 0.9f, sides: 12)
            .Build(),
        new MeshBuilder()
            .Cylinder(Palette.Steel, V(0, 0.3f, 0), 0.25f, 0.6f)
            .Around(3, blade => blade.Box(Palette.Gold, V(0, 0.6f, 1.2f), V(0.5f, 0.1f, 2.2f), V(0, 0, 18)))
            .Build(),
        new MeshBuilder().Around(6, porthole => porthole.Sphere(Fire, V(0, -1.5f, 2.45f), 0.28f, sides: 6)).Build(),
        V(0, 8.4f, 0), Whirl);

    /// <summary>A tall brazier: a banded tower with claws that hold a bowl of fire.</summary>
    public static CoreLook Brazier { get; } = new(
        Plinth()
            .Cylinder(Paint.Shade(0.35f), V(0, 3.2f, 0), 2.2f, 4.6f, taper: 0.6f, sides: 6)
            .Cylinder(Palette.Gold, V(0, 2.2f, 0), 2.05f, 0.35f, sides: 6)
            .Cylinder(Palette.Gold, V(0, 4.2f, 0), 1.65f, 0.35f, sides: 6)
            .Around(3, buttress => buttress.Wedge(Paint, V(0, 1.9f, 2.3f), V(0.8f, 2, 1.5f)))
            .Build(),
        new MeshBuilder()
            .Cylinder(Palette.Steel, V(0, 0.4f, 0), 1.2f, 0.8f, taper: 1.9f, sides: 8)
            .Around(4, claw => claw.Box(Palette.Gold, V(0, 1.2f, 1.9f), V(0.4f, 1.4f, 0.4f), V(25, 0, 0), taper: 0.3f))
            .Build(),
        new MeshBuilder()
            .Sphere(Palette.Orange, V(0, 1, 0), 1.6f, V(1, 0.7f, 1), sides: 10)
            .Cone(Fire, V(0, 1.9f, 0), 1.1f, 1.8f, sides: 7)
            .Build(),
        V(0, 5.6f, 0), Whirl);

    /// <summary>A dome with a coil above it, where a captive star turns in its rings.</summary>
    public static CoreLook Coil { get; } = new(
        Plinth()
            .Sphere(Palette.Paper, V(0, 1.1f, 0), 3, V(1, 0.75f, 1), sides: 14)
            .Cylinder(Palette.Violet, V(0, 3.3f, 0), 0.9f, 1.4f, taper: 0.7f, sides: 8)
            .Around(3, fin => fin.Wedge(Palette.Violet, V(0, 2.2f, 2.5f), V(0.4f, 1.6f, 1.2f)))
            .Build(),
        new MeshBuilder()
            .Cylinder(Palette.Gold, V(0, 0.4f, 0), 1.6f, 0.2f, sides: 12)
            .Cylinder(Palette.Gold, V(0, 1.1f, 0), 1.2f, 0.2f, sides: 12)
            .Cylinder(Palette.Gold, V(0, 1.8f, 0), 0.8f, 0.2f, sides: 12)
            .Around(3, spike => spike.Cone(Palette.Steel, V(0, 2.2f, 0.9f), 0.2f, 1.6f, V(20, 0, 0), sides: 5))
            .Build(),
        new MeshBuilder().Sphere(Palette.Sky.Lighter(0.3f), V(0, 2.8f, 0), 0.75f, sides: 10).Build(),
        V(0, 3.9f, 0), Whirl);
}
