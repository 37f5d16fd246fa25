using Quellmarch;
using VeskFramework.NetWork;

namespace VeskFramework;

/// <summary>The framework's core: makes its managers, and ticks them when its owner calls each frame.</summary>
public sealed class GameManager
{
    private static readonly PerRun<GameManager> Shared = new(() => new GameManager());

    private bool _init;
    private SceneMgr? _sceneMgr;
    private UIMgr? _uiMgr;

    private GameManager()
    {
    }

    public static GameManager Instance => Shared.Value;

    /// <param name="gameObject">The owner's own object, which gets the scene and input managers.</param>
    public void InitGameCore(SceneObject gameObject)
    {
        _init = false;
        _sceneMgr = gameObject.Add<SceneMgr>();
        gameObject.Add<InputMgr>();
        CommonUtil.Initialize();
        GameStart();
    }

    public void GameStart()
    {
        TimerManager.Instance.Init();
        NetMessageCenter.Instance.Init();
        _init = true;
    }

    public void Update(float deltaTime)
    {
        if (!_init) return;
        TimerManager.Instance.Update(deltaTime);
        NetMessageCenter.Instance.Update(deltaTime);
        AutoResGCMgr.Instance.Update(deltaTime);
    }

    // The owner hands on its other callbacks too; no manager needs them.
    public void LateUpdate(float deltaTime) { }

    public void FixedUpdate(float fixedDeltaTime) { }

    public void OnApplicationQuit() { }

    public void OnApplicationPause(bool paused) { }

    public void OnApplicationFocus(bool focused) { }

    public SceneMgr? GetSceneMgr()
    {
        if (_sceneMgr.Exists) return _sceneMgr;
        Log.Warning("sceneMgr构造异常");
        return null;
    }

    /// <summary>The core makes no UI manager of its own: an owner that wants views hands it one.</summary>
    public void SetUIMgr(UIMgr uiMgr) => _uiMgr = uiMgr;

    public UIMgr? GetUIMgr()
    {
        if (_uiMgr is null) Log.Warning("uiMgr构造异常");
        return _uiMgr;
    }

    public void ApplicationQuit() => Run.Current.RequestQuit();
}
