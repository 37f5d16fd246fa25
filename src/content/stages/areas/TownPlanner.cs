namespace Quellmarch.Content;

/// <summary>
/// Lays out a general stage from its number: one of seven street plans, a garrison that grows through the campaign, and
/// the area's buildings shoulder to shoulder along the streets around it. The same number always gives the same town.
/// </summary>
internal sealed class TownPlanner(Stage stage, int number, Area area)
{
    private const float TownRadius = 16;
    private const float RoadRadius = 2.6f;
    private const float LotRadius = 3.3f;

    /// <summary>
    /// About how far the middle of a building in the first row stands from the middle of its street, which orders the
    /// lots, and how far apart two stand.
    /// </summary>
    private const float Setback = 6.9f;

    private const float Frontage = 8.8f;

    /// <summary>Half the side of the square that the largest of the area's buildings fits in.</summary>
    private const float Footprint = 4.25f;

    /// <summary>How far beyond its walls a building's lot reaches, for its eaves and awning.</summary>
    private const float Margin = 0.45f;
    private const int Tries = 300;
    private const int DowntownBlocks = 15;

    /// <summary>For each sight, how far to the right of the view the far water lies, away from the sight.</summary>
    private static readonly float[] FarShores = [30, -30, -12, 15, -38, 38];

    /// <summary>Each street's distance from the middle and its heading, and the central square's radius.</summary>
    private static readonly ((float Offset, float Heading)[] Streets, float Square)[] Plans =
    [
        ([(0, 0)], 0),
        ([(0, 0), (0, 90)], 0),
        ([(0, 0)], 6.5f),
        ([(-6.5f, 0), (6.5f, 0)], 0),
        ([(-3, 0), (3, 60)], 0),
        ([(15, 0)], 6),
        ([(5, 0), (5, 90)], 4),
    ];

    /// <summary>The middle, corners and middles of the sides of a square of side 2.</summary>
    private static readonly Vector2[] LotMarks =
        [default, V(1, 1), V(-1, 1), V(-1, -1), V(1, -1), V(1, 0), V(-1, 0), V(0, 1), V(0, -1)];

    private readonly Random _random = new(number);
    private readonly List<(Vector2 Through, float Heading)> _streets = [];
    private readonly List<(Vector2 At, float Radius)> _solids = [.. Stage.TurretPlaces.Select(at => (at, 2.4f))];
    private readonly List<(Vector2 From, Vector2 To)> _beats = [];
    private float _square;

    private Town Town => stage.Town;

    /// <summary>From 0 at the first stage to 1 at the last.</summary>
    private float Progress => (number - 1f) / (Campaign.StageCount - 1);

    public void LayOut()
    {
        LayStreets();
        var courts = KeepCourts();
        ParkVehicles();
        PostSquads();
        for (var i = 0; i < 2 + (int)(3 * Progress); i++) SendPatrol();
        Build(courts);
        AddClutter();
        if (number == area.Downtown) RingWithBlocks();
        RaiseSight();
        DressOutskirts();
    }

    /// <summary>How many quarter turns the town's streets are turned by: the first thing that its plan draws.</summary>
    public static int StreetQuarter(int number) => new Random(number).Next(4);

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private Vector2 Anywhere(float radius = TownRadius) =>
        Town.Direction(Between(0, 360)) * radius * MathF.Sqrt(Between(0, 1));

    private static float Beside((Vector2 Through, float Heading) street, Vector2 at) =>
        Vector2.Dot(at - street.Through, Town.Direction(street.Heading + 90));

    private bool IsClear(Vector2 at, float radius) =>
        at.Length() <= TownRadius
        && _solids.TrueForAll(solid => Vector2.Distance(solid.At, at) >= solid.Radius + radius);

    private bool IsOffStreet(Vector2 at, float radius) =>
        _streets.TrueForAll(street => MathF.Abs(Beside(street, at)) >= RoadRadius + radius);

    /// <summary>Takes the first proposed place that has room, if any has.</summary>
    private Vector2? Claim(float radius, Func<Vector2> propose, Func<Vector2, bool>? suits = null)
    {
        for (var i = 0; i < Tries; i++)
        {
            var at = propose();
            if (!IsClear(at, radius) || suits?.Invoke(at) == false) continue;
            _solids.Add((at, radius));
            return at;
        }

        return null;
    }

