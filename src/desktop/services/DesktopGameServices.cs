namespace Quellmarch.Desktop;

/// <summary>
/// Stands in for a phone's native game services. There are no ads on the desktop: every video offer is granted at
/// once, no interstitial is ever ready, and the rest is accepted and dropped.
/// </summary>
internal sealed class DesktopGameServices : INativeRuntime, INativeObject
{
    public object? CurrentActivity => null;

    public INativeObject Construct(string className, params object?[] arguments) => this;

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("initQvSDK", _): Send(AndroidPlatformWrapper.OnLoadRewardResult, "true"); break;
            case ("showQvRewardAd", [_, string finished, _]): Send(finished); break;
            case ("showQvInterAd", [_, _, string failed]): Send(failed); break;
            case ("GameQuit", _): Run.Current.RequestQuit(); break;
            case ("isQvRewardLoaded", _): return true;
            case ("isQvInterLoaded" or "QvABTest" or "isPrivacySettingsButtonEnabled", _): return false;
        }

        return null;
    }

    private static void Send(string message, string argument = "") =>
        NativeMessages.Current.Post(AndroidPlatformWrapper.ObjectName, message, argument);
}
