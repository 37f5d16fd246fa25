namespace Quellmarch.Engine;

/// <summary>A component that cameras see while it is running.</summary>
public abstract class Drawable : Component
{
    /// <summary>The listing is never pruned below this length, so that small scenes prune only when drawn.</summary>
    private const int LeastPrunedLength = 256;

    private static readonly PerRun<Listing> Drawn = new(() => new Listing());

    private bool _isListed;

    /// <summary>Those that are running, in a steady order, so that overlapping effects do not flicker.</summary>
    internal static List<Drawable> Running() => Drawn.Value.Prune();

    /// <summary>
    /// How many drawables the listing holds, running or not. Drawing prunes it, and so does its growth.
    /// </summary>
    internal static int ListedCount => Drawn.Value.All.Count;

    internal abstract void Draw(View view);

    protected override void OnEnabled()
    {
        if (_isListed) return;
        _isListed = true;
        Drawn.Value.Add(this);
    }

    /// <summary>
    /// Those that have run since the last pruning. A run that is never drawn prunes it too, whenever it has doubled,
    /// so that it keeps no stopped drawable, nor the scene around it, for long.
    /// </summary>
    private sealed class Listing
    {
        private int _prunedLength;

        public List<Drawable> All { get; } = [];

        public void Add(Drawable drawable)
        {
            All.Add(drawable);
            if (All.Count >= Math.Max(2 * _prunedLength, LeastPrunedLength)) Prune();
        }

        public List<Drawable> Prune()
        {
            All.RemoveAll(static drawable => !(drawable._isListed = drawable.IsRunning));
            _prunedLength = All.Count;
            return All;
        }
    }
}
