/*
 * Chains press, slide and release into one sequence, and switches the hand's clips to match.
 * PathStep supplies the slide, and FingerUtils the lengths of the other two parts.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand presses, slides along a path and lets go. Its start callbacks run at the press and again at the slide.</summary>
internal sealed class DragNDrop(IEnumerable<Vector3> wayPoints, float seconds, PathType type = PathType.Linear)
    : PathStep<DragNDrop>(wayPoints, seconds, type)
{
    public DragNDrop(Vector3 from, Vector3 to, float seconds, PathType type = PathType.Linear) : this([from, to], seconds, type) { }

    public DragNDrop(Node from, Node to, float seconds, PathType type = PathType.Linear) : this([from, to], seconds, type) { }

    public DragNDrop(IEnumerable<Node> path, float seconds, PathType type = PathType.Linear)
        : this(path.Select(node => node.Position), seconds, type) { }

    public DragNDrop(IEnumerable<Vector2> path, float seconds, PathType type = PathType.Linear)
        : this(path.Select(point => point.WithZ(0)), seconds, type) { }

    public override void Pause()
    {
        base.Pause();
        tween?.Pause();
    }

    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: false);

    /// <summary>
    /// Ease and speed apply to the slide alone, loops and time scale to the whole. With both tap
    /// clips at 0.45 s, a slide of 1 s makes a loop of 1.9 s. Each loop sets the press clip again,
    /// since LetGo has left the hand in Idle. KillAndClear completes a sequence, so the completion
    /// callbacks also run when it ends this one early.
    /// </summary>
    protected override Tween CreateTweens() => Tween.Sequence()
        .Append(Tween.To(0, 1, FingerUtils.TAP_DOWN_ANIM_LENGTH, _ => { }).OnStart(Started))
        .Append(CreatePath().Eased(ease).SpeedBased(speedBased).OnStart(Started).OnComplete(LetGo))
        .AppendInterval(FingerUtils.TAP_UP_ANIM_LENGTH)
        .Looped(loops, loopType).Unscaled(unscaledTime)
        .OnPause(() => StartCallbacks(onPauseCallbacks))
        .OnUpdate(() => StartCallbacks(onUpdateCallbacks))
        .OnLoop(DefineAnimation)
        .OnLoop(() => StartCallbacks(onStepCompleteCallbacks))
        .OnComplete(() => StartCallbacks(onCompleteCallbacks));

    private void Started() => StartCallbacks(onStartCallbacks);

    private void LetGo() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false);
}
