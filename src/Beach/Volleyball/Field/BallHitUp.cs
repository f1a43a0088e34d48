using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>Flashes the hit effect where the ball comes through.</summary>
internal sealed class BallHitUp : Component, ITriggerListener
{
    [Authored] internal bool _isTrigger = true;

    public void OnTriggerEnter(Collider other)
    {
        if (_isTrigger && other.Node.Get<VolleyBallObject>() is { } ball)
            ball.CreateHitGfx();
    }
}
