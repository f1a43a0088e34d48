namespace Engine.Input;

/// <summary>The pointer events that a <see cref="PointerTrigger"/> passes on.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    Move,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Wheel,
}
