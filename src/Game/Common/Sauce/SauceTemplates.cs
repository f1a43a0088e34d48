namespace ZideridVelora.Common.Sauce;

/// <summary>The strokes that a <see cref="LineDraw"/> pours.</summary>
internal static class SauceTemplates
{
    /// <summary>A round-ended stroke in the colour of a sauce.</summary>
    public static CreatedLine Stroke(Color sauce, int order = 0)
    {
        var node = new Node("Sauce");
        var line = node.Add(new LineRenderer { Color = sauce, Width = 1, InWorldSpace = false, SortingOrder = order });
        return node.Add(new CreatedLine
        {
            _lineRenderer = line,
            _bubbleCurve = Curve.Smooth((0, 0.42f), (0.2f, 0.52f), (0.8f, 0.3f)),
            _endLine = Curve.Smooth((0.1f, 0.2f), (0.25f, 0.08f)),
            _endBubble = Curve.Smooth((0.2f, 0.24f), (0.5f, 0.46f), (0.65f, 0.4f)),
        });
    }
}
