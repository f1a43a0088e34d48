/*
 * Gives each step of cake making the same life: it is handed its hints, started, and later
 * announces that it is complete. Subclasses supply the work, while listeners follow along through
 * events.
 */
namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Something that shows the kitchen's hints.</summary>
internal interface ITutorialUser
{
    void InitTutorial(TutorialService tutorial);
}

/// <summary>One step in the making of a cake.</summary>
internal abstract class BaseCreatorCakeState : Component, ITutorialUser
{
    private TutorialService? _tutorial;

    /// <summary>
    /// Static events outlive the steps, so a reset drops their listeners.
    /// </summary>
    static BaseCreatorCakeState() => GameLoop.WasReset += () => (OnStateStarted, OnStateCompleted) = (null, null);

    public static event Action<BaseCreatorCakeState>? OnStateStarted;

    public static event Action<BaseCreatorCakeState>? OnStateCompleted;

    public event Action<BaseCreatorCakeState>? OnLocalStateStarted;

    protected TutorialService Tutorial => _tutorial ?? throw new InvalidOperationException($"{this} was given no tutorial service.");

    public void InitTutorial(TutorialService tutorial) => _tutorial = tutorial;

    /// <summary>
    /// The step's own logic runs first, so listeners meet a step that is already set up.
    /// </summary>
    public void StartState()
    {
        StateStartedLogic();
        OnStateStarted?.Invoke(this);
        OnLocalStateStarted?.Invoke(this);
    }

    /// <summary>
    /// Only announces completion; ending or hiding the step is left to the caller or a listener.
    /// </summary>
    public void SetCompleteState() => OnStateCompleted?.Invoke(this);

    public virtual void EndState() { }

    /// <summary>Runs before <see cref="EndState"/> when the step is cut short.</summary>
    public virtual void SkipState() { }

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    protected abstract void StateStartedLogic();
}
