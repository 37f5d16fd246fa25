/*
 * Registers the ten hand-laid stages of Farmland, each as a number, a theme and a method that
 * fills the Stage it is given. General stages take their town through Village, chain ground,
 * buildings and scenery onto it, then post a garrison on the stage; boss and reward stages use
 * stage.Town as it is and call Stage.Boss or Stage.Convoy. Positions lie about the middle, and
 * headings are in degrees, 0 along positive Y and 90 along positive X. No position is drawn at
 * random or tested for room, so moving a road or house means checking the posts and patrols around
 * it.
 */
using static Quellmarch.Content.EnemyWeapon;

namespace Quellmarch.Content;

/// <summary>The first area: villages among fields.</summary>
internal static class Farmland
{
    /// <summary>
    /// In a House, Shop or Silo call the pale tone comes first and the strong one second, as in
    /// TownPlanner.RingWithBlocks, which passes a lightened trim and then the trim.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xffe9bf);
    private static readonly Color Peach = Color.Hex(0xffcdb0);
    private static readonly Color Chalk = Color.Hex(0xfff8ec);
    private static readonly Color Mist = Color.Hex(0xcfe4ff);
    private static readonly Color Straw = Color.Hex(0xffdc86);
    /// <summary>
    /// Routes keeps its own copy of this value, so a change of shade has to be made in both
    /// classes.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x2bb5a0);

    /// <summary>
    /// The methods below do not stand in the order of their numbers: RadarPost is stage 5, GoldRoad
    /// 7 and Harvester 10, though they follow the seven general stages.
    /// </summary>
    public static void Register()
    {
        Stage.Register(1, Theme.Farmland, Farmstead);
        Stage.Register(2, Theme.Farmland, Crossroads);
        Stage.Register(3, Theme.Farmland, MillPond);
        Stage.Register(4, Theme.Farmland, MarketSquare);
        Stage.Register(5, Theme.Farmland, RadarPost);
        Stage.Register(6, Theme.Farmland, Granary);
        // No view is passed here, while SpecialStages hands over route.View with its reward
        // stages. CartTracks is built with CameraRig.UsualHeading; a track with another heading
        // would need its view given too.
        Stage.Register(7, Theme.Farmland, GoldRoad);
        Stage.Register(8, Theme.Farmland, HighStreet);
        Stage.Register(9, Theme.Farmland, FuelDepot);
        Stage.Register(10, Theme.Farmland, Harvester);
    }

    /// <summary>A place that far ahead as the stage begins, that many degrees to the right of the middle.</summary>
    private static Vector2 Ahead(float angle, float distance) =>
        Town.Direction(CameraRig.UsualHeading + angle) * distance;

    /// <summary>
    /// The town of a general stage: its houses and shops stand a storey taller than they ask for, up to three, as the
    /// other areas' towns do.
    /// </summary>
    private static Town Village(Stage stage)
    {
        // Raise acts on buildings laid after it is set, which is why TownPlanner.Build sets it
        // just before its own and clears it afterwards. Here it stays at 1, so a House or Shop
        // added later in a general stage is raised too.
        stage.Town.Raise = 1;
        return stage.Town;
    }

    /// <summary>A farm by a lane, with a few riflemen in plain sight.</summary>
    private static void Farmstead(Stage stage)
    {
        // The road's heading of 90 runs it along X, so the houses above it at y 6.4 face 180 and
        // the one below at y -6 faces 0, fronts to the road. The river is turned 80 degrees from
        // the view, which lays it nearly square across the sight line.
        Village(stage).Road(V(0, 0), 90).Paving(V(-3.2f, 6.4f), V(15, 7.6f))
            .House(V(-7.4f, 6.4f), 180, 3, 3, 2, Cream, Palette.Orange)
            .House(V(-1, 6.4f), 180, 3, 3, 1, Mist, Teal).Silo(V(5.5f, 6.6f), 3, Chalk, Palette.Violet)
            .House(V(-6.2f, -6), 0, 3, 3, 1, Peach, Palette.Violet)
            .Hay(V(7.5f, -5), V(9, -6.2f), V(0, 12)).Crates(V(-11.8f, 6.5f), 90, 2)
            .Fence(V(-2, -12), V(8, -12)).Fence(V(-18, 4), V(-12, 4))
            .Field(V(1, -19), V(15, 10)).Field(V(-3, 21), V(17, 11)).Field(V(25, 10), V(12, 11))
            .Trees(V(-16, -7), V(16, -6), V(-17, 8))
            .River(Ahead(0, 38), CameraRig.UsualHeading + 80, 11);
        stage.Sentries(Rifle, V(1, -3.5f), V(4, -8), V(-11, -1))
            .Patrol(Rifle, V(-6, 1), V(3, 1)).Patrol(Rifle, V(-2, -7), V(-2, -10), V(2, -10))
            .Vehicle(VehicleKind.Jeep, V(9, 0), -80).Vehicle(VehicleKind.Jeep, V(-12, -5), 160)
            .Drums(V(3.6f, -5));
    }

