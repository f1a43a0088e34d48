/*
 * Loops a punch of the node's scale together with a bubble emitter, both started and stopped as a
 * pair.
 */
namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>The hub of a turning body, which squeezes and bubbles while it turns.</summary>
internal sealed class BubbleDecoration : Component
{
    private const int Vibrato = 10;
    private const float Elasticity = 1;

    [Authored] internal Vector2 _punch = new(0.1f, 0.1f);
    [Authored] internal float _duration = 0.6f;
    [Authored] internal ParticleEmitter? _bubbles;

    private Tween? _squeezing;

    public bool IsSqueezing => _squeezing is { IsActive: true };

    public void StartSqueeze()
    {
        _bubbles?.Play();
        // Ends the earlier loop before its reference is overwritten, so repeated starts do not
        // leave two tweens on one scale.
        _squeezing?.Kill();
        _squeezing = Node.PunchScale(new(_punch, 0), _duration, Vibrato, Elasticity).Looped().OwnedBy(this);
    }

    public void StopSqueeze()
    {
        _bubbles?.Stop();
        _squeezing?.Kill();
        _squeezing = null;
    }
}
