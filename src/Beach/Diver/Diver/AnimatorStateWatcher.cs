namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Hears a character's animator enter and leave its states, once the animator has chosen them for the frame: what a state of
/// the animator would otherwise do itself as it is entered and left.
/// </summary>
internal abstract class AnimatorStateWatcher : Component
{
    [Authored] internal Animator _animator;

    private AnimatorState? _state;

    public Animator Animator => _animator;

    protected override int ExecutionOrder => ClipPlayer.Order + 1;

    protected abstract void OnStateEnter(AnimatorState state);

    protected abstract void OnStateExit(AnimatorState state);

    protected override void OnLateUpdate()
    {
        var now = _animator.State;
        if (now == _state)
            return;
        var left = _state;
        _state = now;
        if (left is not null)
            OnStateExit(left);
        OnStateEnter(now);
    }
}
