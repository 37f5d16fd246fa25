/*
 * Carries a release's numbers and notes as a settings asset; Version follows the four numbers only
 * when OnValueChanged runs.
 */
namespace VeskFramework.Foundation;

/// <summary>The version numbers and the notes of a release.</summary>
public sealed class AppVersion : SettingsAsset
{
    public int MainVersion;
    public int StoreVersion;
    public int HotUpdateVersion;
    public int BuildVersion;
    public string Version = "";
    public string MinVersion = "";
    public string RecommandVersion = "";
    public string UpdateContent = "";
    public Dictionary<string, string> Data = [];

    /// <summary>
    /// The numbers 1, 2, 3 and 4 give 1.2.3.4.
    /// </summary>
    public void OnValueChanged() => Version = $"{MainVersion}.{StoreVersion}.{HotUpdateVersion}.{BuildVersion}";
}
