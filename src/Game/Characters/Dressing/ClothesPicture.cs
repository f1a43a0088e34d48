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

    /// <summary>More pictures than a few dressing rooms of different children show; past it the cache starts again.</summary>
    private const int MostFramings = 512;

    /// <summary>
    /// A panel pictures all its buttons each time it comes in, and each would otherwise compose a skin of the whole rig and
    /// measure it. Every figure stands at rest with the rig's default look, so one framing of a set of skins serves them all.
    /// </summary>
    private static readonly Dictionary<string, Framing> Framings = [];

    /// <summary>The figure at rest that the framings are measured on.</summary>
    private static Skeleton? _measure;

    private static Masks? _masks;

    [Authored] internal SkeletonGraphic _figure;

    /// <summary>Stands in for an item that only takes the others of its kind off.</summary>
    [Authored] internal Node _nothingSign;

    private static SkeletonData Rig => Cast.Child.Data;

    /// <summary>Clothes are shown by themselves; skin and hair on the wearer's head, and features on the bare face.</summary>
    public void Show(ClothesParams item, IEnumerable<ClothParams> worn)
    {
        if (!IsOfHead(item.ItemType))
        {
            Display(item, Alone(item));
            return;
        }

        var skins = new List<string>();
        foreach (var record in worn)
        {
            if (record.itemType != item.ItemType && IsOfHead(record.itemType))
                skins.Add(record.itemSkin);
        }

        skins.Add(item.ItemSkin);
        Display(item, Head(skins, withHair: item.ItemType is ItemType.Hair or ItemType.BodySkin));
    }

    /// <summary>
    /// Frames an item that its button will show by itself, before the button shows it: clothes and props, not the parts of
    /// a head, which are shown on whoever wears them. Tells whether the item was of those.
    /// </summary>
    public static bool FrameAhead(ClothesParams item)
    {
        if (IsOfHead(item.ItemType))
            return false;
        Alone(item);
        return true;
    }

    /// <summary>The item alone, standing for its whole category.</summary>
    public void ShowAsCover(ClothesParams item) =>
        Display(item, item.ItemType == ItemType.BodySkin ? Head([item.ItemSkin], withHair: false) : Alone(item));

    /// <summary>Builds the figure that items are framed on, which takes milliseconds: for a scene to do while it loads.</summary>
    public static void Prepare() => MeasuringFigure();

    // A test rather than a lookup in a table of kinds, which the published game would compile on the frame of its first use.
    private static bool IsOfHead(ItemType kind) => kind is ItemType.BodySkin or ItemType.EyesBrows or ItemType.Mouth or ItemType.Hair;

    private static Framing Alone(ClothesParams item) =>
        Framed($"alone|{item.ItemSkin}", masks => Wear(new Skin("picture").Add(masks.All), [item.ItemSkin]));

    private static Framing Head(List<string> skins, bool withHair) =>
        Framed($"head|{withHair}|{string.Join('|', skins)}",
            masks => Wear(new Skin("picture"), skins).Add(withHair ? masks.AllButHeadAndHair : masks.AllButHead));

    private static Framing Framed(string key, Func<Masks, Skin> compose)
    {
        var (measure, masks) = MeasuringFigure();
        if (Framings.TryGetValue(key, out var framing))
            return framing;
        if (Framings.Count >= MostFramings)
            Framings.Clear();

        var skin = compose(masks);
        measure.Skin = skin;
        return Framings[key] = new Framing(skin, measure.Bounds);
    }

    private static (Skeleton, Masks) MeasuringFigure()
    {
        if (_measure?.Data != Rig || _masks is null)
        {
            (_measure, _masks) = (new Skeleton(Rig), new Masks(
                All: Hide(new Skin("all"), _ => true),
                AllButHead: Hide(new Skin("all but the head"), slot => !HeadSlots.Contains(slot)),
                AllButHeadAndHair: Hide(new Skin("all but head and hair"), slot => !HeadSlots.Contains(slot) && !HairSlots.Contains(slot))));
            Framings.Clear();
        }
        return (_measure, _masks);
    }

    // A loop rather than a query: each new item of a room is framed in a frame of its own, which this is part of.
    private static Skin Wear(Skin picture, IEnumerable<string> skins)
    {
        foreach (var name in skins)
        {
            if (Rig.FindSkin(name) is { } skin)
                picture = picture.Add(skin);
        }
        return picture;
    }

    private static Skin Hide(Skin picture, Func<string, bool> which) =>
        Rig.Slots.Select(slot => slot.Name).Where(which).Aggregate(picture, (all, slot) => all.Hide(slot));

    private void Display(ClothesParams item, Framing framing)
    {
        if (item.ItemType == ItemType.Flippers)
            Node.Scaled(1.1f).LocalAngle = FlipperSlant;
        var (skin, bounds) = framing;
        if (_figure.Skeleton.Skin != skin)
            _figure.Skeleton.Skin = skin;
        _nothingSign.Active = bounds.Width == 0;
        if (_nothingSign.Active)
            return;

        var fit = RectNode.Size / bounds.Size;
        _figure.PixelsPerUnit = Math.Min(Math.Min(fit.X, fit.Y), MaxPixelsPerUnit);
        _figure.RectNode.AnchoredPosition = -bounds.Center * _figure.PixelsPerUnit;
    }
}

/// <summary>A composed skin, and the box round what it shows on a figure at rest.</summary>
internal sealed record Framing(Skin Skin, Rect Bounds);

/// <summary>Skins that empty every slot of the rig but those of the head, and of the hair.</summary>
internal sealed record Masks(Skin All, Skin AllButHead, Skin AllButHeadAndHair);
