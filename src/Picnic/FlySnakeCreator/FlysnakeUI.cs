namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>An entry of the kite list: the kite, its look when centred and when not, and the rule that unlocks it.</summary>
internal class FlysnakeUI : Component
{
    [Authored] internal FlySnakeItemSO _item;
    [Authored] internal Image _myImage;
    [Authored] internal Sprite? _selectedSprite;
    [Authored] internal Sprite? _unSelectedSprite;
    [Authored] internal UsableParams? _itemParams;
    private IUsable? _usable;

    public FlySnakeItemSO GetItem => _item;

    public virtual UsableParams? GetParams() => _itemParams;

    /// <summary>The rule updates its own lock and price tags.</summary>
    public void Refresh() => _usable?.Refresh(static () => { }, static () => { }, static () => { });

    public void SelectedFlysnake() => _myImage.Sprite = _selectedSprite;

    public void UnSelectedFlysnke() => _myImage.Sprite = _unSelectedSprite;

    /// <summary>Asks the kite's rule, which may take coins or show an ad; a refusal changes nothing.</summary>
    public void ChooseFlySnake(Action onAllowed)
    {
        if (_usable is null)
            onAllowed();
        else
            _usable.TryToUse(onAllowed, static () => { });
    }

    protected override void OnCreate()
    {
        _usable = Node.Get<IUsable>();
        Refresh();
    }
}
