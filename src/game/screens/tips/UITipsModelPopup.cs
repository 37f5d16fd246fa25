using VeskFramework;

namespace Quellmarch;

/// <summary>A toast: it fades in, slides, stays and fades out, in game time. Its callback runs as it leaves.</summary>
public sealed class UITipsModelPopup : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float MoveInSeconds = 0.3f;
    private const float StaySeconds = 3;
    private const float FadeOutSeconds = 0.5f;

    // Heights above the middle of the screen.
    private const float StartY = Screen.Height / 2;
    private const float EndY = StartY - 300;
    private const float ShortStartY = 200;
    private const float ShortEndY = 400;

    [Authored] internal CanvasGroup _canvasGroup = null!;
    [Authored] internal MyText _content = null!;

    /// <param name="contentId">A row of the language table.</param>
    public void Init(int contentId, Action? callback)
    {
        _content.SetText(contentId);
        PlayAnim(callback);
    }

    public void Init(string text, Action? callback)
    {
        _content.Value = text;
        PlayAnim(callback);
    }

    /// <summary>The short toast, which rises from the middle and does not stay.</summary>
    public void InitUseProp(string text, Action? callback)
    {
        _content.Value = text;
        PlayUsePropAnim(callback);
    }

    public void PlayAnim(Action? callback) => Play(StartY, EndY, StaySeconds, callback);

    public void PlayUsePropAnim(Action? callback) => Play(ShortStartY, ShortEndY, 0, callback);

    private void Play(float fromY, float toY, float staySeconds, Action? callback)
    {
        _canvasGroup.Alpha = 0;
        Transform.PlaceUnder(UIController.Instance.FxRoot, new Vector2(0, fromY));
        new Sequence()
            .Append(_canvasGroup.TweenAlpha(1, FadeInSeconds))
            .Append(RectTransform.TweenAnchoredY(toY, MoveInSeconds))
            .AppendInterval(staySeconds)
            .Append(_canvasGroup.TweenAlpha(0, FadeOutSeconds))
            .OnComplete(callback)
            .OnKill(() => TemplatePool.Return(this));
    }
}
