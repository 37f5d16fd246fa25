/*
 * Caches assets and scene instances by resource path, with one container per path in each of two
 * maps. The first request for a path loads it and takes a container from the pool; later requests
 * and hand-backs find that container by the path alone, so a caller must give back under the path
 * it asked with. A checker component on the root object ages the containers and recycles those no
 * longer needed. Two group settings supply the dispose time and capacity of each path.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quellmarch;

namespace VeskFramework;

/// <summary>The framework's cache of assets and instances. Bad arguments are logged. Times are real seconds.</summary>
public sealed partial class AssetTrackMgr : IAssetTrackMgr
{
    public const int DISPOSE_TIME_VALUE = 15;

    /// <summary>Seconds between two trims of a template's parked instances.</summary>
    public const int DISPOSE_CHECK_INTERVAL = 5;

    public const int CAPCITY_SIZE = 15;

    private readonly ContainerPool _containerPool = new();
    private readonly Dictionary<string, AssetContainer> _assetContainerMap = [];
    private readonly Dictionary<string, GameObjectContainer> _gameObjectContainerMap = [];
    private readonly GroupSetting _capcity = new(CAPCITY_SIZE);
    private readonly GroupSetting _disposeTime = new(DISPOSE_TIME_VALUE);

    public AssetTrackMgr(Transform? rootTransform = null, InstantiateAction? action = null)
    {
        rootTF = rootTransform.Exists ? rootTransform : new SceneObject("AssetTrackRoot").Transform;
        instantiateAction = action ?? (static template => template.Clone());
        // Parked instances hang under this root, so it has to outlive scene changes, even when the
        // caller supplied it.
        rootTF.Owner.KeepAcrossScenes();
        // A root has one checker, and its Tracker is overwritten here. Give each tracker its own
        // root, or only the latest one is aged.
        rootTF.GetOrAdd<ContainerMapChecker>().Tracker = this;
    }

    /// <summary>The parent of all parked instances.</summary>
    public Transform rootTF { get; }

    public InstantiateAction instantiateAction { get; }

    public void SetCapcitySize(string? group, int capcity)
    {
        _capcity.Set(group, capcity);
        // A lower capacity destroys nothing at once. It is compared when an instance is given
        // back, and a surplus already parked goes by ageing.
        foreach (var (path, container) in _gameObjectContainerMap) container.Capcaity = _capcity.For(path);
    }

    public void SetDisposeInterval(string? group, int disposeTimeInterval)
    {
        _disposeTime.Set(group, disposeTimeInterval);
        // Timers already running keep their old value; the new time counts from the next use of
        // each container.
        foreach (var (path, container) in _assetContainerMap) container.DisposeTime = _disposeTime.For(path);
        foreach (var (path, container) in _gameObjectContainerMap) container.DisposeTime = _disposeTime.For(path);
    }

    public void Release()
    {
        // The containers stay in the maps, because instances still in use must find theirs when
        // they are given back. The checker removes the idle ones later.
        foreach (var container in _assetContainerMap.Values) container.Release();
        foreach (var container in _gameObjectContainerMap.Values) container.Release();
    }

    public SceneObject? GetGameObject(string? path, Transform? parent)
    {
        if (!HasPath(path)) return null;
        if (!_gameObjectContainerMap.TryGetValue(path, out var container))
        {
            if (AssetLoader.Load<SceneObject>(path) is not { } template)
            {
                Log.Error($"AssetTrackMgr GetGameObject load prefab failed!The path is:{path}");
                return null;
            }

            container = _gameObjectContainerMap[path] = _containerPool.GetGameObjectContainer(
                this, path, template, _disposeTime.For(path), _capcity.For(path));
        }

        return container.GetObject(parent);
    }

    /// <exception cref="ArgumentException">The object is a template, not an instance.</exception>
    public void ReleaseGameObject(string? path, SceneObject? gameObject)
    {
        if (!HasPath(path) || !HasObject(gameObject, path)) return;
        if (!gameObject.IsInScene)
        {
            throw new ArgumentException($"AssetTrackMgr ReleaseGameObject param obj is a scene gameoject: {path}");
        }

        if (_gameObjectContainerMap.TryGetValue(path, out var container))
        {
            container.ReturnObject(gameObject);
            return;
        }

        // Without a container nothing would ever reuse or trim the instance, so it is destroyed.
        Log.Error($"AssetTrackMgr ReleaseGameObject param obj is not created by container pool! {path}");
        gameObject.Destroy();
    }

    public void DiscardGameObject(string? path, SceneObject? gameObject)
    {
        if (_gameObjectContainerMap.TryGetValue(path ?? "", out var container))
        {
            container.Discard(gameObject);
            return;
        }

        Log.Error($"AssetTrackMgr gameobject is not created by container pool,just destory it! {path}");
        gameObject?.Destroy();
    }

    /// <summary>
    /// The cache key is the path without the type, so a held asset that is not a T comes back as
    /// null.
    /// </summary>
    public T? GetAsset<T>(string? path) where T : class => GetAsset(path, typeof(T)) as T;

    public object? GetAsset(string? path, Type type)
    {
        if (!HasPath(path)) return null;
        // GetObject also finds an asset that is only weakly held and has not been collected, and
        // holds it firmly again.
        if (_assetContainerMap.GetValueOrDefault(path)?.GetObject() is { } held) return held;

        var loaded = AssetLoader.Load(path, type);
        // A failed load is marked too: null holds nothing, so the next request loads again and the
        // checker drops the container.
        AssetContainerFor(path).MarkObject(loaded);
        return loaded;
    }

    /// <exception cref="ArgumentException">The object is an instance, not an asset.</exception>
    public void ReleaseAsset(string? path, object? obj)
    {
        if (!HasPath(path) || !HasObject(obj, path)) return;
        if (obj is SceneObject { IsInScene: true })
        {
            throw new ArgumentException($"AssetTrackMgr ReleaseAsset param obj is a scene gameoject: {path}");
        }

        if (!_assetContainerMap.ContainsKey(path))
        {
            Log.Error($"AssetTrackMgr ReleaseAsset param obj is not created by container pool! {path}");
        }

        // An unknown path is logged but still gets a container, so the asset is kept from now on.
        // If the container already holds a live asset, that one stays and only its time is
        // renewed.
        AssetContainerFor(path).MarkObject(obj);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so the log names the public operation that
    /// was refused.
    /// </summary>
    private static bool HasPath([NotNullWhen(true)] string? path, [CallerMemberName] string operation = "")
    {
        if (!string.IsNullOrEmpty(path)) return true;
        Log.Error($"AssetTrackMgr {operation} param path is null or empty!");
        return false;
    }

    private static bool HasObject(
        [NotNullWhen(true)] object? obj, string path, [CallerMemberName] string operation = "")
    {
        // An entity that has been destroyed counts as missing, although the reference is not null.
        if (AssetContainer.IsLive(obj)) return true;
        Log.Error($"AssetTrackMgr {operation} param Obj is null! {path}");
        return false;
    }

    private AssetContainer AssetContainerFor(string path) => _assetContainerMap.TryGetValue(path, out var container)
        ? container
        : _assetContainerMap[path] = _containerPool.GetAssetContainer(_disposeTime.For(path));
}
