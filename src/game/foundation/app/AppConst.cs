/*
 * Holds the framework's fixed switches, names and preference keys, and works out server addresses
 * and storage folders each time they are read. The addresses pass through OnDevelopmentServer,
 * which takes host and port from ServerSettings.Current. The folders all hang from AssetPath, the
 * save folder of the current run's host, so a change there moves the cache, update cache and data
 * together.
 */
namespace Quellmarch;

/// <summary>The framework's constants, preference keys and data folders.</summary>
public static class AppConst
{
    public const bool DebugMode = false;
    public const bool SimulateMode = false;
    public const bool LuaByteMode = false;
    public const bool LuaBundleMode = true;
    public const bool CheckUpdate = true;
    public const string LuaBaseBundle = "assets/luabasetemp" + BundleExtension;
    public const string LuaUpdateBundle = "assets/luaupdatetemp" + BundleExtension;
    public const string LuaBundlePrefix = "lua/";
    public const int GameFrameRate = 30;
    public const string AppName = "VeskFramework";
    public const string ExtName = ".cab";
    public const string VersionFileName = "versions.txt";
    public const string KEY_BASE_APK_VERSION = "__PACKAGE_VERSION__";
    public const string KEY_APK_BUILD_VERSION = "__PACKAGE_BUILD_VERSION__";
    public const string KEY_APP_CURRENT_VERSION = "__CURRENT_VERSION__";
    public const string KEY_CACHE_HOTFIX_VERSION = "__CACHE_HOTFIX_VERSION__";
    public const int AUTO_DOWNLOAD_SIZE = 2048;
    public const string SplashVideoName = "splash_video.mp4";
    public const string StoryVideoName = "story_video.mp4";

    private const string BundleExtension = ".bundle";

    /// <summary>
    /// The update bundle stands ahead of the base bundle, so a search in list order meets it first.
    /// </summary>
    public static IReadOnlyList<string> LuaBundles { get; } = [LuaUpdateBundle, LuaBaseBundle];

    /// <summary>Like every address here it is empty while <see cref="ServerSettings"/> names no host.</summary>
    public static string CDNUrl => OnDevelopmentServer("cdn/{0}/{1}");

    public static string BakCDNUrl => CDNUrl;

    /// <summary>
    /// The numbered placeholders are still in the returned text, and the caller has to fill them
    /// in.
    /// </summary>
    public static string VersionHttpUrl => OnDevelopmentServer("versioncontrol/{0}/{1}?p={2}&v={3}");

    public static string BakVersionHttpUrl => VersionHttpUrl;

    public static string AppDownloadUrl => OnDevelopmentServer("Applications");

    public static string ServerListUrl => OnDevelopmentServer("serverlist/{0}/{1}?p={2}&v={3}");

    public static string AssetPath => Run.Current.Host.SaveFolder;

    public static string CachePath => AssetPath + "/cache";

    public static string UpdateCachePath => AssetPath + "/updatecache";

    public static string DataPath => AssetPath + "/data";

    /// <summary>
    /// Port 6688 and the path Applications give :6688/VeskFramework/Applications after the host.
    /// Braces inside the path are inserted as they stand, because only this method's own text is
    /// interpolated.
    /// </summary>
    private static string OnDevelopmentServer(string path) =>
        ServerSettings.Current is { DevelopmentHost: not "" } servers
            ? $"http://{servers.DevelopmentHost}:{servers.DevelopmentPort}/{AppName}/{path}"
            : "";
}
