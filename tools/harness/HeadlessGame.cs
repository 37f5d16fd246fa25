using System.Diagnostics.CodeAnalysis;
using Foundation;

namespace Quellmarch.Harness;

/// <summary>The real game, started by its launcher on a stepped clock, with a save folder of its own.</summary>
/// <example>
/// <code>
/// using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 12, Coins = 5000 });
/// game.StepSeconds(10);
/// using var nextDay = game.Restart(away: TimeSpan.FromDays(1));
/// </code>
/// </example>
internal sealed class HeadlessGame : HeadlessRun
{
    /// <summary>Every locked turret logs this at the start of every stage, and nothing is wrong.</summary>
    private const string LockedTurretLine = "未解锁";

    private readonly Func<Host, Host>? _adjust;
    private bool _ownsSaveFolder = true;

    private HeadlessGame(string saveFolder, Func<Host, Host>? adjust, DateTime? utcNow)
        : base(host => Configure(host, saveFolder, adjust))
    {
        _adjust = adjust;
        Clock.UtcNow = utcNow ?? Clock.UtcNow;
        GameContent.Register();
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Read through the game that it belongs to.")]
    public PlayerMgr Player => PlayerMgr.Instance;

    /// <summary>What the game asks of the phone's services, and how they answer.</summary>
    public ScriptedGameServices Native => Run.Host.Services.Get<ScriptedGameServices>()!;

    public RecordedNotifications Notifications => Run.Host.Services.Get<RecordedNotifications>()!;

    /// <summary>Includes the errors that the game's own logger writes as ordinary lines.</summary>
    public override IEnumerable<LogEntry> Errors => Logged.Where(entry =>
        entry.Level >= LogLevel.Error || (LogUtility.IsError(entry) && !entry.Message.Contains(LockedTurretLine)));

    public string SavePath => Path.Combine(Run.Host.SaveFolder, PlayerMgr.SaveFile);

    /// <summary>Runs the game's first frame, in which the launcher reads the tables and the save.</summary>
    /// <param name="player">Null is a first start, with no save.</param>
    /// <param name="adjust">Changes the host of this run and of its restarts: the seed, the language.</param>
    /// <param name="beforeLaunch">Runs once the content is registered: the place to replace a resource.</param>
    public static HeadlessGame Start(
        PreparedPlayer? player = null, Func<Host, Host>? adjust = null, Action? beforeLaunch = null)
    {
        var game = new HeadlessGame(Directory.CreateTempSubdirectory("quellmarch-").FullName, adjust, null);
        if (player is null) return game.Launch(beforeLaunch);

        // A short run of its own writes the save, so that the game proper loads it like any other.
        game.Clock.UtcNow -= player.Away;
        GameLauncher.InitConfig();
        player.Apply();
        game.Player.RecordPlayer();
        return game.Restart(player.Away, beforeLaunch);
    }

    /// <summary>Quits, unless the game has ended, and starts a new one on the same save.</summary>
    public HeadlessGame Restart(TimeSpan away = default, Action? beforeLaunch = null)
    {
        Run.Quit();
        _ownsSaveFolder = false;
        return new HeadlessGame(Run.Host.SaveFolder, _adjust, Clock.UtcNow + away).Launch(beforeLaunch);
    }

    /// <summary>Ends the game as a killed process ends, without saving.</summary>
    public void Kill() => Run.Abandon();

    /// <summary>Sends the game to the background, lets real time pass and brings it back.</summary>
    public void PauseFor(TimeSpan span)
    {
        Run.SetFocus(false);
        Run.SetPaused(true);
        Clock.Advance(span.TotalSeconds);
        Run.SetPaused(false);
        Run.SetFocus(true);
    }

    /// <summary>A list that collects every event of that type from now on.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Read through the game that it belongs to.")]
    public List<BaseEventArgs> Record(EnumEventType type)
    {
        var events = new List<BaseEventArgs>();
        EventDispatcher.Instance.AddListener(type, events.Add);
        return events;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownsSaveFolder) Directory.Delete(Run.Host.SaveFolder, recursive: true);
        _ownsSaveFolder = false;
    }

    private static Host Configure(Host host, string saveFolder, Func<Host, Host>? adjust)
    {
        host.Services.Add(new ScriptedGameServices()).Add(new RecordedNotifications());
        return (adjust?.Invoke(host) ?? host) with { SaveFolder = saveFolder };
    }

    private HeadlessGame Launch(Action? beforeLaunch)
    {
        beforeLaunch?.Invoke();
        Scenes.LoadNow(GameContent.FirstScene);
        Step();
        return this;
    }
}
