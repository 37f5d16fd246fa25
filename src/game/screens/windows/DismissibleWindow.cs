namespace Quellmarch;

/// <summary>A window that scales in, and that its close button, a click beside it or Escape sends away.</summary>
public abstract class DismissibleWindow : UIWindow
{
    /// <summary>The background, a sibling of the panel.</summary>
    [Authored] internal RectTransform _bgRect = null!;

    /// <summary>The panel.</summary>
    [Authored] internal RectTransform _bgImgRect = null!;

    [Authored] internal MyButton _closeBtn = null!;

    /// <summary>False while the window must not be interrupted.</summary>
    protected virtual bool MayBeDismissed => true;

    protected override void OnCreated()
    {
        OpenAnimation.Add(new ScaleInOutAnimation(_bgImgRect, 0, 1, Ease.OutQuint));
        Dismissal.Attach(this, Dismiss, _closeBtn, _bgRect);
    }

    /// <summary>Closes the window, once, and brings the page's elements back while a stage is in play.</summary>
    protected void Dismiss()
    {
        if (!IsActive || IsClosing || !MayBeDismissed) return;
        UIController.Instance.CurrentPage?.CloseWindowByType(GetType());
        if (GameCtrl.Instance.InGaming) UIMainPageItemAnimation.BringBack();
    }
}
