/*
 * Overrides the platform calls that have a native counterpart and forwards each to the wrapper
 * component. Most pass through Traced, which writes a log line and returns the wrapper;
 * initialising, quitting and the two consent members reach it directly, with no line from here.
 * Operations not overridden, such as loadInterAd and loadRewardedVideo, keep the base class's
 * empty bodies. The class holds no state, so native calls succeed only after initSDK has run on
 * the current wrapper.
 */
namespace Quellmarch;

/// <summary>The platform of every build: it logs each call and hands it to the native side's wrapper.</summary>
public sealed class AndroidPlatform : PlatformFactory
{
    /// <summary>
    /// Looked up anew on each use, because a destroyed wrapper is replaced by another.
    /// </summary>
    private static AndroidPlatformWrapper Wrapper => AndroidPlatformWrapper.Instance;

    public override void initSDK() => Wrapper.initSDK();

    public override void showInterAd() => Traced("showInterAd").showInterAd();

    public override void showInterAd(Action<bool>? actionCallBack) =>
        Traced("showInterAd Action").showInterAd(actionCallBack);

    public override bool isInterLoaded() => Traced("isInterLoaded").isInterLoaded();

    public override void showRewardedVideo(string tag) => Traced("showRewardedVideo").showRewardedVideo(tag);

    public override void showRewardedVideo(string tag, Action<bool>? actionCallBack) =>
        Traced("showRewardedVideo Action").showRewardedVideo(tag, actionCallBack);

    public override bool isRewardLoaded() => Traced("isRewardLoaded").isRewardLoaded();

    public override void showBanner() => Traced("showBanner").showBanner();

    public override void hideBanner() => Traced("hideBanner").hideBanner();

    public override void showComment() => Traced("showComment").showComment();

    public override void GameQuit() => Wrapper.GameQuit();

    public override bool GameABTest() => Traced("GameABTest").GameABTest();

    /// <summary>
    /// The base class's dictionary overload serialises its properties and then lands here.
    /// </summary>
    public override void TAEventPropertie(string key, string jsonStr) =>
        Traced($"EventPropertie:{jsonStr}").TAEventPropertie(key, jsonStr);

    public override void AdjustEvent(string token, bool isSetOrderId) =>
        Traced($"AdjustEvent:{token}").AdjustEvent(token, isSetOrderId);

    public override bool isPrivacySettingsButtonEnabled() => Wrapper.isPrivacySettingsButtonEnabled();

    public override void PresentCMPForm() => Wrapper.PresentCMPForm();

    private static AndroidPlatformWrapper Traced(string call)
    {
        Log.Info($"AndroidPlatform {call}");
        return Wrapper;
    }
}
