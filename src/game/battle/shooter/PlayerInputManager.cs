/*
 * Polls the pointer each frame and hands its screen position to the begin, move or end listeners,
 * according to the touch phase. Whether a touch counts is settled once, in the frame it begins,
 * and holds until the next one begins, so a drag that starts off the UI and then crosses a button
 * still reports its moves and its end.
 */
using TessellFramework;

namespace Quellmarch;

/// <summary>Turns the first touch into three events. A touch that begins on the UI raises none of them.</summary>
public sealed class PlayerInputManager : MonoSingleton<PlayerInputManager>
{
    private bool _beginTouch;

    public PlayerInputHandler OnPlayerTouchBegin { get; } = new();

    public PlayerInputHandler OnPlayerTouchMove { get; } = new();

    public PlayerInputHandler OnPlayerTouchEnd { get; } = new();

    public bool PointerOverUI(Vector2 mousePosition) => PointerEvents.HitAt(mousePosition) is not null;

    public void AddListeners(
        OnPlayerInputEventHandle begin, OnPlayerInputEventHandle move, OnPlayerInputEventHandle end)
    {
        OnPlayerTouchBegin.AddListener(begin);
        OnPlayerTouchMove.AddListener(move);
        OnPlayerTouchEnd.AddListener(end);
    }

    public override void Dispose()
    {
        // Both shooters add their listeners in Init, so after this they hear no touches until Init
        // runs again.
        OnPlayerTouchBegin.Clear();
        OnPlayerTouchMove.Clear();
        OnPlayerTouchEnd.Clear();
    }

    protected override void OnFrame()
    {
        var position = Input.PointerPosition;
        if (Input.Phase == TouchPhase.Began) _beginTouch = !PointerOverUI(position);
        if (!_beginTouch) return;
        var handler = Input.Phase switch
        {
            TouchPhase.Began => OnPlayerTouchBegin,
            TouchPhase.Moved => OnPlayerTouchMove,
            TouchPhase.Ended => OnPlayerTouchEnd,
            _ => null,
        };
        handler?.Trigger(position);
    }
}
