namespace ZideridVelora.Park.Clown.Guessing;

/// <summary>Picks each round's hidden thing, never the same twice, and decoys that differ from it and from each other.</summary>
internal sealed class ClownItemController : Component
{
    [Authored] internal List<ClownItem> _allItems = [];
    private readonly List<ClownItem> _currentItems = [];
    private List<ClownItem> _items = [];

    public ClownItem? CurrentItem => _currentItems.LastOrDefault();

    public void UpdateItems() => _items = [.. _allItems];

    public ClownItem GenHiddenItem() => Dice.Pick(_allItems.Except(_currentItems)).Do(_currentItems.Add);

    public ClownItem GenItem() => Dice.Pick(_items.FindAll(item => item != CurrentItem)).Do(item => _items.Remove(item));

    public GuessItem? GetCurrentItemPrefab() => CurrentItem?.Prefab;

    protected override void OnCreate() => UpdateItems();
}
