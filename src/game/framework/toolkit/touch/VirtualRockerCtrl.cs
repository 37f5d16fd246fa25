/*
 * Takes a stick from the template pool, parents it to the game's canvas and passes swipe events on
 * to it. Init subscribes and Dispose undoes that, returning the stick to the pool.
 */
using Quellmarch;

namespace TessellFramework;

/// <summary>Keeps the one <see cref="VirtualRocker"/> on the game's canvas, and hands it the touches.</summary>
public sealed class VirtualRockerCtrl : Singleton<VirtualRockerCtrl>, ISwipeListener
{
    public const string RockerPath = "Prefabs/UI/VirtualRocker";

    private VirtualRocker? _rocker;

    public override void Init()
    {
        InputManager.Instance.Subscribe(this);
        if (!_rocker.Exists) _rocker = TemplatePool.Take(RockerPath)!.Require<VirtualRocker>();
        var stick = _rocker.Transform;
        // The local pose is reset after parenting, because it is relative to the new parent.
        stick.SetParent(UIController.Instance.GameRoot, keepWorldPose: false);
        (stick.LocalPosition, stick.LocalRotation, stick.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        _rocker.Owner.SetActive(false);
    }

    public void Dispose()
    {
        InputManager.Instance?.Unsubscribe(this);
        TemplatePool.Return(_rocker);
        _rocker = null;
    }

    /// <summary>
    /// The stick is a child of GameRoot, so the screen position is converted into that space.
    /// </summary>
    void ISwipeListener.OnTouchBegin(Vector2 pos) =>
        _rocker?.OnTouchBegin(UIController.Instance.GameRoot.ScreenToLocal(pos, UIController.Instance.UICamera));

    void ISwipeListener.OnTouchMove(Vector2 dir) => _rocker?.OnTouchMove(dir);

    void ISwipeListener.OnTouchEnd(Vector2 pos) => _rocker?.OnTouchEnd();
}
