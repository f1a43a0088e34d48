namespace ZMR.ScreenFitting;

/// <summary>Places its object at an edge or the centre of the screen's safe area.</summary>
public sealed class SafeAreaAlignment : AlignmentBase
{
    /// <summary>When false, the whole view counts.</summary>
    [Authored] public bool relativeSafeArea = true;

    public static Vector3 CalculatePosition(
        Vector3 current, Camera camera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset, bool relativeSafeArea)
    {
        var (min, max) = relativeSafeArea
            ? (camera.ScreenToWorld(new Vector3(Screen.SafeArea.Min, 0)), camera.ScreenToWorld(new Vector3(Screen.SafeArea.Max, 0)))
            : (GetScreen.MinWorld(camera), GetScreen.MaxWorld(camera));
        return Place(current, min, max, horizontal, vertical, new(xOffset, yOffset));
    }

    public override void SetAlignment() =>
        Node.Position = CalculatePosition(Node.Position, GetScreen.View, hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
