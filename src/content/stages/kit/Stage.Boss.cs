namespace Quellmarch.Content;

internal sealed partial class Stage
{
    // Towards the place where the camera's dive ends, and a little on along its orbit.
    private const float CoreHeading = 175;

    /// <summary>A boss in the stage's middle, with its outworks and its garrison in the arena's formation.</summary>
    public Stage Boss(BossPlan plan, Arena arena)
    {
        Town.Reserve(default, default, BossParts.DomeRadius + 2);
        arena.Ground(Town);
        var core = BossParts.Core(plan.Core, CoreHeading);
        if (plan.HasDome) BossParts.Dome(core, arena.Energy);
        if (plan.Plates > 0) BossParts.Plates(core, plan.Plates);

        Action<Vector2>[][] kinds =
        [
            [.. Enumerable.Repeat<Action<Vector2>>(
                at => BossParts.Tower(Town.OnGround(at), arena.Energy), plan.Towers)],
            [.. Enumerable.Repeat<Action<Vector2>>(Squad, plan.Squads)],
            [.. Enumerable.Repeat<Action<Vector2>>(at => BossParts.CounterGun(Town.OnGround(at)), plan.Guns)],
            [.. plan.Vehicles.Select(kind => (Action<Vector2>)(at => Vehicle(kind, at, Outwards(at) + 20)))],
        ];

        // Each kind is spread evenly over the formation, and the kinds take turns.
        var posts = kinds
            .SelectMany((kind, turn) => kind.Select((place, i) => (Place: place, Share: (i + turn / 4f) / kind.Length)))
            .OrderBy(post => post.Share)
            .ToArray();
        foreach (var (post, at) in posts.Zip(arena.Formation(posts.Length)))
        {
            Town.Reserve(at, at, 2.2f);
            post.Place(at);
        }

        return this;
    }

    private static float Outwards(Vector2 at) => MathF.Atan2(at.X, at.Y) * MathX.RadToDeg;

    private void Squad(Vector2 at)
    {
        var heavy = Campaign.TypeOf(_number) == StageType.boss ? EnemyWeapon.Launcher : EnemyWeapon.MachineGun;
        var (ahead, aside) = (at.Normalized, Town.Direction(Outwards(at) + 90));
        Sentries(heavy, at + ahead * 0.3f);
        Patrol(EnemyWeapon.Rifle, at - ahead * 1.3f - aside * 1.8f, at - ahead * 1.3f + aside * 1.8f);
        Town.Sandbags(at + ahead * 1.9f, Outwards(at), 3);
    }
}
