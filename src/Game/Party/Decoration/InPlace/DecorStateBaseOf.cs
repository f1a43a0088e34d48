namespace ZideridVelora.Party.Decoration.InPlace;

/// <summary>
/// A decoration state that is told apart by a kind of its own. Each kind of <typeparamref name="T"/> shares one completion
/// event, so that whoever runs such states hears all of them without knowing the classes.
/// </summary>
internal abstract class DecorStateBase<T> : Component where T : struct, Enum
{
    [Authored] internal T _invitationDecorType;

    public static event Action<DecorStateBase<T>>? OnStateCompleted;

    public T DecorType => _invitationDecorType;

    public void StartState() => StateStartedLogic();

    public void SetCompleteState() => OnStateCompleted?.Invoke(this);

    public abstract void EndStateLogic();

    /// <summary>Brings the state to its end at once, as though the player had done what it asks.</summary>
    public abstract void SetForceCompleteImmediate();

    protected abstract void StateStartedLogic();
}
