namespace Engine.Input;

/// <summary>Marks the interfaces through which UI and world colliders hear of pointers.</summary>
/// <remarks>An event goes to the nearest node, from the one that was hit upwards, with an enabled handler for it.</remarks>
public interface IPointerHandler;

/// <summary>Hears a finger or the mouse button go down on this node.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on this node, wherever it ends.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on this node.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a pointer come over this node or anything below it.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears a pointer leave this node and everything below it.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a pointer move over this node or anything below it.</summary>
public interface IPointerMove : IPointerHandler
{
    void OnPointerMove(PointerEvent pointer);
}

/// <summary>Hears a press move far enough to count as a drag.</summary>
public interface IBeginDrag : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Takes drags, and hears of each frame in which one moves.</summary>
public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of this node's drag.</summary>
public interface IEndDrag : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears a drag end over this node.</summary>
public interface IDrop : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel turn over this node.</summary>
public interface IWheel : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