    /// <summary>Four houses around a guarded crossing.</summary>
    private static void Crossroads(Stage stage)
    {
        Village(stage).Road(V(0, 0), 0).Road(V(0, 0), 90)
            .House(V(-6.3f, 6.3f), 180, 3, 3, 2, Peach, Teal).Shop(V(7.3f, 6.3f), 270, 3, 3, 2, Mist, Palette.Orange)
            .House(V(6.3f, -6.3f), 0, 3, 3, 2, Cream, Palette.Violet)
            .House(V(-6.3f, -6.3f), 0, 3, 3, 1, Straw, Palette.Orange)
            .Sandbags(V(0, -13), 0, 3).Sandbags(V(13.5f, 0), 90, 3).Crates(V(6.2f, 12.4f), 20, 3)
            .Hay(V(-5, -12), V(-6.8f, -12.5f))
            .Field(V(-13, 22), V(16, 11)).Field(V(13, -22), V(15, 11)).Pond(V(20, 9), 4)
            .Trees(V(-17, -6), V(-17, 6.5f), V(7, 17));
        // The patrols keep 1.2 to one side of a road's centre line, and the sentries at (0, -11)
        // and (11.5, 0.5) stand 2 inside the sandbags on those arms.
        stage.Sentries(Rifle, V(0, -11), V(11.5f, 0.5f), V(-1.2f, 11))
            .Patrol(Rifle, V(1.2f, 8), V(1.2f, -7)).Patrol(Rifle, V(-4, 1.2f), V(7, 1.2f))
            .Patrol(Rifle, V(-1.2f, -8), V(-1.2f, 3))
            .Vehicle(VehicleKind.Jeep, V(-10, -0.4f), 90).Vehicle(VehicleKind.Jeep, V(0, 15.5f), 180)
            .Drums(V(-13.5f, 2), V(2, 13));
    }

    /// <summary>A windmill above a pond, and a camp with its fuel too close to hand.</summary>
    private static void MillPond(Stage stage)
    {
        // The road is turned by 8 degrees, and the houses take 98 and 278, a quarter turn either
        // way, to stay square to it. At y 12.5 it has drifted to about x 3.8, so the house at x
        // -1.8 stands some 5.5 from its centre line.
        Village(stage).Road(V(2, 0), 8).Pond(V(-8, -4), 4)
            .Windmill(V(-9.5f, 7.5f), 160, Palette.Orange).House(V(8.7f, 5.8f), 278, 3, 3, 2, Chalk, Palette.Violet)
            .House(V(-1.8f, 12.5f), 98, 3, 3, 1, Straw, Teal)
            .House(V(9.8f, -12.8f), 278, 3, 3, 1, Peach, Palette.Orange)
            .Hay(V(-11.5f, 4.5f), V(-13, 2.9f), V(6.5f, -17.5f))
            .Sandbags(V(12, -4), 80, 4).Crates(V(4.6f, -12.6f), 10, 3).Fence(V(-9, -11), V(-3, -12))
            .Field(V(-23, 3), V(11, 16)).Field(V(18, 21), V(14, 10), 8).Trees(V(-15, -6), V(17, 1), V(-5, -16));
        stage.Sentries(Rifle, V(9.5f, -5.5f), V(6, -6.5f), V(-2.5f, -10)).Sentries(MachineGun, V(9.5f, -2))
            .Patrol(Rifle, V(-2.5f, -5), V(-3, 1.5f), V(-10, 2)).Patrol(Rifle, V(3, 12), V(2.2f, 3))
            .Vehicle(VehicleKind.Jeep, V(1.5f, -3), 188).Vehicle(VehicleKind.Jeep, V(0.6f, -11), 170)
            .Drums(V(7, -3.5f), V(4.2f, -7.5f));
    }

