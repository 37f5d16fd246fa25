using System.Net.NetworkInformation;

namespace Quellmarch;

// A desktop has no carrier data, and tells nothing of its battery.
public static partial class CommonUtil
{
    /// <summary>In seconds.</summary>
    public const float downloadTimeout = 3;

    private const int NotReachable = 0;
    private const int ReachableByLocalNetwork = 2;
    private const int BatteryUndetermined = 0;

    public static bool NetAvailable => GetNetworkStatus() != NotReachable;

    public static bool IsWifi => GetNetworkStatus() == ReachableByLocalNetwork;

    public static int GetNetworkStatus() =>
        NetworkInterface.GetIsNetworkAvailable() ? ReachableByLocalNetwork : NotReachable;

    public static float GetBatteryLevel() => 1;

    public static int GetBatteryStatus() => BatteryUndetermined;
}
