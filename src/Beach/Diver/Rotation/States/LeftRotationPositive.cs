/*
 * Gives the bend machine a left-facing target of -30 degrees about Z, opposite in sign to
 * RightRotationPositive, reached through State.PerformRotation.
 */
namespace ZideridVelora.Beach.Diver.Rotation.States;

/// <summary>Holds the diver tilted up, facing left.</summary>
internal sealed class LeftRotationPositive : State
{
    private readonly Vector3 _vector = new(0, 0, -30);

    public LeftRotationPositive(Node diverTransform) : base(BendingEnum.LeftRotationPositive, diverTransform, DiverDirection.Left) => RotationVector = _vector;

    public override Task Enter() => PerformRotation(RotationVector);
}
