namespace ZideridVelora.Characters.Clothes;

/// <summary>
/// The clothes, by skin name. Every skin of the cast named "kind/item" is a free item by itself; declare an <see cref="Entry"/>
/// in an asset table to give it a price, or a <see cref="ClothesParams"/> at <see cref="AddressOf"/> for anything more.
/// </summary>
internal static class ClothesCatalog
{
    private const string Folder = "Clothes/";

    private static readonly Dictionary<string, (ItemType Type, SuitCathegory Suit)> Kinds = new()
    {
        ["skin"] = (ItemType.BodySkin, SuitCathegory.Default),
        ["eyes"] = (ItemType.EyesBrows, SuitCathegory.Default),
        ["mouth"] = (ItemType.Mouth, SuitCathegory.Default),
        ["hair"] = (ItemType.Hair, SuitCathegory.Default),
        ["outfit"] = (ItemType.Outfits, SuitCathegory.Default),
        ["shoes"] = (ItemType.Shoes, SuitCathegory.Default),
        ["hat"] = (ItemType.Hat, SuitCathegory.Default),
        ["glasses"] = (ItemType.Eyeglass, SuitCathegory.Default),
        ["accessory"] = (ItemType.HairAccessory, SuitCathegory.Default),
        ["harness"] = (ItemType.RopePark, SuitCathegory.Default),
        ["swim"] = (ItemType.Outfits, SuitCathegory.Pool),
        ["wetsuit"] = (ItemType.Outfits, SuitCathegory.Diver),
        ["mask"] = (ItemType.Mask, SuitCathegory.Diver),
        ["flippers"] = (ItemType.Flippers, SuitCathegory.Diver),
        ["gear"] = (ItemType.Body, SuitCathegory.Diver),
    };

    public static string AddressOf(string skin) => Folder + skin;

    public static ClothesParams Get(string skin) =>
        Find(skin) ?? throw new ArgumentException($"There is no item \"{skin}\".", nameof(skin));

    public static List<ClothesParams> GetAll(params IEnumerable<string> skins) => [.. skins.Select(Get)];

    public static ClothesParams? Find(string skin) => Catalog.Load<ClothesParams>(AddressOf(skin))
        ?? (Kinds.ContainsKey(KindOf(skin)) && Cast.Child.Data.FindSkin(skin) is not null
            ? Catalog.LoadOrAdd(AddressOf(skin), () => Plain(skin, UsableParams.Free))
            : null);

    /// <summary>The item that a saved record points to. Such a path can reach nothing but clothes.</summary>
    public static ClothesParams? Load(string address) =>
        address.StartsWith(Folder, StringComparison.Ordinal) ? Find(address[Folder.Length..]) : null;

    /// <summary>An item with a price: <c>Entry("hat/crown", id => UsableParams.ForCoins(id, 60))</c>.</summary>
    public static AssetEntry Entry(string skin, Func<string, UsableParams> unlock) => new(AddressOf(skin), () => Plain(skin, unlock));

    private static string KindOf(string skin) => skin.Split('/')[0];

    private static ClothesParams Plain(string skin, Func<string, UsableParams> unlock)
    {
        var (type, suit) = Kinds[KindOf(skin)];
        var isBodily = type is ItemType.BodySkin or ItemType.EyesBrows or ItemType.Mouth or ItemType.Hair;
        return new ClothesParams
        {
            ItemSkin = skin,
            ItemType = type,
            SuitCathegory = suit,
            UsableParams = unlock(ClothesParams.IdPrefix + skin),
            ObligatoryType = isBodily ? ObligatoryType.Obligatory : ObligatoryType.AnyOutfit,
        };
    }
}
