/*
 * Faces the figure right when the tapped point has a larger X than its own, and otherwise left,
 * following ClickPoint.OnClick while enabled.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Turns a figure towards the spot that was tapped.</summary>
internal sealed class CoconutCharacter : Component
{
    [Authored] internal CharacterMovement _characterMovement;

    public void ChangeRotation(Vector3 point) => _characterMovement.RefreshRotationLookAt(point.X > Node.Position.X);

    protected override void OnEnable() => ClickPoint.OnClick += ChangeRotation;

    protected override void OnDisable() => ClickPoint.OnClick -= ChangeRotation;
}
