/*
 * Eases the diver back to zero angles; its direction None keeps the bend machine from mirroring on
 * the way in or out.
 */
namespace ZideridVelora.Beach.Diver.Rotation.States;

/// <summary>Holds the diver level.</summary>
internal sealed class ZeroRotation : State
{
    private readonly Vector3 _vector = new(0, 0, 0);

    public ZeroRotation(Node diverTransform) : base(BendingEnum.ZeroRotation, diverTransform, DiverDirection.None) => RotationVector = _vector;

    public override Task Enter() => PerformRotation(RotationVector);
}
