namespace Quellmarch;

/// <summary>An effect panel: it lies above the pages and windows, one at most of each class.</summary>
public class UIFx : Component
{
    /// <summary>Once, before the first opening.</summary>
    public virtual void Init(object? args)
    {
    }

    public virtual void Open(object? args)
    {
    }

    public virtual void Show() => Owner.SetActive(true);

    public virtual void Hide() => Owner.SetActive(false);

    public virtual void Close() => Owner.Destroy();
}
