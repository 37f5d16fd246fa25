using static Quellmarch.Content.CoreLook;
using static Quellmarch.Content.VehicleKind;

namespace Quellmarch.Content;

/// <summary>The small boss, the reward stage and the boss of each of the <see cref="Areas"/> abroad.</summary>
internal static class SpecialStages
{
    /// <summary>In the order of the areas. The numbers are towers, counter guns and squads.</summary>
    private static readonly (BossPlan Small, BossPlan Great)[] Bosses =
    [
        (new(Battery, 0, 2, 2, Jeep) { Plates = 2 }, new(Reactor, 3, 1, 2, Tank) { HasDome = true }),
        (new(Rocket, 2, 0, 2, ArmouredCar) { HasDome = true }, new(Battery, 0, 4, 2, Tank, Jeep) { Plates = 5 }),
        (new(Reactor, 2, 1, 2, Jeep) { Plates = 3 }, new(Rocket, 2, 2, 3, Tank) { HasDome = true, Plates = 2 }),
        (new(Bunker, 0, 3, 3) { Plates = 4 }, new(Giant, 4, 0, 2, Tank, Jeep) { HasDome = true, Plates = 4 }),
        (new(Battery, 1, 1, 2, Tank) { HasDome = true }, new(Bunker, 2, 4, 2, Tank, ArmouredCar) { HasDome = true }),
        (new(Giant, 0, 2, 2, Jeep, Jeep), new(Battery, 3, 3, 3, Tank) { HasDome = true, Plates = 3 }),
        (new(Rocket, 3, 0, 3, Jeep) { Plates = 5 }, new(Reactor, 4, 2, 2, Tank, ArmouredCar) { HasDome = true, Plates = 4 }),
        (new(Reactor, 2, 2, 2, Tank) { HasDome = true }, new(Rocket, 3, 3, 3, Tank, Tank) { HasDome = true, Plates = 5 }),
        (new(Bunker, 2, 2, 2, Tank, Jeep) { Plates = 6 }, new(Giant, 4, 4, 2, Tank, Tank) { HasDome = true, Plates = 6 }),
    ];

    private static readonly Color[] GateColors = [Palette.Orange, Palette.Violet, Palette.Green];

    public static void Register()
    {
        foreach (var (area, (small, great)) in Areas.Abroad.Zip(Bosses))
        {
            Register(area, StageType.smallBoss, stage => Fortress(stage, area, small, turn: 0));
            Register(area, StageType.reward, stage => Roadside(stage, area));
            Register(area, StageType.boss, stage => Fortress(stage, area, great, turn: 2));
        }
    }

    private static void Register(Area area, StageType type, Action<Stage> describe) =>
        Stage.Register(area.Stages.Single(stage => Campaign.TypeOf(stage) == type), area.Theme, describe);

    /// <param name="turn">Which of the area's buildings comes first.</param>
    private static void Fortress(Stage stage, Area area, BossPlan plan, int turn)
    {
        const float Suburb = Stage.BossRadius + 4.5f;
        var town = stage.Town;
        if (area.LiesByTheSea) town.Sea(0, Suburb + 5);
        town.Road(default, 90);
        stage.Boss(plan);
        float[] lots = [-11, 11, 169, 191];
        for (var i = 0; i < lots.Length; i++)
        {
            area.Buildings[(i + turn) % area.Buildings.Length](town, Town.Direction(lots[i]) * Suburb, lots[i] + 180);
        }

        foreach (var side in new[] { -1, 1 })
        {
            town.Ornament(V(16.5f * side, 4.5f), area.Curio).Ornament(V(16.5f * side, -4.5f), area.Curio);
            area.Outskirts(town, V(26, 13) * side);
        }
    }

    private static void Roadside(Stage stage, Area area)
    {
        const float Verge = Stage.HighwayReach + 5.5f;
        var town = stage.Town;
        if (area.LiesByTheSea) town.Sea(0, Verge + 6);
        stage.Convoy(GateColors[area.Number % GateColors.Length]);
        Vector2[] lots = [V(-17, Verge), V(0, Verge), V(17, Verge), V(0, -Verge - 1), V(17, -Verge - 1)];
        for (var i = 0; i < lots.Length; i++)
        {
            area.Buildings[i % area.Buildings.Length](town, lots[i], lots[i].Y > 0 ? 180 : 0);
        }

        town.Ornament(V(-4.5f, Verge - 3.5f), area.Curio).Ornament(V(4.5f, 3.5f - Verge), area.Curio);
        area.Outskirts(town, V(6, -Verge - 13));
    }
}
