/*
 * Draws the player's health as a slider that jumps to the new value and a white strip that shrinks
 * after it. The watched property is replaced at each player registration and let go at the game's
 * end, so the page listens to one player at a time.
 */
using System.Globalization;

namespace Quellmarch;

public abstract partial class UIMainPageBase
{
    private const float LeastDrainSeconds = 0.5f;
    private const float DrainSecondsPerBar = 3;

    [Authored] internal Slider _hpSlider = null!;
    [Authored] internal RectTransform _whiteBloodTrans = null!;
    [Authored] internal MyText _hpSlider_Text = null!;

    private BindableProperty<float>? _watchedHealth;
    private Tween? _drain;

    /// <summary>The page may open in mid-stage, long after the base has registered.</summary>
    private void InitHealth()
    {
        if (Game.InGaming) OnPlayerRegisterEnd();
        // With no player to watch, the bar is drawn full.
        OnPlayerHealthChanged(_watchedHealth?.Value ?? 1);
        // Completing the tween puts the strip at its final width, so an opening page shows no
        // drain.
        _drain?.Kill(complete: true);
    }

    private void OnPlayerRegisterEnd()
    {
        // Unsubscribing first keeps a repeated registration from handling each change twice.
        ForgetHealth();
        _watchedHealth = Game.Player?.HealthValue;
        _watchedHealth?.onValueChanged += OnPlayerHealthChanged;
    }

    private void ForgetHealth()
    {
        _watchedHealth?.onValueChanged -= OnPlayerHealthChanged;
        _watchedHealth = null;
    }

    private void OnPlayerHealthChanged(float value)
    {
        // Must be read before the slider is overwritten.
        var lost = _hpSlider.Value - value;
        _hpSlider.Value = value;
        _hpSlider_Text.Value = string.Create(CultureInfo.InvariantCulture, $"{_hpSlider.Value * 100:f1}%");

        // An older, slower drain would outlast this one and leave the trail at its own width.
        _drain?.Kill();
        // The fill's width is read after the slider has moved, which makes it the strip's target.
        var size = _whiteBloodTrans.SizeDelta with { X = _hpSlider.Fill!.Rect.Width };
        // A fall from 0.8 to 0.5 drains in 0.3 * 3 + 0.5 = 1.4 s.
        _drain = _whiteBloodTrans.TweenSizeDelta(size, lost * DrainSecondsPerBar + LeastDrainSeconds)
            .WithEase(Ease.OutQuart)
            .OnRealTime();
    }
}
