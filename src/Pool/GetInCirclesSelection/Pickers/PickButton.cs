namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>
/// A button that offers one boat or weapon. A tap asks the item's gate first, so a locked item is paid for (with coins or an
/// advert) before it counts as picked; a refused tap picks nothing.
/// </summary>
internal abstract class PickButton<TItem> : Component, IUsableParamsHandler where TItem : UsableParams
{
    [Authored] internal UsableButtonSpriteSwitcher _spriteSwitcher;
    private IUsable? _usable;
    private Button? _button;

    public UsableButtonSpriteSwitcher SpriteSwitcher => _spriteSwitcher;

    /// <summary>The item that this button offers.</summary>
    public abstract TItem Item { get; }

    protected abstract Image Picture { get; }

    private IUsable Usable => _usable ??= Node.Require<IUsable>();

    private Button Button => _button ??= Node.Require<Button>();

    public IUsableItem GetParams() => Item;

    /// <summary>The gate brings its own locked or unlocked look up to date.</summary>
    public void Refresh() => Usable.Refresh();

    public void Click() => Usable.TryToUse(OnUsed);

    /// <summary>Shows the item's picture on the button.</summary>
    public void InitButton() => Picture.Sprite = IconOf(Item);

    protected abstract Sprite? IconOf(TItem item);

    protected abstract void RaisePicked(TItem item);

    protected override void OnCreate()
    {
        _usable = Node.Require<IUsable>();
        _button = Node.Require<Button>();
        _spriteSwitcher.SetDefaultSprite();
        InitButton();
    }

    protected override void OnEnable() => Button.Clicked += Click;

    protected override void OnDisable() => Button.Clicked -= Click;

    private void OnUsed()
    {
        RaisePicked(Item);
        _spriteSwitcher.SetSelected();
    }
}
