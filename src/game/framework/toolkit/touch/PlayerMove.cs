namespace TessellFramework;

/// <summary>Walks a character the way the finger swipes: up the screen is forward in the world.</summary>
[Authored]
public sealed class PlayerMove : ISwipeListener
{
    /// <summary>Whether lifting the finger stops the character.</summary>
    [Authored] internal bool _needStop = true;
    [Authored] internal float _moveSpeed = 10;
    [Authored] internal float _rotateSpeed = 8;
    [Authored] internal CharacterController _characterController = null!;

    private Vector3 _moveDir;
    private Action? _startMoveCallback;
    private Action? _endMoveCallback;

    public bool IsMove { get; private set; }

    /// <summary>In units a second.</summary>
    public float MoveSpeed => _moveSpeed;

    public void Init(Action? startMoveCallback = null, Action? endMoveCallback = null)
    {
        _moveDir = _characterController.Transform.Forward;
        IsMove = !_needStop;
        (_startMoveCallback, _endMoveCallback) = (startMoveCallback, endMoveCallback);
        InputManager.Instance.Subscribe(this);
    }

    public void Dispose()
    {
        InputManager.Instance?.Unsubscribe(this);
        IsMove = false;
    }

    public void SetSpeed(float speed) => _moveSpeed = speed;

    /// <summary>One step, which the owner takes in every frame or else in every physics step.</summary>
    public void Move(bool fixUpdate = false)
    {
        if (!IsMove) return;
        var (character, delta) = (_characterController.Transform, fixUpdate ? Time.PhysicsDelta : Time.Delta);
        if (_moveDir != Vector3.Zero)
        {
            var wanted = Quaternion.LookRotation(_moveDir);
            character.Rotation = Quaternion.SlerpClamped(character.Rotation, wanted, delta * _rotateSpeed);
        }

        _characterController.Move(character.Forward * delta * _moveSpeed);
    }

    void ISwipeListener.OnTouchBegin(Vector2 pos)
    {
        if (IsMove) return;
        IsMove = true;
        _startMoveCallback?.Invoke();
    }

    void ISwipeListener.OnTouchMove(Vector2 dir) => (_moveDir.X, _moveDir.Z) = (dir.X, dir.Y);

    void ISwipeListener.OnTouchEnd(Vector2 pos)
    {
        if (!_needStop) return;
        IsMove = false;
        _endMoveCallback?.Invoke();
    }
}
