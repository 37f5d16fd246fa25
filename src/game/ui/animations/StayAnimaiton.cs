/*
 * Runs an empty interval, so that Play's callback comes after the given duration and input stays
 * blocked meanwhile.
 */
namespace Quellmarch;

/// <summary>Only waits, on real time.</summary>
public sealed class StayAnimaiton : UIAnimation
{
    public StayAnimaiton()
    {
    }

    public StayAnimaiton(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation() => new Sequence(Target).AppendInterval(Duration).OnRealTime();
}
