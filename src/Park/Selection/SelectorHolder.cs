namespace ZideridVelora.Park.Selection;

/// <summary>A panel of things to pick. Its subclasses say how many may be picked at once.</summary>
internal abstract class SelectorHolder : Component
{
    [Authored] internal SelecterItem[] items;
    [Authored] internal DefaultMovePanel? _movePanel;
    private Action? _actionOnSelect;

    public SelectlItemSO? LastSelected { get; protected set; }

    /// <summary>Call once, before the player can press. The callback hears of each change of the pick.</summary>
    public void Init(Action onSelect)
    {
        _actionOnSelect = onSelect;
        foreach (var item in items)
            item.Init(TrySelectItem, TryDeSelectedItem, OnSelectFail);
        OnInit();
    }

    public virtual void Show() => _movePanel?.Show();

    public virtual void Hide() => _movePanel?.Hide();

    protected abstract void OnInit();

    /// <summary>Unless overridden, a pick takes the place of the one before.</summary>
    protected virtual void OnSelect(SelecterItem item) => items.Where(other => other != item).ForEach(other => other.SetSelected(false));

    /// <summary>Takes a pick back, if that is allowed.</summary>
    protected virtual bool DeSelectIt(SelecterItem item) => false;

    protected virtual void OnSelectFail(SelecterItem item) { }

    private void TrySelectItem(SelecterItem item)
    {
        OnSelect(item);
        LastSelected = item.Item;
        _actionOnSelect?.Invoke();
        item.SetSelected(true);
    }

    private void TryDeSelectedItem(SelecterItem item)
    {
        if (!DeSelectIt(item))
            return;
        _actionOnSelect?.Invoke();
        item.SetSelected(false);
    }
}
