/*
 * Runs the callback of the given answer from AfterClose, once the close animations have ended, so
 * SetCallback has to come before the answer.
 */
namespace Quellmarch;

/// <summary>A window that is made anew at each opening, takes one answer and is never the current window.</summary>
public abstract class UIPopup : UIWindow
{
    public Action? ConfirmAction { get; set; }

    public Action? RefuseAction { get; set; }

    public Action? CancelAction { get; set; }

    public void SetCallback(Action? confirmCB, Action? refuseCB, Action? cancelCB) =>
        (ConfirmAction, RefuseAction, CancelAction) = (confirmCB, refuseCB, cancelCB);

    public virtual void OnConfirm() => CloseAndThen(ConfirmAction);

    public virtual void OnRefuse() => CloseAndThen(RefuseAction);

    public virtual void OnCancel() => CloseAndThen(CancelAction);

    protected override void InitWindow(object? arg) => InitPopup();

    protected abstract void InitPopup();

    private void CloseAndThen(Action? action)
    {
        // IsActive is false until Open and after the close, and IsClosing is true from the first
        // answer on, so a second tap adds no second action.
        if (!IsActive || IsClosing) return;
        AfterClose += action;
        PlayCloseAniAndDestory(isImmediately: false);
    }
}
