namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>One step of the barbecue. It runs from its opening until it reports itself complete, once.</summary>
internal abstract class BaseBBQState : Component
{
    /// <summary>Raised with the state itself; the controller moves on.</summary>
    public event Action<BaseBBQState>? OnStateCompleted;

    public void StartState() => StateStartedLogic();

    public void SetCompleteState() => OnStateCompleted?.Invoke(this);

    /// <summary>Tidies up once the state has completed.</summary>
    public abstract void EndState();

    public abstract void StateStartedLogic();

    /// <summary>Completes the state at once.</summary>
    public virtual void SkipState() => SetCompleteState();
}

/// <summary>Re-aims itself for the instrument that the player chose.</summary>
internal interface IWaitToToolSelect
{
    void OnToolSelect(BBQType type);
}
