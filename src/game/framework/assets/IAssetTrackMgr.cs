namespace VeskFramework;

/// <summary>A cache of assets and of reusable instances, both by resource path.</summary>
public interface IAssetTrackMgr
{
    /// <summary>Sets how many instances of each template are kept parked. 0 or less takes the setting back.</summary>
    /// <param name="group">The start of the paths that are meant; empty for all that are in no group.</param>
    void SetCapcitySize(string? group, int capcity);

    /// <summary>Sets the real seconds for which unused things are kept. 0 or less takes the setting back.</summary>
    /// <param name="group">The start of the paths that are meant; empty for all that are in no group.</param>
    void SetDisposeInterval(string? group, int disposeTimeInterval);

    /// <summary>Lets go of all assets and destroys all parked instances.</summary>
    void Release();

    /// <summary>A parked instance, else a new one; null when there is no such template.</summary>
    SceneObject? GetGameObject(string? path, Transform? parent);

    /// <summary>Parks an instance, or destroys it when there is no room.</summary>
    void ReleaseGameObject(string? path, SceneObject? gameObject);

    /// <summary>Destroys an instance that will not come back.</summary>
    void DiscardGameObject(string? path, SceneObject? gameObject);

    T? GetAsset<T>(string? path) where T : class;

    object? GetAsset(string? path, Type type);

    /// <summary>Hands an asset back, to be kept for another dispose time.</summary>
    void ReleaseAsset(string? path, object? obj);
}
