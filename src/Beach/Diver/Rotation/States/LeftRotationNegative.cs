/*
 * Gives the bend machine a left-facing target of 30 degrees about Z, opposite in sign to
 * RightRotationNegative, reached through State.PerformRotation.
 */
namespace ZideridVelora.Beach.Diver.Rotation.States;

/// <summary>Holds the diver tilted down, facing left.</summary>
internal sealed class LeftRotationNegative : State
{
    private readonly Vector3 _vector = new(0, 0, 30);

    public LeftRotationNegative(Node diverTransform) : base(BendingEnum.LeftRotationNegative, diverTransform, DiverDirection.Left) => RotationVector = _vector;

    public override Task Enter() => PerformRotation(RotationVector);
}
