/*
 * Holds the finger list and the two events for derived classes, which read the input in
 * HandleInput and announce phases through InvokeEvent.
 */
namespace ZideridVelora.Common.InputService;

/// <summary>Keeps a record of each finger that is down, and raises its phases.</summary>
internal abstract class InputService(Camera renderCamera) : IInputService
{
    public event IInputService.DelDifTouchState? OnTouchState;

    public event Action<CustomTouchPhase>? OnDifferentTouchState;

    public bool IsDragging { get; protected set; }

    public bool EnableInput { get; set; }

    /// <summary>
    /// This is the live list, not a copy, so its contents change as fingers come and go.
    /// </summary>
    public IReadOnlyList<FingerData> FingerDatas => Fingers;

    protected Camera RenderCamera { get; } = renderCamera;

    protected List<FingerData> Fingers { get; } = [];

    public abstract void HandleInput();

    public abstract Vector2 GetCurrentInput(int fingerId = 0);

    public abstract Vector3 GetTouchPosition();

    public abstract bool IsPointerOverUIGameObject();

    public void Enable(bool enabled) => EnableInput = enabled;

    /// <summary>
    /// Raises both events whatever EnableInput says; a derived class has to check that itself.
    /// </summary>
    public void InvokeEvent(int index, CustomTouchPhase customTouchPhase, FingerData fingerData)
    {
        OnDifferentTouchState?.Invoke(customTouchPhase);
        OnTouchState?.Invoke(index, customTouchPhase, fingerData);
    }
}
