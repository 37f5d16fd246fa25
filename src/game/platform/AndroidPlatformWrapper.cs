/*
 * Turns each platform call into a call by method name on one native object, which initSDK creates
 * and _native holds. Everything native runs inside Guard, which logs an exception and reports
 * false instead of throwing. Call treats a missing object as a failure, CallIfPresent skips it,
 * and Ask turns it into false. Ad requests use Call's result to decide whether a failure message
 * must be posted in the native side's place.
 */
namespace Quellmarch;

/// <summary>Holds the native game-services object and calls it by name. No failure of it reaches the caller.</summary>
public sealed partial class AndroidPlatformWrapper : Component
{
    /// <summary>The address of the native side's messages.</summary>
    public const string ObjectName = "AndroidPlatformWrapper";

    public const string NativeClass = "com.qv.GamePlayer";

    private static readonly PerRun<AndroidPlatformWrapper?> Current = new();

    private INativeObject? _native;

    /// <summary>
    /// Reuses the component while it lives; otherwise it builds an owner that outlasts scene
    /// changes. A new component has no native object until initSDK runs on it.
    /// </summary>
    public static AndroidPlatformWrapper Instance
    {
        get
        {
            if (Current.Value is { IsDestroyed: false } current) return current;
            var owner = new SceneObject(ObjectName);
            owner.KeepAcrossScenes();
            return Current.Value = owner.Add<AndroidPlatformWrapper>();
        }
    }

    public void initSDK() => Guard(() =>
    {
        var runtime = Run.Current.Host.Services.Get<INativeRuntime>()
            ?? throw new InvalidOperationException("The host has no native classes.");
        // Stored before the SDK is started: if initQvSDK throws, the object stays and later calls
        // still go to it. If construction throws, the field keeps its earlier value.
        _native = runtime.Construct(NativeClass);
        _native.Call("initQvSDK", runtime.CurrentActivity, "");
    });

    public bool isRewardLoaded() => Ask("isQvRewardLoaded");

    public bool isInterLoaded() => Ask("isQvInterLoaded");

    public bool isPrivacySettingsButtonEnabled() => Ask("isPrivacySettingsButtonEnabled");

    /// <summary>
    /// Without a native object the answer is true, unlike the other queries; with one, a failed
    /// query still gives false.
    /// </summary>
    public bool GameABTest() => _native is null || Ask("QvABTest");

    public void showBanner()
    {
        Trace("showBanner");
        Call("showQvBannerAd");
    }

    public void hideBanner()
    {
        Trace("hideBanner");
        Call("hideQvBannerAd");
    }

    public void showComment()
    {
        Trace("showComment");
        Call("showComment");
    }

    public void GameQuit() => Call("GameQuit");

    public void TAEventPropertie(string key, string jsonStr)
    {
        Trace($"EventPropertie:{jsonStr}");
        CallIfPresent("TAEventPropertie", key, jsonStr);
    }

    public void AdjustEvent(string token, bool isSetOrderId)
    {
        Trace($"AdjustEvent:{token}");
        CallIfPresent("QvAdjustEvent", token, isSetOrderId);
    }

    public void PresentCMPForm() => CallIfPresent("PresentCMPForm");

    private static void Trace(string call) => Log.Info($"{ObjectName} {call}");

    /// <summary>Answers whether the call went through.</summary>
    private static bool Guard(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"call java :{exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The missing object throws inside Guard, so it is logged and gives false just as a failing
    /// native method does.
    /// </summary>
    private bool Call(string method, params object?[] arguments) => Guard(() =>
        (_native ?? throw new InvalidOperationException("There is no native object.")).Call(method, arguments));

    private void CallIfPresent(string method, params object?[] arguments) =>
        Guard(() => _native?.Call(method, arguments));

    /// <summary>
    /// Only a boolean true counts: a null, another type or an exception leaves the answer false.
    /// </summary>
    private bool Ask(string query)
    {
        var answer = false;
        Guard(() => answer = _native?.Call(query) is true);
        return answer;
    }
}
