/*
 * Gives the bend machine a right-facing target of 30 degrees about Z, the same angle as
 * LeftRotationNegative but with the other direction.
 */
namespace ZideridVelora.Beach.Diver.Rotation.States;

/// <summary>Holds the diver tilted up, facing right.</summary>
internal sealed class RightRotationPositive : State
{
    private readonly Vector3 _vector = new(0, 0, 30);

    public RightRotationPositive(Node diverTransform) : base(BendingEnum.RightRotationPositive, diverTransform, DiverDirection.Right) => RotationVector = _vector;

    public override Task Enter() => PerformRotation(RotationVector);
}
