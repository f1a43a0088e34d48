namespace ZideridVelora.Common.InputService;

/// <summary>Tells every <see cref="InputListener"/> of the scene each phase, and whether the finger is on its node.</summary>
internal sealed class CommonInputServiceHandler : InputServiceHandler
{
    // Replaced on change, since a listener may come or go in the middle of a phase.
    private InputListener[] _inputServiceItemListeners = [];

    public static CommonInputServiceHandler? Instance { get; private set; }

    public void Register(InputListener inputServiceItemListener)
    {
        inputServiceItemListener.Init(InputService);
        _inputServiceItemListeners = [.. _inputServiceItemListeners, inputServiceItemListener];
    }

    public void UnRegister(InputListener listener) => _inputServiceItemListeners = [.. _inputServiceItemListeners.Where(each => each != listener)];

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    protected override void Relay(int touchIndex, CustomTouchPhase phase, FingerData finger)
    {
        base.Relay(touchIndex, phase, finger);
        var top = Physics2D.OverlapPoint(finger.worldPos)?.Node;
        foreach (var listener in _inputServiceItemListeners)
        {
            if (!listener.IsDestroyed && !(listener.IgnoreIfOverUI && finger.isPointerOverUIGameObject))
                listener.Notify(phase, onMe: listener.Node == top, finger);
        }
    }
}
