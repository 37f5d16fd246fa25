namespace TessellFramework;

/// <summary>What flights share: the clock, carrying the target's own movement, and the exact landing.</summary>
public abstract class CurveMove : ICurveMove
{
    private Transform _selfTrans = null!;
    private Vector3 _lastTargetPos;
    private bool _move;
    private float _totalTime;
    private float _currentTime;

    public void Init(Transform selfTrans) => (_selfTrans, _move) = (selfTrans, false);

    public bool MoveToTarget(Vector3 targetPos)
    {
        if (!_move)
        {
            _totalTime = Launch(targetPos - _selfTrans.Position);
            (_currentTime, _lastTargetPos) = (0, targetPos);
        }

        _currentTime += Time.Delta;
        _move = _currentTime < _totalTime;
        if (_move) _selfTrans.Position += Advance(Time.Delta) + targetPos - _lastTargetPos;
        else _selfTrans.Position = targetPos;
        _lastTargetPos = targetPos;
        return !_move;
    }

    /// <summary>Plans a flight, and answers its seconds.</summary>
    protected abstract float Launch(Vector3 toTarget);

    /// <summary>The way flown in one step.</summary>
    protected abstract Vector3 Advance(float delta);
}
