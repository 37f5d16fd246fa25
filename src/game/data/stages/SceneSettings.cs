namespace Quellmarch;

/// <summary>The attack geometry of every stage scene.</summary>
public sealed class SceneSettings : SettingsAsset
{
    public List<SceneSetting> allSceneSettings = [];

    public SceneSetting? GetSettingBySceneName(string sceneName) =>
        allSceneSettings.Find(setting => setting.sceneName == sceneName);
}
