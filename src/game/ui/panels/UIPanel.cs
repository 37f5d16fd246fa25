namespace Quellmarch;

/// <summary>The life of every page, window and popup. An "After" event follows its list's last animation.</summary>
public abstract class UIPanel : Component
{
    private const float ParkSeconds = 10;
    private static readonly Vector3 ParkingPlace = new(10000, 10000, 0);

    /// <summary>The wait of a closed panel before it is destroyed.</summary>
    private readonly Schedule _parking;
    private RectTransform? _rect;
    private bool _skipsParking;

    protected UIPanel() => _parking = new Schedule(this);

    public event Action? OnOpen;
    public event Action? AfterOpen;
    public event Action? OnClose;
    public event Action? AfterClose;
    public event Action? OnShow;
    public event Action? AfterShow;
    public event Action? OnHide;
    public event Action? AfterHide;
    public event Action? AfterDestroy;

    /// <summary>True from the opening to the end of the close animations.</summary>
    public bool IsActive { get; set; }

    /// <summary>True while the close animations run.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Of a panel that came from the bundle loader.</summary>
    public BundleRequest? request => Get<BundleHold>()?.Request;

    public List<UIAnimation> OpenAnimation { get; } = [];

    public List<UIAnimation> CloseAnimation { get; } = [];

    public List<UIAnimation> ShowAnimation { get; } = [];

    public List<UIAnimation> HideAnimation { get; } = [];

    public RectTransform UIRectTransform
    {
        get
        {
            if (_rect is null) InitAnchoredPos = RectTransform.AnchoredPosition;
            return _rect ??= RectTransform;
        }
    }

    /// <summary>Where the panel stood at the first read of <see cref="UIRectTransform"/>.</summary>
    public Vector2 InitAnchoredPos { get; private set; }

    /// <summary>Also brings back a panel that is closing or parked.</summary>
    public virtual void Open()
    {
        OnOpen?.Invoke();
        IsActive = true;
        IsClosing = _skipsParking = false;
        _parking.Clear();
        Stop(CloseAnimation);
        Stop(HideAnimation);
        Transform.LocalPosition = Vector3.Zero;

        // A page's own pictures are rasterised behind the loading bar, while a window's first opening would wait for
        // all of its own: it appears once they are ready, and its animations start then.
        if (this is UIPage) Play(OpenAnimation, () => AfterOpen?.Invoke());
        else Owner.GetOrAdd<PictureHold>().Hold(() => Play(OpenAnimation, () => AfterOpen?.Invoke()));
    }

    public virtual void Show()
    {
        Stop(HideAnimation);
        Owner.SetActive(true);
        OnShow?.Invoke();
        Play(ShowAnimation, () => AfterShow?.Invoke());
    }

    public virtual void Hide() => PlayHide(deactivate: false);

    /// <summary>Closes the panel, unless it is closing already.</summary>
    /// <param name="isImmediately">Destroys it after the animations; false parks it first.</param>
    public void PlayCloseAniAndDestory(bool isImmediately = true)
    {
        _skipsParking |= isImmediately;
        if (IsClosing || Owner.IsDoomed) return;
        Get<PictureHold>()?.Release();
        IsClosing = true;
        OnClose?.Invoke();
        if (IsClosing) Play(CloseAnimation, EndClose);
    }

    /// <summary>Parks the panel off screen and destroys it after ten seconds of game time, unless reopened.</summary>
    public void DelayDestroy()
    {
        Transform.LocalPosition = ParkingPlace;
        _parking.Clear();

        // Not a routine, which would die when the page above this panel is hidden.
        _parking.After(ParkSeconds, ImmediateDestroy);
    }

    public void ImmediateDestroy()
    {
        if (Owner.IsDoomed) return;
        Owner.Destroy();
        AfterDestroy?.Invoke();
        Resources.UnloadUnused();
    }

    public void AddOpenAnimation<T>(Ease ease = Ease.Linear, float duration = UIAnimation.StandardSeconds)
        where T : UIAnimation, new() => OpenAnimation.Add(Create<T>(ease, duration));

    public void AddCloseAnimation<T>(Ease ease = Ease.Linear, float duration = UIAnimation.StandardSeconds)
        where T : UIAnimation, new() => CloseAnimation.Add(Create<T>(ease, duration));

    public void AddShowAnimation<T>(Ease ease = Ease.Linear, float duration = UIAnimation.StandardSeconds)
        where T : UIAnimation, new() => ShowAnimation.Add(Create<T>(ease, duration));

    public void AddHideAnimation<T>(Ease ease = Ease.Linear, float duration = UIAnimation.StandardSeconds)
        where T : UIAnimation, new() => HideAnimation.Add(Create<T>(ease, duration));

    internal void CloseWithoutAnimation()
    {
        CloseAnimation.Clear();
        PlayCloseAniAndDestory();
    }

    private protected void PlayHide(bool deactivate)
    {
        OnHide?.Invoke();
        Play(HideAnimation, () =>
        {
            AfterHide?.Invoke();
            if (deactivate) Owner.SetActive(false);
        });
    }

    private static void Play(List<UIAnimation> animations, Action after)
    {
        var count = animations.Count;
        if (count == 0) after();
        for (var i = 0; i < count; i++) animations[i].Play(i == count - 1 ? after : null);
    }

    private static void Stop(List<UIAnimation> animations) => animations.ForEach(animation => animation.Stop());

    private T Create<T>(Ease ease, float duration) where T : UIAnimation, new()
    {
        var animation = new T();
        animation.SetParams(UIRectTransform, ease, duration);
        return animation;
    }

    private void EndClose()
    {
        Log.Guard(AfterClose);

        // A handler may have opened the panel again.
        if (!IsClosing) return;
        IsClosing = IsActive = false;
        if (_skipsParking) ImmediateDestroy();
        else DelayDestroy();
    }
}
