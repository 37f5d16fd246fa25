using VeskFramework;

namespace Quellmarch;

/// <summary>The full-screen cinematic that presents a new turret. It plays once, on real time.</summary>
public sealed class BallUnLockModel : UIFxModel
{
    public const string StartClip = "start";
    public const string TurretSlot = "paotai";
    public const string GlowSlot = "jianying2";

    [Authored] internal ClipPlayer _anim = null!;

    private Action<Vector3>? _callBack;
    private Action? _onComplete;

    /// <param name="args">
    /// The turret's sprite, a callback that is given the picture's position at the end, the position of the turret's
    /// icon, and the sprite of its glow.
    /// </param>
    public override void Init(params object?[]? args)
    {
        Transform.PlaceUnder(UIController.Instance.FxRoot);
        var rect = (RectTransform)Transform;
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;

        _callBack = (Action<Vector3>?)args![1];
        _anim.SetPicture(TurretSlot, (Sprite?)args[0]);
        _anim.SetPicture(GlowSlot, (Sprite?)args[3]);
        _anim.Completed += OnRigboneAnimationComplete;
        _anim.Play(StartClip);
    }

    public void SetOnComplete(Action action) => _onComplete = action;

    public void ReturnPool()
    {
        _anim.Completed -= OnRigboneAnimationComplete;
        Owner.Destroy();
    }

    private void OnRigboneAnimationComplete(string clip)
    {
        if (clip != StartClip) return;

        Log.Guard(_onComplete);
        Log.Guard(() => _callBack?.Invoke(_anim.Transform.Position));
        ReturnPool();
    }
}
