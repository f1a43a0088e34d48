/*
 * Answers each kick of the ball by moving an idle emitter from a fixed pool to the ball and
 * playing it.
 */
namespace ZideridVelora.Park.Football.Pitch;

/// <summary>Shows a burst where the ball is kicked.</summary>
internal sealed class KickBallEffector : Component
{
    [Authored] internal Ball ball;
    [Authored] internal List<ParticleEmitter> kickBallEffects = [];

    protected override void OnEnable() => ball.OnIsKick += Burst;

    protected override void OnDisable() => ball.OnIsKick -= Burst;

    private void Burst()
    {
        // When every emitter is busy, the kick goes without a burst.
        if (kickBallEffects.Find(effect => !effect.IsPlaying) is not { } free)
            return;
        free.Node.Position2D = ball.Node.Position2D;
        free.Play();
    }
}
