namespace VeskFramework;

/// <summary>
/// Loads, adds and unloads scenes, and calls back a frame after the change. No callback follows a change that
/// fails, or one that destroys this component: keep its object across scenes.
/// </summary>
public sealed class SceneMgr : Component
{
    /// <summary>The active scene after the last completed change.</summary>
    public string CurrentScene { get; private set; } = "";

    public void LoadScene(string sceneName)
    {
        WarnIfActive(sceneName);
        if (Scenes.LoadNow(sceneName)) CurrentScene = Scenes.Current;
    }

    public void LoadSceneAsync(string sceneName, OnSceneNameChanged? onSceneChanged)
    {
        WarnIfActive(sceneName);
        StartRoutine(Activate(Scenes.Load(sceneName), () => onSceneChanged?.Invoke(sceneName)));
    }

    /// <param name="sceneIndex">The scene's place in the order of registration.</param>
    public void LoadSceneAsync(int sceneIndex, OnSceneIndexChanged? onSceneChanged)
    {
        if (Scenes.NameAt(sceneIndex) is not { } sceneName) return;
        if (sceneName == Scenes.Current) Log.Warning($"索引为{sceneIndex}的场景已经加载过了！");
        StartRoutine(Activate(Scenes.Load(sceneName), () => onSceneChanged?.Invoke(sceneIndex)));
    }

    public void LoadSceneAdditiveAsync(string sceneName, OnSceneNameChanged? onsceneChanged) =>
        StartRoutine(Activate(Scenes.Add(sceneName), () => onsceneChanged?.Invoke(sceneName)));

    /// <summary>Despite its name, this form replaces the open scenes. It records nothing.</summary>
    public void LoadSceneAdditiveAsync(
        string sceneName, OnSceneProgress? onSceneProgress, OnSceneNameChanged? onsceneChanged) =>
        StartRoutine(ReportProgress(Scenes.Load(sceneName), onSceneProgress, onsceneChanged));

    public void UnloadSceneAsync(string sceneName, OnSceneNameChanged? onSceneChanged) =>
        StartRoutine(AwaitUnload(Scenes.Unload(sceneName), onSceneChanged));

    private static void WarnIfActive(string sceneName)
    {
        if (sceneName == Scenes.Current) Log.Warning($"名为{sceneName}的场景已经加载过了！");
    }

    private static IEnumerable<Wait> ReportProgress(
        SceneChange load, OnSceneProgress? onProgress, OnSceneNameChanged? onChanged)
    {
        while (!load.IsDone)
        {
            Log.Info($"progress==={load.Progress}");
            onProgress?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        if (load.HasSucceeded) onChanged?.Invoke(load.Name);
    }

    private IEnumerable<Wait> Activate(SceneChange load, Action onChanged)
    {
        yield return Wait.Until(() => load.IsDone);
        if (!load.HasSucceeded) yield break;

        Scenes.Activate(load.Name);
        yield return Wait.NextFrame;
        CurrentScene = Scenes.Current;
        onChanged();
    }

    private IEnumerable<Wait> AwaitUnload(SceneChange unload, OnSceneNameChanged? onChanged)
    {
        yield return Wait.Until(() => unload.IsDone);
        if (!unload.HasSucceeded) yield break;

        CurrentScene = Scenes.Current;
        yield return Wait.NextFrame;
        onChanged?.Invoke(unload.Name);
    }
}
