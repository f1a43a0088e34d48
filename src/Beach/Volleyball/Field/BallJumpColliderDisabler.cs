using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>Switches a collider off from a point until the ball is back in a server's hand.</summary>
internal sealed class BallJumpColliderDisabler : Component
{
    [Authored] internal Collider _collider2D;

    public void DisableCollider(Vector2 position) => _collider2D.Enabled = false;

    protected override void OnEnable() => VolleyBallController.OnRestart += Switch;

    protected override void OnDisable() => VolleyBallController.OnRestart -= Switch;

    private void Switch(bool restart) => _collider2D.Enabled = !restart;
}
