/*
 * Lends out copies of one template and parks those that come back, inactive, under the tracker's
 * root. GetObject prefers a parked instance to a new one, and ReturnObject parks it again or
 * destroys it when the container is full. The tracker's checker calls IsAlive, which waits out a
 * quiet time, then destroys parked instances one by one and at last lets go of the template.
 * Process must fill a container before its first use.
 */
namespace VeskFramework;

/// <summary>The instances of one template: parks those given back, and destroys them slowly once unused.</summary>
public sealed class GameObjectContainer
{
    // Given back at the front; taken, and trimmed, from the back.
    private readonly LinkedList<SceneObject> _objectList = new();
    private AssetTrackMgr? _assetTrackMgr;
    private SceneObject? _template;
    private string _path = "";
    private float _disposeTimeTicker;
    private float _sleepTimerTicker;
    /// <summary>
    /// Instances made and not yet destroyed, parked ones included: with 3 made and 1 given back it
    /// is still 3, and discarding that one makes it 2.
    /// </summary>
    private int _refCount;

    /// <summary>Seconds of quiet before the trimming begins.</summary>
    public int DisposeTime { get; set; } = AssetTrackMgr.DISPOSE_TIME_VALUE;

    /// <summary>The most parked instances.</summary>
    public int Capcaity { get; set; } = AssetTrackMgr.CAPCITY_SIZE;

    public static GameObjectContainer Process(
        AssetTrackMgr tracker, GameObjectContainer container, string path, SceneObject template, int disposeTime,
        int capcity)
    {
        (container._assetTrackMgr, container._path, container._template) = (tracker, path, template);
        (container.DisposeTime, container.Capcaity) = (disposeTime, capcity);
        return container;
    }

    public static void Dispose(GameObjectContainer container)
    {
        // Comes first, because discarding the parked instances changes the count and timers that
        // must end at their starting values.
        container.Release();
        (container._assetTrackMgr, container._path, container._template, container._refCount) = (null, "", null, 0);
        (container.DisposeTime, container.Capcaity) = (AssetTrackMgr.DISPOSE_TIME_VALUE, AssetTrackMgr.CAPCITY_SIZE);
    }

    /// <summary>Lets time pass, and answers whether the container is still needed.</summary>
    public bool IsAlive(float dt)
    {
        // With the default 15 and checks 1.01 seconds apart, 15 checks use up the quiet time and 5
        // more the interval. The 21st destroys the oldest parked instance, and after that every
        // sixth check destroys one.
        if (_sleepTimerTicker > 0)
        {
            _sleepTimerTicker -= dt;
            return true;
        }

        // Instances are still out and may come back, so the container has to stay.
        if (_objectList.Count == 0 && _refCount > 0) return true;
        if (_objectList.Count == 0 && !_template.Exists) return false;

        if (_disposeTimeTicker > 0) _disposeTimeTicker -= dt;
        else if (TakeOldest() is { } oldest) Discard(oldest);
        else _template = null;
        return _template is not null;
    }

    /// <summary>A reused instance keeps the local pose with which it was given back.</summary>
    public SceneObject GetObject(Transform? parent)
    {
        Touch();
        while (TakeOldest() is { } parked)
        {
            if (!parked.IsDoomed)
            {
                parked.SetActive(true);
                return PutUnder(parent, parked);
            }

            // A parked instance that was doomed elsewhere is no longer usable; it leaves the count
            // and the search goes on.
            _refCount--;
        }

        var (template, instance) = (_template!.Transform, _assetTrackMgr!.instantiateAction(_template));
        // CharAnimatorCtrl, for one, builds a resource path from the object's name, so a copy must
        // bear the template's.
        instance.Name = template.Name;
        PutUnder(parent, instance);
        // Set after the parenting, so that the template's local pose holds relative to the new
        // parent.
        instance.Transform.LocalPosition = template.LocalPosition;
        instance.Transform.LocalRotation = template.LocalRotation;
        instance.Transform.LocalScale = template.LocalScale;
        _refCount++;
        return instance;
    }

    public void ReturnObject(SceneObject? gameObject)
    {
        if (!gameObject.Exists) return;
        // Parked twice, one instance could be handed to two users.
        if (_objectList.Contains(gameObject))
        {
            Log.Error($"AssetTrackMgr ReleaseGameObject param obj is already released! {_path}");
        }
        else if (_objectList.Count >= Capcaity)
        {
            Discard(gameObject);
        }
        else
        {
            Touch();
            PutUnder(_assetTrackMgr!.rootTF, gameObject).SetActive(false);
            _objectList.AddFirst(gameObject);
        }
    }

    public void Discard(SceneObject? gameObject)
    {
        if (gameObject is not null) _objectList.Remove(gameObject);
        gameObject?.Destroy();
        // Falls even for null, which accounts for an instance that is already gone.
        _refCount--;
        _disposeTimeTicker = _refCount < 0 ? DisposeTime : AssetTrackMgr.DISPOSE_CHECK_INTERVAL;
    }

    /// <summary>Destroys the parked instances and keeps the template.</summary>
    public void Release()
    {
        while (TakeOldest() is { } parked) Discard(parked);
        // Must follow the loop, since each Discard starts the timer again.
        _disposeTimeTicker = _sleepTimerTicker = 0;
    }

    private static SceneObject PutUnder(Transform? parent, SceneObject instance)
    {
        // Without a parent the instance stays where it is; a reused one then remains under the
        // tracker's root.
        if (parent.Exists) instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }

    private void Touch() =>
        (_disposeTimeTicker, _sleepTimerTicker) = (AssetTrackMgr.DISPOSE_CHECK_INTERVAL, DisposeTime);

    private SceneObject? TakeOldest()
    {
        if (_objectList.Last is not { } oldest) return null;
        _objectList.Remove(oldest);
        return oldest.Value;
    }
}