    /// <summary>Shops around a square, in which the first armoured car stands.</summary>
    private static void MarketSquare(Stage stage)
    {
        // Yard and Paving take full sides about a centre: the yard ends at y -8, and the paving
        // under the two lower buildings begins at y -8.4. The headings turn the fronts inwards
        // from four sides.
        Village(stage).Road(V(0, -1), 90).Yard(V(0, 0), V(17, 16)).Paving(V(0, -12.2f), V(13.6f, 7.6f))
            .Shop(V(-3.2f, 12.2f), 180, 3, 3, 2, Peach, Teal).House(V(3.2f, 11.2f), 180, 3, 3, 3, Cream, Palette.Violet)
            .Shop(V(12.2f, 5.5f), 270, 3, 3, 2, Straw, Palette.Violet)
            .House(V(-11.5f, 5.5f), 90, 3, 3, 2, Mist, Palette.Orange)
            .House(V(3.2f, -12.2f), 0, 3, 3, 1, Chalk, Teal).Shop(V(-3.2f, -12.2f), 0, 3, 3, 1, Mist, Palette.Orange)
            .Crates(V(5.8f, 5.5f), 45, 3).Crates(V(-8, -6), 100, 2).Sandbags(V(-14.5f, -1), 90, 3)
            .Field(V(0, 23), V(20, 10)).Field(V(-22, -12), V(11, 13)).Trees(V(16.5f, -7), V(0, -19), V(-17, 8));
        stage.Sentries(Rifle, V(-6, 5), V(7, -6), V(-12.5f, -1)).Sentries(MachineGun, V(-4.5f, -5.5f))
            .Patrol(Rifle, V(-3, 6.5f), V(4, 6.5f)).Patrol(Rifle, V(-9, -2), V(5, -2))
            .Patrol(MachineGun, V(-1, -6), V(4.5f, -6))
            .Vehicle(VehicleKind.ArmouredCar, V(0, 2), 120).Vehicle(VehicleKind.Jeep, V(11, -1.5f), 265)
            .Vehicle(VehicleKind.Jeep, V(16.4f, -0.2f), 275)
            .Drums(V(-4, 3), V(7.6f, -3.6f));
    }

    /// <summary>A row of silos with a chain of drums along it.</summary>
    private static void Granary(Stage stage)
    {
        Village(stage).Road(V(0, -6), 90).Yard(V(0, 2), V(24, 10)).Paving(V(0, -12.3f), V(13.6f, 7.6f))
            .Silo(V(-6, 9), 4, Chalk, Teal).Silo(V(-1, 9), 5, Chalk, Palette.Orange).Silo(V(4, 9), 4, Chalk, Teal)
            .House(V(11.5f, 3.5f), 270, 3, 3, 2, Straw, Palette.Violet)
            .House(V(-3.2f, -12.3f), 0, 3, 3, 1, Peach, Teal).Shop(V(3.2f, -12.3f), 0, 3, 3, 1, Cream, Palette.Orange)
            .Hay(V(-12, 5), V(-13.5f, 3.5f), V(-11.5f, 2.5f), V(8.5f, -11)).Crates(V(-9, -11.5f), 0, 3)
            .Field(V(-2, 21), V(24, 12)).Field(V(-24, 6), V(12, 14)).Field(V(24, 6), V(10, 14));
        // Neighbouring drums stand about 4 apart, while TownPlanner.PostSquads spaces its chains
        // at 4.4. Check how far a blast reaches before widening a gap, or the chain may stop
        // there.
        stage.Sentries(Rifle, V(-7, 1), V(-1, 1.5f), V(5.5f, 1), V(-13, -5)).Sentries(Launcher, V(7, 5.5f))
            .Patrol(MachineGun, V(-10, -2.5f), V(7, -2.5f)).Patrol(Rifle, V(12, -7), V(3, -7))
            .Patrol(Rifle, V(-9, 6), V(-9, 0))
            .Vehicle(VehicleKind.ArmouredCar, V(-2, -6), 90).Vehicle(VehicleKind.Jeep, V(-8.5f, -6.3f), 80)
            .Vehicle(VehicleKind.Jeep, V(15, -5.3f), 275)
            .Drums(V(-5.5f, 4), V(-1.5f, 4.5f), V(2.5f, 4));
    }

