/*
 * Play shows an endlessly looping tap and remembers the target and the follow flag, so that
 * Replay, through ResetFinger, can show it again while the target is alive. A press anywhere
 * counts as the player's action.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.Tutorials;

/// <summary>Taps on a target; when following, it finds the target again after each idle spell.</summary>
internal sealed class FingerTap : IdleHint
{
    private bool _shouldFollowTarget;
    private Node? _target;

    protected override bool HasPlayerActed => HasBeenTouched();

    protected override bool IsWatching => _shouldFollowTarget && _target.IsAlive();

    public static bool HasBeenTouched() => Hints.IsPlayerPressing;

    public void Play(Node target, bool shouldFollowTarget = false)
    {
        ResetTimer();
        (_target, _shouldFollowTarget) = (target, shouldFollowTarget);
        Show(new Tap(target).SetLoops(Tween.Endless));
    }

    public override void Stop()
    {
        // The target is kept, so ResetFinger can still show the tap after a stop, but without
        // following.
        _shouldFollowTarget = false;
        base.Stop();
    }

    public void ResetFinger()
    {
        if (_target.IsAlive())
            Play(_target, _shouldFollowTarget);
    }

    protected override void Replay() => ResetFinger();
}
