namespace Quellmarch;

/// <summary>One coin of a burst: it jumps, spins a while and flies to the counter, all in game time.</summary>
public sealed class FxAnimMoney : ScheduledComponent
{
    private const float LandingMargin = 0.01f;
    private const float TurnSeconds = 3;
    private const float FlightSeconds = 0.5f;

    /// <summary>The vertical acceleration while it rises and while it falls.</summary>
    [Authored] internal float _upGravity = -10, _downGravity = -15;

    /// <summary>The least and the greatest launch speed: upward, and along the coin's own up axis.</summary>
    [Authored] internal Vector2 _speedRange_V = new(10, 15), _speedRange_H = new(3, 5);

    /// <summary>The height at which the fall ends.</summary>
    [Authored] internal float _defaultY = 1.5f;

    /// <summary>Seconds of spinning before the flight.</summary>
    [Authored] internal float _startMoveDelay = 1;

    private readonly Schedule _motion;
    private Vector3 _velocity_V;
    private Vector3 _velocity_H;
    private bool _isDown;
    private Vector3 _targetPos;
    private Action? _callback;

    public FxAnimMoney() => _motion = NewSchedule();

    public void StartMove(Vector3 targetPos, Action? callback)
    {
        (_targetPos, _callback) = (targetPos, callback);
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = Rng.Range(0f, 360f) };
        _velocity_V = Vector3.Up * Rng.Range(_speedRange_V.X, _speedRange_V.Y);
        _velocity_H = Transform.Up * Rng.Range(_speedRange_H.X, _speedRange_H.Y);
        _isDown = false;
        _motion.EachFrame(Jump);
    }

    /// <summary>Stops it wherever it is, without its callback, and puts it back in the middle of its burst.</summary>
    public void DestroyModel()
    {
        _motion.Clear();
        Transform.LocalPosition = Vector3.Zero;
    }

    private void Jump()
    {
        if (_isDown && Transform.Position.Y - _defaultY <= LandingMargin)
        {
            _motion.Clear();
            StartRotate();
            return;
        }

        _velocity_V.Y += Time.Delta * (_isDown ? _downGravity : _upGravity);
        _isDown |= _velocity_V.Y <= 0;
        Transform.Position += Time.Delta * (_velocity_V + _velocity_H);
    }

    private void StartRotate()
    {
        var spin = _motion.Keep(
            Transform.TweenSpin(new Vector3(0, -360, 0), TurnSeconds).WithEase(Ease.Linear).Looping());
        _motion.Keep(new Sequence(this)
            .AppendInterval(_startMoveDelay)
            .AppendCallback(() => spin.Kill())
            .Append(Transform.TweenPosition(_targetPos, FlightSeconds))
            .OnComplete(_callback));
    }
}
