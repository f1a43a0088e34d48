namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>The shadow under a box.</summary>
internal sealed class GiftShadow : Component
{
    [Authored] internal float _jiggleAnimationTime;
    [Authored] internal float _jiggleAnimationDelay;
    [Authored] internal float _disappearanceAnimationTime;
    private Tween? _jiggle;

    public void Jiggle() => _jiggle = Node
        .ShakeScale(0.2f, _jiggleAnimationTime, vibrato: 5, randomness: 90, fadeOut: true)
        .Delayed(_jiggleAnimationDelay);

    public void Disappear()
    {
        // A jiggle that outlasted this would bring the shadow back.
        _jiggle?.Kill();
        Node.ScaleTo(0, _disappearanceAnimationTime);
    }
}
