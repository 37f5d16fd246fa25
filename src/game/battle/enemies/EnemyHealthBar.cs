namespace Quellmarch;

/// <summary>
/// An enemy's health bar, shown for a while after each hit. It sits on the bar's root, a world canvas under the enemy,
/// and keeps that turned to the camera.
/// </summary>
public sealed class EnemyHealthBar : ScheduledComponent
{
    private const float ShownSeconds = 2;
    private const float BlinkSeconds = 0.08f;
    private const float ShortestDrainSeconds = 0.5f;
    private const float DrainSecondsPerBar = 3;

    /// <summary>On a child that holds all the pictures. It has a fill, and a knob whose image blinks.</summary>
    [Authored] internal Slider _bloodSlider = null!;

    /// <summary>Behind the fill, with anchors and pivot at the left edge: its width trails the fill's.</summary>
    [Authored] internal RectTransform _whiteBloodTrans = null!;

    private readonly Schedule _hiding;
    private readonly Schedule _draining;

    public EnemyHealthBar() => (_hiding, _draining) = (NewSchedule(), NewSchedule());

    public bool IsShown => _bloodSlider.Owner.ActiveSelf;

    private Vector2 FillSize => _whiteBloodTrans.SizeDelta with { X = _bloodSlider.Fill!.Rect.Width };

    /// <summary>Makes the bar full, hidden and still.</summary>
    public void InitSlider()
    {
        HideSlider();
        _bloodSlider.Value = 1;
        _whiteBloodTrans.SizeDelta = FillSize;
    }

    /// <summary>Shows a hit. Both amounts are shares of the full health; a big hit drains more slowly.</summary>
    public void UpdateSlider(float left, float lost)
    {
        _bloodSlider.Owner.SetActive(true);
        _bloodSlider.Value = left;
        _hiding.Clear();
        _hiding.After(ShownSeconds, HideSlider);

        StopDraining();
        var marker = _bloodSlider.Knob!.Require<Graphic>();
        marker.Owner.SetActive(true);
        marker.Alpha = 1;
        _draining.Keep(marker.TweenAlpha(0, BlinkSeconds).Looping(yoyo: true));
        _draining.Keep(_whiteBloodTrans.TweenSizeDelta(FillSize, lost * DrainSecondsPerBar + ShortestDrainSeconds))
            .WithEase(Ease.OutQuart)
            .OnComplete(StopDraining);
    }

    public void HideSlider()
    {
        _hiding.Clear();
        StopDraining();
        _whiteBloodTrans.SizeDelta = FillSize;
        _bloodSlider.Owner.SetActive(false);
    }

    protected override void OnCreated() => InitSlider();

    protected override void OnDisabled() => HideSlider();

    protected override void OnAfterFrame()
    {
        if (IsShown && Camera.Main is { } camera) Transform.Forward = camera.Transform.Forward;
    }

    private void StopDraining()
    {
        _draining.Clear();
        _bloodSlider.Knob!.Owner.SetActive(false);
    }
}
