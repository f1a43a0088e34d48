namespace ZMR.ScreenFitting;

/// <summary>Places its object at an edge, the centre or a relative point of the camera's view.</summary>
public class Alignment : AlignmentBase
{
    /// <summary>Takes both offsets as relative to the centre, whatever the alignments say.</summary>
    [Authored] public bool relative;

    public static Vector3 CalculatePosition(
        Vector3 current, Camera camera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset) =>
        Place(current, GetScreen.MinWorld(camera), GetScreen.MaxWorld(camera), horizontal, vertical, new(xOffset, yOffset));

    public override void SetAlignment()
    {
        var (horizontal, vertical) = relative ? (hAlignment.centerRelative, vAlignment.centerRelative) : (hAlign, vAlign);
        Node.Position = CalculatePosition(Node.Position, GetScreen.View, horizontal, vertical, xOffset, yOffset);
    }

    /// <summary>Turns where the object stands now into offsets relative to the centre.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        var offset = CalculateOffsetForPosition(Node.Position, GetScreen.View, hAlign, vAlign);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }
}
