/*
 * Runs a particle emitter and the tween that moves it as a pair, both switched by Play.
 */
namespace ZideridVelora.Characters.Diving;

/// <summary>Stars that sweep to and fro across the diver's dressing room.</summary>
internal sealed class StarBurst : Component
{
    private const float LeftX = -3.57f;
    private const float SweepSeconds = 2;

    [Authored] internal ParticleEmitter _particleSystem;
    private Tween? _moveTween;

    public void Play(bool play)
    {
        if (!play)
        {
            _moveTween?.Kill();
            _particleSystem.Stop();
        }
        else if (_moveTween is not { IsActive: true })
        {
            // Reached only when no sweep is active, so repeated Play(true) calls neither stack
            // tweens nor restart the stars.
            _moveTween = _particleSystem.Node.MoveXTo(LeftX, SweepSeconds).Yoyo().OwnedBy(this);
            _particleSystem.Play();
        }
    }
}
