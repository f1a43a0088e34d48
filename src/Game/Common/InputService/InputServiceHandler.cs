/*
 * Creates the input service in OnCreate, polls it in OnUpdate and forwards queries to it. While
 * enabled, it re-raises the service's touch events as its own, so subscribers needn't know the
 * service.
 */
namespace ZideridVelora.Common.InputService;

/// <summary>Owns an input service, drives it every frame, and stands in for it.</summary>
internal class InputServiceHandler : Component, IInputService
{
    /// <summary>The main camera, unless set.</summary>
    [Authored] internal Camera? _renderCamera;

    [Authored] internal bool _enableInput;

    public event IInputService.DelDifTouchState? OnTouchState;

    public event Action<CustomTouchPhase>? OnDifferentTouchState;

    public InputService InputService { get; private set; }

    public IReadOnlyList<FingerData> FingerDatas => InputService.FingerDatas;

    public Vector2 GetCurrentInput(int fingerId = 0) => InputService.GetCurrentInput(fingerId);

    public Vector3 GetTouchPosition() => InputService.GetTouchPosition();

    public void Enable(bool enabled) => InputService.Enable(enabled);

    /// <summary>
    /// One OnTouchState from the service raises both events here, so the service's
    /// OnDifferentTouchState needs no subscription. An override must call the base or neither event
    /// fires.
    /// </summary>
    protected virtual void Relay(int touchIndex, CustomTouchPhase phase, FingerData finger)
    {
        OnDifferentTouchState?.Invoke(phase);
        OnTouchState?.Invoke(touchIndex, phase, finger);
    }

    protected override void OnCreate()
    {
        _renderCamera ??= Camera.Main ?? Stage.Find<Camera>();
        // _enableInput is read only here; later changes go through Enable.
        InputService = new EditorInput(_renderCamera!) { EnableInput = _enableInput };
    }

    protected override void OnEnable() => InputService.OnTouchState += Relay;

    protected override void OnUpdate() => InputService.HandleInput();

    protected override void OnDisable() => InputService.OnTouchState -= Relay;
}
