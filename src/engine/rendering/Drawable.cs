namespace Quellmarch.Engine;

/// <summary>A component that cameras see while it is running.</summary>
public abstract class Drawable : Component
{
    private static readonly PerRun<List<Drawable>> Listing = new(() => []);

    private bool _isListed;

    /// <summary>Those that are running, in a steady order, so that overlapping effects do not flicker.</summary>
    internal static List<Drawable> Running()
    {
        Listing.Value.RemoveAll(static drawable => !(drawable._isListed = drawable.IsRunning));
        return Listing.Value;
    }

    internal abstract void Draw(View view);

    protected override void OnEnabled()
    {
        if (!_isListed) Listing.Value.Add(this);
        _isListed = true;
    }
}
