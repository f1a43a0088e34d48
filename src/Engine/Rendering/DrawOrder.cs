namespace Engine.Rendering;

/// <summary>Says which of two things is drawn in front, for picking.</summary>
public static class DrawOrder
{
    private const float DepthSteps = 1000;
    private const int DeepestNesting = 16;

    /// <summary>
    /// Positive if the first node is drawn over the second, negative if under it, and 0 if only the scene tree tells them apart.
    /// A node that draws nothing stands for the first renderer below it, or else the nearest above it.
    /// </summary>
    public static int Compare(Node a, Node b)
    {
        Span<(long, float)> first = stackalloc (long, float)[DeepestNesting];
        Span<(long, float)> second = stackalloc (long, float)[DeepestNesting];
        first = Places(a, first);
        second = Places(b, second);
        var shared = Math.Min(first.Length, second.Length);
        return first[..shared].SequenceCompareTo(second[..shared]);
    }

    // Rounded, so that the noise of turning a node does not make equals swap places.
    internal static float Nearness(Node node, Vector3 forward) =>
        -MathF.Round(Vector3.Dot(node.WorldMatrix.Translation, forward) * DepthSteps);

    // The node's place within each sorting group round it, the outermost first.
    private static Span<(long, float)> Places(Node node, Span<(long, float)> places)
    {
        var renderer = node.GetInChildren<Renderer>() ?? node.GetInParent<Renderer>();
        var start = places.Length - 1;
        node = renderer?.Node ?? node;
        places[start] = (renderer?.SortingRank ?? 0, Nearness(node, Vector3.UnitZ));
        for (var above = node; above is not null && start > 0; above = above.Parent)
        {
            if (above.Get<SortingGroup>() is { Enabled: true } group)
            {
                places[--start] = (group.SortingRank, Nearness(above, Vector3.UnitZ));
            }
        }

        return places[start..];
    }
}
