using System.Globalization;
using Foundation;

namespace Quellmarch.Workbench;

/// <summary>
/// Explains, for the <see cref="Monkey"/>, every coin and diamond that arrives. Each cause is seen on its own, never in
/// the payment: a death of a soldier or a vehicle, a hit on a boss's structure, a piece that has just come loose, the
/// death of a reward stage's target, or a claim on a screen (a stage's end, the offline income, a task marked as
/// claimed, a video or a price paid in diamonds). One cause explains one payment, at the amount that the tables give
/// for it; whatever is left over is reported.
/// </summary>
internal sealed class IncomeLedger
{
    /// <summary>The offline window's video doubles what it pays.</summary>
    private const int OfflineVideoTimes = 2;

    /// <summary>A piece loosened under double income pays double, even when the offer has just run out.</summary>
    private const double DoubleIncomeGraceSeconds = 30;

    /// <summary>The latest payments of claims, any of which may change places with a later one.</summary>
    private const int ClaimsRemembered = 20;

    /// <summary>A large blast loosens its pieces over some frames, and pays for them at its end.</summary>
    private const int PieceFrames = 30;

    /// <summary>A screen may pay a little before it says what was claimed.</summary>
    private const int PendingFrames = 150;

    /// <summary>The balances are big numbers with seven digits; a payment is exact up to their rounding.</summary>
    private const double Rounding = 4e-6;

    private readonly HeadlessGame _game;
    private readonly Action<string> _report;
    private readonly double _hitReward = Value(new Long2(IncomeMgr.Instance.Config?.attackTargetReward ?? 0));
    private readonly float _doubleTimes = ConstantMgr.Config.attackIncomeTimes;
    private readonly HashSet<Body> _loose = [];
    private readonly Queue<int> _unpaidPieces = [];
    private readonly Dictionary<BossComBase, float> _bossHealth = [];
    private readonly List<Claim> _claims = [];
    private readonly List<Arrival> _pending = [];
    private readonly List<(Arrival Arrival, Claim Claim)> _taken = [];

    /// <summary>
    /// The tasks seen claimed, with the row that each was claimed as (an achievement moves on to its next) and whether
    /// it was the first claim or the second.
    /// </summary>
    private readonly HashSet<(TaskData Task, int Row, int Claim)> _claimedTasks = [];
    private (double Money, double Diamond) _last;
    private List<BossComBase> _bosses = [];
    private int _kills;
    private int _bossHits;
    private int _rewardCoins;
    private int _videos;
    private bool _isWatchingTasks;
    private double _doubleIncomeEnd = double.NegativeInfinity;

    public IncomeLedger(HeadlessGame game, Action<string> report)
    {
        (_game, _report) = (game, report);
        _last = Balances;
        _videos = game.Native.Videos.Count();
        OnStageStart();
        NoteTasks();
        _isWatchingTasks = true;
        if (game.Player.ShouldShowOffline()) ClaimOfflineIncome();

        var events = EventDispatcher.Instance;
        events.AddListener(EnumEventType.Event_Player_Money, _ => OnBalance(CoinType.money));
        events.AddListener(EnumEventType.Event_Player_Diamond, _ => OnBalance(CoinType.diamond));
        events.AddListener(EnumEventType.Event_Role_Death, OnDeath);
        events.AddListener(EnumEventType.Event_Traffic_Death, OnDeath);
        events.AddListener(EnumEventType.Event_Game_Start, _ => OnStageStart());
        events.AddListener(
            EnumEventType.Event_Player_AttackDoubleIncomeEnd, _ => _doubleIncomeEnd = _game.Clock.Seconds);
        events.AddListener(EnumEventType.Event_Game_End, _ => ClaimStageReward());
    }

    private (double Money, double Diamond) Balances => (Value(_game.Player.Money), Value(_game.Player.Diamond));

    private bool IsDoubleIncome => _game.Player.InAttackDoubleIncome()
        || _game.Clock.Seconds - _doubleIncomeEnd < DoubleIncomeGraceSeconds;

