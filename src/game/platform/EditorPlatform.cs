/*
 * Lets the game run where there is no native object, by answering platform calls itself. Ads and
 * the SDK start only leave a log line, readiness queries answer true, and quitting goes to the
 * current run. Banners, the rating prompt, attribution and consent are not overridden, so they
 * stay silent and the consent query answers false.
 */
namespace Quellmarch;

/// <summary>A platform without a native side: it logs each call, is always ready and ends ads at once.</summary>
public sealed class EditorPlatform : PlatformFactory
{
    public override void initSDK() => Trace("initSDK");

    public override void showInterAd() => Trace("showInterAd");

    public override void showInterAd(Action<bool>? actionCallBack)
    {
        Trace("showInterAd action");
        actionCallBack?.Invoke(true);
    }

    public override bool isInterLoaded()
    {
        Trace("isInterLoaded");
        return true;
    }

    public override void showRewardedVideo(string tag) => Trace("showRewardedVideo");

    public override void showRewardedVideo(string tag, Action<bool>? actionCallBack)
    {
        Trace("showRewardedVideo Action");
        // Runs before this method returns, so a caller must have its state ready before asking for
        // the ad.
        actionCallBack?.Invoke(true);
    }

    public override bool isRewardLoaded()
    {
        Trace("isRewardLoaded");
        return true;
    }

    public override void GameQuit() => Run.Current.RequestQuit();

    public override bool GameABTest() => true;

    public override void TAEventPropertie(string key, string jsonStr) => Trace($"EventPropertie:{jsonStr}");

    private static void Trace(string call) => Log.Info($"EditorPlatform {call}");
}
