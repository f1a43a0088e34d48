namespace ZideridVelora.Park.Selection;

/// <summary>Any number of things are picked, but the last one can't be taken back.</summary>
internal sealed class SelecterHolderManySelected : SelectorHolder
{
    /// <summary>In the order they were picked.</summary>
    public List<SelectlItemSO> selectedItem { get; } = [];

    protected override void OnInit()
    {
        selectedItem.Clear();
        items.ForEach(item => item.SetSelected(false));
    }

    protected override void OnSelect(SelecterItem item) => selectedItem.Add(item.Item);

    protected override bool DeSelectIt(SelecterItem item) => selectedItem.Count > 1;

    /// <summary>The owner sees the shorter list.</summary>
    protected override void OnDeSelected(SelecterItem item)
    {
        selectedItem.Remove(item.Item);
        Notify();
    }
}
