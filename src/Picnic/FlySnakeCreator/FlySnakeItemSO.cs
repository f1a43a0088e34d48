namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>One kite: the pictures of its pieces, its number and the skin that the kite skeleton shows it in.</summary>
internal sealed class FlySnakeItemSO : ConfigAsset
{
    [Authored] internal Sprite?[] _mainSpriteItem = [];
    [Authored] internal Sprite?[] _helperSpriteItem = [];
    [Authored] internal int _index;
    [Authored] internal Sprite? _compitedFlysnakeSprite;
    [Authored] internal Node[] _tile = [];
    [Authored] internal string _skinName = "";

    public string SkinName => _skinName;

    public Sprite? ComplitedSprite => _compitedFlysnakeSprite;

    public int Index => _index;

    public Sprite?[] MainSpriteItem => _mainSpriteItem;

    public Sprite?[] HelperSpriteItem => _helperSpriteItem;

    public Node[] Tile => _tile;
}
