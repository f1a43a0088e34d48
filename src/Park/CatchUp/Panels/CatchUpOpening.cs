namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>Draws the curtains aside, each to the edge that it hangs from.</summary>
internal sealed class CatchUpOpening : Component
{
    private const float Seconds = 1;
    private const float RightEdge = 0.9f;

    [Authored] internal RectNode[] _objects = [];

    protected override void OnStart()
    {
        foreach (var curtain in _objects)
            curtain.AnchoredMoveXTo(curtain.Size.X / 2 * (curtain.AnchorMin.X < RightEdge ? -1 : 1), Seconds).OwnedBy(this);
    }
}
