namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>A row of pick buttons for one kind of item, which reports each item that is really picked.</summary>
internal abstract class ItemSelector<TItem, TButton> : Component
    where TItem : UsableParams
    where TButton : PickButton<TItem>
{
    protected abstract ButtonsSwitchService SwitchService { get; }

    protected abstract IReadOnlyList<TButton> Buttons { get; }

    /// <summary>The first button's item: what the row offers first.</summary>
    public TItem? FirstItem => Buttons.Count > 0 ? Buttons[0].Item : null;

    /// <summary>
    /// Marks the button of the item, or the first button when there is none, and taps it, so that a usable item is picked at
    /// once. A locked one stays marked and picks nothing.
    /// </summary>
    public void InitSelect(TItem? item)
    {
        if (FindButton(item) is not { } button)
            return;
        SwitchService.SetSelected(button.SpriteSwitcher);
        button.Click();
    }

    protected abstract void RaiseSelected(TItem item);

    protected void EnableSelection()
    {
        SwitchService.Enable();
        foreach (var button in Buttons)
            Listen(button, true);
    }

    protected void DisableSelection()
    {
        SwitchService.Disable();
        foreach (var button in Buttons)
            Listen(button, false);
    }

    /// <summary>Adds or removes the listener of one button; adding twice listens once.</summary>
    protected abstract void Listen(TButton button, bool listens);

    protected void Select(TItem item) => RaiseSelected(item);

    private TButton? FindButton(TItem? item)
    {
        var kind = typeof(TButton).Name;
        if (item is not null)
        {
            var button = Buttons.FirstOrDefault(each => ReferenceEquals(each.Item, item));
            if (button is null)
                Log.Error($"There is no {kind} on scene with params {item}");
            return button;
        }

        if (Buttons.Count == 0)
            Log.Error($"There is no any buttons in {GetType().Name}!");
        return Buttons.FirstOrDefault();
    }
}
