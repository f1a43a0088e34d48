namespace ZideridVelora.Common.Flow;

/// <summary>One step of a scene that runs as an ordered list.</summary>
internal abstract class LevelStateBase : Component
{
    public static event Action<LevelStateBase>? OnSStateStarted;

    public static event Action<LevelStateBase>? OnSStateCompleted;

    public event Action<LevelStateBase>? OnStateStarted;

    public event Action<LevelStateBase>? OnStateCompleted;

    public bool IsActiveNow { get; private set; }

    public void StartState()
    {
        IsActiveNow = true;
        StateStartedLogic();
        OnStateStarted?.Invoke(this);
        OnSStateStarted?.Invoke(this);
    }

    /// <summary>Doesn't check <see cref="IsActiveNow"/>: completing a finished step starts the next one again.</summary>
    public void SetCompleteState()
    {
        IsActiveNow = false;
        OnSStateCompleted?.Invoke(this);
        OnStateCompleted?.Invoke(this);
    }

    /// <summary>The step's clean-up, called by the controller as it moves on.</summary>
    public abstract void EndStateLogic();

    protected abstract void StateStartedLogic();
}
