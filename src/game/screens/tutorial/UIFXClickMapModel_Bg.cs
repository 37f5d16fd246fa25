namespace Quellmarch;

/// <summary>A pulsing finger that stays on the first enemy, to have the player tap it. Taps pass through.</summary>
public sealed class UIFXClickMapModel_Bg : UIWindow
{
    private const float SmallScale = 0.9f;
    private const float LargeScale = 1.1f;
    private const float PulseSeconds = 0.5f;
    private const int OneShotPulses = 10;
    private const float SwipeSeconds = 2;

    // How far the caption's middle keeps from the finger's, across and above it: half the caption's width or height
    // and the ring about the finger, with a margin.
    private const float CaptionReachX = 370;
    private const float CaptionReachY = 215;

    // And below it: half the caption's height and the hand that hangs from the finger, as large as its pulse makes it.
    private const float CaptionDrop = 340;

    // The highest that the caption goes, clear of the stage's name and progress.
    private const float CaptionCeiling = 620;

    // How much further the finger goes before the caption changes its place again, so that it does not flit.
    private const float CaptionSlack = 30;

    private static readonly Vector3[] RightLoop =
    [
        new(78.5f, 95.9f, 0), new(140.6f, 115.1f, 0), new(222.8f, 79.5f, 0), new(250, 0, 0),
        new(222.8f, -79.5f, 0), new(140.6f, -115.1f, 0), new(78.5f, -95.9f, 0), Vector3.Zero,
    ];

    private static readonly Vector3[] FigureEight =
        [Vector3.Zero, .. RightLoop, .. RightLoop.Select(point => point with { X = -point.X })];

    [Authored] internal Image _image = null!;
    [Authored] internal Transform _finger = null!;
    [Authored] internal Transform _fingerP = null!;
    [Authored] internal Image _bgImg = null!;
    [Authored] internal SceneObject _huaDaoBg = null!;
    [Authored] internal Image _huaDaoFinger = null!;

    /// <summary>
    /// What the pointing finger asks for, shown with it at a place of its own, clear of the page. Where the finger
    /// comes near it, it moves just above the finger, or below it nearer the ceiling, so as never to hide the target.
    /// </summary>
    [Authored] internal SceneObject? _fingerCaption;

    private float? _captionHome;

    // Where the caption is: at home, above the finger (1) or below it (-1).
    private int _captionSide;

    private bool _isHaveBg = true;
    private bool _isFollowing;
    private bool _isClose;
    private Sequence? _sequence;

    /// <summary>Starts following the first target.</summary>
    public void SetPos()
    {
        _isFollowing = true;
        _sequence?.Kill();
        _finger.LocalScale = new Vector3(SmallScale);
        _sequence = Pulse().Looping(yoyo: true).OnRealTime();
    }

    /// <summary>Sets whether the screen is dimmed, and with it whether a tap on the map closes the hint.</summary>
    public void SetBg(bool isHaveBg)
    {
        _isHaveBg = isHaveBg;
        SetBg2(isHaveBg);
    }

    /// <summary>Sets only whether the screen is dimmed.</summary>
    public void SetBg2(bool isHaveBg) => _bgImg.Enabled = isHaveBg;

    /// <summary>Shows either the swiping finger or the pointing one.</summary>
    public void InitHuaDao(bool isShowHuaDao)
    {
        _huaDaoBg.SetActive(isShowHuaDao);
        _finger.Owner.SetActive(!isShowHuaDao);
        _fingerCaption?.SetActive(!isShowHuaDao);
    }

    /// <summary>Plays the finger as a pooled effect, which pulses for a while in one place.</summary>
    /// <param name="args">A world position, something unused, and an action to run at the end.</param>
    public void Init(object?[] args)
    {
        _image.TweenAlpha(1, 0.1f);
        _finger.Position = (Vector3)args[0]!;
        _finger.LocalScale = Vector3.One;
        _finger.TweenScale(1, 0.3f).OnComplete(() => _sequence = Pulse().Looping(OneShotPulses).OnComplete(Finish));

        void Finish()
        {
            (args[2] as Action)?.Invoke();
            TemplatePool.Return(Owner);
        }
    }

    /// <summary>Cuts the pulse short, as if it had run its course.</summary>
    public void GameBack() => _sequence?.Kill(complete: true);

    protected override void OnCreated()
    {
        this.Listen(EnumEventType.Event_Guide_ClickMap, OnClickMap);
        this.Listen(EnumEventType.Event_Game_End, () => _isClose = true);
        OnClose += () => _isFollowing = false;
        PlayHuaDaoFinger();
    }

    protected override void InitWindow(object? arg) => _isClose = false;

    protected override void OnAfterFrame()
    {
        if (!_isFollowing) return;
        var target = GameCtrl.Instance.GetFirstTarget();
        if (_isClose || target == GameCtrl.NoTarget) Close();
        else
        {
            _fingerP.LocalPosition = RectTransform.ScreenToLocal(Camera.Main!.WorldToScreen(target).XY).WithZ();
            KeepTheCaptionClear(_fingerP.LocalPosition.XY);
        }
    }

    private void KeepTheCaptionClear(Vector2 finger)
    {
        if (_fingerCaption is null) return;
        var caption = _fingerCaption.Transform;
        var home = _captionHome ??= caption.LocalPosition.Y;
        var slack = _captionSide == 0 ? 0 : CaptionSlack;
        var isNear = MathF.Abs(finger.X - caption.LocalPosition.X) < CaptionReachX + slack
            && finger.Y - home > -CaptionReachY - slack && finger.Y - home < CaptionDrop + slack;
        var aboveSlack = _captionSide == 1 ? 0 : CaptionSlack;
        _captionSide = !isNear ? 0 : finger.Y + CaptionReachY <= CaptionCeiling - aboveSlack ? 1 : -1;
        var y = _captionSide switch
        {
            0 => home,
            1 => finger.Y + CaptionReachY,
            _ => finger.Y - CaptionDrop,
        };
        if (caption.LocalPosition.Y != y) caption.LocalPosition = caption.LocalPosition with { Y = y };
    }

    private static void Close() => UIController.Instance.CloseWindowByType<UIFXClickMapModel_Bg>();

    private void OnClickMap()
    {
        if (_isHaveBg) Close();
    }

    private Sequence Pulse() => new Sequence(_finger)
        .Append(_finger.TweenScale(LargeScale, PulseSeconds))
        .Append(_finger.TweenScale(SmallScale, PulseSeconds));

    private void PlayHuaDaoFinger() =>
        _huaDaoFinger.Transform.TweenLocalPath(FigureEight, SwipeSeconds).WithEase(Ease.Linear).Looping().OnRealTime();
}
