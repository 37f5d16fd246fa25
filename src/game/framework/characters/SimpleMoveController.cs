using Quellmarch;

namespace VeskFramework;

/// <summary>Walks its object where the input axes point, as the framework's main camera sees it.</summary>
public sealed class SimpleMoveController : Component
{
    private const float TurnPerSecond = 100;

    /// <summary>Units a second along each axis: a diagonal is faster.</summary>
    public float speed = 5;

    private Transform _mainCamTransform = null!;
    private CharacterController _charCtrl = null!;
    private IAnimCtrl? _animCtrl;

    /// <summary>Also starts a controller again that a released character has left behind.</summary>
    public void Init(IAnimCtrl animCtrl)
    {
        _animCtrl = animCtrl;
        Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        _mainCamTransform = GUIHelper.GetMainCamera().Transform;
        _charCtrl = GetOrAdd<CharacterController>();
    }

    protected override void OnFrame()
    {
        var axes = Input.Axes;
        _animCtrl?.PlayAnimation(axes == Vector2.Zero ? AnimCurveEnum.Idle : AnimCurveEnum.Run);
        if (axes == Vector2.Zero) return;

        var moveVec = Quaternion.Euler(0, _mainCamTransform.EulerAngles.Y, 0) * new Vector3(axes.X, 0, axes.Y);
        _charCtrl.Move(moveVec * speed * Time.Delta);
        Transform.Rotation =
            Quaternion.SlerpClamped(Transform.Rotation, Quaternion.LookRotation(moveVec), Time.Delta * TurnPerSecond);
    }
}
