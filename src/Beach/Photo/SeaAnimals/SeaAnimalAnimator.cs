namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>What a sea animal's animation is doing, as far as the game asks.</summary>
internal enum AnimatorState
{
    None = 0,
    Move = 1,
    Jump = 2,
    Scared = 3,
    Idle = 4,
}

/// <summary>The animation of another sea animal: it idles, and plays scared when tapped.</summary>
internal sealed class SeaAnimalAnimator : Component, IAnimationStateReader
{
    public const string Scared = "Scared";
    public const string IdleState = "idle";
    public const string ScaredState = "scared";

    [Authored] internal Engine.Animation.Animator _animator;

    public event Action<AnimatorState>? StateEntered;

    public event Action<AnimatorState>? StateExited;

    /// <summary>The state last entered.</summary>
    public AnimatorState State { get; private set; }

    public void PlayScared() => _animator.SetTrigger(Scared);

    public void EnteredState(string state)
    {
        State = StateFor(state);
        StateEntered?.Invoke(State);
    }

    public void ExitedState(string state) => StateExited?.Invoke(StateFor(state));

    public static AnimatorState StateFor(string state) => state switch
    {
        IdleState => AnimatorState.Idle,
        ScaredState => AnimatorState.Scared,
        _ => AnimatorState.None,
    };
}
