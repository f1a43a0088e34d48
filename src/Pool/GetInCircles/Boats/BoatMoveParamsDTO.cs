using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>What the boat hands its move handler: the body, what pushes it, and the template's speeds and forces.</summary>
internal sealed record BoatMoveParamsDTO(
    PushableElement PushableElement,
    RigidBody RigidBody,
    float VerticalForceAcceleration,
    float YMoveDragCoefficient,
    float VerticalMoveSpeed,
    float HorizontalForceAcceleration,
    float BacklogAdditionalSpeed,
    float HorizontalMoveSpeed);
