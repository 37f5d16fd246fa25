namespace Quellmarch.Desktop;

/// <summary>The device's copies of assets: made at first use, and freed when they have long gone undrawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : IDisposable
{
    private const int IdleFrames = 300;

    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> _copies = [];
    private int _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            var copy = _copies.TryGetValue(asset, out var entry) ? entry.Copy : upload(asset);
            _copies[asset] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % IdleFrames != 0) return;
        foreach (var (asset, (copy, lastUsed)) in _copies)
        {
            if (_frame - lastUsed <= IdleFrames) continue;
            copy.Dispose();
            _copies.Remove(asset);
        }
    }
}
