namespace ZideridVelora.Park.Selection;

/// <summary>A panel of things to pick. Its subclasses say how many may be picked at once.</summary>
internal abstract class SelectorHolder : Component
{
    [Authored] internal SelecterItem[] items;
    [Authored] internal DefaultMovePanel? _movePanel;
    private Action? actionOnSelect;
    private SelectlItemSO? lastSelected;

    /// <summary>Kept when the pick is taken back.</summary>
    public SelectlItemSO? LastSelected { get => lastSelected; protected set => lastSelected = value; }

    /// <summary>Call once, before the player can press. The callback hears of each change of the pick.</summary>
    public void Init(Action onSelect)
    {
        actionOnSelect = onSelect;
        foreach (var item in items)
            item.Init(TrySelectItem, TryDeSelectedItem, SelectFail);
        OnInit();
    }

    public void Show()
    {
        _movePanel?.Show();
        OnShow();
    }

    public void Hide()
    {
        _movePanel?.Hide();
        OnHide();
    }

    protected abstract void OnInit();

    protected virtual bool SelectIt(SelecterItem item) => true;

    /// <summary>Unless overridden, a pick takes the place of the one before.</summary>
    protected virtual void OnSelect(SelecterItem item) => items.Where(other => other != item).ForEach(other => other.SetSelected(false));

    /// <summary>Whether a pick may be taken back.</summary>
    protected virtual bool DeSelectIt(SelecterItem item) => false;

    protected virtual void OnDeSelected(SelecterItem item) { }

    protected virtual void OnSelectFail(SelecterItem item) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Tells the owner of a change of the pick.</summary>
    protected void Notify() => actionOnSelect?.Invoke();

    private void TrySelectItem(SelecterItem item)
    {
        if (!SelectIt(item))
            return;
        OnSelect(item);
        lastSelected = item.Item;
        Notify();
        item.SetSelected(true);
    }

    private void TryDeSelectedItem(SelecterItem item)
    {
        if (!DeSelectIt(item))
            return;
        OnDeSelected(item);
        item.SetSelected(false);
    }

    private void SelectFail(SelecterItem item) => OnSelectFail(item);
}
