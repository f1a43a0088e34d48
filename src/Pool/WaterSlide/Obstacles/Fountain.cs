/*
 * Holds a racer at the jet while only its picture is raised and lowered. OnTriggerEnter closes the
 * fountain and switches off the racer's collider, movement and new jumps; MovedComponentsWaterUp
 * lifts the picture and gives these back once it has come down. A separate delayed call to
 * DelayActivate opens the fountain again.
 */
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Movement;
using ZideridVelora.Pool.WaterSlide.Sound;

namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>A jet that lifts a racer out of the water for a moment, then rests before it can lift another.</summary>
internal sealed class Fountain : Component, ITriggerListener
{
    public const float ObjectUpTime = 0.25f;
    public const string ActiveAnimationState = "Active";
    public const string DisabledAnimationState = "Disabled";

    [Authored] internal float _height = 0.8f;
    [Authored] internal float _duration = 1.5f;
    [Authored] internal float _deactivateTime = 4;
    [Authored] internal Animator _animator;
    [Authored] internal Node _parent;
    [Authored] internal VisibleSoundPlayer? _soundPlayer;
    private bool _enabled = true;
    private Vector2 _position;
    private Tween? _tween;

    public bool IsReady => _enabled;

    public void OnTriggerEnter(Collider other)
    {
        if (!_enabled || RacerHold.Holdable(other) is not { } movement)
            return;
        var jump = other.Node.Get<Jump>();
        _animator.CrossFade(ActiveAnimationState, 0);
        // Closed at once, so a second racer entering during the hold or the rest is ignored.
        _enabled = false;
        other.Enabled = false;
        other.Node.Position = new(_position, 0);
        movement.DisableMove();
        if (jump is not null)
        {
            ProcessJumpEnabling(jump);
            MovedComponentsWaterUp(movement, jump, other);
        }
        ProcessAnimation(other.Node.Get<IAnimationPlayer>());
        // Counted from the catch: with the defaults the racer is let go after about 1.5 + 0.25 =
        // 1.75 seconds and the fountain is ready after 5.5.
        this.DelayedCall(_duration + _deactivateTime, DelayActivate);
    }

    /// <summary>
    /// Refuses new jumps only; one started during the hold would move the same picture as the
    /// tween.
    /// </summary>
    public void ProcessJumpEnabling(Jump jump) => jump.SetEnableJump(false);

    public void ProcessAnimation(IAnimationPlayer? player)
    {
        player?.PlayAnimation(Animation.FountainReaction);
        player?.PlayDelayedAnimationIfLastNotChanged(Animation.Move, _duration);
    }

    public void MovedComponentsWaterUp(Rigidbody2DVelocityMovement movement, Jump jump, Collider? collider = null)
    {
        var visual = jump.JumpObject;
        // Both are read before SetParent and the lift change them, as they are needed to put the
        // picture back.
        var (home, parent) = (visual.LocalPosition, visual.Parent);
        visual.SetParent(_parent);
        _tween = visual.LocalMoveYTo(_height, ObjectUpTime).OwnedBy(this);
        this.DelayedCall(_duration, () =>
        {
            // The old parent comes back before the descent, because home is a position local to
            // it.
            visual.SetParent(parent);
            _soundPlayer?.StopSound();
            _animator.CrossFade(DisabledAnimationState, 0.1f);
            // Control returns only when the picture is down; an earlier jump would store a raised
            // position as its resting place.
            _tween = visual.LocalMoveTo(home, ObjectUpTime).OwnedBy(this).OnComplete(() =>
            {
                movement.EnableMove();
                collider?.Enabled = true;
                jump.SetEnableJump(true);
            });
        });
    }

    public void DelayActivate()
    {
        _animator.CrossFade(ActiveAnimationState, 0.1f);
        _soundPlayer?.PlaySoundIfVisible();
        _enabled = true;
    }

    protected override void OnStart()
    {
        _animator.CrossFade(ActiveAnimationState, 0);
        _soundPlayer?.PlaySoundIfVisible();
        // Taken once at the start, so racers are set on this spot even if the fountain's node
        // moves later.
        _position = Node.Position2D;
    }

    protected override void OnDestroy() => _tween.KillIfValid();
}
