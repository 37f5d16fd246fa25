namespace Quellmarch.Workbench;

/// <summary>
/// Throws random input, pauses, restarts, clock jumps and wayward video answers at the game. Afterwards the bot must
/// still be able to finish a stage.
/// </summary>
internal sealed class Monkey(PreparedPlayer? player, int seed, TextWriter output)
{
    private readonly Random _random = new(seed);
    private readonly List<string> _errors = [];
    private HeadlessGame _game = null!;
    private Bot _bot = null!;
    private int _heldAnswers;
    private int _stageEnds;

    public (int Errors, int Stalls) Rampage(double minutes)
    {
        Adopt(HeadlessGame.Start(player, host => host with { Seed = seed }));
        try
        {
            for (var played = 0.0; played < minutes * 60;)
            {
                if (_game.Run.HasQuit) Restart();
                var frame = Time.FrameCount;
                var game = _game;
                Misbehave();
                if (game == _game && !game.Run.HasQuit) played += (Time.FrameCount - frame) * HeadlessRun.FrameSeconds;
                if (!_game.Run.HasQuit) CheckBalances();
            }

            if (_game.Run.HasQuit) Restart();
            _game.Native.Answer = AdAnswer.Finished;
            while (_game.Native.IsHolding) _game.Native.AnswerHeld(isFinished: true);
            var tally = new Playthrough(_game, PlayStyle.Active, output).FinishStage();
            foreach (var error in _errors.Distinct()) output.WriteLine(error);
            return (_errors.Count + tally.Errors, tally.Stalls);
        }
        finally
        {
            _game.Dispose();
        }
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>Most of the screen is scenery, so half the taps are aimed at a control.</summary>
    private Vector2 Somewhere()
    {
        var controls = UIController.Instance.GetAllInChildren<Control>()
            .FindAll(control => Screen.SafeArea.Contains(control.RectTransform.ScreenRect.Center));
        return controls.Count == 0 || _random.Next(2) == 0
            ? Anywhere()
            : controls[_random.Next(controls.Count)].RectTransform.ScreenRect.Center;
    }

    private void Misbehave()
    {
        switch (_random.Next(1000))
        {
            case < 380: _game.Tap(Somewhere()); break;
            case < 500: DoubleTap(Somewhere()); break;
            case < 560: _game.Drag(Somewhere(), Anywhere(), _random.Next(1, 20)); break;
            case < 600: _game.TurnWheel(Somewhere(), _random.Next(-3, 4)); break;
            case < 615: _game.PressKey(Key.Escape); break;
            case < 622: _game.PauseFor(TimeSpan.FromSeconds(_random.Next(1, 5000))); break;
            case < 626: _game.Clock.UtcNow += TimeSpan.FromHours(_random.Next(-30, 30)); break;
            case < 627: Restart(); break;
            case < 628: KillAndRestart(); break;
            case < 660: _game.Native.Answer = _random.GetItems(Enum.GetValues<AdAnswer>(), 1)[0]; break;
            case < 800: AnswerLate(); break;
            default: _bot.TakeTurn(); break;
        }

        if (!_game.Run.HasQuit) _game.Step(_random.Next(12));
    }

    private void DoubleTap(Vector2 point)
    {
        _game.Tap(point);
        _game.Tap(point);
    }

    private void AnswerLate()
    {
        if (_game.Native.IsHolding) _game.Native.AnswerHeld(isFinished: ++_heldAnswers % 3 != 0);
    }

    private void KillAndRestart()
    {
        _game.Kill();
        Restart();
    }

    private void Restart()
    {
        using var old = _game;
        Adopt(old.Restart(TimeSpan.FromMinutes(_random.Next(3) * _random.Next(1000))));
        _errors.AddRange(old.Errors.Select(error => error.ToString()));
    }

    private void Adopt(HeadlessGame game)
    {
        (_game, _bot, _stageEnds) = (game, new Bot(game, Habits.Of(PlayStyle.Active)), 0);
        var level = 0;
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_Start, _ =>
        {
            // A result that settled twice would pay twice, and move on twice.
            var now = game.Player.GetMaxStageLv();
            if (level > 0 && (now > level + 1 || _stageEnds != 1)) _errors.Add($"Stage {level} was not settled exactly once.");
            (level, _stageEnds) = (now, 0);
        });
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_End, _ => _stageEnds++);
    }

    private void CheckBalances()
    {
        foreach (var balance in new[] { _game.Player.Money, _game.Player.Diamond })
        {
            if (!float.IsFinite(balance.x) || balance.x < 0) _errors.Add($"A balance is {balance}.");
        }
    }
}
