namespace ZideridVelora.Beach.PhotoDolphin.Spawning;

/// <summary>A place for an animal or an obstacle, taken by one at a time.</summary>
internal sealed class SpawnPoint : Component
{
    [Authored] internal int _sortingOrderAnimal;
    [Authored] internal bool _swipeRight;

    public bool IsEmpty { get; private set; } = true;

    public int SortingOrderAnimal => _sortingOrderAnimal;

    /// <summary>An animal shown here faces the other way.</summary>
    public bool SwipeRight => _swipeRight;

    public void HandlerEmpty(bool isEmpty) => IsEmpty = isEmpty;
}
