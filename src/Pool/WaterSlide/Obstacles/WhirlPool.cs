/*
 * Holds a racer that enters the trigger for _duration seconds. RacerHold.Holdable first turns away
 * one that is in the air or already held; then steering and jumping are switched off while
 * separate routines flip the racer and pull its body to the centre. A delayed call undoes the
 * hold, stopping the pull before movement is given back.
 */
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.FlipSystem;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Sound;

namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>A swirl that sucks a racer in, spins it round and lets it go after a while.</summary>
internal sealed class WhirlPool : Component, ITriggerListener
{
    private const float Tiny = 0.00001f;

    [Authored] internal float _duration = 2;
    [Authored] internal int _flipsCount = 3;
    [Authored] internal float _flipsDelay = 0.5f;
    [Authored] internal ParticleEmitter? _particle;
    [Authored] internal VisibleSoundPlayer? _soundPlayer;
    /// <summary>
    /// The running pull for each body, keyed by its hash code, so several racers can be held at
    /// once.
    /// </summary>
    private readonly Dictionary<int, Routine> _objectSuctions = [];

    public void OnTriggerEnter(Collider other)
    {
        if (RacerHold.Holdable(other) is not { } movement)
            return;
        var jump = other.Node.Get<Jump>();
        if (jump is not null)
            ProcessJump(jump);
        if (other.Node.Get<IFlippable>() is { } flippable)
            ProcessFlips(flippable);
        ProcessAnimation(other.Node.Get<IAnimationPlayer>());
        movement.DisableMove();
        var body = movement.Rigidbody2D;
        StartObjectSuction(body);
        _particle?.Play();
        this.DelayedCall(_duration, () =>
        {
            StopObjectSuction(body);
            movement.EnableMove();
            jump?.SetEnableJump(true);
        });
    }

    public void ProcessJump(Jump jump) => jump.SetEnableJump(false);

    public void ProcessFlips(IFlippable flippable) => StartRoutine(Flips(flippable));

    public void ProcessAnimation(IAnimationPlayer? player)
    {
        player?.PlayAnimation(Animation.WhirlpoolReaction);
        player?.PlayDelayedAnimationIfLastNotChanged(Animation.Move, _duration);
    }

    public void StartObjectSuction(RigidBody body)
    {
        // Ends a pull already running on this body, which would otherwise lose its entry and could
        // not be stopped.
        StopObjectSuction(body);
        _objectSuctions[body.GetHashCode()] = StartRoutine(Pull(body));
    }

    public void StopObjectSuction(RigidBody body)
    {
        if (_objectSuctions.Remove(body.GetHashCode(), out var routine))
            StopRoutine(routine);
    }

    /// <summary>
    /// With the defaults the flips come at 0, 0.5 and 1 second, inside the 2 second hold.
    /// </summary>
    private IEnumerator Flips(IFlippable flippable)
    {
        for (var i = 0; i < _flipsCount; i++)
        {
            flippable.Flip();
            _soundPlayer?.PlaySoundIfVisible();
            yield return Wait.Seconds(_flipsDelay);
        }
    }

    private IEnumerator Pull(RigidBody body)
    {
        // The loop has no end of its own; StopObjectSuction ends it.
        while (true)
        {
            var to = Node.Position2D - body.Position;
            // At the centre there is no direction to normalize, so the body rests there.
            body.Velocity = to.Length() < Tiny ? Vector2.Zero : Vector2.Normalize(to) * _duration;
            yield return Wait.PhysicsStep;
        }
    }
}
