using VeskFramework;

namespace Quellmarch;

/// <summary>The banner that slides in and blinks when a reward stage begins.</summary>
public sealed class UIFXRewardStage : UIFxModel
{
    private const float WaitSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float HalfBlinkSeconds = 0.25f;
    private const int Blinks = 3;

    // A group and not the picture alone, so that the words on it blink too.
    private CanvasGroup _banner = null!;
    private Vector2 _startPos;

    public override void Init(params object?[]? args)
    {
        _banner.Alpha = 1;
        _banner.RectTransform.AnchoredPosition = _startPos - Vector2.UnitX * Screen.Width;
        var sequence = new Sequence()
            .AppendInterval(WaitSeconds)
            .Append(_banner.RectTransform.TweenAnchoredX(_startPos.X, SlideSeconds))
            .OnComplete(() => TemplatePool.Return(this));
        for (var i = 0; i < Blinks; i++)
        {
            sequence.Append(_banner.TweenAlpha(0, HalfBlinkSeconds)).Append(_banner.TweenAlpha(1, HalfBlinkSeconds));
        }
    }

    protected override void OnCreated()
    {
        _banner = Transform.Find("Image")!.GetOrAdd<CanvasGroup>();
        _startPos = _banner.RectTransform.AnchoredPosition;
    }
}
