namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Orders the level's boat and circles by their height on the water.</summary>
internal interface ISortingOrderService
{
    void RegisterSorter(ISortingChanger sorter);

    void UnregisterSorter(ISortingChanger sorter);
}
