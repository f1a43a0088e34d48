namespace ZideridVelora.Party.Decoration.Configs;

/// <summary>A decoration that can be made: its template, its button's picture and how it is unlocked.</summary>
internal class DecorItemConfig : ConfigAsset, IUsableItem, IPrice
{
    private const int DefaultPrice = 40;

    [Authored] internal DecorItemGameObject _invitationDecorItem;
    [Authored] internal Sprite? _panelSprite;
    [Authored] internal UsableType _usableType;
    [Authored] internal int _price;

    public DecorItemGameObject SrcDecorItem => _invitationDecorItem;

    public Sprite? PanelSprite => _panelSprite;

    public UsableType UsableType => _usableType;

    public string Id => Name;

    public int Price => _price == 0 ? DefaultPrice : _price;

    /// <summary>Makes a live item at a world position.</summary>
    public DecorItemGameObject CreateItem(Vector3 position)
    {
        var item = SrcDecorItem.Copy(position);
        item.Init(this);
        return item;
    }
}
