namespace ZideridVelora.Characters.Clothes;

/// <summary>With <see cref="Resources"/>, an item takes the place of the worn one even before it can be shown.</summary>
internal enum LoadType
{
    Address = 0,
    Resources = 1,
}

/// <summary>One item of the clothes catalogue: a skin of the rig, and how it is worn and offered.</summary>
internal sealed class ClothesParams : ConfigAsset, IUsableParamsHandler
{
    public const string IdPrefix = "ClothesParams";

    /// <summary>The skin's name, by which records, rules and panels know the item.</summary>
    public required string ItemSkin { get; init; }

    public required ItemType ItemType { get; init; }

    public SuitCathegory SuitCathegory { get; init; }

    public ObligatoryType ObligatoryType { get; init; }

    public UsableParams UsableParams { get; init; } = UsableParams.Free();

    public LoadType LoadType { get; init; }

    /// <summary>A plain skin. Any other shows only if it names a dye in <see cref="AssetNewMaterialAdress"/>.</summary>
    public bool Legacy { get; init; } = true;

    public IReadOnlyList<string> DefaultMaterialName { get; init; } = [];

    public IReadOnlyList<string> AssetNewMaterialAdress { get; init; } = [];

    /// <summary>A slot whose picture depends on the way that the wearer faces.</summary>
    public string FlipSlot { get; init; } = "";

    public string LeftFlipAttachment { get; init; } = "";

    public string RightFlipAttachment { get; init; } = "";

    public bool UseFlip => FlipSlot != "";

    public string ClothesParamsSOAddress => ClothesCatalog.AddressOf(ItemSkin);

    public IUsableItem GetParams() => UsableParams;

    public ClothParams GetParsedClothParams() => new(ItemSkin, ItemType, SuitCathegory)
    {
        defaultMaterialName = [.. DefaultMaterialName],
        assetNewMaterialAdresses = [.. AssetNewMaterialAdress],
        obligatoryType = ObligatoryType,
        legacy = Legacy,
        flipSlot = FlipSlot,
        leftFlipAttachment = LeftFlipAttachment,
        rightFlipAttachment = RightFlipAttachment,
        clothesParamsSOAddress = ClothesParamsSOAddress,
    };
}
