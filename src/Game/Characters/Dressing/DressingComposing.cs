/*
 * Builds the node trees of a dressing room and wires their components together, mostly as
 * extension methods on the parent that is to hold them. AddClothesPanels makes the category shelf
 * and two clothes panels, one full size and one narrow, and hands them to a
 * ClothesPanelController. The buttons made here are inactive templates, which the panels copy once
 * for each category or item. Panels slide by offsets worked out from their own sizes, so a change
 * to a size constant moves the layout with it.
 */
using ZideridVelora.Common.Scrolling;

namespace ZideridVelora.Characters.Dressing;

/// <summary>The calls that furnish a dressing room: categories on the left, clothes on the right, the coins, and sparkles.</summary>
internal static class DressingComposing
{
    /// <summary>From the middle of the screen's right edge to the first button of a panel of four.</summary>
    public static readonly Vector2 FirstItemAt = new(-Margin - ShelfWidth / 2, 1.5f * TileSize);

    private const string NothingArt = "Game/Characters/Dressing/nothing";
    private const float Margin = 20;
    private const float Rim = 20;
    private const float TileSize = 214;
    /// <summary>
    /// 214 + 2 * 20 = 254, which puts the middle of a shelf 20 + 127 = 147 in from the right edge.
    /// </summary>
    private const float ShelfWidth = TileSize + 2 * Rim;

    /// <summary>The half of a button that shows tells that there are more.</summary>
    private const float Rows = 4.5f;
    /// <summary>
    /// More rows than the full panel has, yet shorter once scaled: 5.5 * 214 * 0.6 is about 706,
    /// against 4.5 * 214 = 963.
    /// </summary>
    private const float SideBySideRows = 5.5f;
    private const float SideBySideScale = 0.6f;

    /// <summary>The category buttons stand in a grid of so many columns and rows, below the home button.</summary>
    public static ClothesPanelController AddClothesPanels(this RectNode canvas, int columns, int rows, float categorySize = 150)
    {
        var root = canvas.AddPanel("Clothes");
        var narrow = AddClothesPanel(root, SideBySideRows).Scaled(SideBySideScale);
        // Size does not include the scale, so it is multiplied in: a shelf 254 wide takes up 152.4
        // on screen. That is also the distance from one side-by-side panel to the next, and half
        // of it places the rightmost one.
        var narrowSize = narrow.PanelObj.Size * SideBySideScale;
        var rightmost = new Vector2(-Margin - narrowSize.X / 2, -145);
        return root.Add(new ClothesPanelController
        {
            _parent = root.AddPanel("Panels"),
            _panelCategories = AddCategories(root, new Vector2(columns, rows), categorySize),
            _srcPanelClothes = AddClothesPanel(root, Rows),
            _selectedSpriteForButton = UiArt.TileSelected,
            _srcPanelClothesABSuiteFix = narrow,
            panelsDistance = narrowSize.X,
            rightmostPanelPosition = root.AddRect("Rightmost", Anchor.Right, rightmost),
        });
    }

    /// <summary>The coins of a dressing room, which come in beside the home button, since the clothes have the right edge.</summary>
    public static PanelCoinsSystem AddDressingRoomCoins(this SceneBuilder scene)
    {
        var coins = scene.AddCanvas("Coin canvas", CanvasOrder.Coins).RectNode.AddCoinPanel(shown: false);
        // Hidden, the coins wait 300 units above their shown place, beyond the top edge.
        coins.SetCustomShownPos(new(350, -100), new(350, 200), AnchorPos.TopLeft);
        return coins;
    }

    /// <summary>Slides in briskly and is not drawn while it is away.</summary>
    public static T AddBriskSliding<T>(this RectNode rect, T panel, Vector2 hideBy) where T : UIPanelBase
    {
        (panel._easeShow, panel._tweenShowDuration) = (Ease.OutBack, 0.55f);
        (panel._easeHide, panel._tweenHideDuration) = (Ease.InQuad, 0.3f);
        // UndrawnWhileHidden goes on the same node as the panel, so every panel slid in this way
        // has it.
        return rect.AddSliding(panel, hideBy).With(new UndrawnWhileHidden());
    }

    /// <summary>
    /// Kinds without an entry in the list, such as Shoes, get the default effect. Its NONE serves
    /// only to name it, as the default is reached by its field and not by a search.
    /// </summary>
    public static CreatorParticleController AddDressingSparkles(this INodeParent parent)
    {
        var root = parent.AddNode("Dressing sparkles");
        return root.Add(new CreatorParticleController
        {
            _dressingCharacterParticlesSOs = [.. CharacterProfiles.All.Select(DressingCharacterParticlesSO.For)],
            _defaultParticle = Item(ItemType.NONE, root.AddSparkleBurst(scale: 1.4f)),
            _dressingParticleItems =
            [
                Item(ItemType.Outfits, root.AddStarBurst(scale: 1.3f)),
                Item(ItemType.Hat, root.AddStarBurst(scale: 0.9f)),
                Item(ItemType.BodySkin, root.AddSparkleBurst(scale: 2.4f)),
                Item(ItemType.HairAccessory, root.AddHearts()),
            ],
        });

        static DressingParticleItem Item(ItemType type, ParticleEmitter effect) =>
            effect.Named($"PFX_{type}").Node.Add(new DressingParticleItem { _itemType = type, _particleSystem = effect });
    }

