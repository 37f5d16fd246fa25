namespace Quellmarch.Tests;

/// <summary>The real turrets on a firing range, without scatter, around a vehicle that outlasts every test.</summary>
public abstract class TurretTest : BattleTest
{
    protected static readonly Vector3 DeckPlace = new(0, 0, -20);

    private BallType[] _owned = [];

    protected List<Vector3> VehiclePlaces { get; } = [Vector3.Up];

    protected static Traffic Target => All<Traffic>()[0];

    protected static float DamageTaken(Enemy enemy) => enemy.MaxHealth - enemy.Health;

    protected static Ball Row(BallType type) => BallMgr.Instance.GetBall(type)!;

    protected static BallDeckModel Deck(BallType type) => All<BallDeckModel>().Single(deck => deck.BallType == type);

    protected override void Prepare(PlayerMgr player)
    {
        foreach (var type in _owned) player.UnlockBattery(type, 1);
    }

    /// <summary>Every turret fires only when told to, unless the test shortens its cooldown.</summary>
    protected void StartWith(params BallType[] owned)
    {
        _owned = owned;
        Start(Range, tune: () =>
        {
            TrafficMgr.Instance.GetTrafficConfig(1, 1)!.health = 10_000;
            Player.CurrentSceneSetting!.attackSetting.TargetCircleRadius = 0;
            foreach (var row in BallMgr.Instance.Balls) row.cd = 1000;
        });

        void Range()
        {
            foreach (var place in VehiclePlaces) FiringRange.Vehicle(place);
            var anchor = new SceneObject("Deck") { Tag = Tags.Deck }.Transform;
            for (var i = 0; i < 4; i++) FiringRange.Marker(DeckPlace).SetParent(anchor);
        }
    }

    /// <summary>Fires a salvo, and waits until its first shot is out.</summary>
    protected void Launch(BallType type, string shell)
    {
        Deck(type).Fire();
        Game.StepUntil(() => Out(shell).Length > 0);
    }
}
