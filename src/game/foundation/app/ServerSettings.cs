namespace Quellmarch;

/// <summary>The framework's servers, read from GameData/ServerSettings.json. None is contacted by default.</summary>
public sealed class ServerSettings : SettingsAsset
{
    private static readonly PerRun<ServerSettings> Loaded =
        new(() => Resources.Load<ServerSettings>("GameData/ServerSettings") ?? new ServerSettings());

    public string DevelopmentHost = "";
    public int DevelopmentPort = 6688;

    /// <summary>The service that tells a device its public address.</summary>
    public string LookupHost = "";
    public int LookupPort = 8100;

    /// <summary>Named in the log of the sample login view, and never contacted.</summary>
    public string SampleVideoHost = "localhost";

    public static ServerSettings Current => Loaded.Value;
}
