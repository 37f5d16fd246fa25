using Foundation;

namespace Quellmarch.Workbench;

/// <summary>Watches one run's books for the <see cref="Monkey"/>: balances stay sane, and nothing is paid twice.</summary>
internal sealed class Audit
{
    private readonly HeadlessGame _game;
    private readonly Action<string> _report;
    private int _level;
    private int _stageEnds;

    public Audit(HeadlessGame game, Action<string> report)
    {
        (_game, _report) = (game, report);
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_Start, _ => OnStageStart());
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_End, _ => _stageEnds++);
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_Money, _ => CheckBalances());
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_Diamond, _ => CheckBalances());
    }

    private (Long2 Money, Long2 Diamond) Balances => (_game.Player.Money, _game.Player.Diamond);

    /// <summary>Everything that a video can buy.</summary>
    private object Holdings => (
        Balances,
        _game.Player.AttackDoubleIncomeRestTime,
        _game.Player.GetMaxStageLv(),
        GameCtrl.Instance.Player?.CurrentHealth);

    /// <summary>Taps twice. A window that pays once must not pay for the second tap as well.</summary>
    public void DoubleTap(Vector2 point)
    {
        var window = UIController.Instance.CurrentPage?.CurrentWindow;

        // The shop may lie on top of the window, and there two taps are two purchases.
        var paysOnce = window is StageResultWindow or UIOfflineWindow
            && PointerEvents.HitAt(point)?.Transform.IsUnder(window.Transform) == true;
        if (paysOnce) LandPayments();

        var payments = 0;
        for (var tap = 0; tap < 2; tap++)
        {
            _game.Tap(point);
            if (paysOnce && LandPayments()) payments++;
        }

        if (payments > 1) _report($"{window!.GetType().Name} paid for both taps of a double tap.");
    }

    /// <summary>Says twice that a video was watched. The second answer belongs to no request, and must buy nothing.</summary>
    public void RepeatVideoAnswer()
    {
        // The messages are delivered in one go, so no battle income comes between the two looks.
        object? before = null;
        ScriptedGameServices.Send(AndroidPlatformWrapper.FinishRewardAd);
        NativeMessages.Current.Post(() =>
        {
            LandPayments();
            before = Holdings;
        });
        ScriptedGameServices.Send(AndroidPlatformWrapper.FinishRewardAd);
        NativeMessages.Current.Post(() =>
        {
            LandPayments();
            if (!Holdings.Equals(before)) _report($"A repeated video answer turned {before} into {Holdings}.");
        });
        _game.Step();
    }

    /// <summary>Quits and starts again, which must neither add to the balances nor take from them.</summary>
    public HeadlessGame Restart(TimeSpan away)
    {
        if (_game.Run.HasQuit) return _game.Restart(away);

        LandPayments();
        var before = Balances;
        var next = _game.Restart(away);
        var after = (next.Player.Money, next.Player.Diamond);
        if (!after.Equals(before)) _report($"A restart turned the balances {before} into {after}.");
        return next;
    }

    /// <summary>Answers whether any payment was in the air.</summary>
    private bool LandPayments()
    {
        var before = Balances;
        UIFxCtrl.Instance.SettleFlights();
        return !Balances.Equals(before);
    }

    private void OnStageStart()
    {
        // A result that settled twice would pay twice, and move on twice.
        var level = _game.Player.GetMaxStageLv();
        if (_level > 0 && (level > _level + 1 || _stageEnds != 1))
        {
            _report($"Stage {_level} ended {_stageEnds} times, and stage {level} followed.");
        }

        (_level, _stageEnds) = (level, 0);
    }

    private void CheckBalances()
    {
        var (money, diamond) = Balances;
        if (!IsSane(money) || !IsSane(diamond)) _report($"The balances are {Balances}.");

        static bool IsSane(Long2 balance) => float.IsFinite(balance.x) && balance.x >= 0;
    }
}
