namespace Engine.Input;

/// <summary>One finger, or the mouse, as handlers see it. The object is reused: copy what you keep.</summary>
public sealed class PointerEvent
{
    /// <summary>The finger's id; the mouse is finger 0.</summary>
    public int Id { get; internal set; }

    /// <summary>Screen pixels, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 Wheel { get; set; }

    /// <summary>What is under the pointer now.</summary>
    public PointerHit Hit { get; internal set; }

    /// <summary>What was under the pointer when it went down.</summary>
    public PointerHit PressHit { get; internal set; }

    /// <summary>The node that took the press, and will hear the release.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that hears this press's drag events.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The node that will be clicked if the press ends over it.</summary>
    internal Node? Clickable { get; set; }

    /// <summary>Keeps this press from ending in a click.</summary>
    public void CancelClick() => Clickable = null;

    /// <summary>Ends the running drag and begins one on <paramref name="node"/>, which also hears the release.</summary>
    public void HandDragTo(Node node)
    {
        if (IsDragging)
        {
            Handlers.Send<IEndDrag>(Dragged, this, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        if (Pressed != node)
        {
            Handlers.Send<IPointerUp>(Pressed, this, static (handler, pointer) => handler.OnPointerUp(pointer));
        }

        Pressed = Dragged = node;
        Clickable = null;
        IsDragging = true;
        Handlers.Send<IBeginDrag>(node, this, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }
}
