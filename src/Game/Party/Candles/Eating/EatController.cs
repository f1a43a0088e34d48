/*
 * Keeps the slices, drinks and decoys of the buffet, and draws wishes from the first two. While
 * enabled it listens to its items: a selection disables the others, and a deselection enables them
 * again. When an eater is served, a static event of EatingCandlesCharacter brings the item here,
 * and it leaves the lists so that it is neither wished for nor enabled again.
 */
namespace ZideridVelora.Party.Candles.Eating;

/// <summary>The buffet: deals its items out as wishes, and lets only one be carried at a time.</summary>
internal sealed class EatController : Component
{
    [Authored] internal List<CandlesCakeItem> _eatingItems = [];
    [Authored] internal List<EatingItem> _drinkItems = [];
    [Authored] internal List<EatingItem> _wrongEatingItems = [];

    /// <summary>The item that was last wished for.</summary>
    public Node? CurrentItemTransform { get; private set; }

    private List<EatingItem> Items => [.. _eatingItems, .. _wrongEatingItems, .. _drinkItems];

    public void Enable() => EnableAllItemsExcept(null);

    public void Disable() => DisableAllItemsExcept(null);

    public CandlesCakeItem GetRandomCakeItem() => Wish(_eatingItems);

    public EatingItem GetRandomDrinkItem() => Wish(_drinkItems);

    protected override void OnEnable()
    {
        EatingCandlesCharacter.OnRemoveEatingItem += RemoveEatingItem;
        foreach (var item in Items)
        {
            item.OnItemSelected += DisableAllItemsExcept;
            item.OnItemDeselected += EnableAllItemsExcept;
        }
    }

    protected override void OnDisable()
    {
        EatingCandlesCharacter.OnRemoveEatingItem -= RemoveEatingItem;
        Items.ForEach(StopListening);
    }

    /// <summary>
    /// The drawn item stays in its list until it is served, and the list must not be empty.
    /// </summary>
    private T Wish<T>(List<T> items) where T : EatingItem
    {
        var item = Dice.Pick(items);
        CurrentItemTransform = item.Node;
        return item;
    }

    private void EnableAllItemsExcept(EatingItem? held) => Items.FindAll(item => item != held).ForEach(item => item.Enable());

    private void DisableAllItemsExcept(EatingItem? held) => Items.FindAll(item => item != held).ForEach(item => item.Disable());

    private void RemoveEatingItem(EatingItem served)
    {
        // This has to be done here, since OnDisable goes through the lists and would miss an item
        // already removed.
        StopListening(served);
        // RemoveAll compares by reference to the base type; Remove on a list of slices wouldn't
        // accept an EatingItem.
        _eatingItems.RemoveAll(item => item == served);
        _drinkItems.Remove(served);
    }

    private void StopListening(EatingItem item)
    {
        item.OnItemSelected -= DisableAllItemsExcept;
        item.OnItemDeselected -= EnableAllItemsExcept;
    }
}
