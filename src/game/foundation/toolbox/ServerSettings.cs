namespace Quellmarch;

/// <summary>The framework's servers, read from GameData/ServerSettings.json. None is set by default.</summary>
public sealed class ServerSettings : SettingsAsset
{
    private static readonly PerRun<ServerSettings> Loaded =
        new(() => Resources.Load<ServerSettings>("GameData/ServerSettings") ?? new ServerSettings());

    public string DevelopmentHost = "";
    public int DevelopmentPort = 6688;

    /// <summary>The service that tells a device its public address.</summary>
    public string LookupHost = "";
    public int LookupPort = 8100;

    public static ServerSettings Current => Loaded.Value;
}
