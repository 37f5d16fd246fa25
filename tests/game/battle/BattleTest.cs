using Quellmarch.Content;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>
/// The real game with a scene of the test's own as every stage. Unless a test tunes them, the camera stands still and
/// the shooter fires only when told to. Any logged error fails the test.
/// </summary>
public abstract class BattleTest : IDisposable
{
    protected static readonly Vector3 FarAway = new(60, 0, 60);

    private HeadlessGame? _game;

    private protected HeadlessGame Game => _game!;

    protected static GameCtrl Stage => GameCtrl.Instance;

    protected static PlayerMgr Player => PlayerMgr.Instance;

    protected static ConstantConfig Config => ConstantMgr.Config;

    protected static int Rifle => TableIds.Defense(EnemyWeapon.Rifle, 1);

    protected static AttackProperties ShellRow => AttackMgr.Instance.GetAttackProperties(TableIds.ShellAttack)!;

    protected static DefenseProperties RifleRow => DefensePropertiesMgr.Instance.GetDefenseProperties(Rifle)!;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_game?.Errors ?? []);
    }

    protected static T[] All<T>() where T : class => [.. SceneObject.FindAll<T>(includeInactive: true)];

    protected static T The<T>() where T : class => All<T>().Single();

    /// <summary>The instances of a template that are out of their pool.</summary>
    protected static SceneObject[] Out(string path) =>
        [.. TemplatePool.Taken().Where(taken => taken.Path == path).Select(taken => taken.Instance)];

    protected static AttackData Attack(float damage, float radius = 3, float speed = 60) =>
        new(new AttackProperties { damage = damage, radius = radius, force = 10, moveSpeed = speed }, false);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}.");

    /// <summary>How many attack rewards an action pays.</summary>
    protected static double RewardsOf(Action action)
    {
        var one = Earned(() => Player.ReceiveAttackReward(1, false));
        return Math.Round(Earned(action) / one, 2);

        static double Earned(Action earn)
        {
            var before = Player.Money.x;
            earn();
            return Player.Money.x - before;
        }
    }

    /// <summary>Changes the player before the game starts.</summary>
    protected virtual void Prepare(PlayerMgr player) { }

    /// <summary>Stops in the first frame of the intro.</summary>
    protected void StartIntro(Action scene, int stage = 1, Action? tune = null)
    {
        _game = HeadlessGame.Start(new PreparedPlayer { Stage = stage, Also = Prepare }, beforeLaunch: () =>
        {
            FiringRange.RegisterTemplates();
            Scenes.Register(Campaign.SceneName((stage - 1) % Campaign.StageCount + 1), Build);
            Scenes.Register(Campaign.SceneName(stage % Campaign.StageCount + 1), Build);
        });
        Config.autoBulletBaseCD = 1000;
        Config.cameraMoveSpeed = 0;
        tune?.Invoke();
        Game.StepUntil(() => Stage.InGaming);

        void Build()
        {
            FiringRange.Surroundings();
            scene();
        }
    }

    /// <summary>Stops in the frame in which the shooter starts.</summary>
    protected void Start(Action scene, int stage = 1, Action? tune = null)
    {
        StartIntro(scene, stage, tune);
        var starts = Game.Record(EnumEventType.Event_Game_FirstShoot);
        Game.StepUntil(() => starts.Count > 0);
    }

    protected void TapAt(Vector3 point) => Game.Tap(Camera.Main!.WorldToScreen(point).XY);

    /// <summary>Fires a straight shell and waits for its end.</summary>
    protected void Shoot(Vector3 from, Vector3 at, AttackData attack)
    {
        var shell = ModelCreater.CreateBullet(attack, from, at, null);
        Game.StepUntil(() => !shell.Alive);
    }
}
