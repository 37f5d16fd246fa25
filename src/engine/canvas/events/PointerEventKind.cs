namespace Quellmarch.Engine;

/// <summary>What can happen to an object on a canvas.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,

    /// <summary>A press on something that could be dragged.</summary>
    PotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,

    /// <summary>A drag has ended above the object.</summary>
    Drop,
    Scroll,
    Select,
    Deselect,

    /// <summary>Every frame, for the selected object.</summary>
    UpdateSelected,

    /// <summary>An arrow key, for the selected object.</summary>
    Move,

    /// <summary>Enter, for the selected object.</summary>
    Submit,

    /// <summary>Escape, for the selected object.</summary>
    Cancel,
}
