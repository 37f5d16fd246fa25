/*
 * Measures real time on the tracker's root object and, about once a second, asks the containers
 * IsAlive, moving those that answer false from the maps back to the pool.
 */
namespace VeskFramework;

public sealed partial class AssetTrackMgr
{
    private void DropUnused(float dt)
    {
        foreach (var (path, container) in _assetContainerMap)
        {
            if (container.IsAlive(dt)) continue;
            // Dictionary allows Remove while it is being enumerated; adding an entry inside the
            // loop would make it throw.
            _assetContainerMap.Remove(path);
            _containerPool.ReleaseAssetContainer(container);
        }

        foreach (var (path, container) in _gameObjectContainerMap)
        {
            if (container.IsAlive(dt)) continue;
            _gameObjectContainerMap.Remove(path);
            _containerPool.ReleaseGameObjectContainer(container);
        }
    }

    /// <summary>Ages the tracker's containers about once a second.</summary>
    private sealed class ContainerMapChecker : Component
    {
        private const float CHECK_INTERVAL = 1;

        private double _lastCheckTime;

        internal AssetTrackMgr? Tracker { get; set; }

        protected override void OnFirstFrame() => _lastCheckTime = Time.RealSinceStartup;

        protected override void OnFrame()
        {
            var now = Time.RealSinceStartup;
            if (now - _lastCheckTime <= CHECK_INTERVAL) return;
            // The whole elapsed time is passed on, so a frame that stalled for 3 seconds ages the
            // containers by 3, not by 1.
            Tracker?.DropUnused((float)(now - _lastCheckTime));
            _lastCheckTime = now;
        }
    }
}
