/*
 * Reads network and battery state from Device at every call and keeps none of it; the status
 * methods return the enum's number.
 */
namespace Quellmarch;

public static partial class CommonUtil
{
    /// <summary>In seconds.</summary>
    public const float downloadTimeout = 3;

    public static bool NetAvailable => Device.Reachability != NetworkReachability.NotReachable;

    public static bool IsWifi => Device.Reachability == NetworkReachability.LocalAreaNetwork;

    public static int GetNetworkStatus() => (int)Device.Reachability;

    /// <summary>
    /// Off mobile the level counts as full, 1, and Device.BatteryLevel is not read.
    /// </summary>
    public static float GetBatteryLevel() => Device.IsMobile ? Device.BatteryLevel : 1;

    public static int GetBatteryStatus() => (int)Device.BatteryStatus;
}
