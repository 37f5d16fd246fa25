/*
 * Turns a touch's begin, move and end into events, with moves measured from where it began. A
 * touch that begins on the UI stays silent to its end.
 */
using Foundation;

namespace TessellFramework;

/// <summary>Raises the <see cref="InputManager"/>'s events for every touch that begins beside the UI.</summary>
public class PlayerTouch : BaseTouch
{
    /// <summary>Whether moves are reported.</summary>
    [Authored] internal bool _turnArround = true;

    private Vector2 _center;
    private bool _begin;

    protected override void OnTouchBegan(Vector3 touchPos)
    {
        _begin = PointerEvents.HitAt(touchPos.XY) is null;
        if (!_begin) return;
        _center = touchPos.XY;
        InputManager.Instance.OnPlayerTouchBegin.Trigger(_center);
    }

    protected override void OnTouchMoved(Vector3 touchPos)
    {
        if (!_turnArround || !_begin) return;
        // A touch that began at (100, 200) and is now at (130, 180) sends (30, -20).
        InputManager.Instance.OnPlayerTouchMove.Trigger(touchPos.XY - _center);
        InputManager.Instance.OnPlayerTouchMovePos.Trigger(touchPos.XY);
    }

    protected override void OnTouchEnded(Vector3 touchPos)
    {
        if (!_begin) return;
        // Cleared before the event, so handlers run with the touch already over.
        _begin = false;
        InputManager.Instance.OnPlayerTouchEnd.Trigger(touchPos.XY);
    }
}
