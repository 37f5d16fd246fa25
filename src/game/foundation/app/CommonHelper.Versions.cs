/*
 * Stores the package and hot update versions in the preferences, compares dotted versions and
 * formats byte sizes. HotUpdateVersion falls back on PackageVersion while its own key is empty.
 * The integer arrays and CompareVersion share ParsePart, so a part that is not a whole number
 * throws in either.
 */
using System.Globalization;

namespace Quellmarch;

public static partial class CommonHelper
{
    public const string APKBuildVersion = "0.0.0.0";

    private const int Kilo = 1024;

    public static string PackageVersion
    {
        get => Preferences.GetText(AppConst.KEY_BASE_APK_VERSION);
        set => Preferences.SetText(AppConst.KEY_BASE_APK_VERSION, value);
    }

    /// <summary>The package's version until another is set.</summary>
    public static string HotUpdateVersion
    {
        get => Preferences.GetText(AppConst.KEY_APP_CURRENT_VERSION) is { Length: > 0 } set ? set : PackageVersion;
        set => Preferences.SetText(AppConst.KEY_APP_CURRENT_VERSION, value);
    }

    /// <summary>
    /// Needs a stored version: an empty text splits into one empty part, which int.Parse rejects.
    /// </summary>
    public static int[] PackageVersionInt => PartsOf(PackageVersion);

    public static int[] HotUpdateVersionInt => PartsOf(HotUpdateVersion);

    /// <summary>-1, 0 or 1, by as many parts as <paramref name="baseV"/> has. The other must have no fewer.</summary>
    public static int CompareVersion(string baseV, string newV)
    {
        var (baseParts, newParts) = (baseV.Split('.'), newV.Split('.'));
        for (var i = 0; i < baseParts.Length; i++)
        {
            // Parts compare as numbers, so 1.10 ranks above 1.9. With 1.2 as the base, 1.2.5
            // counts as equal, because the third part is never read.
            var order = ParsePart(baseParts[i]).CompareTo(ParsePart(newParts[i]));
            if (order != 0) return order;
        }

        return 0;
    }

    public static bool IsValueEqualPrefs(string key, string value)
    {
        var stored = Preferences.GetText(key);
        Log.Info($"IsValueEqualPrefs, key:{key}, val:{stored}, compare val:{value}");
        return stored == value;
    }

    /// <summary>
    /// 1023 gives 1023B, 1536 gives 1.50KB and 1048576 gives 1.00MB, the largest unit used.
    /// </summary>
    public static string FormatByte(long bytes) => bytes < Kilo ? $"{bytes}B" : FormatKB((float)bytes / Kilo);

    public static string FormatKB(float kb) =>
        kb < Kilo ? FormattableString.Invariant($"{kb:F2}KB") : FormattableString.Invariant($"{kb / Kilo:F2}MB");

    private static int[] PartsOf(string version) => Array.ConvertAll(version.Split('.'), ParsePart);

    private static int ParsePart(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