    /// <summary>A column with the first tank, halted between two rows of houses.</summary>
    private static void HighStreet(Stage stage)
    {
        // The wider road pushes the fronts out to 7.4 from its centre line, against about 6.3 at
        // Crossroads. One paving, from y -9.7 to 9.9, lies under the three buildings on the left.
        Village(stage).Road(V(0, 0), 0, width: 7).Paving(V(-7.4f, 0.1f), V(7.6f, 19.6f))
            .House(V(-7.4f, 6.4f), 90, 3, 3, 2, Cream, Teal).Shop(V(-7.4f, 0.1f), 90, 3, 3, 2, Peach, Palette.Violet)
            .House(V(-7.4f, -6.2f), 90, 3, 3, 1, Mist, Palette.Orange)
            .Shop(V(7.4f, 5.9f), 270, 3, 3, 3, Chalk, Palette.Orange)
            .House(V(7.4f, -3.9f), 270, 3, 3, 2, Straw, Teal).Crates(V(10, 1), 90, 2).Sandbags(V(0, -14.5f), 0, 5)
            .Fence(V(-15, -8), V(-15, 8)).Pond(V(20, 2), 4).Field(V(-23, 0), V(12, 19))
            .Trees(V(7, 17), V(-7, 17), V(-7, -17));
        // The column keeps to x 0 and faces 180, with the tank foremost at y -5 and gaps of 7 to
        // 7.5 behind it. Two patrols pass along its flanks at x -3 and 3.
        stage.Sentries(MachineGun, V(-1.5f, -12.5f), V(1.5f, -12.5f)).Sentries(Rifle, V(6.5f, 1), V(6, -11), V(-6, 12))
            .Patrol(Rifle, V(-3, 10), V(-3, -8)).Patrol(Launcher, V(3, -8), V(3, 10))
            .Patrol(Rifle, V(-13, -6), V(-13, 7))
            .Vehicle(VehicleKind.Tank, V(0, -5), 180).Vehicle(VehicleKind.ArmouredCar, V(0, 2.5f), 180)
            .Vehicle(VehicleKind.Jeep, V(0, 9.5f), 180)
            .Drums(V(4, -12.5f), V(-3.5f, 13));
    }

    /// <summary>A walled depot, where one drum sets off the next.</summary>
    private static void FuelDepot(Stage stage)
    {
        // The yard's half side is 10.5, and the sandbags stand on that line. The two runs at y
        // -10.5 are centred at x -5.5 and 5.5, which leaves an entrance about x 0 towards the road
        // at y -16.
        Village(stage).Road(V(0, -16), 90).Yard(V(0, 0), V(21, 21))
            .Shop(V(-5.2f, 9.6f), 180, 4, 3, 2, Mist, Palette.Orange).Silo(V(4.5f, 9), 3, Straw, Teal)
            .House(V(-13.5f, 9.5f), 90, 3, 3, 2, Cream, Palette.Violet).House(V(11.5f, 12), 180, 3, 3, 1, Peach, Teal)
            .Windmill(V(16, 3), 250, Palette.Violet)
            .Sandbags(V(-10.5f, -2), 90, 7).Sandbags(V(10.5f, -3), 90, 6)
            .Sandbags(V(-5.5f, -10.5f), 0, 4).Sandbags(V(5.5f, -10.5f), 0, 4)
            .Crates(V(8, 3.5f), 60, 3).Crates(V(-8, -8), 45, 2)
            .Field(V(0, 21), V(22, 10)).Pond(V(-19, 1), 4);
        // The patrol from (0, -11) to (0, -5) walks through that entrance, so closing it would put
        // a wall across the beat.
        stage.Sentries(Rifle, V(-8.5f, 0), V(-5, -8.5f), V(8.5f, -4)).Sentries(Launcher, V(5, -8.5f), V(1.5f, 5))
            .Patrol(MachineGun, V(-7, 3.8f), V(-1, 3.8f)).Patrol(MachineGun, V(-6, -13), V(6, -13))
            .Patrol(Rifle, V(0, -11), V(0, -5))
            .Vehicle(VehicleKind.Tank, V(4.5f, -3.5f), 200).Vehicle(VehicleKind.ArmouredCar, V(-4.5f, -3.5f), 160)
            .Vehicle(VehicleKind.Jeep, V(-7, -16), 90).Vehicle(VehicleKind.Jeep, V(6.5f, -16.3f), 270)
            .Drums(V(-6, 1), V(-2, 0.8f), V(2, 0.8f), V(5.5f, 1));
    }

