using System.Globalization;
using Foundation;
using Quellmarch.Content;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>The real game on empty stages, where only the test acts. Any logged error fails it.</summary>
public abstract class PlayScreenTest : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    // A locale with a decimal comma, which no number on the screens may follow.
    protected PlayScreenTest() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    private protected HeadlessGame Game { get; private set; } = null!;

    protected static GameCtrl Stage => GameCtrl.Instance;

    protected static PlayerMgr Player => PlayerMgr.Instance;

    protected static UIMainPage Page => (UIMainPage)UIController.Instance.CurrentPage!;

    protected static double Coins => Player.Money.x;

    public void Dispose()
    {
        var errors = Game.Logged.Where(entry => entry.Level >= LogLevel.Error || LogUtility.IsError(entry)).ToList();
        Game.Dispose();
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Registers that many soldiers, and answers the way to kill one.</summary>
    protected static Action AddSoldiers(int count)
    {
        var soldier = new SceneObject("Soldier").Transform;
        for (var i = 0; i < count; i++) Events.Raise(EnumEventType.Event_Role_Register, soldier);
        return () => Events.Raise(EnumEventType.Event_Role_Death, soldier);
    }

    protected static void HitBase(float share) => Stage.Player!.Hit(Stage.Player.MaxHealth * share, new ImpulseData());

    /// <param name="scenery">Adds to every stage's scene.</param>
    private protected void Launch(PreparedPlayer? player, Action? scenery = null) =>
        Game = HeadlessGame.Start(player, beforeLaunch: () => RegisterEmptyStages(scenery));

    /// <summary>Quits, starts again on the same save and waits for play.</summary>
    /// <param name="away">The time that passes between the quit and the start.</param>
    protected void Restart(TimeSpan away = default)
    {
        Game = Game.Restart(away, beforeLaunch: () => RegisterEmptyStages(null));
        Game.StepUntil(() => Stage.InGaming);
    }

    /// <summary>
    /// Takes a window's reward, minimises the game while its coins are still in the air, kills it there and starts
    /// again on the same save.
    /// </summary>
    private protected void TakeThenKillMinimised(MyButton gain)
    {
        Game.Click(gain);
        Game.Step(3);
        Assert.Equal(0, Coins);

        Game.Run.SetFocus(false);
        Game.Run.SetPaused(true);
        Game.Kill();
        Restart();
    }

    /// <summary>Starts the game and waits until the main page has slid in.</summary>
    private protected void Play(PreparedPlayer? player = null)
    {
        Launch(player ?? new PreparedPlayer());
        Game.StepUntil(() => Stage.InGaming);
        Game.StepSeconds(1.5);
    }

    protected T WaitFor<T>() where T : UIWindow
    {
        Game.StepUntil(() => Page.CurrentWindow is T);
        Game.StepSeconds(0.5);
        return (T)Page.CurrentWindow!;
    }

    private static void RegisterEmptyStages(Action? scenery)
    {
        for (var stage = 1; stage <= PlayerMgr.StagesPerTurn; stage++)
        {
            Scenes.Register(Campaign.SceneName(stage), () =>
            {
                new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
                new SceneObject("Base").Add<PlayerModel>();
                scenery?.Invoke();
            });
        }
    }
}
