namespace Engine.Rendering;

/// <summary>A component with a place in the drawing order.</summary>
public abstract class Sortable : Component
{
    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    [Authored] public string SortingLayer { get; set; } = SortingLayers.Default;

    [Authored] public int SortingOrder { get; set; }

    /// <summary>Layer and order as one number, which is larger further to the front.</summary>
    internal long SortingRank => RankOf(SortingLayer, SortingOrder);

    internal static long RankOf(string layer, int order) => ((long)SortingLayers.Rank(layer) << 32) + order;
}
