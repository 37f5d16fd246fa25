namespace VeskFramework;

/// <summary>A listener that also takes drags, drops and the wheel, which then no longer reach its parents.</summary>
public sealed class UGUIDragEventListenner : UGUIEventListener
{
    public override bool Handles(PointerEventKind kind) => true;
}
