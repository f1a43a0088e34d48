namespace ZideridVelora.Party.Decoration.Configs;

/// <summary>A theme: the decorations of a whole location, and a photo zone.</summary>
internal sealed class DecorPackConfig : ConfigAsset, IUsableItem, IPrice
{
    [Authored] internal DecorPackType _decorPackType;
    [Authored] internal List<DecorItemLocationConfig> _locationConfigs = [];
    [Authored] internal DecorItemGameObject _photoZone;
    [Authored] internal UsableType _usableType;
    [Authored] internal int _price;

    public DecorPackType DecorPackType => _decorPackType;

    public IReadOnlyList<DecorItemLocationConfig> LocationConfigs => _locationConfigs;

    /// <summary>The template of the photo zone.</summary>
    public DecorItemGameObject DecorItemGameObject => _photoZone;

    public UsableType UsableType => _usableType;

    public string Id => _decorPackType.ToString();

    public int Price => _price;

    /// <summary>Puts one of the pack's fitting items on a place, frozen. A place that none fits stays as it is.</summary>
    public void Fill(LocationDecorPlace place, bool immediate)
    {
        var fitting = _locationConfigs.FindAll(config => config.CurrentType == place.CurrentType);
        if (fitting.Count == 0)
            return;
        var item = fitting.GetRandomElement()!.CreateItem(place.Node.Position);
        place.PlaceDecoration(item, immediate);
        item.AllowOrDisallowForEdit(false);
    }
}
