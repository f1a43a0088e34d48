namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Tells the diver's connection which state of the character's animator has been entered and left, by the hash of its name.</summary>
internal sealed class DiverAnimatorStateReporter : AnimatorStateWatcher
{
    private AnimDiverConnection? _animDiverConnection;

    /// <summary>The same for the same name in every run, unlike a string's own hash.</summary>
    public static int HashOf(string stateName)
    {
        var hash = unchecked((int)2166136261);
        foreach (var letter in stateName)
            hash = unchecked((hash ^ letter) * 16777619);
        return hash;
    }

    protected override void OnStateEnter(AnimatorState state) => Connection?.HandleEnterFromStateReporter(HashOf(state.Name));

    protected override void OnStateExit(AnimatorState state) => Connection?.HandleExitFromStateReporter(HashOf(state.Name));

    private AnimDiverConnection? Connection => _animDiverConnection ??= Node.Get<AnimDiverConnection>();
}
