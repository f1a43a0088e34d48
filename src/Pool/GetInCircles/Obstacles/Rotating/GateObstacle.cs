/*
 * Sets a hinged body to a random angle on Init and leaves its turning to physics. RotationParts
 * handles the shadow, the resizer and the bars as one set, and gets ResetMassCenter as a callback
 * when they are enabled and disabled.
 */
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>A gate on a hinge with no motor: only what runs into it turns it. Its bars can be shot off.</summary>
internal sealed class GateObstacle : Obstacle
{
    [Authored] internal RigidBody _rigidbody;
    [Authored] internal RotationFollower? _shadowRotator;
    [Authored] internal PerspectiveRotationResizer? _rotationResizer;
    [Authored] internal List<DamageableElement> _gateElements = [];

    private Vector2 _centerOfMass;

    public override void Init() => _rigidbody.Angle = RandomExtensions.rotationInFloat;

    public override void Terminate()
    {
        _rigidbody.AngularVelocity = 0;
        // A static body is not moved by collisions, so nothing that runs into the gate turns it
        // after this.
        _rigidbody.Kind = BodyKind.Static;
    }

    public override void ResetBehavior()
    {
        ResetMassCenter();
        foreach (var element in _gateElements)
            element.ResetHealth();
    }

    /// <summary>
    /// Sets the centre of mass explicitly to the stored zero point, so that the balance does not
    /// depend on which bars are left.
    /// </summary>
    public void ResetMassCenter() => _rigidbody.CenterOfMass = _centerOfMass;

    protected override void OnAwakeCustom()
    {
        _centerOfMass = Vector2.Zero;
        RotationParts.Init(_shadowRotator, _rotationResizer, _rigidbody, _gateElements);
        ResetMassCenter();
    }

    protected override void OnEnableCustom() => RotationParts.Enable(_shadowRotator, _rotationResizer, _gateElements, ResetMassCenter);

    protected override void OnDisableCustom() => RotationParts.Disable(_shadowRotator, _rotationResizer, _gateElements, ResetMassCenter);
}
