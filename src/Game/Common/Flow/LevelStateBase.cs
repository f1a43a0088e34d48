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

    /// <summary>
    /// Told by a step before it that it may start at any moment now, so that what its first frame shows can be made ready
    /// meanwhile, as the shot that it cuts to. Nothing by default.
    /// </summary>
    public virtual void ComesNext() { }

    /// <summary>Told that it no longer comes next, after <see cref="ComesNext"/>: what it had made ready may go.</summary>
    public virtual void NoLongerNext() { }

    /// <summary>The step's clean-up, called by the controller as it moves on.</summary>
    public abstract void EndStateLogic();

    protected abstract void StateStartedLogic();
}
