/*
 * Gives static access to the asset tracker and forwards loads, releases and group limits to it.
 * Initialize has to come first, since the forwarding methods go through Tracker, which throws
 * while there is no tracker. GetSceneMgr does not use the tracker and asks GameManager instead.
 */
using VeskFramework;

namespace Quellmarch;

public static partial class CommonUtil
{
    private static readonly PerRun<IAssetTrackMgr?> StoredTracker = new();

    /// <summary>The framework's asset tracker; null until <see cref="Initialize"/>.</summary>
    public static IAssetTrackMgr? AssetTrackMgr
    {
        get => StoredTracker.Value;
        set => StoredTracker.Value = value;
    }

    private static IAssetTrackMgr Tracker =>
        AssetTrackMgr ?? throw new InvalidOperationException("CommonUtil.Initialize has not been called.");

    /// <summary>
    /// A repeated call keeps the present tracker and whatever it holds.
    /// </summary>
    public static void Initialize() => AssetTrackMgr ??= new AssetTrackMgr();

    /// <summary>
    /// Does nothing before Initialize. The released tracker stays in the property, so a later
    /// Initialize keeps that instance and does not make a new one.
    /// </summary>
    public static void Dispose() => AssetTrackMgr?.Release();

    public static SceneObject? InstantiatePrefab(string path, Transform? parent) => GetGameObject(path, parent);

    public static SceneObject? GetGameObject(string path, Transform? parent) => Tracker.GetGameObject(path, parent);

    public static void SetCapcitySize(string group, int capcity) => Tracker.SetCapcitySize(group, capcity);

    public static void SetDisposeInterval(string group, int disposeTimeInterval) =>
        Tracker.SetDisposeInterval(group, disposeTimeInterval);

    public static void ReleaseGameObject(string path, SceneObject? gameObject) =>
        Tracker.ReleaseGameObject(path, gameObject);

    public static void DiscardGameObject(string path, SceneObject? gameObject) =>
        Tracker.DiscardGameObject(path, gameObject);

    public static object? GetAsset(string path, Type type) => Tracker.GetAsset(path, type);

    public static void ReleaseAsset(string path, object? obj) => Tracker.ReleaseAsset(path, obj);

    public static SceneMgr? GetSceneMgr() => GameManager.Instance.GetSceneMgr();
}
