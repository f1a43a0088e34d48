/*
 * Gives the bend machine a right-facing target of -30 degrees about Z, the same angle as
 * LeftRotationPositive but with the other direction.
 */
namespace ZideridVelora.Beach.Diver.Rotation.States;

/// <summary>Holds the diver tilted down, facing right.</summary>
internal sealed class RightRotationNegative : State
{
    private readonly Vector3 _vector = new(0, 0, -30);

    public RightRotationNegative(Node diverTransform) : base(BendingEnum.RightRotationNegative, diverTransform, DiverDirection.Right) => RotationVector = _vector;

    public override Task Enter() => PerformRotation(RotationVector);
}
