/*
 * Plays one tween sequence per tap: a first squash, then a hop or a wobble, then a return to the
 * starting scale. The squashes are multiples of the scale read at start, so repeated taps don't
 * add up.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Scenery that wobbles, or hops, when it is tapped.</summary>
internal sealed class FunTouchItem : Component, IPointerClick
{
    private const float StepSeconds = 0.1f;

    [Authored] internal bool _jump;
    [Authored] internal float _jumpHeight = 0.16f;
    private Sequence? _funTouchSequence;
    private Vector3 _startScale;

    public void OnPointerClick(PointerEvent pointer) => Action();

    public void Action()
    {
        // The running sequence is finished first, because the hop takes the node's present height
        // as its ground; a tap in mid-air would otherwise raise it.
        _funTouchSequence?.Complete();
        var bounce = _funTouchSequence = Tween.Sequence().OwnedBy(this).Append(Squash(1.05f, 0.95f));
        if (_jump)
        {
            bounce.Append(Squash(0.9f, 1.1f))
                .Append(Node.MoveYTo(Node.Position.Y + _jumpHeight, StepSeconds)).Join(Squash(1, 1))
                .Append(Node.MoveYTo(Node.Position.Y, StepSeconds)).Join(Squash(0.93f, 1.06f))
                .Append(Squash(1.04f, 0.95f));
        }
        else
        {
            bounce.Append(Squash(0.88f, 1.12f)).Append(Squash(1.07f, 0.92f)).Append(Squash(0.94f, 1.05f));
        }
        bounce.Append(Node.ScaleTo(_startScale.X, StepSeconds));
    }

    protected override void OnStart() => _startScale = Node.LocalScale;

    /// <summary>
    /// From a starting scale of 2, Squash(1.05f, 0.95f) aims at 2.1 by 1.9.
    /// </summary>
    private Tween Squash(float x, float y) => Node.ScaleTo(_startScale * new Vector3(x, y, 1), StepSeconds);
}
