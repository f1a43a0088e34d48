/*
 * Shows juice by growing the node to full size and hides it by shrinking it to nothing.
 */
namespace ZideridVelora.Park.Juice.Machine;

/// <summary>The juice that runs from the spout.</summary>
internal sealed class Stream : Component
{
    private const float DurationOfAnimScale = 0.25f;

    private Tween? _scaleTween;

    public void Play(bool runs)
    {
        // An unfinished change is dropped, so the newest call wins.
        _scaleTween?.Kill();
        _scaleTween = Node.ScaleTo(runs ? 1 : 0, DurationOfAnimScale);
    }

    public void SetColor(Color color) => Node.Require<SpriteRenderer>().Color = color;

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;
}
