namespace Quellmarch;

/// <summary>A panel within the current page. Closed, it is parked for a while and may be reused as it was.</summary>
public abstract class UIWindow : UIPanel
{
    public void Init(object? arg) => InitWindow(arg);

    public override void Hide() => PlayHide(deactivate: true);

    /// <summary>Before every opening, also of a window that is reused.</summary>
    protected abstract void InitWindow(object? arg);
}
