namespace ZideridVelora.Beach.Cafe.States;

/// <summary>One step of the drink, from the client's arrival to the last sip.</summary>
internal abstract class BaseCafeState : Component
{
    static BaseCafeState() => GameLoop.WasReset += () => OnStateCompleted = null;

    public static event Action<BaseCafeState>? OnStateCompleted;

    public void StartState() => StateStartedLogic();

    public void SetCompleteState() => OnStateCompleted?.Invoke(this);

    public abstract void StateStartedLogic();

    /// <summary>Cuts the step short; the chain still waits for it to complete.</summary>
    public abstract void SkipStateLogic();

    /// <summary>Tidies up once the step has completed.</summary>
    public abstract void EndState();
}