    /// <summary>The small boss: a radar bunker behind circling plates, in the middle of somebody's farm.</summary>
    private static void RadarPost(Stage stage)
    {
        // Without Village these buildings are not raised. Apart from the road, nothing is laid
        // within 16 of the middle, where the arena goes; the hay at (-4, -16) comes nearest.
        stage.Town.Road(V(0, 0), 90)
            .House(V(-4, 18), 180, 4, 3, 2, Cream, Palette.Orange).Silo(V(3.5f, 17.5f), 4, Chalk, Teal)
            .House(V(2, -18.5f), 0, 3, 3, 1, Peach, Palette.Violet)
            .Hay(V(-4, -16), V(-5.6f, -17), V(16, 5), V(17.5f, 6))
            .Fence(V(-17, 4), V(-17, 10)).Crates(V(16.5f, -5), 80, 3)
            .Field(V(0, 29), V(22, 10)).Field(V(-25, -11), V(12, 13)).Field(V(8, -28), V(16, 10)).Pond(V(24, 12), 4)
            .Lake(Ahead(-34, 36), 12, CameraRig.UsualHeading);
        stage.Boss(
            new BossPlan(CoreLook.Bunker, Towers: 0, Guns: 1, Squads: 2, VehicleKind.Jeep) { Plates = 3 },
            Arenas.Farmyard);
    }

    /// <summary>The reward stage: the harvest's gold goes to town.</summary>
    private static void GoldRoad(Stage stage)
    {
        stage.Convoy(Routes.CartTracks);
        // The track runs along X, so room is measured in y: nothing here comes nearer to its
        // centre line than the fence at y -14.5. Check that distance if Route.Reach grows.
        stage.Town.Shop(V(0, 18), 180, 5, 3, 1, Straw, Palette.Violet).Windmill(V(-17, 19), 170, Teal)
            .House(V(-9.5f, 24.5f), 180, 4, 3, 2, Peach, Teal).Silo(V(-1, 25), 4, Chalk, Palette.Orange)
            .Fence(V(-5, -14.5f), V(5, -14.5f)).Hay(V(0, -17), V(2, -17.6f), V(15, -16), V(-14, 15))
            .Field(V(5, -25), V(22, 10)).Field(V(-15, 35), V(20, 11)).Pond(V(20, -20), 3.5f);
    }

    /// <summary>The boss: an armoured combine harvester in the circle that it has mown.</summary>
    private static void Harvester(Stage stage)
    {
        // The middle is left open for the arena again, but less widely: the hay at (-4, -12) lies
        // only about 12.6 out.
        stage.Town.House(V(-6, 19), 180, 5, 3, 2, Peach, Teal).Silo(V(3.2f, 18.5f), 5, Chalk, Palette.Orange)
            .Silo(V(8.4f, 19), 4, Chalk, Palette.Orange).Windmill(V(18.5f, 3), 200, Teal)
            .House(V(-19, 1), 90, 4, 3, 1, Cream, Palette.Violet).House(V(1, -19.5f), 0, 4, 3, 1, Straw, Palette.Orange)
            .Hay(V(-4, -12), V(-2.2f, -13), V(3, -12.5f), V(5, -13.4f), V(16.5f, -5), V(-16.5f, -6))
            .Fence(V(-8, -15.5f), V(8, -15.5f)).Field(V(0, 31), V(26, 11)).Field(V(-13, -28), V(16, 11))
            .Field(V(15, -26), V(14, 11));
        // Beside the plan in RadarPost this one adds two towers, a second gun, a dome and a tank
        // for the jeep, with the same squads and plates.
        var plan = new BossPlan(GreatMachines.Combine, Towers: 2, Guns: 2, Squads: 2, VehicleKind.Tank)
        {
            HasDome = true,
            Plates = 3,
        };
        stage.Boss(plan, Arenas.CropCircle);
    }
}
