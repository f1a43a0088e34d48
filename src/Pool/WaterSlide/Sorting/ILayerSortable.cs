namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>Something drawn in an order that a sorter sets.</summary>
internal interface ILayerSortable
{
    Vector3 Position { get; }

    int OrderInLayer { get; set; }

    string SortingLayerName { get; set; }

    int SortingLayer { get; set; }
}

/// <summary>How a sorter orders what it holds.</summary>
internal interface ILayerSortingRule
{
    void Sort(List<ILayerSortable> sortables);
}
