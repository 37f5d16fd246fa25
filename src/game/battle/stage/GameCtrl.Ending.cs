using Foundation;

namespace Quellmarch;

// The base's fall and revival, the end of a stage and the way to the next.
public sealed partial class GameCtrl
{
    private const float DeveloperSkipDelay = 3;

    private int _resurgenceTimes;

    /// <summary>
    /// Answers the open result window as its plain button would, should the game quit before the player.
    /// </summary>
    private Action? _answerResultAtQuit;

    /// <summary>A result has been answered, and the stage flow has yet to leave its stage.</summary>
    private bool _isResultTaken;

    /// <summary>The base of the current stage; null before the first.</summary>
    public IPlayerHit? Player { get; private set; }

    public void RegiseterPlayer(IPlayerHit player)
    {
        Player = player;
        player.Init();
        _resurgenceTimes = 0;
    }

    public bool EnableResurgence() => _resurgenceTimes < ConstantMgr.Config.resurgenceTimes;

    /// <summary>Uses up a revive and offers it. The answer is <see cref="PlayerReborn"/> or a lost stage.</summary>
    public void OpenResurgenceWindow()
    {
        if (!InGaming) return;
        _resurgenceTimes++;
        _countdown.PauseTimers(true);
        ShowReviveOffer();
    }

    public void PlayerReborn()
    {
        if (!InGaming) return;
        _countdown.PauseTimers(false);
        Player?.Reborn();
    }

    /// <summary>Ends the stage in play, if there is one: slow motion first, then its result.</summary>
    public void EndStage(bool success)
    {
        if (!InGaming) return;
        if (!success) Player?.Alive = false;
        StopPlay();
        Time.Scale = ConstantMgr.Config.passSlowTimeScale;
        Timer.Instance.Register(ConstantMgr.Config.passSlowTime, true, _ => OnSlowMotionEnd());
        UIMainPageItemAnimation.SendAway();
        CountTasks(success);

        // Until a result window opens, a kill or a quit leaves what its plain answer would pay.
        PlayerMgr.Instance.AwaitStageResult(success, EarnedShare);
        Events.Raise(EnumEventType.Event_Game_End);
    }

    /// <summary>Leaves the finished stage for the next, or after a loss for the same again.</summary>
    /// <param name="callback">Takes over the next stage's delayed start, and is given the step that ends it.</param>
    public void NextStage(Action<Action>? callback = null)
    {
        _bossAction = callback;
        _isResultTaken = false;
        Dispose();

        // Either way the player is saved: passing a stage does that itself.
        if (Player is { Alive: true }) PlayerMgr.Instance.OnStagePass();
        else PlayerMgr.Instance.EndStageResult();
        _waits.Repeat(ConstantMgr.Config.passLoadingDelay, 1, null, LoadStage, realTime: true);
    }

    /// <summary>
    /// A result window has opened. The answer is called if the game quits while it waits; the save holds the plain
    /// answer's outcome meanwhile, for a kill.
    /// </summary>
    /// <param name="plainShare">The part of the stage's coin reward that the plain answer pays.</param>
    internal void AwaitResult(Action answerAtQuit, float plainShare)
    {
        _answerResultAtQuit = answerAtQuit;
        PlayerMgr.Instance.AwaitStageResult(Player is { Alive: true }, plainShare);
    }

    /// <summary>The result window has been answered: the way to the next stage has begun.</summary>
    internal void TakeResult()
    {
        (_answerResultAtQuit, _isResultTaken) = (null, true);
        PlayerMgr.Instance.TakeStageResult();
    }

    /// <summary>
    /// At quit, keeps what the end of the stage has shown: a result window still open pays what its plain button
    /// would, and a won stage whose result was taken counts as passed even if the way to the next (the map of a
    /// beaten boss, say) has not ended.
    /// </summary>
    public void SettleAtQuit()
    {
        // One answer may open the next result window, which is answered in turn.
        while (_answerResultAtQuit is { } answer)
        {
            _answerResultAtQuit = null;
            answer();
        }

        if (!_isResultTaken) return;
        _isResultTaken = false;
        if (Player is { Alive: true }) PlayerMgr.Instance.OnStagePass();
    }

    /// <summary>For developers: skips the stage in play.</summary>
    public void NextStage_PM()
    {
        if (!InGaming) return;
        StopPlay();
        _targetTransList.Clear();
        After(DeveloperSkipDelay, () => NextStage());
    }

    private static void CountTasks(bool success)
    {
        var player = PlayerMgr.Instance;
        if (!player.IsUnlockAllStage()) player.OnTaskDataChanged(QuestType.PassLV, player.CurrentStage);
        if (CurrentStageType != StageType.boss) return;
        player.OnTaskDataChanged(QuestType.PassBoss, 1);
        if (success) player.OnTaskDataChanged(QuestType.WinBoss, 1);
    }

    private static void OnSlowMotionEnd()
    {
        Time.Scale = 1;
        ShowEndScreens();
    }

    private void StopPlay()
    {
        InGaming = false;
        _countdown.Clear();
        _shooter?.StopShoot();
    }

    private void LoadStage() => SceneCtrl.Instance.LoadCurrentStageScene(() =>
    {
        PlaceDecks();
        StartStage(isInit: false);
        PlayerMgr.Instance.OpenNewWeaponWindow();
    });
}
