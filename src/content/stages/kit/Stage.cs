namespace Quellmarch.Content;

/// <summary>
/// A stage under construction: the camera with the base, the turret places, a <see cref="Town"/> and its garrison.
/// </summary>
internal sealed partial class Stage
{
    // On the diagonals, clear of roads that run north and east, and where the orbit keeps them in view.
    public static readonly Vector2[] TurretPlaces = [V(12, -12), V(-12, -12), V(-12, 12), V(12, 12)];

    private readonly int _number;
    private readonly Transform _deck;

    private Stage(int number, Theme theme, float view)
    {
        (_number, View) = (number, view);
        Town = new Town(theme, seed: number);
        CameraRig.Build(view);

        _deck = new SceneObject("Deck") { Tag = Tags.Deck }.Transform;
        foreach (var place in TurretPlaces)
        {
            _deck.Joint("Place", Town.OnGround(place));
            Town.Reserve(place, place, 2.6f);
        }
    }

    public Town Town { get; }

    /// <summary>The heading from which the camera first sees the stage.</summary>
    public float View { get; }

    /// <param name="view">The heading from which the camera first sees it.</param>
    public static void Register(int number, Theme theme, Action<Stage> describe, float view = CameraRig.UsualHeading) =>
        Scenes.Register(Campaign.SceneName(number), () =>
        {
            var stage = new Stage(number, theme, view);
            describe(stage);
            stage.Town.Finish();
        });

    /// <summary>Soldiers who stand their ground, looking outwards.</summary>
    public Stage Sentries(EnemyWeapon weapon, params Vector2[] places)
    {
        foreach (var at in places) Patrol(weapon, at);
        return this;
    }

    /// <summary>A soldier who walks to and fro along a route.</summary>
    public Stage Patrol(EnemyWeapon weapon, params Vector2[] route)
    {
        for (var i = 0; i < route.Length; i++) Town.Reserve(route[Math.Max(i - 1, 0)], route[i], 0.8f);
        Soldiers.Place(weapon, _number, [.. route.Select(at => Town.OnGround(at))]);
        return this;
    }

    public Stage Vehicle(VehicleKind kind, Vector2 at, float heading)
    {
        Town.Reserve(at, at, 2.4f);
        Vehicles.Place(kind, _number, Town.OnGround(at), heading);
        return this;
    }

    /// <summary>Fuel drums, which blow up whatever stands near, and each other.</summary>
    public Stage Drums(params Vector2[] places)
    {
        foreach (var at in places)
        {
            Town.Reserve(at, at, 1.2f);
            FuelDrums.Place(_number, Town.OnGround(at));
        }

        return this;
    }
}
