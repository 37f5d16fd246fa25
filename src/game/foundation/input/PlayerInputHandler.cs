namespace TessellFramework;

/// <summary>An event of screen positions: the input manager holds one for each phase of a touch.</summary>
public sealed class PlayerInputHandler
{
    private event OnPlayerInputEventHandle? PlayerInputEvent;

    public void AddListener(OnPlayerInputEventHandle handle) => PlayerInputEvent += handle;

    public void RemoveLisener(OnPlayerInputEventHandle handle) => PlayerInputEvent -= handle;

    public void Trigger(Vector2 vec) => PlayerInputEvent?.Invoke(vec);

    public void Clear() => PlayerInputEvent = null;
}
