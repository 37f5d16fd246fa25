namespace Quellmarch.Engine;

/// <summary>A component that takes events. Each goes to the nearest object, from the hit upwards, that handles it.</summary>
public interface IPointerHandler
{
    bool Handles(PointerEventKind kind);

    void Handle(PointerEvent pointer);
}