    private void LayStreets()
    {
        var (streets, square) = Plans[(number + area.Number) % Plans.Length];
        // The first draw, which StreetQuarter repeats for the camera.
        var turn = 90 * _random.Next(4) + Between(-14, 14);
        foreach (var (offset, heading) in streets)
        {
            _streets.Add((Town.Direction(turn + heading + 90) * offset, turn + heading));
            Town.Road(_streets[^1].Through, turn + heading);
        }

        _square = square;
        if (square > 0) Town.Yard(Vector2.Zero, new Vector2(2 * square), turn);
        if (area.LiesByTheSea) Town.Sea(turn + 270, TownRadius + 4);
    }

    /// <summary>
    /// Open ground inside the town where no one is posted, so that the garrison stands spread out between its
    /// buildings. Its first draw also picks the area's building that the town starts with.
    /// </summary>
    private (int First, List<(Vector2 At, float Radius)> Courts) KeepCourts()
    {
        var first = _random.Next(area.Buildings.Length);
        var courts = new List<(Vector2 At, float Radius)>();
        for (var i = 0; i < 7 + number % 2; i++)
        {
            var court = Claim(LotRadius, () => Anywhere(),
                at => IsOffStreet(at, LotRadius - 0.4f) && (_square == 0 || at.Length() > _square + LotRadius));
            if (court is not { } place) break;
            courts.Add(_solids[^1]);
        }

        return (first, courts);
    }

