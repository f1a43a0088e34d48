/*
 * Passes one input source to the movement, which reads its direction, and forwards that source's
 * jump events to Jump.
 */
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide.InputSystem;

/// <summary>Turns an input source into the racer's steering and jumps.</summary>
internal sealed class InputController : Component
{
    [Authored] internal Rigidbody2DVelocityMovement _rigidbody2DVelocityMovement;
    [Authored] internal Jump _jump;
    private IInputSystem? _inputSystem;

    public void Initialize(IInputSystem inputSystem)
    {
        // Dropping the former source first keeps it from triggering jumps, and keeps the same
        // source from being attached twice.
        if (_inputSystem is not null)
            _inputSystem.OnJump -= Jumped;
        _inputSystem = inputSystem;
        _rigidbody2DVelocityMovement.Initialize(inputSystem);
        inputSystem.OnJump += Jumped;
    }

    protected override void OnDestroy()
    {
        if (_inputSystem is not null)
            _inputSystem.OnJump -= Jumped;
    }

    private void Jumped()
    {
        // ActivateJump would restart a running jump and take the lifted position as the picture's
        // resting place.
        if (!_jump.IsJumping)
            _jump.ActivateJump();
    }
}
