namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>A step of the kite creator. The controller starts it, and moves on when it reports itself complete.</summary>
internal abstract class BaseCreateFlysnakeState : Component
{
    static BaseCreateFlysnakeState() => GameLoop.WasReset += () => OnStateCompleted = null;

    public static event Action<BaseCreateFlysnakeState>? OnStateCompleted;

    public abstract void EndState();

    public abstract void StateStartedLogic();

    public void StartState() => StateStartedLogic();

    public void SetCompleteState() => OnStateCompleted?.Invoke(this);
}
