/*
 * Animate starts two tweens that carry the emitters round the same four corners, beginning at
 * opposite ones, so they stay half the corners apart. Run builds the corner order and the looping,
 * while Lap decides in which space the emitter moves and can be overridden. StopParticles ends
 * both tweens and emitters, and is safe to call before any lap has run.
 */
namespace ZideridVelora.Common.Feedback;

/// <summary>Two emitters that chase each other round a rectangle.</summary>
internal class ParticleFromRect : Component
{
    [Authored] internal RectNode rectTransform;
    [Authored] internal ParticleEmitter particle1;
    [Authored] internal ParticleEmitter particle2;
    [Authored] internal float duration = 2;
    [Authored] internal int loops = 1;
    private Tween? _firstParticleTween;
    private Tween? _secondParticleTween;

    public void Animate()
    {
        // A repeated call would otherwise leave the earlier tweens moving the same emitters.
        StopParticles();
        _firstParticleTween = Run(particle1, firstCorner: 0);
        _secondParticleTween = Run(particle2, firstCorner: 2);
    }

    public void StopParticles()
    {
        _firstParticleTween?.Kill();
        _secondParticleTween?.Kill();
        particle1.Stop();
        particle2.Stop();
    }

    protected override void OnDestroy() => StopParticles();

    /// <summary>One lap through corners that are given in the rectangle's own space.</summary>
    protected virtual Tween Lap(Node emitter, IEnumerable<Vector3> corners)
    {
        // The corners are converted to world space once, so a rectangle that moves later does not
        // take the path with it.
        Vector3[] path = [.. corners.Select(rectTransform.TransformPoint)];
        emitter.Position = path[0];
        return emitter.MoveAlong(path, duration);
    }

    private Tween Run(ParticleEmitter emitter, int firstCorner)
    {
        var rect = rectTransform.Rect;
        Vector2[] corners = [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];
        // Five indices close the lap: from corner 2 they are 2, 3, 4, 5, 6, which wrap to corners
        // 2, 3, 0, 1, 2.
        var lap = Lap(emitter.Node, Enumerable.Range(firstCorner, corners.Length + 1).Select(i => corners[i % corners.Length].WithZ(0)));
        emitter.Play();
        return lap.Eased(Ease.Linear).Looped(loops).OnComplete(() => emitter.Stop()).OwnedBy(this);
    }
}
