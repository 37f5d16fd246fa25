using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quellmarch.Engine;

/// <summary>
/// Facts about the machine. Its model, its battery and its steady identity are read from Linux's own files, and are
/// not known on other systems: there the model is "PC", there is no battery, and the identity comes from the name.
/// </summary>
public static class Device
{
    private const string PowerSupplies = "/sys/class/power_supply";

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static string Model => ReadFact("/sys/class/dmi/id/product_name") ?? "PC";

    public static string Name => Environment.MachineName;

    public static string Type => IsMobile ? "Handheld" : "Desktop";

    /// <summary>Steady for one machine, and a digest, so that it gives away nothing else.</summary>
    public static string UniqueIdentifier => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"Quellmarch {ReadFact("/etc/machine-id") ?? Name}")), 0, 16);

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string System => RuntimeInformation.OSDescription;

    public static GraphicsFacts Graphics => IGraphicsDevice.Current?.Facts ?? GraphicsFacts.None;

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    public static float BatteryLevel => int.TryParse(ReadBattery("capacity"), out var percent) ? percent / 100f : -1;

    public static BatteryStatus BatteryStatus =>
        Enum.TryParse<BatteryStatus>(ReadBattery("status")?.Replace(" ", ""), ignoreCase: true, out var status)
            ? status
            : BatteryStatus.Unknown;

    /// <summary>Judged by the network interfaces that are up: nothing is sent.</summary>
    public static NetworkReachability Reachability => NetworkInterface.GetAllNetworkInterfaces()
        .Where(link => link.OperationalStatus == OperationalStatus.Up)
        .Select(link => link.NetworkInterfaceType switch
        {
            NetworkInterfaceType.Loopback => NetworkReachability.NotReachable,
            NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => NetworkReachability.CarrierData,
            _ => NetworkReachability.LocalAreaNetwork,
        })
        .DefaultIfEmpty()
        .Max();

    private static string? ReadBattery(string fact) =>
        OperatingSystem.IsLinux() && Directory.Exists(PowerSupplies)
        && Directory.GetDirectories(PowerSupplies, "BAT*") is [var battery, ..]
            ? ReadFact(Path.Combine(battery, fact))
            : null;

    /// <summary>Null on systems other than Linux, where the path would name some other file or none.</summary>
    private static string? ReadFact(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
