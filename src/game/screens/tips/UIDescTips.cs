/*
 * Places a pooled bubble above an element, shifts it sideways if it would leave the screen, and
 * returns it to the pool when its event image is clicked.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>A speech bubble that describes an element, until the next tap anywhere.</summary>
public sealed class UIDescTips : Component
{
    private const float Lift = 30;
    private const float ScreenMargin = 12;

    [Authored] internal RectTransform _bgTips = null!;
    [Authored] internal SceneObject _eventImage = null!;
    [Authored] internal RectTransform _tipTrans = null!;
    [Authored] internal MyText _content = null!;
    [Authored] internal RectTransform _helpJiao = null!;

    /// <param name="pivotVec">The point of the bubble that stands above the element.</param>
    public void InitData(string desc, Transform parentRect, Vector2 pivotVec)
    {
        Transform.PlaceUnder(UIController.Instance.FxRoot);
        _bgTips.SetOffsets(Vector2.Zero, Vector2.Zero);
        _content.Value = desc;
        _tipTrans.Pivot = pivotVec;
        _tipTrans.Position = parentRect.Position + Vector3.Up * Lift;
        // Copied before KeepOnScreen moves the bubble, so this part stays at the element.
        _helpJiao.AnchoredPosition = _tipTrans.AnchoredPosition;
        KeepOnScreen();
    }

    protected override void OnCreated() => EventTriggerListener.Get(_eventImage).SetClick(OnEventImgClick);

    private void OnEventImgClick() => TemplatePool.Return(this);

    private void KeepOnScreen()
    {
        var bubble = _tipTrans.ScreenRect;
        // A left edge at -8 gives a shift of 20 to the right; a right edge 8 beyond the screen
        // gives 20 to the left. A bubble within both margins stays put.
        var shift = MathF.Max(0, ScreenMargin - bubble.X) - MathF.Max(0, bubble.Max.X + ScreenMargin - Screen.Width);
        _tipTrans.AnchoredPosition += Vector2.UnitX * shift;
    }
}
