/*
 * Holds game time at zero while a fallen base waits for an answer, and lets one timed offer decide
 * which answer counts. InitWindow opens the offer for 10 seconds and starts the ring, the late
 * refuse button and the star on real time. Confirming leads through a video to the revival,
 * refusing ends the stage as lost, and a stage that ends by itself closes the window.
 */
using System.Globalization;

namespace Quellmarch;

/// <summary>Offers a revive when the base has fallen. The battle stands still until it is answered.</summary>
public sealed class UIResurgenceWindow : UIWindow, IStageFlowWindow
{
    private const int AllTime = 10;
    private const float RefuseBtnDelay = 3;
    private const float SmallStar = 0.8f;
    private const float LargeStar = 1.2f;

    [Authored] internal RectTransform _bgImgRect = null!;
    [Authored] internal MyButton _closeBtn = null!;
    [Authored] internal MyButton _confirmBtn = null!;
    [Authored] internal MyButton _noBtn = null!;
    [Authored] internal Image _downCountImg = null!;
    [Authored] internal Image _starImg = null!;
    [Authored] internal Text _timeText = null!;

    private readonly Schedule _refuseBtnWait;
    private TimedOffer _offer = null!;
    private Tween? _ringDrain;

    public UIResurgenceWindow() => _refuseBtnWait = new Schedule(this);

    protected override void OnCreated()
    {
        _offer = new TimedOffer(this, ShowSeconds, OnCloseBtnClick);
        OpenAnimation.Add(new ScaleInOutAnimation(_bgImgRect, 0, 1, Ease.OutElastic));
        _closeBtn.Clicked += OnCloseBtnClick;
        _noBtn.Clicked += OnCloseBtnClick;
        _confirmBtn.Clicked += OnConfirmBtnClick;
        this.Listen(EnumEventType.Event_Game_End, OnGameEnd);
    }

    protected override void InitWindow(object? arg)
    {
        Time.Scale = 0;
        // Ring and star tweens are tied to this window. Those of an earlier opening must go first,
        // above all the star's endless loop.
        Tweens.Kill(this);
        _refuseBtnWait.Clear();
        _offer.Open(AllTime);
        _downCountImg.FillAmount = 1;
        _ringDrain = _downCountImg.TweenFill(0, AllTime).WithEase(Ease.Linear).OnRealTime().WithId(this);

        _noBtn.Owner.SetActive(false);
        // At Time.Scale 0 a delay in game time would never pass, so this one counts real seconds:
        // the button appears 3 seconds into the 10.
        _refuseBtnWait.After(RefuseBtnDelay, () => _noBtn.Owner.SetActive(true), realTime: true);
        PlayStarAnim();
    }

    protected override void OnFrame()
    {
        if (!_offer.IsOpen) return;
        // The ring is a tween apart from the offer's seconds, so it has to be held by hand while a
        // video shows.
        _ringDrain?.IsPaused = _offer.IsShowingVideo;

        // The ad manager starts time again after any video, watched or not.
        Time.Scale = 0;
    }

    protected override void OnDestroyed() => _offer.Close();

    private void ShowSeconds(int seconds) => _timeText.Value = seconds.ToString(CultureInfo.InvariantCulture);

    private void PlayStarAnim()
    {
        var star = _starImg.Transform;
        star.LocalScale = new Vector3(SmallStar);
        new Sequence(this)
            .Append(star.TweenScale(LargeStar, 0.55f).WithEase(Ease.Linear))
            .Append(star.TweenScale(SmallStar, 0.4f).WithEase(Ease.Linear))
            .Looping(yoyo: true)
            .OnRealTime();
    }

    private void OnConfirmBtnClick() => _offer.ShowVideo("UIResurgenceWindow", () =>
    {
        // Time runs again before the player is reborn.
        CloseAndResume();
        GameCtrl.Instance.PlayerReborn();
        UIMainPageItemAnimation.BringBack();
    });

    private void OnCloseBtnClick()
    {
        // Close answers false when there is no open offer left to close, so a second click cannot
        // end the stage twice.
        if (!_offer.Close()) return;
        CloseAndResume();
        GameCtrl.Instance.EndStage(false);
    }

    /// <summary>The last target may fall together with the base, and the stage is then won without an answer.</summary>
    private void OnGameEnd()
    {
        if (_offer.Close()) UIController.Instance.CloseWindowByType<UIResurgenceWindow>();
    }

    private void CloseAndResume()
    {
        UIController.Instance.CloseWindowByType<UIResurgenceWindow>();
        Time.Scale = 1;
    }
}
