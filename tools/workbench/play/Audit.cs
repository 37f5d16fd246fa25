using Foundation;

namespace Quellmarch.Workbench;

/// <summary>
/// Watches one run's books for the <see cref="Monkey"/>: balances stay sane, and nothing is paid twice.
/// </summary>
internal sealed class Audit
{
    /// <summary>Longer than any claim's animation.</summary>
    private const double SettleSeconds = 1;

    private readonly HeadlessGame _game;
    private readonly Action<string> _report;
    private readonly ScriptedGameServices _native;
    private PaymentWatch? _watch;
    private object? _beforeTwin;
    private int _level;
    private int _stageEnds;
    private (Long2 Money, Long2 Diamond) _lastBalances;

    public Audit(HeadlessGame game, Action<string> report)
    {
        (_game, _report, _native) = (game, report, game.Native);
        _native.AnsweredTwice += OnAnsweredTwice;
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_Start, _ => OnStageStart());
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_End, _ => _stageEnds++);
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_Money, _ => OnBalance());
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Player_Diamond, _ => OnBalance());
    }

    private (Long2 Money, Long2 Diamond) Balances => (_game.Player.Money, _game.Player.Diamond);

    /// <summary>Everything that a video can buy.</summary>
    private object Holdings => (
        Balances,
        _game.Player.AttackDoubleIncomeRestTime,
        _game.Player.GetMaxStageLv(),
        GameCtrl.Instance.Player?.CurrentHealth);

    /// <summary>
    /// Taps twice. A control that pays must not pay for the second tap as well, unless that tap pays a price or watches
    /// a video of its own.
    /// </summary>
    public void DoubleTap(Vector2 point)
    {
        LandPayments();
        var control = PointerEvents.HitAt(point)?.Transform;
        var watch = _watch = new PaymentWatch(_game);
        _game.Tap(point);

        // The first tap may close a window and bare another that pays, as the shop lying on the result window does.
        var isSameControl = control is not null && PointerEvents.HitAt(point)?.Transform == control;
        _game.Tap(point);

        // A claim may pay only once its animation has played.
        if (!_game.Run.HasQuit) _game.StepSeconds(SettleSeconds);
        LandPayments();
        _watch = null;
        var paid = Math.Max(watch.CoinPayments, watch.DiamondPayments);
        if (isSameControl && paid > 1 + watch.Costs)
        {
            var name = $"{control!.Parent?.Owner.Name}/{control.Owner.Name}";
            _report($"{name} on {StallWatch.Screens} paid {paid} times for a double tap.");
        }
    }

    /// <summary>
    /// Says twice that a video was watched. Only a request that waits may be answered, so the second answer, and the
    /// first too when nothing waits, must buy nothing.
    /// </summary>
    public void RepeatVideoAnswer()
    {
        // The messages are delivered in one go, so no battle income comes between the looks.
        var isAwaited = _native.IsHolding;
        object? before = null;
        NativeMessages.Current.Post(() => before = LandedHoldings());
        ScriptedGameServices.Send(AndroidPlatformWrapper.FinishRewardAd);
        NativeMessages.Current.Post(() =>
        {
            if (!isAwaited) CheckUnchanged(before, "An unrequested video answer");
            before = LandedHoldings();
        });
        ScriptedGameServices.Send(AndroidPlatformWrapper.FinishRewardAd);
        NativeMessages.Current.Post(() => CheckUnchanged(before, "A repeated video answer"));
        _game.Step();
    }

    /// <summary>
    /// Quits and starts again. The quit may pay what an open window shows, and the ledger explains that; the new start
    /// must then find the balances as the quit left them.
    /// </summary>
    public HeadlessGame Restart(TimeSpan away)
    {
        if (_game.Run.HasQuit) return _game.Restart(away);

        LandPayments();
        _lastBalances = Balances;
        var next = _game.Restart(away);
        var after = (next.Player.Money, next.Player.Diamond);
        if (!after.Equals(_lastBalances)) _report($"A restart turned the balances {_lastBalances} into {after}.");
        return next;
    }

    /// <summary>
    /// The balances are finite and not negative, and no more double income is left than one offer gives.
    /// </summary>
    /// <param name="when">Says when the balances were looked at, for the report.</param>
    public void CheckBalances(string when = "")
    {
        var (money, diamond) = Balances;
        if (!IsSane(money) || !IsSane(diamond)) _report($"The balances are {Balances}{when}.");

        var (left, offer) = (_game.Player.AttackDoubleIncomeRestTime, ConstantMgr.Config.attackDoubleInconeStayTime);
        if (left > offer) _report($"The double income has {left} s left{when}, and an offer gives {offer} s.");

        static bool IsSane(Long2 balance) => float.IsFinite(balance.x) && balance.x >= 0;
    }

    /// <summary>A request answered "finished" twice must pay as for one answer.</summary>
    private void OnAnsweredTwice(bool isSecond)
    {
        if (isSecond) CheckUnchanged(_beforeTwin, "The second answer to one video request");
        else _beforeTwin = LandedHoldings();
    }

    private object LandedHoldings()
    {
        LandPayments();
        return Holdings;
    }

    private void CheckUnchanged(object? before, string cause)
    {
        var after = LandedHoldings();
        if (!after.Equals(before)) _report($"{cause} turned {before} into {after}.");
    }

    private void OnBalance()
    {
        _lastBalances = Balances;
        _watch?.Note();
        CheckBalances();
    }

    private static void LandPayments() => UIFxCtrl.Instance.SettleFlights();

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
}
