namespace Quellmarch;

/// <summary>For developers: logs each click on its object.</summary>
public sealed class ClickObject : Component, IPointerHandler
{
    public bool Handles(PointerEventKind kind) => kind == PointerEventKind.Click;

    public void Handle(PointerEvent pointer) => Log.Info("Test Click");
}
