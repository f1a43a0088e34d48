namespace ZideridVelora.Common.Services;

/// <summary>Counts what a player has picked up, and tells where each pickup happened.</summary>
internal interface ICollector
{
    event Action<int, Vector3>? OnCollected;

    int TotalCount { get; }
}

/// <summary>Takes in one kind of pickup.</summary>
internal interface ICollector<in T>
{
    void Collect(T item);
}
