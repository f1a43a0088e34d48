namespace Engine.Input;

/// <summary>Sends fingers and the mouse to the UI and to colliders, and answers what lies under a screen point.</summary>
public static class Pointers
{
    private const int MouseId = 0;
    private const float SeeThroughAlpha = 0.9f;

    private static readonly List<PointerTracker> Trackers = [];
    private static ColliderPresses _presses = new();
    private static long _updatedInFrame = -1;

    /// <summary>
    /// Raised just before a pointer event goes to the handlers on a node, keys that press a control included. It lets a
    /// watcher see what each press reached while the handlers still stand as they were.
    /// </summary>
    public static event Action<Node, PointerEventKind, PointerEvent>? Sending;

    /// <summary>Raised just before a press of the first finger goes down on a collider's handlers.</summary>
    public static event Action<Node>? PressingCollider;

    /// <summary>The mouse, or the first finger.</summary>
    public static PointerEvent Primary => TrackerOf(MouseId, Mouse.Position).Event;

    /// <summary>Whether the mouse or the first finger is over UI that takes presses.</summary>
    public static bool IsOverUi() => IsOverUi(MouseId);

    /// <summary>The answer holds for the whole frame, even if this press has just closed the panel under it.</summary>
    public static bool IsOverUi(int fingerId)
    {
        if (_updatedInFrame == Clock.Frame && Find(fingerId) is { } tracker)
        {
            return tracker.Event.Hit.IsUi;
        }

        foreach (var touch in Touches.All)
        {
            if (touch.FingerId == fingerId)
            {
                return HitTest(touch.Position).IsUi;
            }
        }

        return fingerId == MouseId && HitTest(Mouse.Position).IsUi;
    }

    /// <summary>The frontmost graphic that takes presses at a screen point.</summary>
    public static Node? UiAt(Vector2 screen) => Picking.Ui(screen).Node;

    /// <summary>The frontmost graphic, or collider with pointer handlers, at a screen point.</summary>
    public static PointerHit HitTest(Vector2 screen) => Picking.Front(Picking.Ui(screen), Picking.World<IPointerHandler>(screen));

    /// <summary>The node whose collider handlers would hear a press at a screen point.</summary>
    public static Node? ColliderAt(Vector2 screen) => Handlers.Find<IColliderHandler>(Picking.World<IColliderHandler>(screen).Node);

    /// <summary>
    /// Whether a press at a screen point would get to a node, or to the handler that the node is a part of. A thing in the
    /// world with no handlers is taken to poll for presses, and is reached wherever nothing else takes them.
    /// </summary>
    public static bool Reaches(Node node, Vector2 screen)
    {
        if (!node.IsActiveInHierarchy || !new Rect(Vector2.Zero, Screen.Size).Contains(screen))
        {
            return false;
        }

        var hit = HitTest(screen).Node;
        if (EventSystem.IsOn && Leads<IPointerHandler>(hit, node))
        {
            return true;
        }

        var pressed = Picking.World<IColliderHandler>(screen);
        if (Leads<IColliderHandler>(pressed.Node, node))
        {
            // The press would pass through a panel, but a player couldn't see what to aim at.
            return Picking.Front(Picking.Ui(screen), pressed) is not { IsUi: true, Node: { } cover }
                || node.IsWithin(cover) || cover.IsWithin(node) || cover.Require<Graphic>().Alpha < SeeThroughAlpha;
        }

        var listens = Handlers.Find<IPointerHandler>(node) is not null || Handlers.Find<IColliderHandler>(node) is not null;
        return hit is null && node is not RectNode && !listens;
    }

    /// <summary>Makes a node hear the rest of the running press through its collider handlers, as if it had been pressed.</summary>
    public static void HandPressTo(Node node) => _presses.HandTo(node);

    internal static void Update()
    {
        var isMouseCancelled = false;
        foreach (var touch in Touches.All)
        {
            isMouseCancelled |= touch is { FingerId: MouseId, Phase: TouchPhase.Canceled };
        }

        _presses.Update(Mouse.Position, Mouse.WasPressed(), Mouse.IsHeld(), isMouseCancelled);
        SendEvents();
    }

    /// <summary>A whole hand on a button is one click, by the finger that lifts first.</summary>
    internal static void CancelOtherClicks(PointerEvent clicking)
    {
        foreach (var tracker in Trackers)
        {
            if (tracker.Event != clicking && tracker.Event.Clickable == clicking.Clickable)
            {
                tracker.Event.CancelClick();
            }
        }
    }

    internal static void ReportSending(Node node, PointerEventKind kind, PointerEvent pointer) =>
        Sending?.Invoke(node, kind, pointer);

    internal static void ReportPressingCollider(Node node) => PressingCollider?.Invoke(node);

    internal static void Reset()
    {
        Trackers.Clear();
        _presses = new ColliderPresses();
        _updatedInFrame = -1;
        EventSystem.Reset();
    }

    private static bool Leads<THandler>(Node? hit, Node node) =>
        hit is not null && (hit.IsWithin(node) || (Handlers.Find<THandler>(hit) is { } taker && taker == Handlers.Find<THandler>(node)));

    private static void SendEvents()
    {
        for (var i = 0; i < Trackers.Count; i++)
        {
            if (Trackers[i] is { InUse: true } tracker && (!EventSystem.IsOn || tracker.Event is { IsDown: false, Id: not MouseId }))
            {
                tracker.End();
            }
        }

        if (!EventSystem.IsOn)
        {
            return;
        }

        var mouse = TrackerOf(MouseId, Mouse.Position);
        mouse.MoveTo(Mouse.Position);
        if (Mouse.Wheel != 0)
        {
            mouse.TurnWheel(Mouse.Wheel);
        }

        foreach (var touch in Touches.All)
        {
            var tracker = TrackerOf(touch.FingerId, touch.Position);
            if (tracker != mouse)
            {
                tracker.MoveTo(touch.Position);
            }

            if (touch.Phase == TouchPhase.Began)
            {
                tracker.Press();
            }
            else if (touch.IsOver)
            {
                tracker.Release(touch.Phase == TouchPhase.Canceled);
            }
        }

        _updatedInFrame = Clock.Frame;
    }

    private static PointerTracker? Find(int id)
    {
        foreach (var tracker in Trackers)
        {
            if (tracker.InUse && tracker.Event.Id == id)
            {
                return tracker;
            }
        }

        return null;
    }

    private static PointerTracker TrackerOf(int id, Vector2 position)
    {
        if (Find(id) is { } running)
        {
            return running;
        }

        var tracker = Trackers.Find(static spare => !spare.InUse);
        if (tracker is null)
        {
            Trackers.Add(tracker = new PointerTracker());
        }

        tracker.Begin(id, position);
        return tracker;
    }
}
