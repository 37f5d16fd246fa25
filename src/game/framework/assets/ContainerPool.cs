/*
 * Keeps used containers for another path instead of making new ones. Handing one out fills it
 * through Process, and Dispose is given to the pools as the release action that empties it.
 */
namespace VeskFramework;

/// <summary>Recycles the asset tracker's containers.</summary>
public sealed class ContainerPool
{
    private readonly ObjectPool<AssetContainer> _assetContainerPool =
        new(static () => new AssetContainer(), relaseAction: AssetContainer.Dispose);

    private readonly ObjectPool<GameObjectContainer> _gameobjectContainerPool =
        new(static () => new GameObjectContainer(), relaseAction: GameObjectContainer.Dispose);

    public AssetContainer GetAssetContainer(int disposeTime) =>
        AssetContainer.Process(_assetContainerPool.Get()!, disposeTime);

    /// <summary>
    /// Take the container out of the tracker's map first: once released, it may be handed out again
    /// for another path.
    /// </summary>
    public void ReleaseAssetContainer(AssetContainer container) => _assetContainerPool.Release(container);

    public GameObjectContainer GetGameObjectContainer(
        AssetTrackMgr tracker, string path, SceneObject template, int disposeTime, int capcity) =>
        GameObjectContainer.Process(tracker, _gameobjectContainerPool.Get()!, path, template, disposeTime, capcity);

    public void ReleaseGameObjectContainer(GameObjectContainer container) =>
        _gameobjectContainerPool.Release(container);
}
