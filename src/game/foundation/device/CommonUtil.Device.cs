/*
 * Offers the device queries of CommonHelper under this class, with enum answers cast to plain
 * numbers. Those numbers are the enums' own values, so renumbering an enum changes what callers
 * receive.
 */
namespace Quellmarch;

public static partial class CommonUtil
{
    /// <summary>In seconds.</summary>
    public const float downloadTimeout = 3;

    /// <summary>
    /// A phone network counts here as well as a local one; IsWifi accepts only the local one.
    /// </summary>
    public static bool NetAvailable => Device.Reachability != NetworkReachability.NotReachable;

    public static bool IsWifi => Device.Reachability == NetworkReachability.LocalAreaNetwork;

    /// <summary>A <see cref="NetworkReachability"/> as a number.</summary>
    public static int GetNetworkStatus() => (int)CommonHelper.GetNetworkStatus();

    public static float GetBatteryLevel() => CommonHelper.GetBatteryLevel();

    /// <summary>A <see cref="BatteryStatus"/> as a number.</summary>
    public static int GetBatteryStatus() => (int)CommonHelper.GetBatteryStatus();

    public static string GetDeviceInfo() => CommonHelper.GetDeviceInfo();

    public static string GetHostIp() => CommonHelper.GetHostIp();

    public static bool CheckLocalFileExist(string? filePath) => CommonHelper.CheckLocalFileExist(filePath);

    public static string GetAssetPath() => AppConst.AssetPath;
}
