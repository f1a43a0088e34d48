/*
 * Builds the pack panel and the fruit panel, both at the top of the canvas and sharing one shown
 * position and one hiding offset. Packs get plain tiles on a fixed shelf, while bowls get item
 * buttons in a scroll strip. Each bowl button is also wired to its place in the venue, so the
 * venue must exist before the fruit panel is built.
 */
using ZideridVelora.Common.Scrolling;

namespace ZideridVelora.Party.LocationDecoration.Scene;

/// <summary>The two panels that slide down in the decoration scene.</summary>
internal static class DecorationPanels
{
    private const float Tile = 180;
    private const float Pitch = Tile + 10;
    private const float Height = 240;
    private const float Ends = 70;

    /// <summary>A small child need only bring a bowl near its table.</summary>
    private const float DropRadius = 3.5f;

    /// <summary>
    /// The centre lies 126 below the top anchor, half the height plus a gap of 6; hiding moves the
    /// panel by 480.
    /// </summary>
    private static readonly Vector2 _shown = new(-50, -Height / 2 - 6);
    private static readonly Vector2 _hideBy = new(0, 2 * Height);

    public static UILocationBoxHolder AddPackPanel(this RectNode canvas)
    {
        var packs = DecorPacks.All;
        var shelf = canvas.AddImage(UiArt.Strip, Anchor.Top, _shown, ShelfFor(packs.Count)).Named("TopIcons").RectNode;
        // Centres the row on the shelf: with 6 packs, x runs from -2.5 * 190 = -475 to 475.
        List<UILocationBox> boxes = [.. packs.Select((pack, i) => shelf.AddPackButton(pack, (i - (packs.Count - 1) / 2f) * Pitch))];
        return shelf.AddSliding(new UILocationBoxHolder { _uILocationBoxes = boxes, _easeShow = Ease.OutBack }, _hideBy)
            .With(new UILocDecButtons { _uILocationBoxes = boxes })
            .With(new UIPanelSound());
    }

    public static LocationCathegoryPanel AddFruitPanel(this RectNode canvas, Venue venue)
    {
        var fruit = DecorPacks.Fruit;
        var list = canvas.AddScrollStrip(Axis.Horizontal, ShelfFor(fruit.Count), Anchor.Top, _shown).With(new ScrollDragController());
        // Single throws unless the venue has exactly one place for the bowl's type.
        foreach (var bowl in fruit)
            list.Content.AddBowlButton(bowl, venue.PlacesOf(bowl.CurrentType).Single());
        // LocationCathegoryPanel collects its buttons from the children of its node, so it sits on
        // the strip's parent, above the list's content.
        return ((RectNode)list.Node.Parent!).Named("Fruit")
            .AddSliding(new LocationCathegoryPanel { _easeShow = Ease.OutBack }, _hideBy)
            .With(new UIPanelSound());
    }

    /// <summary>
    /// For 5 tiles the width is 5 * 190 + 70 = 1020.
    /// </summary>
    private static Vector2 ShelfFor(int tiles) => new(tiles * Pitch + Ends, Height);

    private static UILocationBox AddPackButton(this RectNode shelf, DecorPackConfig pack, float x)
    {
        var (tile, _) = shelf.AddUsableTile(DecorPacks.Art(pack.DecorPackType, "emblem"), size: Tile, at: new(x, 4));
        tile.Picture.Scaled(1.15f);
        var button = tile.Button.RectNode;
        return button.Add(new UILocationBox { _decorPackConfig = pack, _particleFromRect = button.AddGlitterLap() });
    }

    private static void AddBowlButton(this Node list, DecorItemConfig bowl, LocationDecorPlace place)
    {
        // The category panel counts a button as used once it is inactive, and checks again when
        // UIHideOnSuccessPlaced reports that it was hidden.
        var creator = list.AddDecorButton(bowl, Tile)
            .With(new DecorationByClickPlacer { _decorPlaces = [place], _forcePlaceIfBusy = true })
            .With(new UIHideOnSuccessPlaced());
        creator.Node.Require<DecorationPanelItem>()._mainImage.Node.AddPulse(playing: true);
        place.Node.AddSprite(bowl.PanelSprite);
        place.Node.AddCircleCollider(DropRadius, trigger: true).Enabled = false;
        // The place's companions get the same creator that the button uses, which ties this place
        // to this one bowl.
        place.With(new DecorPlaceEnablerOnCreate { _decItemCreators = [creator] })
            .With(new DecorPlaceHelper { _decItemCreators = [creator] })
            .With(new DecorPlaceStopEdit());
    }
}
