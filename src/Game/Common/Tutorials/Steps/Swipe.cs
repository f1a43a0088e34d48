/*
 * Plays a swipe clip in one of two ways: with a direction the clip itself moves the hand over a
 * fixed node, with an end point the tween moves the node.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand flicks across a spot, or from one point to another.</summary>
internal sealed class Swipe : GestureStep<Swipe>
{
    private readonly Vector3 startPosition;
    private readonly Vector3? endPosition;
    private readonly string swipeAnimation;

    public Swipe(Vector3 position, Directions direction) => (startPosition, swipeAnimation) = (position, $"Swipe_{direction}");

    public Swipe(Vector3 start, Vector3 end) =>
        (startPosition, endPosition, swipeAnimation) = (start, end, $"Swipe_{MainDirection(end - start)}_Stationary");

    public Swipe(Node at, Directions direction) : this(at.Position, direction) { }

    public Swipe(Node start, Node end) : this(start.Position, end.Position) { }

    public override void Pause()
    {
        base.Pause();
        tween?.Pause();
    }

    protected override void DefineAnimation() => finger.SetAnimation(swipeAnimation);

    protected override Tween CreateTweens()
    {
        var seconds = FingerUtils.SWIPE_ANIM_LEENGTH;
        finger.Node.Position = startPosition;
        return tParams(endPosition is { } end ? finger.Node.MoveTo(end, seconds) : Tween.To(0, 1, seconds, _ => { }));
    }

    /// <summary>
    /// The longer axis decides, and a tie counts as horizontal: (3, -2) gives Right, (1, -4) gives
    /// Down, and a zero way gives Right.
    /// </summary>
    private static Directions MainDirection(Vector3 way) => MathF.Abs(way.Y) > MathF.Abs(way.X)
        ? way.Y < 0 ? Directions.Down : Directions.Up
        : way.X < 0 ? Directions.Left : Directions.Right;
}
