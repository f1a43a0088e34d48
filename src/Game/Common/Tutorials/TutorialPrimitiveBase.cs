/*
 * Runs one step of a finger hint. SetFinger must come first; Play then shows the hand, lets the
 * subclass pose it in DefineAnimation and takes the timing tween from CreateTweens. A tween that
 * the subclass passes through tParams gets the step's settings and runs the callback lists as it
 * starts, updates, loops and completes. Complete ends the step early and runs the completion
 * callbacks itself.
 */
namespace ZideridVelora.Common.Tutorials;

/// <summary>One step of a hint: it poses the hand, and a tween times it and calls back.</summary>
internal abstract class TutorialPrimitiveBase
{
    public List<Action> onStartCallbacks { get; } = [];
    public List<Action> onCompleteCallbacks { get; } = [];
    public List<Action> onStepCompleteCallbacks { get; } = [];
    public List<Action> onPauseCallbacks { get; } = [];
    public List<Action> onUpdateCallbacks { get; } = [];
    public List<Action> onWaypointChangeCallbacks { get; } = [];

    protected int loops { get; set; } = 1;
    protected LoopType loopType { get; set; }
    protected float duration { get; set; } = 1;
    protected float delay { get; set; }
    protected Ease ease { get; set; } = Ease.Linear;
    protected bool speedBased { get; set; }
    protected bool unscaledTime { get; set; }
    protected Tween? tween { get; private set; }

    protected Finger finger
    {
        get => field ?? throw new InvalidOperationException("A step gets its hand from the tutorial that it is part of.");
        private set;
    }

    public void SetFinger(Finger hand) => finger = hand;

    /// <summary>Plays the step from its start, also when it is running.</summary>
    public void Play()
    {
        // Comes before the check below, so that the old tween is stopped even when the hand is
        // gone.
        tween?.Kill();
        if (finger.IsDestroyed)
            return;
        finger.Show();
        // The hand must run on the same clock as the tween, or pose and timing drift apart when
        // game time is slowed or stopped.
        finger.skeleton.UsesRealTime = unscaledTime;
        DefineAnimation();
        tween = CreateTweens().OwnedBy(finger);
    }

    public void Kill() => FingerUtils.KillAndClear(tween);

    public virtual void Pause() => finger.Pause();

    public void Complete()
    {
        // Killed before the callbacks, because one of them may call Play: the other way round,
        // this would kill the new tween.
        tween?.Kill();
        StartCallbacks(onCompleteCallbacks);
    }

    protected static void StartCallbacks(List<Action> callbacks)
    {
        // By index, because a callback may add another.
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i]();
    }

    protected abstract void DefineAnimation();

    protected abstract Tween CreateTweens();

    /// <summary>Gives a tween the step's settings and callbacks.</summary>
    protected Tween tParams(Tween target) => target
        .Looped(loops, loopType).Eased(ease).Unscaled(unscaledTime).Delayed(delay).SpeedBased(speedBased)
        .OnStart(() => StartCallbacks(onStartCallbacks))
        .OnUpdate(() => StartCallbacks(onUpdateCallbacks))
        .OnLoop(() => StartCallbacks(onStepCompleteCallbacks))
        .OnComplete(() => StartCallbacks(onCompleteCallbacks));
}
