namespace Quellmarch.Content;

internal sealed partial class Stage
{
    /// <summary>A boss and its garrison take all the ground within this distance of the middle.</summary>
    public const float BossRadius = 14.5f;

    private const float RingRadius = 12;

    // Towards the place where the camera's dive ends, and a little on along its orbit.
    private const float CoreHeading = 175;

    /// <summary>A boss in the middle of the stage, with its outworks and its garrison in a ring around it.</summary>
    public Stage Boss(BossPlan plan)
    {
        Town.Reserve(default, default, BossRadius);
        new SceneObject("Apron").Transform.Showing(BossMeshes.Apron(BossParts.DomeRadius + 0.6f), castsShadow: false);
        var core = BossParts.Core(plan.Core, CoreHeading);
        if (plan.HasDome) BossParts.Dome(core);
        if (plan.Plates > 0) BossParts.Plates(core, plan.Plates);

        Action<float>[][] kinds =
        [
            [.. Enumerable.Repeat<Action<float>>(heading => BossParts.Tower(Town.OnGround(OnRing(heading))), plan.Towers)],
            [.. Enumerable.Repeat<Action<float>>(Squad, plan.Squads)],
            [.. Enumerable.Repeat<Action<float>>(heading => BossParts.CounterGun(Town.OnGround(OnRing(heading))), plan.Guns)],
            [.. plan.Vehicles.Select(kind => (Action<float>)(heading => Vehicle(kind, OnRing(heading), heading + 70)))],
        ];

        // Each kind is spread evenly around the ring, and the kinds take turns.
        var posts = kinds
            .SelectMany((kind, turn) => kind.Select((place, i) => (Place: place, Share: (i + turn / 4f) / kind.Length)))
            .OrderBy(post => post.Share)
            .ToArray();
        for (var i = 0; i < posts.Length; i++) posts[i].Place(CoreHeading + 50 + 360f / posts.Length * i);
        return this;
    }

    private static Vector2 OnRing(float heading, float outwards = 0) => Town.Direction(heading) * (RingRadius + outwards);

    private void Squad(float heading)
    {
        var heavy = Campaign.TypeOf(_number) == StageType.boss ? EnemyWeapon.Launcher : EnemyWeapon.MachineGun;
        Sentries(heavy, OnRing(heading, 0.3f));
        Patrol(EnemyWeapon.Rifle, OnRing(heading - 12, -1.5f), OnRing(heading + 12, -1.5f));
        Town.Sandbags(OnRing(heading, 1.9f), heading, 3);
    }
}
