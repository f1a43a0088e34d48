/*
 * Fans one touch phase out to two audiences: event subscribers, and the components on the same
 * node that implement the matching receiver interface. OnCreate collects those receivers, OnStart
 * registers with CommonInputServiceHandler, and OnDestroy unregisters. Notify calls Raise twice
 * for a phase it handles, once for the on-me or not-on-me variant and once for the general one.
 * Nothing here does hit testing or timing, so the caller decides both the phase and whether it is
 * on this node.
 */
namespace ZideridVelora.Common.InputService;

/// <summary>Passes the scene's touch phases on to its subscribers, and then to the receivers on its node.</summary>
internal sealed class InputListener : Component
{
    /// <summary>
    /// Assigned in OnCreate; until then it is empty, and Raise reaches event subscribers only.
    /// </summary>
    private List<IInputReceiver> _receivers = [];

    public delegate void DelInput(FingerData fingerData);

    public event DelInput? OnBegan, OnBeganOnMe, OnBeganNotOnMe;
    public event DelInput? OnMoved, OnMovedOnMe, OnMovedNotOnMe;
    public event DelInput? OnEnded, OnEndedOnMe, OnEndedNotOnMe;
    public event DelInput? OnStationary, OnStationaryOnMe, OnStationaryNotOnMe;
    public event DelInput? OnClickAsButton, OnClickAsButtonOnMe, OnClickAsButtonNotOnMe;
    public event DelInput? OnHoldOnMoreThanHalfSec, OnHoldOnMoreThanHalfSecOnMe, OnHoldOnMoreThanHalfSecNotOnMe;
    public event DelInput? OnMovedAfterHoldOnMoreThanHalfSec, OnMovedAfterHoldOnMoreThanHalfSecOnMe,
        OnMovedAfterHoldOnMoreThanHalfSecNotOnMe;

    /// <summary>
    /// Notify doesn't consult this, so it takes effect only where a caller reads it before
    /// notifying.
    /// </summary>
    [Authored] public bool IgnoreIfOverUI { get; set; } = true;

    /// <summary>
    /// Null until Init is called, so readers such as TestFingerItem have to allow for that.
    /// </summary>
    public InputService? InputService { get; private set; }

    public void Init(InputService inputService) => InputService = inputService;

    /// <summary>Tells first whether the phase is on this node or off it, then the phase as such.</summary>
    public void Notify(CustomTouchPhase phase, bool onMe, FingerData finger)
    {
        // There is no default case: a phase not listed here is dropped silently, so a new phase
        // needs its own case, events and interfaces.
        switch (phase)
        {
            case CustomTouchPhase.Began:
                // With onMe true, the order is OnBeganOnMe, the IBeganOnMe receivers, OnBegan,
                // then the IBegan receivers. The other cases follow the same pattern.
                if (onMe)
                    Raise<IBeganOnMe>(OnBeganOnMe, finger, static (r, f) => r.BeganOnMe(f));
                else
                    Raise<IBeganNotOnMe>(OnBeganNotOnMe, finger, static (r, f) => r.BeganNotOnMe(f));
                Raise<IBegan>(OnBegan, finger, static (r, f) => r.Began(f));
                break;
            case CustomTouchPhase.Moved:
                if (onMe)
                    Raise<IMovedOnMe>(OnMovedOnMe, finger, static (r, f) => r.MovedOnMe(f));
                else
                    Raise<IMovedNotOnMe>(OnMovedNotOnMe, finger, static (r, f) => r.MovedNotOnMe(f));
                Raise<IMoved>(OnMoved, finger, static (r, f) => r.Moved(f));
                break;
            case CustomTouchPhase.Ended:
                // The flag is taken afresh on each call and Began isn't remembered, so a finger
                // that went down on the node and is reported off it at the end raises the
                // not-on-me variant.
                if (onMe)
                    Raise<IEndedOnMe>(OnEndedOnMe, finger, static (r, f) => r.EndedOnMe(f));
                else
                    Raise<IEndedNotOnMe>(OnEndedNotOnMe, finger, static (r, f) => r.EndedNotOnMe(f));
                Raise<IEnded>(OnEnded, finger, static (r, f) => r.Ended(f));
                break;
            case CustomTouchPhase.Stationary:
                if (onMe)
                    Raise<IStationaryOnMe>(OnStationaryOnMe, finger, static (r, f) => r.StationaryOnMe(f));
                else
                    Raise<IStationaryNotOnMe>(OnStationaryNotOnMe, finger, static (r, f) => r.StationaryNotOnMe(f));
                Raise<IStationary>(OnStationary, finger, static (r, f) => r.Stationary(f));
                break;
            case CustomTouchPhase.ClickAsButton:
                if (onMe)
                    Raise<IClickAsButtonOnMe>(OnClickAsButtonOnMe, finger, static (r, f) => r.ClickAsButtonOnMe(f));
                else
                    Raise<IClickAsButtonNotOnMe>(OnClickAsButtonNotOnMe, finger, static (r, f) => r.ClickAsButtonNotOnMe(f));
                Raise<IClickAsButton>(OnClickAsButton, finger, static (r, f) => r.ClickAsButton(f));
                break;
            case CustomTouchPhase.OnHoldOnMoreThanHalfSec:
                if (onMe)
                    Raise<IHoldOnMoreThanHalfSecOnMe>(OnHoldOnMoreThanHalfSecOnMe, finger,
                        static (r, f) => r.HoldOnMoreThanHalfSecOnMe(f));
                else
                    Raise<IHoldOnMoreThanHalfSecNotOnMe>(OnHoldOnMoreThanHalfSecNotOnMe, finger,
                        static (r, f) => r.HoldOnMoreThanHalfSecNotOnMe(f));
                Raise<IHoldOnMoreThanHalfSec>(OnHoldOnMoreThanHalfSec, finger, static (r, f) => r.HoldOnMoreThanHalfSec(f));
                break;
            case CustomTouchPhase.MovedAfterHoldOnMoreThanHalfSec:
                if (onMe)
                    Raise<IMovedAfterHoldOnMoreThanHalfSecOnMe>(OnMovedAfterHoldOnMoreThanHalfSecOnMe, finger,
                        static (r, f) => r.MovedAfterHoldOnMoreThanHalfSecOnMe(f));
                else
                    Raise<IMovedAfterHoldOnMoreThanHalfSecNotOnMe>(OnMovedAfterHoldOnMoreThanHalfSecNotOnMe, finger,
                        static (r, f) => r.MovedAfterHoldOnMoreThanHalfSecNotOnMe(f));
                Raise<IMovedAfterHoldOnMoreThanHalfSec>(OnMovedAfterHoldOnMoreThanHalfSec, finger,
                    static (r, f) => r.MovedAfterHoldOnMoreThanHalfSec(f));
                break;
        }
    }

    protected override void OnCreate() => _receivers = Node.GetAll<IInputReceiver>();

    protected override void OnStart() => CommonInputServiceHandler.Instance.OrNull()?.Register(this);

    protected override void OnDestroy() => CommonInputServiceHandler.Instance?.UnRegister(this);

    /// <summary>
    /// The lambdas passed as call are static and get the finger as an argument, so they capture
    /// nothing. An exception from a subscriber leaves the receivers uncalled.
    /// </summary>
    private void Raise<T>(DelInput? subscribers, FingerData finger, Action<T, FingerData> call)
    {
        subscribers?.Invoke(finger);
        foreach (var receiver in _receivers)
        {
            // T selects the receivers by interface, so a component that implements both IBeganOnMe
            // and IBegan is called twice for one Began on the node.
            if (receiver is T match)
                call(match, finger);
        }
    }
}
