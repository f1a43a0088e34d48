using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Opponent;

/// <summary>Switches one of the opponent's colliders on while a ball that it will return is in its zone.</summary>
internal sealed class EnemyColliderEnabler : Component
{
    [Authored] internal EnemyTriggerZone _triggerZone;
    [Authored] internal Collider _boxCollider2D;

    protected override void OnEnable()
    {
        _triggerZone.OnEnter += Switch;
        _triggerZone.OnExit += Switch;
    }

    protected override void OnDisable()
    {
        _triggerZone.OnEnter -= Switch;
        _triggerZone.OnExit -= Switch;
    }

    private void Switch(bool enabled) => _boxCollider2D.Enabled = enabled;
}
