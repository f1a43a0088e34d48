/*
 * Plays the cat's animations and moves it, on command from FootballCatManager. State comes from
 * the state controller and reads as Idle while none is active. SetAnimations chains states through
 * end callbacks, and MoveTo keeps at most one movement tween alive.
 */
using ZideridVelora.Park.Football.Figures;

namespace ZideridVelora.Park.Football.Crowd;

/// <summary>The cat beside the pitch.</summary>
internal sealed class FootballCat : Component
{
    private const float GettingUpSeconds = 0.5f;

    [Authored] internal SkeletonAnimation skeletonAnimation;
    [Authored] internal CatStateController _stateController;
    [Authored] internal float moveSpeed = 2;
    [Authored] internal List<CatStates> _funAnimations = [CatStates.FunAction1, CatStates.FunAction2];
    private Tween? _moveTween;

    public CatStates State
    {
        get => _stateController.CurrentState?.StateName ?? CatStates.Idle;
        set => _stateController.ActivateState(value);
    }

    public void SetDirection(Direction direction) => skeletonAnimation.Skeleton.ScaleX = (int)direction;

    public void LookAt(Vector2 point) => SetDirection(point.X > Node.Position.X ? Direction.Right : Direction.Left);

    public void SetAnimation(CatStates state)
    {
        if (State != state)
            State = state;
    }

    /// <summary>
    /// The callback also runs when another state cuts this one short, and not at all when
    /// ActivateState returns null.
    /// </summary>
    public void SetAnimation(CatStates state, Action onOver) =>
        _stateController.ActivateState(state)?.SkeletonState.Then(onOver, alsoIfInterrupted: true);

    public void SetAnimations(CatStates[] states, Action? onOver = null)
    {
        // Plays the first state and passes on the rest: [SitEnd, Idle] plays SitEnd, then Idle,
        // then calls onOver; an empty array calls it at once.
        if (states is [var first, .. var rest])
            SetAnimation(first, () => SetAnimations(rest, onOver));
        else
            onOver?.Invoke();
    }

    public void MoveTo(Vector2 point, Action onArrived)
    {
        SetAnimation(CatStates.Walk);
        LookAt(point);
        // Killing the former tween keeps two from pulling at the position.
        TweenUtils.KillIfValid(_moveTween);
        _moveTween = Node.MoveTo(point, moveSpeed).SpeedBased().Eased(Ease.Linear).OwnedBy(this).OnComplete(onArrived);
    }

    public void StopMoving()
    {
        TweenUtils.KillIfValid(_moveTween);
        SetAnimation(CatStates.Idle);
    }

    public void Sit(float seconds, Action? onOver = null)
    {
        SetAnimations([CatStates.SitStart, CatStates.Sit]);
        // The timer counts from the call, so with 4 seconds the cat starts getting up at 3.5.
        CallLater(() => SetAnimations([CatStates.SitEnd, CatStates.Idle], onOver), seconds - GettingUpSeconds, realTime: true);
    }

    public void FunAction() => SetAnimation(Dice.Pick(_funAnimations), () => SetAnimation(CatStates.Idle));

    protected override void OnStart() => skeletonAnimation.StartBlinking();
}
