using Quellmarch;

namespace TessellFramework;

/// <summary>The toolkit's four touch events, which a <see cref="PlayerTouch"/> raises, in screen units.</summary>
public sealed class InputManager : MonoSingleton<InputManager>
{
    private bool _enableVirtualRocker;

    public PlayerInputHandler OnPlayerTouchBegin { get; } = new();

    /// <summary>Carries the offset from where the touch began; the other three carry the position.</summary>
    public PlayerInputHandler OnPlayerTouchMove { get; } = new();

    public PlayerInputHandler OnPlayerTouchMovePos { get; } = new();

    public PlayerInputHandler OnPlayerTouchEnd { get; } = new();

    public void Init(bool enableVirtualRocker)
    {
        _enableVirtualRocker = enableVirtualRocker;
        if (enableVirtualRocker) VirtualRockerCtrl.Instance.Init();
    }

    /// <summary><see cref="OnPlayerTouchMovePos"/> keeps its handlers.</summary>
    public override void Dispose()
    {
        if (_enableVirtualRocker) VirtualRockerCtrl.Instance.Dispose();
        OnPlayerTouchBegin.Clear();
        OnPlayerTouchMove.Clear();
        OnPlayerTouchEnd.Clear();
    }

    internal void Subscribe(ISwipeListener listener)
    {
        OnPlayerTouchBegin.AddListener(listener.OnTouchBegin);
        OnPlayerTouchMove.AddListener(listener.OnTouchMove);
        OnPlayerTouchEnd.AddListener(listener.OnTouchEnd);
    }

    internal void Unsubscribe(ISwipeListener listener)
    {
        OnPlayerTouchBegin.RemoveLisener(listener.OnTouchBegin);
        OnPlayerTouchMove.RemoveLisener(listener.OnTouchMove);
        OnPlayerTouchEnd.RemoveLisener(listener.OnTouchEnd);
    }
}
