using System.Diagnostics.CodeAnalysis;

namespace VeskFramework;

/// <summary>Holds one asset firmly for a while after each use, and then only weakly.</summary>
public sealed class AssetContainer
{
    private object? _hardRef;
    private WeakReference? _weakRef;
    private float _disposeTimeTicker;

    /// <summary>Seconds of the firm hold.</summary>
    public int DisposeTime { get; set; } = AssetTrackMgr.DISPOSE_TIME_VALUE;

    public static AssetContainer Process(AssetContainer container, int disposeTime)
    {
        container.DisposeTime = disposeTime;
        return container;
    }

    public static void Dispose(AssetContainer container)
    {
        container.Release();
        container._weakRef?.Target = null;
        container.DisposeTime = AssetTrackMgr.DISPOSE_TIME_VALUE;
    }

    /// <summary>Lets time pass, and answers whether there is still an asset.</summary>
    public bool IsAlive(float dt)
    {
        if (!IsLive(_hardRef)) return _weakRef?.Target is not null;

        if (_disposeTimeTicker > 0)
        {
            _disposeTimeTicker -= dt;
        }
        else
        {
            (_weakRef ??= new WeakReference(null)).Target = _hardRef;
            _hardRef = null;
        }

        return true;
    }

    /// <summary>Answers the asset, if it is still there, and renews the firm hold.</summary>
    public object? GetObject()
    {
        if (!IsLive(_hardRef) && _weakRef is null)
        {
            Log.Warning("the asset has been dispose but not be removed from container pool");
        }

        MarkObject(_weakRef?.Target);
        return IsLive(_hardRef) ? _hardRef : null;
    }

    /// <summary>Renews the firm hold. The target is taken only when no live asset is held.</summary>
    public void MarkObject(object? target)
    {
        if (!IsLive(_hardRef)) _hardRef = target;
        _weakRef?.Target = null;
        _disposeTimeTicker = DisposeTime;
    }

    public void Release() => (_hardRef, _disposeTimeTicker) = (null, 0);

    internal static bool IsLive([NotNullWhen(true)] object? asset) =>
        asset is not (null or Entity { IsDestroyed: true });
}
