namespace ZideridVelora.Pool.IceCream;

/// <summary>The kind of a kitchen ingredient, as authored; the game does not branch on it.</summary>
internal enum IceCreamDecorType
{
    None = 0,
    Cone = 1,
    Decor = 2,
    Ice = 3,
    Spons = 4,
    Sprinkle = 5,
    Syrups = 6,
}

/// <summary>Something that goes on the serving: its picture there and in the wish cloud, and its silhouette while carried.</summary>
internal class IngridientIceCreamSO : ConfigAsset
{
    [Authored] internal Sprite? _ingridientSprite;
    [Authored] internal Sprite? _helperSprite;
    [Authored] internal IceCreamDecorType _ingridientType;

    public Sprite? IngridientSprite => _ingridientSprite;

    public Sprite? HelperSprite => _helperSprite;

    public IceCreamDecorType IngridientType => _ingridientType;
}

/// <summary>A container design: its front over the balls, its back behind them, and its picture on the panel.</summary>
internal sealed class ConeSO : IngridientIceCreamSO
{
    [Authored] internal Sprite? _backCone;
    [Authored] internal Sprite? _uiSprite;
    [Authored] internal Vector3 _scaleDrag;

    public Sprite? BackCone => _backCone;

    public Sprite? UISprite => _uiSprite;

    public Vector3 SceleDrag => _scaleDrag;
}

/// <summary>A sauce, with the layer that it leaves over the balls.</summary>
internal sealed class SyrupIceCreamSO : IngridientIceCreamSO
{
    [Authored] internal Sprite? _spriteInIceCream;

    public Sprite? SpriteInIceCream => _spriteInIceCream;
}
