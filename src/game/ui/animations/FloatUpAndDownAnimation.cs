namespace Quellmarch;

/// <summary>Bobs for ever. It never completes, so the blocker stays up until another animation ends.</summary>
public sealed class FloatUpAndDownAnimation : UIAnimation
{
    private readonly float _amplitude;

    public FloatUpAndDownAnimation()
    {
    }

    public FloatUpAndDownAnimation(RectTransform? rt, float amplitude, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration) => _amplitude = amplitude;

    protected override Tween DoAnimation()
    {
        SetEase(Ease.Linear);
        var (home, rise) = (Target.LocalPosition, Vector3.Up * _amplitude);
        return Target.TweenLocalPath([home + rise, home - rise, home], Duration).Looping();
    }
}
