using System.Diagnostics.CodeAnalysis;
namespace Quellmarch.Engine;

/// <summary>
/// A component that takes events. Each goes to the nearest object, from the hit upwards, that handles it.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Whether a drag begins with the first movement, where others still allow for a click.</summary>
    bool DragsAtOnce => false;

    bool Handles(PointerEventKind kind);

    [SuppressMessage("Naming", "CA1720", Justification = "A pointer of the screen, not of memory.")]
    void Handle(PointerEvent pointer);
}
