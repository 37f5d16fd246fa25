namespace Quellmarch;

/// <summary>A small popup about the shop. It springs in, and its opener then gives it its data.</summary>
public abstract class ShopSidePopup : UIPopup
{
    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal MyButton _closeBtn = null!;
    [Authored] internal Image _icon = null!;

    protected override void OnCreated()
    {
        OpenAnimation.Add(new ScaleInOutAnimation(_bgRect, 0, 1, Ease.OutElastic));
        _closeBtn.Clicked += OnCloseBtnClick;
    }

    protected override void InitPopup()
    {
    }

    // Not by class: a video may be answered when a newer popup has taken this one's place.
    protected void OnCloseBtnClick()
    {
        if (IsActive) PlayCloseAniAndDestory(isImmediately: false);
    }
}
