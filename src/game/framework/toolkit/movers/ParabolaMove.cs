/*
 * Plans a throw's rise, fall and level speed at launch, then applies gravity step by step.
 */
namespace TessellFramework;

/// <summary>A throw.</summary>
[Authored]
public sealed class ParabolaMove : CurveMove
{
    /// <summary>The top of the arc above the higher of its ends.</summary>
    [Authored] internal float _dHeight = 1;
    [Authored] internal float _gravity = -10;

    private Vector3 _velocity;

    protected override float Launch(Vector3 toTarget)
    {
        // For a target 3 up, height 1 and gravity -10, the rise takes sqrt(0.8) = 0.89 s and the
        // fall sqrt(0.2) = 0.45 s.
        var rise = SecondsToFall(_dHeight + MathF.Max(toTarget.Y, 0));
        var seconds = rise + SecondsToFall(_dHeight - MathF.Min(toTarget.Y, 0));
        _velocity = (toTarget / seconds) with { Y = -_gravity * rise };
        return seconds;
    }

    protected override Vector3 Advance(float delta)
    {
        _velocity.Y += _gravity * delta;
        return _velocity * delta;
    }

    /// <summary>
    /// A quotient that is not positive gives 0, which avoids the root of a negative number.
    /// </summary>
    private float SecondsToFall(float height) =>
        height * -2 / _gravity is > 0 and var squared ? MathF.Sqrt(squared) : 0;
}
