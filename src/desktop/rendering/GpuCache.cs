namespace Quellmarch.Desktop;

/// <summary>
/// The device's copies of assets: made at first use, and freed when they have long gone undrawn, or of a discarded
/// texture at the end of the frame.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : IDisposable
{
    private const int IdleFrames = 300;

    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> _copies = [];

    // Those that may be discarded: a large picture's copy is then freed before the next is made.
    private readonly List<TAsset> _textures = [];
    private int _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_copies.TryGetValue(asset, out var entry))
            {
                entry.Copy = upload(asset);
                if (asset is Texture) _textures.Add(asset);
            }

            _copies[asset] = (entry.Copy, _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        for (var i = _textures.Count - 1; i >= 0; i--)
        {
            if (_textures[i] is Texture { IsDiscarded: true }) Free(_textures[i]);
        }

        if (++_frame % IdleFrames != 0) return;
        foreach (var (asset, (_, lastUsed)) in _copies)
        {
            if (_frame - lastUsed > IdleFrames) Free(asset);
        }
    }

    private void Free(TAsset asset)
    {
        if (!_copies.Remove(asset, out var entry)) return;
        entry.Copy.Dispose();
        _textures.Remove(asset);
    }
}
