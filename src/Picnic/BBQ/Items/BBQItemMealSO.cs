namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>A kind of barbecue food: its card, its look at each stage of cooking and when done, its outline and its sizes.</summary>
internal sealed class BBQItemMealSO : ConfigAsset
{
    [Authored] internal Sprite _itemSpite;
    [Authored] internal Sprite[] _stateCookingSprite = [];
    [Authored] internal Sprite _helperSrite;
    [Authored] internal Sprite _finalySprite;
    [Authored] internal float _RotarPfxSpawnedSize = 1.5f;
    [Authored] internal Node? _pfx;
    [Authored] internal float _sizeOnPlate = 1;
    [Authored] internal float _sizeOnFinalPlatePosition = 1;
    private bool _isUsedFood;

    public Sprite ItemSprite => _itemSpite;

    public IReadOnlyList<Sprite> StateCookingSprite => _stateCookingSprite;

    /// <summary>The food is already on the grill or a skewer in this barbecue.</summary>
    public bool IsUseItem => _isUsedFood;

    public Sprite HelperSprite => _helperSrite;

    public Sprite FinalySprite => _finalySprite;

    public float PFXSize => _RotarPfxSpawnedSize;

    public Node? PFX => _pfx;

    public float SizeOnPlate => _sizeOnPlate;

    public float SizeOnFinalPlate => _sizeOnFinalPlatePosition;

    public void UsedItem() => _isUsedFood = true;

    public void ResetUsedItem() => _isUsedFood = false;
}
