namespace ZideridVelora.Characters.Dressing;

/// <summary>Pictures an item with the rig's own art, as large as its rectangle allows, so that a new skin needs no icon.</summary>
internal sealed class ClothesPicture : UiComponent
{
    /// <summary>A hair clip is not to be blown up to the size of a dress.</summary>
    private const float MaxPixelsPerUnit = 190;

    private static readonly string[] HeadSlots = ["head", "cheeks", "marks", "mouth", "eyes", "brows", "moustache", "hair"];
    private static readonly ItemType[] HeadKinds = [ItemType.BodySkin, ItemType.EyesBrows, ItemType.Mouth, ItemType.Hair];

    [Authored] internal SkeletonGraphic _figure;

    /// <summary>Stands in for an item that only takes the others of its kind off.</summary>
    [Authored] internal Node _nothingSign;

    private static SkeletonData Rig => Cast.Child.Data;

    /// <summary>Clothes are shown by themselves; skin, hair and features on the wearer's head.</summary>
    public void Show(ClothesParams item, IEnumerable<ClothParams> worn)
    {
        if (!HeadKinds.Contains(item.ItemType))
        {
            Display(Alone(item));
            return;
        }

        var rest = worn.Where(record => record.itemType != item.ItemType && HeadKinds.Contains(record.itemType));
        Display(Head([.. rest.Select(record => record.itemSkin), item.ItemSkin], withHairBack: item.ItemType == ItemType.Hair));
    }

    /// <summary>The item alone, standing for its whole category.</summary>
    public void ShowAsCover(ClothesParams item) =>
        Display(item.ItemType == ItemType.BodySkin ? Head([item.ItemSkin], withHairBack: false) : Alone(item));

    private static Skin Alone(ClothesParams item) => Wear(Hide(new Skin("picture"), _ => true), [item.ItemSkin]);

    private static Skin Head(string[] skins, bool withHairBack) =>
        Hide(Wear(new Skin("picture"), skins), slot => !HeadSlots.Contains(slot) && !(withHairBack && slot == "hair_back"));

    private static Skin Wear(Skin picture, string[] skins) =>
        skins.Select(Rig.FindSkin).OfType<Skin>().Aggregate(picture, (all, skin) => all.Add(skin));

    private static Skin Hide(Skin picture, Func<string, bool> which) =>
        Rig.Slots.Select(slot => slot.Name).Where(which).Aggregate(picture, (all, slot) => all.Hide(slot));

    private void Display(Skin skin)
    {
        _figure.Skeleton.Skin = skin;
        var bounds = _figure.Skeleton.Bounds;
        _nothingSign.Active = bounds.Width == 0;
        if (_nothingSign.Active)
            return;

        var fit = RectNode.Size / bounds.Size;
        _figure.PixelsPerUnit = Math.Min(Math.Min(fit.X, fit.Y), MaxPixelsPerUnit);
        _figure.RectNode.AnchoredPosition = -bounds.Center * _figure.PixelsPerUnit;
    }
}