    /// <summary>
    /// Ends one of the monkey's actions. A kill, a hit or a loosened piece pays at once, so what they left unpaid
    /// lapses; a payment that nothing has explained for a while is reported.
    /// </summary>
    public void Settle()
    {
        LookAtLoosePieces();
        LookAtBosses();
        NoteVideos();
        NoteTasks();
        (_kills, _bossHits) = (0, 0);
        Report(arrival => Time.FrameCount - arrival.Frame > PendingFrames);
    }

    /// <summary>Reports every payment still unexplained, once the run has ended or another has begun.</summary>
    public void Close() => Report(_ => true);

    private void Report(Func<Arrival, bool> isDue)
    {
        _pending.RemoveAll(TryClaim);
        foreach (var arrival in _pending.Where(isDue))
        {
            _report($"{arrival} on {arrival.Screens}, and no kill, hit, loosened piece, reward, purchase or video "
                + "explains it.");
        }

        _pending.RemoveAll(arrival => isDue(arrival));
    }

    private static double Value(Long2 amount) => amount.x * Math.Pow(10, amount.y);

    private void OnBalance(CoinType currency)
    {
        var before = _last;
        _last = Balances;
        var (was, now) = currency == CoinType.money ? (before.Money, _last.Money) : (before.Diamond, _last.Diamond);
        var tolerance = Rounding * Math.Max(Math.Abs(was), Math.Abs(now));
        var change = now - was;

        // A change within the rounding of the balance cannot be told from none, nor a payment from a price.
        if (!double.IsFinite(change) || Math.Abs(change) <= tolerance) return;
        if (change < 0)
        {
            if (currency == CoinType.diamond) ClaimPurchase(-change, tolerance);
            return;
        }

        var arrival = new Arrival(currency, change, tolerance, Time.FrameCount, StallWatch.Screens);
        if (!IsExplained(arrival)) _pending.Add(arrival);
    }

    /// <summary>Takes the cause that explains the payment, the battle's first: they pay as they happen.</summary>
    private bool IsExplained(Arrival arrival)
    {
        if (arrival.Currency == CoinType.money)
        {
            if (_kills > 0 && arrival.IsAbout(_hitReward))
            {
                _kills--;
                return true;
            }

            LookAtBosses();
            if (_bossHits > 0 && arrival.IsAbout(_hitReward))
            {
                _bossHits--;
                return true;
            }

            LookAtLoosePieces();
            if (TakePieces(arrival)) return true;

            var times = _game.Player.InAttackDoubleIncome() ? _doubleTimes : 1;
            var drops = StageMgr.Instance.GetRewardConfigsById(_game.Player.CurrentStage)
                .Select(wave => Value(wave.reward)).Append(_hitReward);
            if (_rewardCoins > 0 && drops.Any(drop => arrival.IsAbout(drop * times)))
            {
                _rewardCoins--;
                return true;
            }
        }

        NoteVideos();
        NoteTasks();
        return TryClaim(arrival);
    }

    /// <summary>
    /// A blast pays the reward for some of the pieces that it has loosened, doubled under double income.
    /// </summary>
    private bool TakePieces(Arrival arrival)
    {
        var doubled = (int)Math.Round(arrival.Amount / (_hitReward * _doubleTimes));
        var single = (int)Math.Round(arrival.Amount / _hitReward);
        var count = IsDoubleIncome && doubled >= 1 && arrival.IsAbout(doubled * _hitReward * _doubleTimes) ? doubled
            : single >= 1 && arrival.IsAbout(single * _hitReward) ? single
            : 0;
        if (count == 0 || count > _unpaidPieces.Count) return false;
        for (var i = 0; i < count; i++) _unpaidPieces.Dequeue();
        return true;
    }

    /// <summary>
    /// Every piece that has a body is loose; each that has gained one since the last look may be paid for, for a while:
    /// a large blast takes some frames.
    /// </summary>
    private void LookAtLoosePieces()
    {
        var frame = Time.FrameCount;
        while (_unpaidPieces.TryPeek(out var loosened) && frame - loosened > PieceFrames) _unpaidPieces.Dequeue();
        foreach (var body in SceneObject.FindAll<Body>())
        {
            if (IsPiece(body.Owner) && _loose.Add(body)) _unpaidPieces.Enqueue(frame);
        }
    }

