namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Tells the diver's connection which state of the character's animator has been entered and left, by the hash of its name.</summary>
internal sealed class DiverAnimatorStateReporter : Component
{
    [Authored] internal Animator _animator;

    private AnimDiverConnection? _animDiverConnection;
    private AnimatorState? _state;

    protected override int ExecutionOrder => ClipPlayer.Order + 1;

    /// <summary>The same for the same name in every run, unlike a string's own hash.</summary>
    public static int HashOf(string stateName)
    {
        var hash = unchecked((int)2166136261);
        foreach (var letter in stateName)
            hash = unchecked((hash ^ letter) * 16777619);
        return hash;
    }

    protected override void OnLateUpdate()
    {
        var now = _animator.State;
        if (now == _state)
            return;
        var left = _state;
        _state = now;
        var connection = _animDiverConnection ??= Node.Get<AnimDiverConnection>();
        if (left is not null)
            connection?.HandleExitFromStateReporter(HashOf(left.Name));
        connection?.HandleEnterFromStateReporter(HashOf(now.Name));
    }
}
