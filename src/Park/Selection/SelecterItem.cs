/*
 * Turns a press into a request to the holder that owns the item. Select runs Toggle, directly or
 * through the usable's TryToUse, and Toggle calls one of the callbacks from Init, chosen by
 * isSelected. The item doesn't change isSelected on a press: the holder does that through
 * SetSelected once it accepts. Init has to run first, as it stores the callbacks and opens the
 * gate that StopSelected closes.
 */
namespace ZideridVelora.Park.Selection;

/// <summary>The button of one thing to pick. A locked thing is paid for first.</summary>
internal class SelecterItem : Component, IUsableParamsHandler
{
    [Authored] internal SelectlItemSO _item;

    /// <summary>Shown while the thing is picked.</summary>
    [Authored] internal Node _selectedLook;

    [Authored] internal bool _ignoreUsable;
    private Action<SelecterItem>? _actionOnSelect;
    private Action<SelecterItem>? _actionOnDeSelect;
    private Action<SelecterItem>? _actionOnSelectFail;
    private bool _canSelacted;
    private bool isSelected;
    private IUsable? _usable;

    public SelectlItemSO Item => _item;

    public void Init(Action<SelecterItem> onSelect, Action<SelecterItem> onDeSelect, Action<SelecterItem> onSelectFail)
    {
        (_actionOnSelect, _actionOnDeSelect, _actionOnSelectFail) = (onSelect, onDeSelect, onSelectFail);
        StartSelected();
        _usable = Node.Get<IUsable>();
        _usable?.Refresh();
    }

    public IUsableItem GetParams() => _item.GetParams();

    public void StartSelected() => _canSelacted = true;

    public void StopSelected() => _canSelacted = false;

    public void Select()
    {
        if (!_canSelacted)
            return;
        if (_ignoreUsable)
            Toggle();
        else
            (_usable ?? Node.Require<IUsable>()).TryToUse(Toggle, () => _actionOnSelectFail?.Invoke(this));
    }

    /// <summary>
    /// Also decides what the next press asks for: after true it asks to deselect, after false to
    /// select.
    /// </summary>
    public void SetSelected(bool selected) => SetVisual(isSelected = selected);

    /// <summary>
    /// Changes the look and leaves isSelected alone, so a strip can highlight its centred item
    /// without picking it.
    /// </summary>
    public virtual void SetVisual(bool selected) => _selectedLook.Active = selected;

    private void Toggle() => (isSelected ? _actionOnDeSelect : _actionOnSelect)?.Invoke(this);
}
