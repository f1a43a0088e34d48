namespace ZideridVelora.Characters.Clothes;

/// <summary>Whether an item stays on when its wearer is undressed, as skin, face and hair do.</summary>
internal enum ObligatoryType
{
    AnyOutfit = 0,
    Obligatory = 1,
}

/// <summary>One worn item as it is saved. The fields' names and order are a stored format.</summary>
internal sealed class ClothParams()
{
    public string itemSkin = "";
    public SuitCathegory suitCathegory;
    public ItemType itemType;

    /// <summary>The names of the rig's dyes that the item repaints.</summary>
    public List<string> defaultMaterialName = [];

    /// <summary>The catalogue paths of the dyes that replace them, place for place.</summary>
    public List<string> assetNewMaterialAdresses = [];
    public int index;
    public ObligatoryType obligatoryType;

    /// <summary>A plain skin, which shows without any repainting.</summary>
    public bool legacy;
    public string flipSlot = "";
    public string leftFlipAttachment = "";
    public string rightFlipAttachment = "";
    public string clothesParamsSOAddress = "";
    private ClothesParams? _clothesParams;

    public ClothParams(string itemSkin, ItemType itemType, SuitCathegory suitCathegory) : this() =>
        (this.itemSkin, this.itemType, this.suitCathegory) = (itemSkin, itemType, suitCathegory);

    /// <summary>The catalogue's entry for the item, if it still has one.</summary>
    public ClothesParams? GetLoadClothesParamsSO => _clothesParams ??= ClothesCatalog.Load(clothesParamsSOAddress);

    public bool UseFlip => GetLoadClothesParamsSO is { UseFlip: true };
}
