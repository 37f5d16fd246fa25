using System.Diagnostics.CodeAnalysis;
namespace Quellmarch;

/// <summary>Loads every asset of the game by its path without extension. A missing one answers null.</summary>
public static class AssetLoader
{
    private const int CHECK_INTERVAL = 10;

    private static readonly PerRun<Bundles> State = new(() => new Bundles());

    /// <summary>Whether <c>Load</c> goes through the bundle loader. The game ships with it off.</summary>
    public static bool hasAB
    {
        get => State.Value.IsOn;
        set => State.Value.IsOn = value;
    }

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object? Load(string path, Type type) => hasAB ? LoadInternal(path, type) : Resources.Load(path, type);

    public static void LoadAsync<T>(string path, Action<T?> callback) where T : class =>
        LoadAsync(path, typeof(T), asset => callback(asset as T));

    /// <summary>Always through the bundle loader. An asset that is still alive is answered at once.</summary>
    public static void LoadAsync(string path, Type type, Action<object?> callback)
    {
        if (Cached(path) is { } cached) callback(cached);
        else BundleRequest.LoadAsync(path, type, request => callback(Keep(path, request)));
    }

    /// <exception cref="Exception">It is no asset of the engine.</exception>
    [SuppressMessage("Usage", "CA2201", Justification = "The design raises a general exception here.")]
    public static bool CheckAssetAlive(object? asset) => asset switch
    {
        null => false,
        Entity entity => entity.Exists,
        SettingsAsset or Mesh => true,
        _ => throw new Exception($"InVaild Asset Type:{asset.GetType()}"),
    };

    /// <summary>Every ten seconds, releases the requests of assets that have been destroyed.</summary>
    public static void Update(float deltaTime)
    {
        var bundles = State.Value;
        bundles.SinceSweep += deltaTime;
        if (bundles.SinceSweep < CHECK_INTERVAL) return;
        bundles.SinceSweep = 0;

        foreach (var path in bundles.AssetReferences.Keys.Where(path => Cached(path) is null).ToList())
        {
            Log.Info($"卸载无用资源:{path}");
            bundles.AssetReferences.Remove(path);
            if (bundles.LoadedAssets.Remove(path, out var request)) request.Release();
        }
    }

    public static void Release() => State.Value.SinceSweep = 0;

    private static object? LoadInternal(string path, Type type) =>
        Cached(path) ?? Keep(path, BundleRequest.Load(path, type));

    private static object? Cached(string path)
    {
        var asset = State.Value.AssetReferences.GetValueOrDefault(path)?.Target;
        return CheckAssetAlive(asset) ? asset : null;
    }

    private static object? Keep(string path, BundleRequest request)
    {
        var bundles = State.Value;
        bundles.LoadedAssets.GetValueOrDefault(path)?.Release();
        bundles.LoadedAssets[path] = request;
        bundles.AssetReferences[path] = new WeakReference(request.Asset);
        return request.Asset;
    }

    private sealed class Bundles
    {
        public readonly Dictionary<string, WeakReference> AssetReferences = [];
        public readonly Dictionary<string, BundleRequest> LoadedAssets = [];
        public float SinceSweep;
        public bool IsOn;
    }
}
