/*
 * Turns the readings of one pointer into events, leaving it to subclasses to decide what each
 * reading means. A subclass's HandleInput calls the Report methods, which raise a plain event and,
 * except at rest, a phase event after it. They share IsDragging, which tells the first report of a
 * drag from the later ones.
 */
namespace ZideridVelora.Common.SceneInput;

/// <summary>Turns one pointer into phases. Its owner calls <see cref="HandleInput"/> every frame.</summary>
internal abstract class InputService(Camera renderCamera) : IInputService
{
    public event Action<CustomTouchPhase>? OnDifferentTouchState;

    public event Action? OnTouchStart;

    public event Action? OnTouchHold;

    public event Action? OnTouchEnd;

    public bool IsDragging { get; set; }

    public bool EnableInput { get; set; } = true;

    /// <summary>Where the pointer was last seen, in the world.</summary>
    public Vector2 TouchPosition { get; private set; }

    public abstract void HandleInput();

    public abstract Vector2 GetCurrentInput();

    public abstract Vector3 GetTouchPosition();

    public abstract bool IsPointerOverUIGameObject();

    public void Enable(bool enabled) => EnableInput = enabled;

    public void InvokeEvent(CustomTouchPhase customTouchPhase) => OnDifferentTouchState?.Invoke(customTouchPhase);

    protected Vector2 Track(Vector2 screenPoint) => TouchPosition = renderCamera.ScreenToWorld(screenPoint);

    protected void ReportPress()
    {
        OnTouchStart?.Invoke();
        InvokeEvent(CustomTouchPhase.clickStart);
    }

    protected void ReportRest() => OnTouchHold?.Invoke();

    protected void ReportDrag()
    {
        OnTouchHold?.Invoke();
        InvokeEvent(CustomTouchPhase.touchHold);
        // A drag reported on three frames raises touchHold three times but holding once, after the
        // first touchHold.
        if (!IsDragging)
            InvokeEvent(CustomTouchPhase.holding);
        IsDragging = true;
    }

    protected void ReportRelease()
    {
        OnTouchEnd?.Invoke();
        InvokeEvent(CustomTouchPhase.clickEnd);
        // Cleared after the events, so that release handlers can still see whether a drag came
        // before.
        IsDragging = false;
    }
}
