using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;

using IState = ZideridVelora.Common.Services.Payload.IState;

namespace ZideridVelora.Pool.WaterPistol.Enemy;

/// <summary>A pool character's states, one of each, keyed by type.</summary>
internal sealed class EnemyStateMachine : TypeKeyedStates<IExitableState>
{
    public EnemyStateMachine(PoolCharacter poolCharacter, IThrowable throwable) => Add(
        new Idle(poolCharacter.CharacterAnimator), new Shoot(throwable, poolCharacter, this), new Reveal(poolCharacter, this),
        new Hide(poolCharacter, this), new Tutorial(throwable, poolCharacter));

    public IExitableState? GetCurrentState() => ActiveState;

    /// <summary>Leaves the state, which stays recorded as the active one.</summary>
    public void ExitFromCurrentState() => ActiveState?.Exit();
}

/// <summary>Standing behind cover.</summary>
internal sealed class Idle(CharacterAnimator characterAnimator) : IState
{
    public void Enter() => characterAnimator.SetAnimatorVelocityToZero();

    public void Exit() { }
}

/// <summary>Stepping out to a side drawn at random.</summary>
internal sealed class Reveal(PoolCharacter poolCharacter, EnemyStateMachine stateMachine) : IState
{
    public void Enter() => poolCharacter.PerformMove(poolCharacter.RevealPositionCalc.GetRevealPosition(), stateMachine.Enter<Shoot>);

    public void Exit() { }
}

/// <summary>Throwing, unless the balloon burst in the hand on the way out; then a cheer and back to cover.</summary>
internal sealed class Shoot(IThrowable throwableBalloon, PoolCharacter poolCharacter, EnemyStateMachine stateMachine) : IState
{
    public const float TimeOffsetForThrow = 0.85f;
    public const float DelayForAnimaExit = 0.6f;

    public void Enter()
    {
        if (!throwableBalloon.IsActive)
            stateMachine.Enter<Hide>();
        else
            poolCharacter.RunThrow(Throw());
    }

    public void Exit() { }

    private IEnumerator Throw()
    {
        yield return Wait.Seconds(poolCharacter.CharacterAnimator.PlayThrowAnimation() - TimeOffsetForThrow);
        throwableBalloon.Throw(ThrowType.Normal, poolCharacter.CurrentPosition);
        yield return Wait.Seconds(poolCharacter.CharacterAnimator.RandomJoy());
        yield return Wait.Seconds(DelayForAnimaExit);
        stateMachine.Enter<Hide>();
    }
}

/// <summary>Stepping back by the side it came out, then standing again with the balloon in hand unless it is still flying.</summary>
internal sealed class Hide(PoolCharacter poolCharacter, EnemyStateMachine stateMachine) : IState
{
    private readonly RevealPositionCalc _revealPositionCalc = poolCharacter.RevealPositionCalc;

    public void Enter() => poolCharacter.PerformMove(_revealPositionCalc.GetHidePosition(), () =>
    {
        stateMachine.Enter<Idle>();
        poolCharacter.SetThrowableToItemHolder();
    });

    public void Exit() { }
}

/// <summary>The tutorial's attack: out to the given side, then the balloon held still or thrown, and waiting for the tutorial.</summary>
internal sealed class Tutorial(IThrowable throwable, PoolCharacter poolCharacter) : IPaylodedState<TutorialData>
{
    public const float TimeOffsetForThrow = 0.85f;

    private readonly RevealPositionCalc _revealPositionCalc = poolCharacter.RevealPositionCalc;

    public void Enter(TutorialData payload)
    {
        throwable.Enable(true);
        poolCharacter.SetThrowableToItemHolder();
        poolCharacter.PerformMove(_revealPositionCalc.GetRevealPositionForTutorial(payload.RevealSide), () => poolCharacter.RunThrow(Throw(payload)));
    }

    public void Exit() { }

    private IEnumerator Throw(TutorialData payload)
    {
        yield return Wait.Seconds(poolCharacter.CharacterAnimator.PlayThrowAnimation() - TimeOffsetForThrow);
        throwable.Throw(payload.ThrowType, PositionType.Tutorial);
    }
}
