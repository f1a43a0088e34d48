/*
 * Plays one or more named clips on a figure when its node is enabled, and passes the track
 * callbacks on as events. SkeletonStateController switches states through SetActive, so OnEnable
 * starts the clips and OnDisable detaches from them. In between, _tracks holds the entries
 * listened to, and _then at most one follow-up. When a state is restarted, Then must come after
 * the activation, because the deactivation before it clears the follow-up.
 */
namespace ZideridVelora.Park.Football.Figures;

/// <summary>One animation state of a figure: activating its node plays it.</summary>
internal sealed class SkeletonState : Component
{
    /// <summary>Several play in turn, once each and at their own speed.</summary>
    [Authored] internal List<string> _animationNames = [];
    [Authored] internal bool _loop;
    [Authored] internal float _timeScale = 1;
    [Authored] internal SkeletonAnimation _skeletonAnimation;
    private readonly List<TrackEntry> _tracks = [];
    private Action? _then;
    private bool _followsInterruption;

    public event Action? CustomEvent;

    public event Action? OnStarted;

    public event Action? OnComplete;

    public event Action? OnInterrupt;

    public event Action? OnEnd;

    public event Action? OnDispose;

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>
    /// Only stores the values; a state that is already playing takes them up at its next
    /// activation.
    /// </summary>
    public SkeletonState SetValues(SkeletonAnimation skeletonAnimation, IEnumerable<string> animationNames, bool loop)
    {
        (_skeletonAnimation, _animationNames, _loop) = (skeletonAnimation, [.. animationNames], loop);
        return this;
    }

    /// <summary>Calls once, at the next completion. Leaving the state drops the call, so that it can't fire in a later run.</summary>
    public void Then(Action action, bool alsoIfInterrupted = false) => (_then, _followsInterruption) = (action, alsoIfInterrupted);

    protected override void OnEnable()
    {
        if (_animationNames is [var only])
        {
            var entry = Track(_skeletonAnimation.Play(only, _loop));
            entry.TimeScale = _timeScale;
            entry.EventFired += RaiseCustomEvent;
        }
        else
        {
            _animationNames.ForEach(name => Track(_skeletonAnimation.Queue(name)));
        }

        OnStarted?.Invoke();
    }

    protected override void OnDisable()
    {
        foreach (var entry in _tracks)
        {
            entry.Completed -= RaiseComplete;
            entry.Interrupted -= RaiseInterrupt;
            entry.Ended -= RaiseEnd;
            entry.Disposed -= RaiseDispose;
            entry.EventFired -= RaiseCustomEvent;
        }

        _tracks.Clear();
        _then = null;
    }

    private TrackEntry Track(TrackEntry entry)
    {
        entry.Completed += RaiseComplete;
        entry.Interrupted += RaiseInterrupt;
        entry.Ended += RaiseEnd;
        entry.Disposed += RaiseDispose;
        _tracks.Add(entry);
        return entry;
    }

    private Action? TakeFollowUp()
    {
        // Clearing the field before the action runs lets that action register a follow-up of its
        // own.
        var then = _then;
        _then = null;
        return then;
    }

    /// <summary>
    /// The follow-up is taken before the listeners run, so a listener that switches state, and
    /// thereby clears _then, can't cancel it.
    /// </summary>
    private void RaiseComplete(TrackEntry entry) => (OnComplete + TakeFollowUp())?.Invoke();

    /// <summary>
    /// Without the flag, an interruption leaves the follow-up waiting for a completion; with it,
    /// whichever comes first uses it up.
    /// </summary>
    private void RaiseInterrupt(TrackEntry entry) => (OnInterrupt + (_followsInterruption ? TakeFollowUp() : null))?.Invoke();

    private void RaiseEnd(TrackEntry entry) => OnEnd?.Invoke();

    private void RaiseDispose(TrackEntry entry) => OnDispose?.Invoke();

    private void RaiseCustomEvent(TrackEntry entry, string name) => CustomEvent?.Invoke();
}
