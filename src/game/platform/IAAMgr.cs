using VeskFramework;

namespace Quellmarch;

/// <summary>Every ad goes through here: it stops time and sound for one, and keeps the video badges in step.</summary>
public sealed class IAAMgr : Singleton<IAAMgr>
{
    private readonly List<VideoLoadItem> _videoLoadItems = [];

    /// <summary>A counter kept for the manager's users.</summary>
    public int InterStartGameCount { get; set; }

    /// <summary>Tells analytics that an ad was watched at a placement.</summary>
    public static void ReportShown(string placement) => PlatformFactory.Instance.TAEventPropertie(
        "gt_ad_show", new Dictionary<string, string> { ["ad_pos"] = placement });

    public void RegisterVideoLoadItem(VideoLoadItem item)
    {
        if (!_videoLoadItems.Contains(item)) _videoLoadItems.Add(item);
    }

    public void UnRegisterVideoLoadItem(VideoLoadItem item) => _videoLoadItems.Remove(item);

    public void NotifyAll(bool isLoad)
    {
        foreach (var item in _videoLoadItems.ToArray())
        {
            if (item.Exists) item.Check(isLoad);
        }
    }

    public bool IsRewardLoaded() => PlatformFactory.Instance.isRewardLoaded();

    public bool IsInterLoaded() => PlatformFactory.Instance.isInterLoaded();

    /// <summary>The callback still runs with time stopped. After it the time scale is 1, whatever it was.</summary>
    public void ShowRewardedVideo(string tag, Action<bool>? callback)
    {
        Time.Scale = 0;
        AudioCtrl.Instance.SwitchAudioListener(false);
        PlatformFactory.Instance.showRewardedVideo(tag, isWatched =>
        {
            Log.Guard(() => callback?.Invoke(isWatched));
            Time.Scale = 1;
            RestoreSound();
        });
    }

    /// <summary>When no interstitial is ready the callback runs at once, with true.</summary>
    public void ShowInterVideo(Action<bool>? callback)
    {
        if (!IsInterLoaded())
        {
            callback?.Invoke(true);
            return;
        }

        AudioCtrl.Instance.SwitchAudioListener(false);
        PlatformFactory.Instance.showInterAd(isShown =>
        {
            if (isShown) ReportShown("Interstitial");
            Log.Guard(() => callback?.Invoke(isShown));
            RestoreSound();
        });
    }

    public void ShowBanner() => PlatformFactory.Instance.showBanner();

    private static void RestoreSound() => AudioCtrl.Instance.SwitchAudioListener(PlayerMgr.Instance.IsVolumePlay);
}