    /// <summary>Not a target, nor part of one, nor a fallen soldier's limb.</summary>
    private static bool IsPiece(SceneObject thing) =>
        thing.Get<IHit>() is null && thing.GetInParents<Enemy>() is null && thing.GetInParents<DeathRole>() is null;

    private void OnStageStart()
    {
        _loose.Clear();
        _bosses = SceneObject.FindAll<BossComBase>(includeInactive: true);
        _bossHealth.Clear();
        LookAtLoosePieces();
        LookAtBosses();
        _unpaidPieces.Clear();
        _bossHits = 0;
    }

    /// <summary>Each structure of a boss whose health has fallen since the last look has been hit once.</summary>
    private void LookAtBosses()
    {
        foreach (var part in _bosses)
        {
            if (part.Health < _bossHealth.GetValueOrDefault(part, part.MaxHealth)) _bossHits++;
            _bossHealth[part] = part.Health;
        }
    }

    /// <summary>
    /// Soldiers and vehicles pay as they die; a reward stage's targets drop coins that pay as they land.
    /// </summary>
    private void OnDeath(BaseEventArgs args)
    {
        if (args is not EventArgsOne<Transform> { param1: { } target }) return;
        switch (target.Get<Enemy>())
        {
            case Role or Traffic: _kills++; break;
            case RewardRole or RewardTraffic: _rewardCoins++; break;
        }
    }

    private void NoteVideos()
    {
        var videos = _game.Native.Videos.Count();
        var stage = _game.Player.ProgressStageSetting;
        var freeDiamonds = ShopGoodsMgr.Instance.CoinsConfig_diamond.Select(goods => Value(goods.content)).ToList();
        for (; _videos < videos; _videos++)
        {
            // What the shop gives for a video; a result or the offline income paid for one is claimed by its window.
            AddClaim("a video", arrival => arrival.Currency == CoinType.money
                ? stage is not null && arrival.IsAbout(Value(stage.shopAdsMoney))
                : freeDiamonds.Any(arrival.IsAbout));
        }
    }

    /// <summary>Diamonds paid buy the goods of that price: coins by the stage's packs, or the row's content.</summary>
    private void ClaimPurchase(double price, double tolerance)
    {
        var stage = _game.Player.ProgressStageSetting;
        var goods = ShopGoodsMgr.Instance.CoinsConfig
            .Where(row => Math.Abs(Value(row.price) - price) <= tolerance + Rounding * price)
            .SelectMany(row => (stage is null || row.type != (int)GoodsType.Gold
                    ? [row.content]
                    : new[] { row.content, stage.shopOneMoney, stage.shopTwoMoney })
                .Select(amount => (row.type, Value(amount))))
            .ToList();
        if (goods.Count == 0) return;
        AddClaim("a purchase", arrival => goods.Any(row =>
            row.type == (arrival.Currency == CoinType.money ? (int)GoodsType.Gold : (int)GoodsType.Diamond)
            && arrival.IsAbout(row.Item2)));
    }

    /// <summary>
    /// A stage's result pays its reward once, times a multiplier of the bar, or a share of it when lost.
    /// </summary>
    private void ClaimStageReward()
    {
        _claims.RemoveAll(claim => claim.Cause == "a stage's end");
        if (StageMgr.Instance.GetStageSettingById(_game.Player.CurrentStage) is not { } stage) return;

        var reward = Value(stage.moneyReward);
        var isWon = GameCtrl.Instance.Player?.Alive ?? true;
        var multipliers = ConstantMgr.Config.trunRewardTimes.Split(',')
            .Select(text => double.TryParse(text, CultureInfo.InvariantCulture, out var times) ? times : 1)
            .Append(1).ToList();
        AddClaim("a stage's end", arrival => arrival.Currency == CoinType.money && (isWon
            ? multipliers.Any(times => arrival.IsAbout(reward * times))
            : arrival.Amount <= reward * multipliers.Max() + arrival.Tolerance));
    }

