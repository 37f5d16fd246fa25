/*
 * Registers the small boss, reward and boss stages of the areas abroad, pairing each area by
 * position with its plans, arenas and route. Fortress and Roadside call Stage.Boss or Stage.Convoy
 * first, then fill the town around it with the area's buildings on the first free places that Lots
 * offers, and AddOutskirts dresses the land beyond. Nothing is random, so a stage comes out the
 * same each time.
 */
using static Quellmarch.Content.CoreLook;
using static Quellmarch.Content.GreatMachines;
using static Quellmarch.Content.GreatMonuments;
using static Quellmarch.Content.OutpostCores;
using static Quellmarch.Content.VehicleKind;

namespace Quellmarch.Content;

/// <summary>The small boss, the reward stage and the boss of each of the <see cref="Areas"/> abroad.</summary>
internal static class SpecialStages
{
    /// <summary>In the order of the areas. The numbers are towers, counter guns and squads.</summary>
    private static readonly (BossPlan Small, BossPlan Great)[] Bosses =
    [
        (new(Battery, 0, 2, 2, Jeep) { Plates = 2 }, new(Sphinx, 3, 1, 2, Tank) { HasDome = true }),
        (new(Rocket, 2, 0, 2, ArmouredCar) { HasDome = true }, new(Battleship, 0, 4, 2, Tank, Jeep) { Plates = 5 }),
        (new(Reactor, 2, 1, 2, Jeep) { Plates = 3 }, new(Crawler, 2, 2, 3, Tank) { HasDome = true, Plates = 2 }),
        (new(Totem, 0, 3, 3) { Plates = 4 }, new(Idol, 4, 0, 2, Tank, Jeep) { HasDome = true, Plates = 4 }),
        (new(Mast, 1, 1, 2, Tank) { HasDome = true }, new(Giant, 2, 4, 2, Tank, ArmouredCar) { HasDome = true }),
        (new(Mortar, 0, 2, 2, Jeep, Jeep), new(DrillingRig, 3, 3, 3, Tank) { HasDome = true, Plates = 3 }),
        (new(PumpTower, 3, 0, 3, Jeep) { Plates = 5 },
            new(Toad, 4, 2, 2, Tank, ArmouredCar) { HasDome = true, Plates = 4 }),
        (new(Brazier, 2, 2, 2, Tank) { HasDome = true },
            new(Furnace, 3, 3, 3, Tank, Tank) { HasDome = true, Plates = 5 }),
        (new(Coil, 2, 2, 2, Tank, Jeep) { Plates = 6 },
            new(Mothership, 4, 4, 2, Tank, Tank) { HasDome = true, Plates = 6 }),
    ];

    public static void Register()
    {
        // Zip pairs by index and stops at the shortest list, so an area without an entry in Bosses
        // or Arenas.Abroad would get no boss stages, and no error.
        foreach (var (area, (small, great), arenas) in Areas.Abroad.Zip(Bosses, Arenas.Abroad))
        {
            Stage.Register(NumberOf(area, StageType.smallBoss), area.Theme, stage =>
            {
                Fortress(stage, area, small, arenas.Small, buildings: 5);
                // Laid after Fortress, so the river takes no lots from the buildings. An area
                // number of 2 turns it 90 degrees from the view, square across it.
                stage.Town.River(Town.Direction(stage.View) * 32, stage.View + 20 + 35 * area.Number, 12);
            });
            Stage.Register(NumberOf(area, StageType.boss), area.Theme,
                stage => Fortress(stage, area, great, arenas.Great, buildings: 8));
        }

        foreach (var (area, route) in Areas.Abroad.Zip(Routes.Abroad))
        {
            Stage.Register(NumberOf(area, StageType.reward), area.Theme,
                stage => Roadside(stage, area, route), route.View);
        }
    }

    private static int NumberOf(Area area, StageType type) =>
        area.Stages.Single(stage => Campaign.TypeOf(stage) == type);

    private static void Fortress(Stage stage, Area area, BossPlan plan, Arena arena, int buildings)
    {
        var town = stage.Boss(plan, arena).Town;
        var kind = buildings;
        // The query is lazy: IsFree is asked as each lot comes up, so a building just laid already
        // counts against the next. Fewer are built if the lots run out.
        foreach (var (at, heading) in Lots(area, nearest: 15).Where(lot => town.IsFree(lot.At, 4.8f)).Take(buildings))
        {
            area.Buildings[kind++ % area.Buildings.Length].Lay(town, at, heading + 180);
        }

        foreach (var (at, _) in Lots(area, nearest: 13).Where(lot => town.IsFree(lot.At, 1.2f)).Take(buildings))
        {
            town.Ornament(at, area.Curio);
        }

        AddOutskirts(town, area);
    }

    private static void AddOutskirts(Town town, Area area)
    {
        foreach (var (at, _) in Lots(area, nearest: 27).Where(lot => town.IsFree(lot.At, 7)).Take(3))
        {
            area.Outskirts(town, at);
        }
    }

    /// <summary>Places on a spiral about the middle, nearest first, each far round from the one before.</summary>
    private static IEnumerable<(Vector2 At, float Heading)> Lots(Area area, float nearest)
    {
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < 200; i++)
        {
            // The area's number shifts the start of the spiral, so areas differ. With nearest at
            // 15, the 200 lots reach out to about 25.
            var heading = (i + area.Number) * GoldenAngle;
            yield return (Town.Direction(heading) * (nearest + i * 0.05f), MathF.Round(heading / 90) * 90);
        }
    }

    private static void Roadside(Stage stage, Area area, Route route)
    {
        var town = stage.Convoy(route).Town;
        var kind = 0;
        foreach (var (at, _) in Lots(area, nearest: Route.Reach + 4).Where(lot => town.IsFree(lot.At, 3.2f)).Take(8))
        {
            // The road runs along X, so buildings on either side turn their fronts to it.
            area.Buildings[kind++ % area.Buildings.Length].Lay(town, at, at.Y > 0 ? 180 : 0);
        }

        AddOutskirts(town, area);
    }
}
