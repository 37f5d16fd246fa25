namespace Quellmarch.Harness;

/// <summary>Steps a game under the bot's hands, and keeps the score.</summary>
internal sealed class Playthrough
{
    private const int IdleLossLimit = 3;

    /// <summary>An active player who loses one stage this often is stuck, which counts as a stall.</summary>
    private const int ActiveLossLimit = 20;

    private const int MostErrorsShown = 10;

    /// <summary>
    /// Memory is shown after each stage won whose number is a multiple of this, so that a leak shows.
    /// </summary>
    private const int MemoryEvery = 100;

    /// <summary>A stage that has not ended after this many seconds of game time counts as a stall.</summary>
    private const double StageSecondsLimit = 600;

    private readonly HeadlessGame _game;
    private readonly PlayStyle _style;
    private readonly TextWriter _output;
    private double _stageStart;
    private int _stage;
    private int _wins;
    private int _losses;
    private int _lossesRunning;

    public Playthrough(HeadlessGame game, PlayStyle style, TextWriter output)
    {
        (_game, _style, _output) = (game, style, output);

        // The game may be handed over in mid-stage.
        OnStageStart();
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_Start, _ => OnStageStart());
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_End, _ => OnStageEnd());
    }

    private bool HasMovedOn => _game.Player.GetMaxStageLv() != _stage;

    private bool IsOverTime => _game.Clock.Seconds - _stageStart > StageSecondsLimit;

    private bool HasGivenUp => _lossesRunning >= (_style == PlayStyle.Idle ? IdleLossLimit : ActiveLossLimit);

    /// <summary>Plays until that many stages are won and rewarded, or until it stalls or gives up.</summary>
    public PlayTally Play(int stages) => PlayUntil(() => _wins >= stages && HasMovedOn);

    /// <summary>Plays until a stage has ended, won or lost, and the next has begun.</summary>
    public PlayTally FinishStage() => PlayUntil(() => _wins + _losses > 0 && GameCtrl.Instance.InGaming);

    private PlayTally PlayUntil(Func<bool> isDone)
    {
        var bot = new Bot(_game, Habits.Of(_style));
        var watch = new StallWatch(_game);
        var isStalled = false;
        while (!isStalled && !HasGivenUp && !isDone())
        {
            bot.TakeTurn();
            isStalled = watch.IsStalled() || IsOverTime;
        }

        isStalled |= HasGivenUp && _style == PlayStyle.Active;
        var overTime = IsOverTime ? $" after {StageSecondsLimit} s" : "";
        if (isStalled) _output.WriteLine($"stalled on stage {_stage} at {StallWatch.Screens}{overTime}");
        var errors = _game.Errors.ToList();
        foreach (var error in errors.Select(entry => entry.ToString()).Distinct().Take(MostErrorsShown))
        {
            _output.WriteLine(error);
        }

        return new PlayTally(_wins, _losses, errors.Count, isStalled ? 1 : 0);
    }

    private void OnStageStart() => (_stage, _stageStart) = (_game.Player.GetMaxStageLv(), _game.Clock.Seconds);

    private void OnStageEnd()
    {
        var home = GameCtrl.Instance.Player!;
        if (home.Alive) _wins++;
        else _losses++;
        _lossesRunning = home.Alive ? 0 : _lossesRunning + 1;

        var revives = GameCtrl.Instance.EnableResurgence() ? 0 : 1;
        var player = _game.Player;
        var levels = player.Powers.Select(power => $"{power.typeId}={power.lv}")
            .Concat(player.BallDecks.Select(turret => $"{turret.Key}={turret.Value}"));
        _output.WriteLine(
            $"stage {_stage,3} {(home.Alive ? "won " : "lost")} seconds={_game.Clock.Seconds - _stageStart:0} "
            + $"health={home.HealthValue.Value * 100:0}% revives={revives} "
            + $"coins={UnitConvertMgr.Instance.GetIntValue(player.Money)} "
            + string.Join(' ', levels));
        if (home.Alive && _stage % MemoryEvery == 0)
        {
            var resident = ResidentMemory.AfterCollecting();
            _output.WriteLine(
                $"memory after stage {_stage}: rss_mb={resident >> 20} "
                + $"managed_mb={GC.GetTotalMemory(forceFullCollection: false) >> 20}");
        }
    }
}
