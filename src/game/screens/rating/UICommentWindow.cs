/*
 * Prompts for a rating and takes one answer per opening. InitWindow sets _isOpen and counts the
 * showing; both buttons then go through CloseWindow, which clears the flag, closes the window and
 * runs the callback given to InitCallback. Confirming also calls the platform's showComment and
 * records that in PlayerMgr.
 */
namespace Quellmarch;

/// <summary>Asks for a rating at the end of a stage, which goes on whatever the answer.</summary>
public sealed class UICommentWindow : UIWindow, IStageFlowWindow
{
    /// <summary>The panel.</summary>
    [Authored] internal RectTransform _bgRect = null!;

    [Authored] internal MyButton _closeBtn = null!;
    [Authored] internal MyButton _confirmBtn = null!;

    private Action? _closeAction;
    private bool _isOpen;

    /// <param name="callback">Runs once the window has closed.</param>
    public void InitCallback(Action? callback) => _closeAction = callback;

    protected override void OnCreated()
    {
        OpenAnimation.Add(new ScaleInOutAnimation(_bgRect, 0, 1, Ease.OutElastic));
        _closeBtn.Clicked += CloseWindow;
        _confirmBtn.Clicked += OnConfirmBtnClick;
    }

    protected override void InitWindow(object? arg)
    {
        _isOpen = true;
        PlayerMgr.Instance.TodayUpgradeTimes++;
        PlayerMgr.Instance.ShowCommentTimes++;
    }

    private void OnConfirmBtnClick()
    {
        if (!_isOpen) return;
        // The callback runs in here, before showComment is called.
        CloseWindow();
        PlatformFactory.Instance.showComment();
        PlayerMgr.Instance.IsShowComment = true;
    }

    private void CloseWindow()
    {
        if (!_isOpen) return;
        // Cleared before the callback, so a second press, or a callback that leads back here, does
        // nothing.
        _isOpen = false;
        UIController.Instance.CloseWindowByType<UICommentWindow>();
        _closeAction?.Invoke();
    }
}
