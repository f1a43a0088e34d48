/*
 * Gathers a racer's parts behind one component and passes calls on to them: Begin and Stop go to
 * the movement, animations to the character holder. As it is an IAnimationPlayer, obstacles that
 * look one up on the racer's node reach the character through it. Init must come before Begin,
 * since it gives the holder its character.
 */
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>What the child's racer and the rival share: the movement, the jump, and the character on the ring.</summary>
internal abstract class Racer : Component, ICharacterHolder, IAnimationPlayer
{
    [Authored] internal InputController _inputController;
    [Authored] internal MovementDirectionSetter _movementDirectionSetter;
    [Authored] internal Rigidbody2DVelocityMovement _rigidbody2DVelocityMovement;
    [Authored] internal CharacterHolder _characterHolder;
    [Authored] internal Jump _jumpController;

    public Rigidbody2DVelocityMovement Movement => _rigidbody2DVelocityMovement;

    public Jump JumpController => _jumpController;

    public Character? Character => _characterHolder.Character;

    /// <summary>Puts the character on the ring; it jumps and lands with the racer's jump.</summary>
    public void Init(Character character, AnimationProvider animationProvider)
    {
        _characterHolder.Init(character, animationProvider);
        // These handlers are not taken off again, so call Init once per racer; a second call would
        // play each animation twice.
        _jumpController.OnStart += () => _characterHolder.PlayAnimation(Animation.Jump);
        _jumpController.OnComplete += () => _characterHolder.PlayAnimation(Animation.Move);
    }

    public void Begin()
    {
        _rigidbody2DVelocityMovement.EnableMove();
        _characterHolder.PlayAnimation(Animation.Move);
    }

    /// <summary>
    /// Takes away movement only; the current animation is left as it is.
    /// </summary>
    public void Stop() => _rigidbody2DVelocityMovement.DisableMove();

    public float PlayAnimation(Animation animation) => _characterHolder.PlayAnimation(animation);

    public void PlayDelayedAnimationIfLastNotChanged(Animation animation, float delay) =>
        _characterHolder.PlayDelayedAnimationIfLastNotChanged(animation, delay);
}
