namespace Quellmarch;

/// <summary>Loads stage scenes.</summary>
public sealed class SceneCtrl : Singleton<SceneCtrl>
{
    /// <summary>Loads nothing and answers null when the current stage has no row.</summary>
    public SceneChange? LoadCurrentStageScene(Action? callback = null) =>
        StageMgr.Instance.GetStageSettingById(PlayerMgr.Instance.CurrentStage) is { } stage
            ? LoadScene(stage.sceneName, callback)
            : null;

    /// <summary>Replaces the open scenes as the next frame begins. The callback runs once the scene is there.</summary>
    public SceneChange LoadScene(string sceneName, Action? callback = null) => Scenes.Load(sceneName, callback);
}
