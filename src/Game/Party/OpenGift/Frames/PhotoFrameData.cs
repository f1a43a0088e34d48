namespace ZideridVelora.Party.OpenGift.Frames;

/// <summary>A frame for the party photo, and what it takes to unlock it.</summary>
internal sealed class PhotoFrameData : ConfigAsset, IUsableItem, IPrice
{
    [Authored] internal Sprite _sprite;
    [Authored] internal UsableType _usableType;
    [Authored] internal int _price;

    public Sprite Sprite => _sprite;

    public string Id => Name;

    public UsableType UsableType => _usableType;

    public int Price => _price;
}
