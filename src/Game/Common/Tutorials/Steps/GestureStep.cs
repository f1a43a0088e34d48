namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The settings of a step. They chain, and keep the step's own class.</summary>
internal abstract class GestureStep<TSelf> : TutorialPrimitiveBase where TSelf : GestureStep<TSelf>
{
    public TSelf OnStart(Action callback) => Set(() => onStartCallbacks.Add(callback));

    public TSelf OnComplete(Action callback) => Set(() => onCompleteCallbacks.Add(callback));

    public TSelf OnPause(Action callback) => Set(() => onPauseCallbacks.Add(callback));

    /// <summary>Runs at the end of each loop.</summary>
    public TSelf OnStepComplete(Action callback) => Set(() => onStepCompleteCallbacks.Add(callback));

    public TSelf OnUpdate(Action callback) => Set(() => onUpdateCallbacks.Add(callback));

    public TSelf OnWayPointChange(Action callback) => Set(() => onWaypointChangeCallbacks.Add(callback));

    public TSelf SetDelay(float seconds) => Set(() => delay = seconds);

    public TSelf SetLoops(int count, LoopType type = LoopType.Restart) => Set(() => (loops, loopType) = (count, type));

    /// <summary>Makes the duration a speed, in units a second.</summary>
    public TSelf SetSpeedBase() => Set(() => speedBased = true);

    public TSelf SetEase(Ease value) => Set(() => ease = value);

    public TSelf SetUpdate(bool unscaled) => Set(() => unscaledTime = unscaled);

    protected TSelf Set(Action change)
    {
        change();
        return (TSelf)this;
    }

    /// <summary>Makes the hand a child of a node whenever the step starts.</summary>
    protected TSelf Reparent(Node parent) => OnStart(() => finger.Node.SetParent(parent));
}
