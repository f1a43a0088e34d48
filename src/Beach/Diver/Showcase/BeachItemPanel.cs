using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZMR.Core;

namespace ZideridVelora.Beach.Diver.Showcase;

/// <summary>The panel of every kind of item in the level, in a new order each time, on which the found ones light up.</summary>
internal sealed class BeachItemPanel : UIPanelBase
{
    [Authored] internal ItemUI _itemUIPrefab;
    [Authored] internal RectNode _panelTransform;

    private readonly List<ItemUI> _itemsUI = [];
    private readonly List<ItemUI> _foundItems = [];
    private BeachItemUIFactory? _factory;

    public IReadOnlyList<ItemUI> ItemsUI => _itemsUI;

    public void Construct(List<BeachItemData> data)
    {
        _factory ??= new BeachItemUIFactory(_itemUIPrefab);
        data.ShuffleThis();
        foreach (var item in data)
            _itemsUI.Add(_factory.GetItemUI(_panelTransform, item));
    }

    /// <summary>Marks the first entry of each found kind to be lit.</summary>
    public void PrepareRequiredItems(IEnumerable<BeachItemType> found)
    {
        foreach (var kind in found)
        {
            if (_itemsUI.Find(entry => entry.ItemType == kind) is { } entry)
                _foundItems.Add(entry);
        }
    }

    public void ActivateRequiredItems()
    {
        foreach (var entry in _foundItems)
            entry.Activate();
    }

    /// <summary>Where the first entry of a kind is; the middle of the world for a kind the panel lacks.</summary>
    public Vector3 GetItemPanelPos(BeachItemType kind) => _itemsUI.Find(entry => entry.ItemType == kind)?.Node.Position ?? Vector3.Zero;
}
