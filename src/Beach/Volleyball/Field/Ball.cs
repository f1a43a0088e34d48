using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>A plain ball that can be thrown onto a target point.</summary>
internal sealed class Ball : Component
{
    private RigidBody _body;

    public void JumpTo(BallPosition position, float angle)
    {
        _body.Velocity = Vector2.Zero;
        _body.JumpTo(position.Node.Position2D, angle);
    }

    public void HitBall()
    {
    }

    protected override void OnCreate() => _body = Node.Require<RigidBody>();
}
