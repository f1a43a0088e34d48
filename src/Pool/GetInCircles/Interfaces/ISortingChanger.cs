namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Something drawn in front of what stands higher on the water.</summary>
internal interface ISortingChanger
{
    float CurrentY { get; }

    void SetDefaultSortingGroup();

    void ChangeSortingOrder(int order);
}
