/*
 * Adds the same force on each Move, worked out once in InitMove from the spawn direction and mass
 * times speed; the base class applies drag afterwards.
 */
namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>A circle that drifts straight along its spawn direction.</summary>
internal sealed class LinearMoveCircle : EnemyCircle
{
    private Vector2 _moveForce;

    protected override void InitMove(Vector2 direction) => _moveForce = direction * MassIndependentSpeed;

    protected override void Move(float timeAlign) => Body.AddForce(_moveForce);

    protected override void OnAwakeCustom() { }

    protected override void OnEnableCustom() { }

    protected override void OnDisableCustom() { }
}
