namespace Engine.Input;

/// <summary>
/// Where a window or a script sends input, in screen pixels with y up. It takes effect at the start of the next frame;
/// a press and its release never share a frame, so even the quickest tap is seen.
/// </summary>
public static class InputFeed
{
    private const int MouseFinger = 0;

    // Room for a busy frame's events from the start: growing would compile the queue's growth code, over this type, on
    // the first press.
    private static readonly Queue<Event> _events = new(64);

    private enum Kind { PointerMove, PointerDown, PointerUp, RightButton, Wheel, Key, Text, ReleaseAll }

    /// <summary>
    /// While set, it gets the place of every new press, and the game sees no new press, key or wheel: for a screen that covers the game.
    /// </summary>
    public static Action<Vector2>? Diversion { get; set; }

    /// <summary>Finger 0 is the mouse, which also moves while it is up.</summary>
    public static void PointerMove(Vector2 position, int finger = MouseFinger) => _events.Enqueue(new(Kind.PointerMove, finger, position));

    public static void PointerDown(Vector2 position, int finger = MouseFinger) => _events.Enqueue(new(Kind.PointerDown, finger, position));

    public static void PointerUp(Vector2 position, int finger = MouseFinger) => _events.Enqueue(new(Kind.PointerUp, finger, position));

    public static void RightButton(bool held) => _events.Enqueue(new(Kind.RightButton, IsHeld: held));

    public static void Wheel(float steps) => _events.Enqueue(new(Kind.Wheel, Position: new(0, steps)));

    public static void KeyDown(Key key) => _events.Enqueue(new(Kind.Key, (int)key, IsHeld: true));

    public static void KeyUp(Key key) => _events.Enqueue(new(Kind.Key, (int)key));

    public static void Text(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of every key and button, and cancels every touch.</summary>
    public static void ReleaseAll() => _events.Enqueue(new(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        Touches.BeginFrame();
        Mouse.Buttons.BeginFrame();
        Keyboard.Keys.BeginFrame();
        (Mouse.Delta, Mouse.Wheel, Keyboard.TypedText) = (Vector2.Zero, 0, "");
        while (_events.TryPeek(out var next) && !MustWait(next))
        {
            _events.Dequeue();
            if (!TryDivert(next))
                Apply(next);
        }
    }

    /// <summary>Calls once, on collections of its own, the code over the input's structs that a run's first press calls.</summary>
    internal static void CompileAhead()
    {
        var events = new Queue<Event>(1);
        events.Enqueue(new(Kind.PointerDown));
        _ = events.Dequeue();
        Touches.CompileAhead();
        Handlers.CompileAhead();
    }

    internal static void Reset()
    {
        _events.Clear();
        Diversion = null;
        Touches.Reset();
        (Mouse.Buttons, Keyboard.Keys, Mouse.Position) = (default, default, default);
    }

    private static bool MustWait(Event next) => next.Kind switch
    {
        Kind.PointerMove or Kind.PointerDown or Kind.PointerUp =>
            Touches.PhaseOf(next.Id) is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled,
        Kind.RightButton => Mouse.Buttons.HasChanged((int)MouseButton.Right),
        Kind.Key => Keyboard.Keys.HasChanged(next.Id),
        Kind.ReleaseAll => Mouse.Buttons.AnyPressed || Keyboard.AnyPressed,
        _ => false,
    };

    // Releases go through, so that nothing stays held.
    private static bool TryDivert(Event next)
    {
        if (Diversion is not { } diversion)
            return false;
        if (next.Kind == Kind.PointerDown)
            Log.Guard(diversion, next.Position);
        return next.IsHeld || next.Kind is Kind.PointerDown or Kind.Wheel or Kind.Text;
    }

    private static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.PointerMove or Kind.PointerDown or Kind.PointerUp:
                ApplyPointer(next);
                break;
            case Kind.RightButton:
                Mouse.Buttons.Set((int)MouseButton.Right, next.IsHeld);
                break;
            case Kind.Wheel:
                Mouse.Wheel += next.Position.Y;
                break;
            case Kind.Key:
                Keyboard.Keys.Set(next.Id, next.IsHeld);
                break;
            case Kind.Text:
                Keyboard.TypedText += next.Text;
                break;
            case Kind.ReleaseAll:
                Mouse.Buttons.ReleaseAll();
                Keyboard.Keys.ReleaseAll();
                for (var i = 0; i < Touches.Count; i++)
                    Touches.End(Touches.Get(i).FingerId, TouchPhase.Canceled);
                break;
        }
    }

    private static void ApplyPointer(Event next)
    {
        Touches.Move(next.Id, next.Position);
        var began = next.Kind == Kind.PointerDown && Touches.Begin(next.Id, next.Position);
        if (next.Kind == Kind.PointerUp)
            Touches.End(next.Id, TouchPhase.Ended);
        if (next.Id != MouseFinger)
            return;

        // The way to a press is no part of the drag that follows.
        Mouse.Delta = began ? Vector2.Zero : Mouse.Delta + next.Position - Mouse.Position;
        Mouse.Position = next.Position;
        if (began || next.Kind == Kind.PointerUp)
            Mouse.Buttons.Set((int)MouseButton.Left, began);
    }

    private readonly record struct Event(Kind Kind, int Id = 0, Vector2 Position = default, bool IsHeld = false, string Text = "");
}
