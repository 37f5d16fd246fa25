/*
 * Shows one of the three crack pictures at a random angle, holds it for a second, fades it over
 * another and returns the effect to the pool.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>The red crack that a shot leaves on the screen when it hits the base.</summary>
public sealed class UIFXBeAttack : UIFxModel
{
    private const int ImageCount = 3;
    private const float HoldSeconds = 1;
    private const float FadeSeconds = 1;

    public override void Init(params object?[]? args)
    {
        var chosen = Rng.Range(1, ImageCount + 1);
        for (var n = 1; n <= ImageCount; n++) ImageAt(n).Owner.SetActive(n == chosen);

        var image = ImageAt(chosen);
        image.Transform.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0f, 360f));
        // A reused effect still has the zero alpha that its last fade left.
        image.Alpha = 1;
        image.TweenAlpha(0, FadeSeconds)
            .WithDelay(HoldSeconds)
            .OnRealTime()
            .OnComplete(() => TemplatePool.Return(this));
    }

    private Image ImageAt(int n) => Transform.Find($"image{n}")!.Require<Image>();
}
