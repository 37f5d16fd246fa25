/*
 * Answers questions about the device, its network and its files, and frees memory on request. Most
 * answers are read from Device at the moment of the call, with fixed values for some that apply
 * only to phones. GetHostIp is the slow one: it sends a web request through LookUpPublicAddress
 * and holds the calling thread until that ends.
 */
using System.Text;

namespace Quellmarch;

public static partial class CommonHelper
{
    /// <summary>
    /// Returned in place of an address, so a caller that parses the result must expect this text.
    /// </summary>
    private const string NoPublicAddress = "未获取到外网ip";

    public static string GetDeviceInfo()
    {
        // OpenGL tells neither the card's numbers nor its memory, and is driven from one thread.
        var graphics = Device.Graphics;
        (string Label, object Value)[] facts =
        [
            ("DeviceModel", Device.Model),
            ("DeviceName", Device.Name),
            ("DeviceType", Device.Type),
            ("BatteryLevel", Device.BatteryLevel),
            ("DeviceUniqueIdentifier", Device.UniqueIdentifier),
            ("SystemMemorySize", Device.MemoryMegabytes),
            ("OperatingSystem", Device.System),
            ("GraphicsDeviceID", 0),
            ("GraphicsDeviceName", graphics.Name),
            ("GraphicsDeviceType", graphics.Type),
            ("GraphicsDeviceVendor", graphics.Vendor),
            ("GraphicsDeviceVendorID", 0),
            ("GraphicsDeviceVersion", graphics.Version),
            ("GraphicsMemorySize", 0),
            ("GraphicsMultiThreaded", false),
            ("SupportedRenderTargetCount", graphics.RenderTargetCount),
        ];
        // The invariant format writes numbers alike whatever the device's language.
        var lines = facts.Select(fact => FormattableString.Invariant($"{fact.Label}: {fact.Value} \r\n"));
        return "Device And Sysinfo:\r\n" + string.Concat(lines);
    }

    /// <summary>
    /// Off a phone the battery counts as full.
    /// </summary>
    public static float GetBatteryLevel() => Device.IsMobile ? Device.BatteryLevel : 1;

    public static BatteryStatus GetBatteryStatus() => Device.BatteryStatus;

    public static NetworkReachability GetNetworkStatus() => Device.Reachability;

    /// <summary>-1 off a phone, else 1 for a 64-bit process and 2 for a 32-bit one.</summary>
    public static int GetNotSystemArchType()
    {
        if (!Device.IsMobile) return -1;
        return Environment.Is64BitProcess ? 1 : 2;
    }

    /// <summary>The public address, as the lookup service of <see cref="ServerSettings"/> sees it. Blocks.</summary>
    public static string GetHostIp()
    {
        var address = LookUpPublicAddress() is { Length: > 0 } answer ? answer : NoPublicAddress;
        Log.Info("get host ip :" + address);
        return address;
    }

    /// <summary>Also makes the file's folder when it is missing.</summary>
    public static bool CheckLocalFileExist(string? filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return false;
        // A bare file name has no folder part, so nothing is made for it. An existing folder is
        // left as it is, and a caller that is told false can go on to create the file there.
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        return File.Exists(filePath);
    }

    public static void ClearMemory()
    {
        Resources.UnloadUnused();
        // The collection blocks until it is done, so call this where a pause does not show.
        GC.Collect();
    }

    private static string LookUpPublicAddress()
    {
        var servers = ServerSettings.Current;
        // With no lookup host set, no request is sent, and the empty answer becomes
        // NoPublicAddress in GetHostIp.
        if (servers.LookupHost == "") return "";
        using var request = new UrlRequest($"http://{servers.LookupHost}:{servers.LookupPort}/test/getNameByOtherIp");
        request.WaitUntilDone();
        // An error is logged and not thrown; the bytes are decoded all the same, and an empty text
        // again leads to NoPublicAddress.
        if (request.Error is { } error) Log.Warning(error);
        return Encoding.Default.GetString(request.Bytes);
    }
}
