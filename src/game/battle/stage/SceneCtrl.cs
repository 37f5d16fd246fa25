namespace Quellmarch;

/// <summary>Loads stage scenes.</summary>
public sealed class SceneCtrl : Singleton<SceneCtrl>
{
    /// <summary>Loads nothing and answers null when the current stage has no row.</summary>
    public SceneLoad? LoadCurrentStageScene(Action? callback = null) =>
        StageMgr.Instance.GetStageSettingById(PlayerMgr.Instance.CurrentStage) is { } stage
            ? LoadScene(stage.sceneName, callback)
            : null;

    public SceneLoad LoadScene(string sceneName, Action? callback = null)
    {
        var load = new SceneLoad();
        Scenes.Load(sceneName, () =>
        {
            load.IsDone = true;
            callback?.Invoke();
        });
        return load;
    }
}
