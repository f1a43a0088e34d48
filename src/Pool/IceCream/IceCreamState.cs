namespace ZideridVelora.Pool.IceCream;

/// <summary>One step of the ice-cream kitchen. It ends its own work by calling <see cref="SetCompleteState"/>.</summary>
internal abstract class IceCreamState : Component
{
    static IceCreamState() => GameLoop.WasReset += () => OnStateCompleted = null;

    public static event Action<IceCreamState>? OnStateCompleted;

    public void StartState() => StateStartedLogic();

    public virtual void SetCompleteState() => OnStateCompleted?.Invoke(this);

    /// <summary>The state's clean-up, once it has completed.</summary>
    public abstract void EndState();

    public abstract void StateStartedLogic();
}
