namespace Quellmarch;

/// <summary>
/// The one door to the platform's ads, analytics, rating prompt and consent form. Here every operation does nothing
/// and every query answers false. An ad's callback runs on the main thread, with true when the ad was finished.
/// </summary>
public class PlatformFactory
{
    private static readonly PerRun<PlatformFactory?> Current = new();

    public static PlatformFactory Instance => Current.Value ?? CreatePlatformInterface();

    public static PlatformFactory CreatePlatformInterface() => Current.Value = new AndroidPlatform();

    public virtual void initSDK() { }

    public virtual void ToAskIDFACustomAlertView() { }

    public virtual void loadInterAd() { }

    public virtual void showInterAd() { }

    public virtual void showInterAd(Action<bool>? actionCallBack) { }

    public virtual bool isInterLoaded() => false;

    public virtual void loadRewardedVideo() { }

    /// <param name="tag">The placement.</param>
    public virtual void showRewardedVideo(string tag) { }

    public virtual void showRewardedVideo(string tag, Action<bool>? actionCallBack) { }

    public virtual bool isRewardLoaded() => false;

    public virtual void showBanner() { }

    public virtual void hideBanner() { }

    /// <summary>Opens the store's rating prompt.</summary>
    public virtual void showComment() { }

    public virtual void GameQuit() { }

    public virtual bool GameABTest() => false;

    /// <summary>Sends an analytics event whose properties are one JSON object.</summary>
    public virtual void TAEventPropertie(string key, string jsonStr) { }

    public virtual void TAEventPropertie(string key, Dictionary<string, string> dic) =>
        TAEventPropertie(key, QuorbinAPI.Serialize(typeof(Dictionary<string, string>), dic));

    /// <summary>Sends an attribution event.</summary>
    public virtual void AdjustEvent(string token, bool isSetOrderId) { }

    public virtual bool isPrivacySettingsButtonEnabled() => false;

    /// <summary>Opens the privacy-consent form.</summary>
    public virtual void PresentCMPForm() { }
}
