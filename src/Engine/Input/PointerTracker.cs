/*
 * Follows one finger or the mouse and keeps its state in a single reused Event. Begin claims the
 * tracker, MoveTo refreshes the hit and the hovered nodes, and Press and Release act on that hit,
 * so MoveTo has to come first in a frame. Drag turns a press that has moved far enough into drag
 * events. End lets go of everything and frees the tracker for another pointer.
 */
namespace Engine.Input;

/// <summary>Turns one pointer's positions, presses and releases into events.</summary>
internal sealed class PointerTracker
{
    /// <summary>How far a press may wander and still be a tap, as a share of the screen's height. Small fingers wobble.</summary>
    private const float DragThreshold = 0.015f;

    /// <summary>
    /// The nodes that have been entered but not yet left, parents before children.
    /// </summary>
    private readonly List<Node> _hovered = [];

    public PointerEvent Event { get; } = new();

    public bool InUse { get; private set; }

    /// <summary>
    /// Storing the position here makes a first MoveTo to the same place yield a zero Delta.
    /// </summary>
    public void Begin(int id, Vector2 position)
    {
        InUse = true;
        Event.Id = id;
        Event.Position = position;
    }

    public void MoveTo(Vector2 position)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
        // The hit and hover are refreshed even for a still pointer, because nodes can move, appear
        // or vanish beneath it.
        Event.Hit = Pointers.HitTest(position);
        Hover(Event.Hit.Node);
        if (Event.Delta == Vector2.Zero)
        {
            return;
        }

        for (var i = 0; i < _hovered.Count; i++)
        {
            Send<IPointerMove>(_hovered[i], static (handler, pointer) => handler.OnPointerMove(pointer));
        }

        if (Event.IsDown)
        {
            Drag();
        }
    }

    public void Press()
    {
        var hit = Event.Hit.Node;
        Event.IsDown = true;
        Event.Delta = Vector2.Zero;
        Event.PressPosition = Event.Position;
        Event.PressHit = Event.Hit;
        Event.Clickable = Handlers.Find<IPointerClick>(hit);
        // A node that only hears clicks or releases still counts as pressed, which also decides
        // what stays selected.
        Event.Pressed = Handlers.Find<IPointerDown>(hit) ?? Event.Clickable ?? Handlers.Find<IPointerUp>(hit);
        Event.Dragged = Handlers.Find<IDrag>(hit) ?? Handlers.Find<IBeginDrag>(hit);
        EventSystem.DeselectUnless(Event.Pressed);
        // Sent last, so the handler sees a complete event and can still change it through
        // CancelClick or HandDragTo.
        Send<IPointerDown>(Event.Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Ends the press. One that was cancelled is released, but neither clicks nor drops.</summary>
    public void Release(bool cancelled)
    {
        if (!Event.IsDown)
        {
            return;
        }

        var hit = cancelled ? null : Event.Hit.Node;
        // Decided before the release handlers run, since they may change the tree; Clickable is
        // read again for the click, so their CancelClick still counts.
        var isOverClickable = Handlers.Find<IPointerClick>(hit) == Event.Clickable;
        Event.IsDown = false;
        Send<IPointerUp>(Event.Pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isOverClickable)
        {
            // Other fingers on the same node lose their click before this one is sent, while
            // Clickable still names the node.
            Pointers.CancelOtherClicks(Event);
            Send<IPointerClick>(Event.Clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        if (Event.IsDragging)
        {
            // The drop precedes the end of the drag, and Dragged is cleared only afterwards, so
            // both handlers can read what was dragged.
            Send<IDrop>(Handlers.Find<IDrop>(hit), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IEndDrag>(Event.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        Event.IsDragging = false;
        Event.Pressed = Event.Dragged = Event.Clickable = null;
        Event.PressHit = default;
    }

    public void TurnWheel(float steps)
    {
        Event.Wheel = new Vector2(0, steps);
        Send<IWheel>(Handlers.Find<IWheel>(Event.Hit.Node), static (handler, pointer) => handler.OnWheel(pointer));
        // Wheel is nonzero only while the handlers run.
        Event.Wheel = Vector2.Zero;
    }

    /// <summary>The pointer is gone: lets go of whatever it held or was over.</summary>
    public void End()
    {
        // Releasing before leaving lets a held node hear its release before its exit.
        Release(cancelled: true);
        Hover(null);
        Event.Hit = default;
        InUse = false;
    }

    private void Drag()
    {
        if (Event.Dragged is null)
        {
            return;
        }

        if (!Event.IsDragging)
        {
            // Measured from where the press began, not from the last frame: on a screen 1000
            // pixels high a drag starts at 15 pixels.
            if (Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold * Screen.Height)
            {
                return;
            }

            Event.IsDragging = true;
            Send<IBeginDrag>(Event.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
            // A node that is both dragged and clickable keeps its click; any other loses it.
            if (Event.Clickable != Event.Dragged)
            {
                Event.CancelClick();
            }

            if (Event.Pressed != Event.Dragged)
            {
                // A list has taken the press from its button.
                Send<IPointerUp>(Event.Pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
                // Without this, Release would send the same node a second release.
                Event.Pressed = null;
            }
        }

        // The first drag frame sends both begin and drag; Dragged is read anew, as the begin
        // handler may have handed the drag on.
        Send<IDrag>(Event.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Hover(Node? target)
    {
        // Going backwards lets children exit before parents and keeps the remaining indices valid
        // during removal.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (target is null || !target.IsWithin(node))
            {
                _hovered.RemoveAt(i);
                Send<IPointerExit>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        Enter(target);
    }

    private void Enter(Node? node)
    {
        if (node is null)
        {
            return;
        }

        // Parents enter first, which gives _hovered its order.
        Enter(node.Parent);
        if (!_hovered.Contains(node))
        {
            _hovered.Add(node);
            Send<IPointerEnter>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
        where T : class => Handlers.Send(node, Event, call);
}
