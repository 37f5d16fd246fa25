namespace Quellmarch.Harness;

/// <summary>Native game services for headless runs. They act as the desktop's do until told otherwise.</summary>
public sealed class ScriptedGameServices : INativeRuntime, INativeObject
{
    private readonly Queue<(string Finished, string Failed)> _held = [];
    private bool _isStarted;

    public object? CurrentActivity => "activity";

    public AdAnswer Answer { get; set; }

    /// <summary>A change is reported to the game, as the real services report it.</summary>
    public bool IsRewardReady
    {
        get;
        set
        {
            field = value;
            if (_isStarted) ReportReadiness();
        }
    } = true;

    public bool IsInterstitialReady { get; set; }

    public bool OffersPrivacySettings { get; set; }

    /// <summary>
    /// Told after the first of the two answers of <see cref="AdAnswer.FinishedTwice"/> has been delivered (false), and
    /// after the second (true).
    /// </summary>
    public event Action<bool>? AnsweredTwice;

    /// <summary>Whether a request waits for <see cref="AnswerHeld"/>.</summary>
    public bool IsHolding => _held.Count > 0;

    /// <summary>The methods that throw.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>Every call but the queries, oldest first.</summary>
    public List<NativeCall> Calls { get; } = [];

    /// <summary>The analytics events, each as its name, a space and its JSON.</summary>
    public IEnumerable<string> Events =>
        Calls.Where(call => call.Method == "TAEventPropertie").Select(call => string.Join(' ', call.Arguments));

    /// <summary>The placements of the rewarded videos that were asked for.</summary>
    public IEnumerable<string> Videos =>
        Calls.Where(call => call.Method == "showQvRewardAd").Select(call => $"{call.Arguments[0]}");

    public static void Send(string message, string argument = "") =>
        NativeMessages.Current.Post(AndroidPlatformWrapper.ObjectName, message, argument);

    /// <summary>Answers the oldest request that is being held.</summary>
    public void AnswerHeld(bool isFinished)
    {
        var (finished, failed) = _held.Dequeue();
        Send(isFinished ? finished : failed);
    }

    public INativeObject Construct(string className, params object?[] arguments) =>
        className == AndroidPlatformWrapper.NativeClass ? this : throw new TypeLoadException(className);

    public object? Call(string method, params object?[] arguments)
    {
        if (Failing.Contains(method)) throw new InvalidOperationException($"{method} failed.");
        switch (method, arguments)
        {
            case ("isQvRewardLoaded", _): return IsRewardReady;
            case ("isQvInterLoaded", _): return IsInterstitialReady;
            case ("isPrivacySettingsButtonEnabled", _): return OffersPrivacySettings;
            case ("QvABTest", _): return false;
            case ("initQvSDK", _): Start(); break;
            case ("showQvRewardAd" or "showQvInterAd", [_, string finished, string failed]):
                Show(finished, failed);
                break;
        }

        Calls.Add(new NativeCall(method, arguments));
        return null;
    }

    private void Start()
    {
        _isStarted = true;
        ReportReadiness();
    }

    private void ReportReadiness() => Send(AndroidPlatformWrapper.OnLoadRewardResult, IsRewardReady ? "true" : "false");

    private void Show(string finished, string failed)
    {
        if (Answer == AdAnswer.Held) _held.Enqueue((finished, failed));
        else Send(Answer == AdAnswer.Failed ? failed : finished);
        if (Answer != AdAnswer.FinishedTwice) return;

        NativeMessages.Current.Post(() => AnsweredTwice?.Invoke(false));
        Send(finished);
        NativeMessages.Current.Post(() => AnsweredTwice?.Invoke(true));
    }
}