    /// <summary>The offline window pays the periods away by the row of the player's level, or twice that.</summary>
    private void ClaimOfflineIncome()
    {
        var row = OfflineIncomeConfigMgr.Instance.GetOfflineIncomeByLv(OfflineIncomeConfigMgr.PlayerLevel);
        var period = ConstantMgr.Config.offlineIncomeDuration;
        if (row is null || period == 0) return;

        var periods = _game.Player.GetOfflineTime() / period;
        var (money, diamond) = (Value(row.money) * periods, Value(row.diamond) * periods);
        AddClaim("the offline income", arrival => arrival.Currency == CoinType.money
            && (arrival.IsAbout(money) || arrival.IsAbout(money * OfflineVideoTimes)));
        if (diamond <= 0) return;
        AddClaim("the offline income", arrival => arrival.Currency == CoinType.diamond
            && (arrival.IsAbout(diamond) || arrival.IsAbout(diamond * OfflineVideoTimes)));
    }

    /// <summary>
    /// A task marked as claimed pays the reward of its row, once for each row that it has been; a daily task pays it
    /// once more when marked as claimed again, for a video.
    /// </summary>
    private void NoteTasks()
    {
        var (player, tasks) = (_game.Player, QuestConfigTaskMgr.Instance);
        var rows = player.DailyTaskList
            .SelectMany(task => new[] { IsNewlyClaimed(task, task.isReward), IsNewlyClaimed(task, task.isAgainReward, 1) }
                .Where(isNew => isNew)
                .Select(_ => tasks.GetDailyConfigById(task.taskConfigId)))
            .Concat<QuestConfig?>(player.AchievementTaskList.Where(task => IsNewlyClaimed(task, task.isReward))
                .Select(task => tasks.GetAchConfigById(task.taskConfigId)))
            .ToList();
        foreach (var row in rows)
        {
            if (row is null || !_isWatchingTasks) continue;
            var currency = (RewardType)row.rewardType == RewardType.diamond ? CoinType.diamond : CoinType.money;
            AddClaim("a task", arrival => arrival.Currency == currency && arrival.IsAbout(row.rewardNum));
        }

        bool IsNewlyClaimed(TaskData task, bool isClaimed, int claim = 0) =>
            isClaimed && _claimedTasks.Add((task, task.taskConfigId, claim));
    }

    private void AddClaim(string cause, Func<Arrival, bool> fits)
    {
        _claims.Add(new Claim(cause, fits));

        // A screen may pay before it says what was claimed.
        _pending.RemoveAll(TryClaim);
    }

    /// <summary>
    /// Takes an open claim that fits the payment. An earlier payment may have taken the one claim that this one fits,
    /// while another open claim fits that earlier one: then they change places.
    /// </summary>
    private bool TryClaim(Arrival arrival)
    {
        if (OpenClaimFor(arrival) is { } claim)
        {
            Take(arrival, claim);
            return true;
        }

        foreach (var (earlier, taken) in _taken)
        {
            if (!taken.Fits(arrival) || OpenClaimFor(earlier) is not { } other) continue;
            _taken.Remove((earlier, taken));
            Take(arrival, taken);
            Take(earlier, other);
            return true;
        }

        return false;
    }

    private Claim? OpenClaimFor(Arrival arrival) => _claims.Find(claim => claim.Fits(arrival));

    private void Take(Arrival arrival, Claim claim)
    {
        _claims.Remove(claim);
        _taken.Add((arrival, claim));
        if (_taken.Count > ClaimsRemembered) _taken.RemoveAt(0);
    }

    private sealed record Claim(string Cause, Func<Arrival, bool> Fits);

    private sealed record Arrival(CoinType Currency, double Amount, double Tolerance, int Frame, string Screens)
    {
        public bool IsAbout(double expected) => Math.Abs(Amount - expected) <= Tolerance + Rounding * expected;

        public override string ToString() => $"{Amount:0.##} {(Currency == CoinType.money ? "coins" : "diamonds")} arrived";
    }
}