    /// <summary>
    /// Lines the streets with the area's buildings, the nearest lots to the middle first, each with its door to the
    /// street and its side to its neighbour's, wherever no one of the garrison stands; a town of one street has a lane
    /// across it too, and what room is left within the town takes more. The ground between them is paved.
    /// </summary>
    private void Build((int First, List<(Vector2 At, float Radius)> Courts) town)
    {
        var standing = _solids.Except(town.Courts).ToList();
        _solids.Clear();
        _solids.AddRange(standing);
        var main = _streets[0].Heading;
        var ways = _streets.Select(street => (street.Through, street.Heading, Kerb: RoadRadius)).ToList();
        if (_streets.Count == 1) ways.Add((Vector2.Zero, main + 90, 1.6f));

        // The first row faces the way, as near to it as the building's depth allows; a second stands back to back with
        // it. Lots are tried a quarter of a frontage apart, so that a building finds room between the garrison's posts.
        var lots = new List<(Func<Vector2, Vector2> Place, float Heading, float Rank)>();
        var shifts = new Random(number * 7919 + 17);
        foreach (var (through, heading, kerb) in ways)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var shift = Frontage * shifts.NextSingle();
                for (var along = shift - 3 * Frontage; along < 3 * Frontage; along += Frontage / 4)
                {
                    for (var row = 0; row < 2; row++)
                    {
                        var on = through + Town.Direction(heading) * along;
                        var away = Town.Direction(heading + 90) * side;
                        var back = row * 2 * Footprint;
                        var rank = (on + away * (Setback + back)).Length() + row * Frontage;
                        lots.Add((half => on + away * (kerb + back + half.Y), heading - 90 * side + 180 * row, rank));
                    }
                }
            }
        }

        // Last, any room left within the town, with the door to the nearest street.
        for (var i = 0; i < 15 * 15; i++)
        {
            var at = Town.Turned(new Vector2(i % 15 - 7, i / 15 - 7) * Frontage / 4, main);
            var street = _streets.MinBy(street => MathF.Abs(Beside(street, at)));
            lots.Add((_ => at, street.Heading - 90 * MathF.Sign(Beside(street, at)), at.Length() + 2 * Frontage));
        }

        // Each lot takes the next of the area's buildings in turn that fits on it.
        var built = new List<(Vector2 At, float Heading, Vector2 Half)>();
        var next = town.First;
        Town.Raise = 1;
        foreach (var (place, heading, _) in lots.OrderBy(lot => lot.Rank))
        {
            if (built.Count == Buildings) break;
            for (var turn = 0; turn < area.Buildings.Length; turn++)
            {
                var kind = area.Buildings[(next + turn) % area.Buildings.Length];
                var lot = (At: Vector2.Zero, Heading: heading, Half: HalfOf(kind));
                lot.At = place(lot.Half);
                if (!IsLot(lot) || !built.TrueForAll(other => AreApart(lot, other))) continue;
                kind.Lay(Town, lot.At, heading);
                built.Add(lot);
                next += turn + 1;
                break;
            }
        }

        Town.Raise = 0;
        _solids.AddRange(built.Select(lot => (lot.At, lot.Half.Length())));

        // Flagstones over the whole block that the buildings stand in, turned with the main street.
        if (built.Count == 0) return;
        var local = built.Select(lot => Town.Turned(lot.At, -main)).ToList();
        var (low, high) = (local.Aggregate(Vector2.Min), local.Aggregate(Vector2.Max));
        var middle = Town.Turned((low + high) / 2, main);
        Town.Paving(middle, high - low + new Vector2(2 * Footprint + 1), main);
    }

    /// <summary>Six or seven, for they stand up to a storey higher than the area's buildings elsewhere.</summary>
    private int Buildings => 6 + number % 2;

    /// <summary>Half the sides of the rectangle that a kind of building takes, across its door and along it.</summary>
    private static Vector2 HalfOf(Building kind) =>
        (new Vector2(kind.Width, kind.Depth) * Pieces.Size / 2) + new Vector2(Margin);

    private bool IsLot((Vector2 At, float Heading, Vector2 Half) lot)
    {
        const float Room = 0.6f;
        var reach = MathF.Max(lot.Half.X, lot.Half.Y);
        var isInTown = lot.At.Length() <= TownRadius && (_square == 0 || lot.At.Length() >= _square + reach);
        var isOffStreet = _streets.TrueForAll(street =>
        {
            var turn = (lot.Heading - street.Heading) * MathX.DegToRad;
            var across = MathF.Abs(lot.Half.X * MathF.Cos(turn)) + MathF.Abs(lot.Half.Y * MathF.Sin(turn));
            return MathF.Abs(Beside(street, lot.At)) >= RoadRadius + across - 0.01f;
        });
        if (!isInTown || !isOffStreet) return false;

        // Against the garrison the lot's rectangle counts, not its round: a vehicle may stand on the street before it.
        // An awning over the door reaches further.
        float Gap(Vector2 place)
        {
            const float Awning = 1.1f;
            var local = Town.Turned(place - lot.At, -lot.Heading);
            local.Y = local.Y > 0 ? MathF.Max(0, local.Y - Awning) : local.Y;
            return Vector2.Max(Vector2.Abs(local) - lot.Half, Vector2.Zero).Length();
        }

        return _solids.TrueForAll(solid => Gap(solid.At) >= solid.Radius * Room)
            && _beats.TrueForAll(beat =>
                Enumerable.Range(0, 11).All(step => Gap(Vector2.Lerp(beat.From, beat.To, step / 10f)) >= 0.6f));
    }

    /// <summary>
    /// Whether two lots' rectangles miss each other: neither's middle, corners or middles of its sides lie in the
    /// other.
    /// </summary>
    private static bool AreApart(
        (Vector2 At, float Heading, Vector2 Half) one, (Vector2 At, float Heading, Vector2 Half) other)
    {
        if (Vector2.Distance(one.At, other.At) >= one.Half.Length() + other.Half.Length()) return true;
        return !LotMarks.Any(mark => IsInside(other, one, mark) || IsInside(one, other, mark));

        static bool IsInside(
            (Vector2 At, float Heading, Vector2 Half) lot,
            (Vector2 At, float Heading, Vector2 Half) marked,
            Vector2 mark)
        {
            var place = marked.At + Town.Turned(mark * marked.Half, marked.Heading);
            var local = Vector2.Abs(Town.Turned(place - lot.At, -lot.Heading));
            return local.X < lot.Half.X && local.Y < lot.Half.Y;
        }
    }

    private void ParkVehicles()
    {
        var kinds = Campaign.VehiclesOn(number).ToArray();
        for (var i = 0; i < 4 + (int)(1.9f * Progress); i++)
        {
            var street = _streets[i % _streets.Count];
            var place = Claim(3.1f, () => street.Through + Town.Direction(street.Heading) * Between(-14, 14))
                ?? Claim(2.6f, () => Anywhere());
            var kind = kinds[(number + i) % kinds.Length];
            if (place is { } at) stage.Vehicle(kind, at, street.Heading + Between(-14, 14) + 180 * _random.Next(2));
        }
    }

    /// <summary>
    /// The first squad always stands beside its fuel; on every third stage a chain of drums leads on from there.
    /// </summary>
    private void PostSquads()
    {
        var drums = Claim(1.4f, () => Anywhere(9));
        for (var squad = 0; squad < 2 + (int)(1.5f * Progress); squad++)
        {
            var rally = squad == 0 && drums is { } fuel ? fuel : Anywhere(13);
            for (var i = 0; i < 3; i++)
            {
                if (Claim(1, () => rally + Anywhere(4.2f)) is { } at) stage.Sentries(DrawWeapon(), at);
            }
        }

        for (var left = number % 3 == 0 ? 4 : 1; left > 0 && drums is { } last; left--)
        {
            stage.Drums(last);
            if (left > 1) drums = Claim(1.4f, () => last + Town.Direction(Between(0, 360)) * 4.4f);
        }
    }

    private void SendPatrol()
    {
        for (var i = 0; i < Tries; i++)
        {
            var from = Anywhere();
            var to = from + Town.Direction(_streets[0].Heading + 90 * _random.Next(4)) * Between(5, 11);
            if (!Enumerable.Range(0, 11).All(step => IsClear(Vector2.Lerp(from, to, step / 10f), 0.6f))) continue;
            _solids.AddRange([(from, 0.8f), ((from + to) / 2, 0.8f), (to, 0.8f)]);
            _beats.Add((from, to));
            stage.Patrol(DrawWeapon(), from, to);
            return;
        }
    }

    private EnemyWeapon DrawWeapon() => (Between(0, 1) + 0.35f * Progress) switch
    {
        < 0.6f => EnemyWeapon.Rifle,
        < 0.92f => EnemyWeapon.MachineGun,
        _ => EnemyWeapon.Launcher,
    };

    private void AddClutter()
    {
        for (var i = 0; i < 7; i++)
        {
            var radius = i < 3 ? 1.8f : MathF.Max(1.1f, MathF.Max(area.Curio.Size.X, area.Curio.Size.Z) / 2);
            if (Claim(radius, () => Anywhere(), at => IsOffStreet(at, radius / 2)) is not { } place) continue;
            if (i == 0) Town.Crates(place, Between(0, 180), 3);
            else if (i < 3) Town.Sandbags(place, MathF.Atan2(place.X, place.Y) * MathX.RadToDeg, 3);
            else Town.Ornament(place, area.Curio);
        }
    }

    private void RingWithBlocks()
    {
        const float Room = 4.6f;
        Color[] trims = [Palette.Violet, Palette.Orange, Palette.Green, Palette.Gold];
        var built = 0;
        foreach (var distance in new[] { TownRadius + 5.5f, TownRadius + 13 })
        {
            for (var heading = 0; heading < 360; heading += 3)
            {
                var at = Town.Direction(heading) * distance;
                if (!Town.IsFree(at, Room) || built == DowntownBlocks) continue;
                var trim = trims[built % trims.Length];
                Town.Shop(at, heading + 180, 4, 3, floors: 2 + built++ % 2, trim.Lighter(0.75f), trim);
            }
        }
    }

    /// <summary>
    /// Beyond the town, where the camera looks, a great feature that no other stage of the area has. It is laid last
    /// but for the outskirts, with a draw of its own, so that it moves nothing in the town.
    /// </summary>
    private void RaiseSight()
    {
        var tilt = float.Lerp(-10, 10, new Random(number * 7919).NextSingle());
        var ahead0 = stage.View;
        Vector2 Ahead(float angle, float distance) => Town.Direction(ahead0 + angle) * distance;
        // Each area deals its sights out in another order, so that its towns are not those of the last area again.
        var sight = (area.PlaceAmongGenerals(number) + area.Number) % 7;
        switch (sight)
        {
            case 0: Town.Lake(Ahead(-24, 33), 15, ahead0 + tilt); break;
            case 1: Town.Patchwork(Ahead(20, 32), ahead0 + tilt, 3, 2, V(12, 11)); break;
            case 2: Town.River(Ahead(0, 29), ahead0 + 90 + tilt, 14); break;
            case 3: Town.Plaza(Ahead(0, 32), ahead0 + tilt, V(36, 22)); break;
            case 4: Town.Marsh(Ahead(28, 20), ahead0 + 10, 16); break;
            case 5: Town.Quarry(Ahead(-18, 32), ahead0 + tilt, V(34, 24)); break;
            default: Town.Bay(Ahead(area.Number % 2 == 0 ? -16 : 10, 50), 26); return;
        }

        // And on the skyline, water on one side or the other.
        Town.Bay(Ahead(FarShores[sight], 72), 22);
    }

    private void DressOutskirts()
    {
        for (var heading = Between(0, 45); heading < 360; heading += Between(35, 60))
        {
            var at = Town.Direction(heading) * Between(25, 36);
            if (Town.IsFree(at, 7)) area.Outskirts(Town, at);
        }
    }
}
