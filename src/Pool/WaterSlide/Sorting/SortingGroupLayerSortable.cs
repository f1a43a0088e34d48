namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>A racer or prop whose whole picture is ordered through its sorting group.</summary>
internal sealed class SortingGroupLayerSortable : Component, ILayerSortable
{
    private SortingGroup? _sortingGroup;

    public Vector3 Position => Node.Position;

    public int OrderInLayer { get => Group.SortingOrder; set => Group.SortingOrder = value; }

    public string SortingLayerName { get => Group.SortingLayer; set => Group.SortingLayer = value; }

    /// <summary>The layer's rank, the default one being 0.</summary>
    public int SortingLayer { get => SortingLayers.Rank(Group.SortingLayer); set => Group.SortingLayer = LayerOf(value); }

    private static string LayerOf(int rank) =>
        new[] { SortingLayers.Background, SortingLayers.Default, SortingLayers.Foreground, SortingLayers.UI, SortingLayers.Overlay }
            .FirstOrDefault(name => SortingLayers.Rank(name) == rank, SortingLayers.Default);

    private SortingGroup Group => _sortingGroup ??= Node.Require<SortingGroup>();
}
