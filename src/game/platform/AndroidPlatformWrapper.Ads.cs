namespace Quellmarch;

// Show requests and their answers. A callback is answered once: by the native side, or with false when the call fails.
public sealed partial class AndroidPlatformWrapper : IMessageReceiver
{
    /// <summary>The native side's message about whether a rewarded video is ready: "true", or anything else.</summary>
    public const string OnLoadRewardResult = "OnLoadRewardResult";

    internal const string FinishRewardAd = "PlatformCallback_FinishRewardAd";
    private const string FailedRewardAd = "PlatformCallback_FailedRewardAd";
    private const string FinishInterAd = "PlatformCallback_FinishInterAd";
    private const string FailedInterAd = "PlatformCallback_FailedInterAd";

    private Action<bool>? _rewardCallBack;
    private Action<bool>? _interCallBack;

    public void showRewardedVideo(string tag)
    {
        Trace("showRewardedVideo");
        Show("showQvRewardAd", tag, FinishRewardAd, FailedRewardAd);
    }

    /// <summary>The callback replaces that of a request which is still unanswered.</summary>
    public void showRewardedVideo(string tag, Action<bool>? actionCallBack)
    {
        Trace("showRewardedVideo Action");
        _rewardCallBack = actionCallBack;
        showRewardedVideo(tag);
    }

    public void showInterAd()
    {
        Trace("showInterAd");
        Show("showQvInterAd", "showInterAd", FinishInterAd, FailedInterAd);
    }

    /// <summary>The callback replaces that of a request which is still unanswered.</summary>
    public void showInterAd(Action<bool>? actionCallBack)
    {
        Trace("showInterAd");
        _interCallBack = actionCallBack;
        showInterAd();
    }

    void IMessageReceiver.Receive(string message, string argument)
    {
        Trace(message == OnLoadRewardResult ? $"{message} Action:{argument}" : $"{message}:{argument}");
        switch (message)
        {
            case FinishRewardAd or FailedRewardAd: Answer(ref _rewardCallBack, message == FinishRewardAd); break;
            case FinishInterAd or FailedInterAd: Answer(ref _interCallBack, message == FinishInterAd); break;
            case OnLoadRewardResult: IAAMgr.Instance.NotifyAll(argument == "true"); break;
        }
    }

    private static void Answer(ref Action<bool>? pending, bool isFinished)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(isFinished);
    }

    private void Show(string method, string placement, string finished, string failed)
    {
        if (!Call(method, placement, finished, failed)) NativeMessages.Current.Post(ObjectName, failed);
    }
}
