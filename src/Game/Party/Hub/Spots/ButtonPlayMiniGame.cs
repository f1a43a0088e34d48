/*
 * Shows a countdown as a ring that empties while a spark travels along it. It only draws: the
 * action at the end is optional, and the spot's controller passes null and times the scene change
 * itself, with the same duration.
 */
namespace ZideridVelora.Party.Hub.Spots;

/// <summary>The ring round a spot's play button, which runs down with a spark at its end.</summary>
internal sealed class ButtonPlayMiniGame : Component
{
    [Authored] internal Image imageFill;
    [Authored] internal ParticleEmitter particleSystem;
    /// <summary>The spark's local position, by progress.</summary>
    [Authored] internal Func<float, Vector2> bezierCurve;
    private Tween? _animationSequence;

    public void StartAnimation(Action? onComplete, float duration)
    {
        ResetFillAmount();
        UpdateParticlesPosition(0);
        particleSystem.Play();
        // Both tweens are linear and equally long, which keeps the spark at the end of the
        // shrinking ring. Adding a null onComplete leaves just StopAnimation.
        _animationSequence = Tween.Sequence()
            .Append(Tween.To(0f, 1f, duration, UpdateParticlesPosition).Eased(Ease.Linear))
            .Join(imageFill.FillTo(0, duration).Eased(Ease.Linear))
            .OnComplete(StopAnimation + onComplete).OwnedBy(this);
    }

    public void ResetFillAmount()
    {
        _animationSequence?.Kill();
        imageFill.Fill = 1;
    }

    public void StopAnimation()
    {
        particleSystem.Stop();
        _animationSequence?.Kill();
    }

    public void UpdateParticlesPosition(float progress) => particleSystem.Node.LocalPosition = bezierCurve(progress).WithZ(0);
}
