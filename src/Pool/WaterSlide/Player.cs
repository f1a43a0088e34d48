using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.CollectSystem;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.MagnetBonus;
using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>The child's racer: steered by the stick or the arrows, collecting diamonds, with a magnet to switch on.</summary>
internal sealed class Player : Component, ICharacterHolder, IAnimationPlayer
{
    [Authored] internal InputController _inputController;
    [Authored] internal MovementDirectionSetter _movementDirectionSetter;
    [Authored] internal Rigidbody2DVelocityMovement _rigidbody2DVelocityMovement;
    [Authored] internal CharacterHolder _characterHolder;
    [Authored] internal Collector _collector;
    [Authored] internal Jump _jumpController;

    [Authored] internal Magnet Magnet { get; set; }

    public Collector MyCollector => _collector;

    public Rigidbody2DVelocityMovement Movement => _rigidbody2DVelocityMovement;

    public Jump Jump => _jumpController;

    public Character? Character => _characterHolder.Character;

    public void Initialize(IInputSystem inputSystem, IMovementDirectionCalculation calculation)
    {
        _inputController.Initialize(inputSystem);
        _movementDirectionSetter.SetMovementDirectionCalculation(calculation);
    }

    public void Init(Character character, AnimationProvider animationProvider)
    {
        _characterHolder.Init(character, animationProvider);
        _jumpController.OnStart += () => _characterHolder.PlayAnimation(Animation.Jump);
        _jumpController.OnComplete += () => _characterHolder.PlayAnimation(Animation.Move);
    }

    public void Begin()
    {
        _rigidbody2DVelocityMovement.EnableMove();
        _characterHolder.PlayAnimation(Animation.Move);
    }

    public void Stop() => _rigidbody2DVelocityMovement.DisableMove();

    public float PlayAnimation(Animation animation) => _characterHolder.PlayAnimation(animation);

    public void PlayDelayedAnimationIfLastNotChanged(Animation animation, float delay) =>
        _characterHolder.PlayDelayedAnimationIfLastNotChanged(animation, delay);
}
