namespace Quellmarch;

/// <summary>Shows toasts and description bubbles. A toast that is asked for while one shows is dropped.</summary>
public sealed class TipsCtrl : MonoSingleton<TipsCtrl>
{
    private bool _isPlayingTips;

    /// <param name="contentId">A row of the language table.</param>
    public void ShowTips(int contentId) => TakeToast()?.Init(contentId, OnToastLeft);

    public void ShowTips(string content) => TakeToast()?.Init(content, OnToastLeft);

    /// <summary>The short toast.</summary>
    public void ShowUsePropTips(string content) => TakeToast()?.InitUseProp(content, OnToastLeft);

    /// <inheritdoc cref="UIDescTips.InitData"/>
    public void ShowDescTips(string desc, Transform parentRect, Vector2 pivotVec) =>
        TemplatePool.Take(PrefabName.UIDescTips)?.Get<UIDescTips>()?.InitData(desc, parentRect, pivotVec);

    private UITipsModelPopup? TakeToast()
    {
        if (_isPlayingTips) return null;
        var toast = TemplatePool.Take(PrefabName.UITips)?.Get<UITipsModelPopup>();
        _isPlayingTips = toast is not null;
        return toast;
    }

    private void OnToastLeft() => _isPlayingTips = false;
}
