namespace ZideridVelora.Characters.Dressing;

/// <summary>Pictures an item with the rig's own art, as large as its rectangle allows, so that a new skin needs no icon.</summary>
internal sealed class ClothesPicture : UiComponent
{
    /// <summary>A hair clip is not to be blown up to the size of a dress.</summary>
    private const float MaxPixelsPerUnit = 190;

    /// <summary>Flippers are long and flat, and fill a square better at a slant.</summary>
    private const float FlipperSlant = 30;

    private static readonly string[] HeadSlots = ["head", "cheeks", "marks", "mouth", "eyes", "brows", "moustache"];
    private static readonly string[] HairSlots = ["hair", "hair_back"];
    private static readonly ItemType[] HeadKinds = [ItemType.BodySkin, ItemType.EyesBrows, ItemType.Mouth, ItemType.Hair];

    [Authored] internal SkeletonGraphic _figure;

    /// <summary>Stands in for an item that only takes the others of its kind off.</summary>
    [Authored] internal Node _nothingSign;

    private static SkeletonData Rig => Cast.Child.Data;

    /// <summary>Clothes are shown by themselves; skin and hair on the wearer's head, and features on the bare face.</summary>
    public void Show(ClothesParams item, IEnumerable<ClothParams> worn)
    {
        var rest = worn.Where(record => record.itemType != item.ItemType && HeadKinds.Contains(record.itemType));
        Display(item, HeadKinds.Contains(item.ItemType)
            ? Head([.. rest.Select(record => record.itemSkin), item.ItemSkin],
                withHair: item.ItemType is ItemType.Hair or ItemType.BodySkin)
            : Alone(item));
    }

    /// <summary>The item alone, standing for its whole category.</summary>
    public void ShowAsCover(ClothesParams item) =>
        Display(item, item.ItemType == ItemType.BodySkin ? Head([item.ItemSkin], withHair: false) : Alone(item));

    private static Skin Alone(ClothesParams item) => Wear(Hide(new Skin("picture"), _ => true), [item.ItemSkin]);

    private static Skin Head(string[] skins, bool withHair) =>
        Hide(Wear(new Skin("picture"), skins), slot => !HeadSlots.Contains(slot) && !(withHair && HairSlots.Contains(slot)));

    private static Skin Wear(Skin picture, string[] skins) =>
        skins.Select(Rig.FindSkin).OfType<Skin>().Aggregate(picture, (all, skin) => all.Add(skin));

    private static Skin Hide(Skin picture, Func<string, bool> which) =>
        Rig.Slots.Select(slot => slot.Name).Where(which).Aggregate(picture, (all, slot) => all.Hide(slot));

    private void Display(ClothesParams item, Skin skin)
    {
        if (item.ItemType == ItemType.Flippers)
            Node.Scaled(1.1f).LocalAngle = FlipperSlant;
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
