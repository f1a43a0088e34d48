namespace ZideridVelora.Common.Lines;

/// <summary>Draws the line renderer on its node through a list of nodes.</summary>
internal sealed class TarnRopeLine : Component
{
    [Authored] internal bool isEnabled = true;

    /// <summary>Makes the list anew each frame: the end points, the children, then the start points.</summary>
    [Authored] internal bool isAutoGetChildren;

    [Authored] internal List<Node> list_Points = [];
    [Authored] internal List<Node> list_ManualStartPoints = [];
    [Authored] internal List<Node> list_ManualEndPoints = [];

    private LineRenderer Line => field ??= Node.Require<LineRenderer>();

    public void SetEnableDisable(bool enabled)
    {
        isEnabled = enabled;
        if (!enabled)
            Line.PointCount = 0;
    }

    protected override void OnUpdate()
    {
        if (!isEnabled)
            return;
        if (isAutoGetChildren)
        {
            list_Points.Clear();
            list_Points.AddRange(list_ManualEndPoints);
            list_Points.AddRange(Node.Children);
            list_Points.AddRange(list_ManualStartPoints);
        }
        Line.PointCount = list_Points.Count;
        for (var i = 0; i < list_Points.Count; i++)
            Line.SetPoint(i, list_Points[i].Position);
    }
}