    private static PanelCategories AddCategories(RectNode root, Vector2 cells, float cellSize)
    {
        // A rim goes on each side, and 8 more on the height. Two columns and four rows of 150 make
        // a grid of 300 by 600 on a shelf of 340 by 648.
        var size = cells * cellSize + new Vector2(2 * Rim, 2 * Rim + 8);
        var shelf = root.AddImage(UiArt.Strip, Anchor.Left, new(Margin + size.X / 2, -50), size).Named("Categories").RectNode;
        var grid = shelf.AddRect("Grid", at: new(0, 4), size: cells * cellSize);
        grid.Add(new GridLayout { CellSize = new(cellSize), CellsPerLine = (int)cells.X, Alignment = Anchor.Top });

        // Stays inactive as a template; PanelCategories switches on the copies it makes.
        var tile = grid.AddButton(UiArt.Tile, size: new(cellSize)).Inactive();
        tile.DisabledTint = Color.White;
        var template = tile.With(new ButtonClickSound()).Node
            .Add(new ClothesCategoryPanelItem { _picture = AddPicture(tile.RectNode, cellSize * 0.68f) });
        // A shelf 340 wide reaches 360 from the left edge; moved by -400, it ends 40 beyond the
        // edge.
        return shelf.AddBriskSliding(new PanelCategories { _srcItem = template }, new(-size.X - 3 * Margin, 0))
            .With(new UIPanelSound());
    }

    private static PanelClothes AddClothesPanel(RectNode root, float rows)
    {
        // The window onto the column, 214 by 963 for 4.5 rows; the shelf round it is 254 by 1011.
        var view = new Vector2(TileSize, rows * TileSize);
        var shelf = root.AddImage(UiArt.Strip, Anchor.Right, FirstItemAt.WithY(0), view + new Vector2(2 * Rim, 2 * Rim + 8))
            .Named("Clothes panel").Inactive().RectNode;
        var scroll = shelf.AddScrollView(Axis.Vertical, at: new(0, 4), size: view).With(new InfiniteScroll());
        // The template button hangs on the shelf and not in the scroll content, where it would be
        // counted among the column's items.
        var panel = new PanelClothes
        {
            _srcItem = AddItemButton(shelf),
            _infiniteScrollContent = scroll.Content.Add(new InfiniteScrollContent { Vertical = true }),
            ScrollRect = scroll,
            PanelAutoScroll = shelf.Add(new UIPanelAutoScrollNoAction()),
        };
        // The shelf's left edge is 274 from the right of the screen, so a shift of 314 takes it 40
        // past.
        return shelf.AddBriskSliding(panel, new(ShelfWidth + 3 * Margin, 0));
    }

    private static UIDressingPanelItem AddItemButton(RectNode shelf)
    {
        var tile = shelf.AddButton(UiArt.Tile, Anchor.Top, size: new(TileSize)).Inactive().RectNode;
        // Covers the whole tile, so it has to let presses through to the button. The tick is its
        // child and shows and hides with it.
        var mark = tile.AddImage(UiArt.TileSelected, Anchor.Fill).PassThrough().Inactive().Node;
        var item = tile.Add(new UIDressingPanelItem { _picture = AddPicture(tile, TileSize - 54), _selectedMark = mark });
        mark.AddIcon(UiArt.Tick, new(60), new(-34, -34), Anchor.TopRight);
        // The item requires an IUsable on its own node as soon as it is refreshed, so the template
        // has to carry one for its copies.
        tile.AddUsable();
        return item;
    }

    /// <summary>
    /// ClothesPicture fits an item to the frame's size, here 160 for an item button and 102 for a
    /// category of 150. Each picture has a skeleton of its own, since each sets a different skin on
    /// it.
    /// </summary>
    private static ClothesPicture AddPicture(RectNode tile, float size)
    {
        var frame = tile.AddRect("Picture", at: new(0, 3), size: new(size));
        return frame.Add(new ClothesPicture
        {
            _figure = frame.AddRect("Figure", size: new(size))
                .Add(new SkeletonGraphic { Skeleton = new Skeleton(Cast.Child.Data), IsHitTarget = false }),
            _nothingSign = frame.AddIcon(NothingArt, new(size * 0.75f)).Inactive().Node,
        });
    }
}
