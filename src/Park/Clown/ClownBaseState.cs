/*
 * Lets an act report its own end through one static event shared by all acts: SetFinalState passes
 * the act itself, and SkipState by default does only that, without calling EndState.
 */
namespace ZideridVelora.Park.Clown;

/// <summary>An act of the show.</summary>
internal abstract class ClownBaseState : Component
{
    public static event Action<ClownBaseState>? OnStateCompleted;

    public void StartState() => StateStartingLogic();

    public abstract void EndState();

    public virtual void SkipState() => SetFinalState();

    protected abstract void StateStartingLogic();

    protected void SetFinalState() => OnStateCompleted?.Invoke(this);
}
