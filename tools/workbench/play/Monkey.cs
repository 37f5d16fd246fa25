using Foundation;

namespace Quellmarch.Workbench;

/// <summary>
/// Throws random input, pauses, restarts, clock jumps and wayward video answers at the game. Afterwards the bot must
/// still be able to finish a stage.
/// </summary>
/// <param name="stage">The level to start from; null for a new player.</param>
internal sealed class Monkey(int? stage, int seed, TextWriter output)
{
    /// <summary>
    /// A prepared player gets this many stage rewards and diamonds, so that taps on prices buy things.
    /// </summary>
    private const int PocketMoney = 200;

    private readonly Random _random = new(seed);
    private readonly List<string> _errors = [];
    private HeadlessGame _game = null!;
    private Bot _bot = null!;
    private Audit _audit = null!;
    private IncomeLedger _ledger = null!;
    private StallWatch _watch = null!;
    private int _heldAnswers;
    private int _stalls;
    private double _secondsPlayed;

    public (int Errors, int Stalls) Rampage(double minutes)
    {
        Adopt(HeadlessGame.Start(Prepare(), host => host with { Seed = seed }));
        try
        {
            while (_secondsPlayed < minutes * 60)
            {
                Misbehave();
                if (_game.Run.HasQuit) Restart();
                else WatchForStall();
            }

            HandOver();
            _ledger.Settle();
            _ledger.Close();
            _audit.CheckBalances(" at the end");
            CollectErrors(_game);
            foreach (var error in _errors.Distinct()) output.WriteLine(error);
            return (_errors.Count, _stalls);
        }
        finally
        {
            _game.Dispose();
        }
    }

    private PreparedPlayer? Prepare() => stage is not { } level ? null : new PreparedPlayer
    {
        Stage = level,
        Diamonds = PocketMoney,
        Also = player => player.AddMoney(player.CurrentStageSetting!.moneyReward * PocketMoney),
    };

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>Most of the screen is scenery, so half the taps are aimed at a control.</summary>
    private Vector2 Somewhere(Component? within = null)
    {
        var controls = (within ?? UIController.Instance).GetAllInChildren<Control>()
            .FindAll(control => Screen.SafeArea.Contains(control.RectTransform.ScreenRect.Center));
        return controls.Count == 0 || _random.Next(2) == 0
            ? Anywhere()
            : controls[_random.Next(controls.Count)].RectTransform.ScreenRect.Center;
    }

    private void Misbehave()
    {
        var (game, frame) = (_game, Time.FrameCount);
        switch (_random.Next(1000))
        {
            case < 380: _game.Tap(Somewhere()); break;
            case < 500: _audit.DoubleTap(Somewhere(within: Bot.OpenWindow<UIWindow>())); break;
            case < 560: _game.Drag(Somewhere(), Anywhere(), _random.Next(1, 20)); break;
            case < 600: _game.TurnWheel(Somewhere(), _random.Next(-3, 4)); break;
            case < 615: _game.PressKey(Key.Escape); break;
            case < 622: _game.PauseFor(TimeSpan.FromSeconds(_random.Next(1, 5000))); break;
            case < 626: _game.Clock.UtcNow += TimeSpan.FromHours(_random.Next(-30, 30)); break;
            case < 627: Leave(); break;
            case < 628: _game.Kill(); break;
            case < 660: _game.Native.Answer = _random.GetItems(Enum.GetValues<AdAnswer>(), 1)[0]; break;
            case < 670: _audit.RepeatVideoAnswer(); break;
            case < 675: _game.Native.IsRewardReady = _random.Next(4) > 0; break;
            case < 800: AnswerLate(); break;
            default: _bot.TakeTurn(); break;
        }

        if (game != _game || _game.Run.HasQuit) return;
        _game.Step(_random.Next(12));
        _secondsPlayed += (Time.FrameCount - frame) * HeadlessRun.FrameSeconds;
        _ledger.Settle();
    }

    /// <summary>Random input moves the game on as well; a game that stands still under it is stuck.</summary>
    private void WatchForStall()
    {
        if (!_watch.IsStalled()) return;
        output.WriteLine($"stalled on stage {_game.Player.GetMaxStageLv()} at {StallWatch.Screens} in the rampage");
        _stalls++;
        _watch = new StallWatch(_game, () => _secondsPlayed);
    }

    private void AnswerLate()
    {
        if (_game.Native.IsHolding) _game.Native.AnswerHeld(isFinished: ++_heldAnswers % 3 != 0);
    }

    /// <summary>
    /// A restart would hide a stall, so half of them wait until the bot has shown that there is none.
    /// </summary>
    private void Leave()
    {
        if (_random.Next(2) == 0) HandOver();
        Restart();
    }

    private void HandOver()
    {
        _game.Native.Answer = AdAnswer.Finished;
        _game.Native.IsRewardReady = true;
        while (_game.Native.IsHolding) _game.Native.AnswerHeld(isFinished: true);
        _stalls += new Playthrough(_game, PlayStyle.Active, output).FinishStage().Stalls;
    }

    private void Restart()
    {
        // The quit may pay what an open window shows; that is this run's payment to explain.
        var ledger = _ledger;
        ledger.Settle();
        using var old = _game;
        Adopt(_audit.Restart(TimeSpan.FromMinutes(_random.Next(3) * _random.Next(1000))));
        ledger.Close();
        CollectErrors(old);
    }

    private void CollectErrors(HeadlessGame game) => _errors.AddRange(game.Errors.Select(error => error.ToString()));

    /// <summary>Takes on a game that has just loaded its save.</summary>
    private void Adopt(HeadlessGame game)
    {
        (_game, _bot, _audit) = (game, new Bot(game, Habits.Of(PlayStyle.Active)), new Audit(game, _errors.Add));
        (_ledger, _watch) = (new IncomeLedger(game, _errors.Add), new StallWatch(game, () => _secondsPlayed));
        _audit.CheckBalances(" on loading");
    }
}
