/*
 * Turns the node each frame toward the velocity of the authored body, or of its own node's body if
 * none is set. At or below _minSpeed the last rotation stays.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Turns its node so that its -x axis points the way a body moves.</summary>
internal sealed class RotateWithDirection : Component
{
    [Authored] internal float _minSpeed = 0.2f;
    [Authored] internal RigidBody? _targetRigidbody;
    [Authored] internal float _rotationSpeed = 100;

    protected override void OnEnable() => _targetRigidbody ??= Node.Get<RigidBody>();

    protected override void OnUpdate()
    {
        if (_targetRigidbody.OrNull()?.Velocity is not { } velocity || velocity.Length() <= _minSpeed)
            return;
        var target = Rotations.Euler(0, 0, velocity.Angle + 180);
        // At a speed of 100, a frame of 0.01 seconds or more reaches the target at once.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target, Scalar.Clamp01(_rotationSpeed * Clock.DeltaTime));
    }
}
