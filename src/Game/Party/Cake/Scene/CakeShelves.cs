/*
 * Builds the shelves that slide in over the kitchen and returns their panels for the scene to wire
 * up. AddSkinShelf is the general one, used for the plates and, through AddCandleShelf, for the
 * candle sets; its tiles carry their index as the skin's ID. The cake shelf and the letter shelf
 * have layouts of their own. The tiles' picks are handled by the components put on them here, not
 * by this class.
 */
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The kitchen's sliding shelves: of cakes, of skins and of missing letters.</summary>
internal static class CakeShelves
{
    private const float SkinTile = 152;
    private const float CakeTile = 250;
    private const float TileGap = 10;
    private const float Rim = 56;
    private const float PictureScale = 1.18f;

    // Below the coin counter. A longer shelf shows half a tile, so that it is seen to scroll.
    private const int MostTiles = 5;
    private const float TilesOfLongShelf = 4.6f;
    private const float TilesOfCakeShelf = 5.5f;

    private static readonly Vector2 SidePlace = new(-135, -72);
    private static readonly Vector2 SideExit = new(420, 0);

    /// <summary>The first <paramref name="free"/> skins cost nothing; the others are free to try in the first parties.</summary>
    public static CakeDecorSkinSelectPanel AddSkinShelf(
        this RectNode canvas, string name, string[] icons, int free, Action<SkinSelectButton>? setUp = null)
    {
        // Up to five tiles the shelf fits its content: three make it 3 * 162 + 56 = 542 high. From
        // six on it shows 4.6 tiles, about 801 high, which is less than the 866 of a shelf of
        // five.
        var tiles = icons.Length > MostTiles ? TilesOfLongShelf : icons.Length;
        var size = new Vector2(SkinTile + Rim, tiles * (SkinTile + TileGap) + Rim);
        var list = canvas.AddScrollStrip(Axis.Vertical, size, Anchor.Right, SidePlace);
        // The strip's parent is the frame round the list. The name, the pulser and the sliding go
        // on it, so that the whole shelf moves and not just its content.
        var shelf = ((RectNode)list.Node.Parent!).Named(name);
        var pulser = shelf.Add(new RandomInsideMaskButtonAutoPulseController { _mask = list.Node.GetInChildren<Mask>(true)! });
        foreach (var (index, icon) in icons.Index())
        {
            var (tile, _) = list.Content.AddUsableTile(icon, size: SkinTile);
            // Built from the shelf's name and the tile's place, such as "CakeCandles3". Renaming a
            // shelf or reordering its icons therefore gives a skin another ID. With three free,
            // tiles 0 to 2 cost nothing and tile 3 is the first demo.
            var id = $"Cake{name}{index}";
            var button = tile.Button.Node.Add(new SkinSelectButton
            {
                _skinID = index,
                _buttonSprite = tile.Picture,
                _itemParams = index < free ? UsableParams.Free(id) : UsableParams.Demo(id),
            });
            tile.Button.Action = button.Click;
            var pulse = new ButtonAutoPulse { _infinitePlay = false, addRandomTime = false };
            pulser._pulseButtons.Add(tile.Picture.Scaled(PictureScale).Node.Add(pulse));
            // Called last, so that the callback can read the ID and the picture set above, as the
            // candle shelf does.
            setUp?.Invoke(button);
        }

        return shelf.AddSliding(new CakeDecorSkinSelectPanel { _pulser = pulser, _group = shelf.Add(new CanvasGroup()) }, SideExit);
    }

    /// <summary>
    /// The tile's index is cast straight back to the enum, which works because the values run from
    /// 0 without gaps and GetValues returns them in that order. The fourth tile has ID 3 and
    /// becomes c4. A gap in the enum would give later tiles the wrong set.
    /// </summary>
    public static CakeDecorSkinSelectPanel AddCandleShelf(this RectNode canvas) =>
        canvas.AddSkinShelf("Candles", [.. Enum.GetValues<CandlesType>().Select(CandleTemplates.IconOf)], free: 3, button =>
            button._cakeItemsParam = new()
            {
                id = button._skinID,
                candlesType = (CandlesType)button._skinID,
                spiteInButton = button._buttonSprite.Sprite!,
            });

    public static PanelUICakeCollection AddCakeShelf(this RectNode canvas)
    {
        // 5.5 tiles of 260 and the rim make a strip 1486 wide and 314 high; the half tile at the
        // end hints at more.
        var size = new Vector2(TilesOfCakeShelf * (CakeTile + TileGap) + Rim, CakeTile + Rim + 8);
        var list = canvas.AddScrollStrip(Axis.Horizontal, size, Anchor.Bottom, new(0, 180));
        var shelf = ((RectNode)list.Node.Parent!).Named("Cakes");
        var own = AddNewCake(list, Catalog.Require<CakeConfigSO>(OwnCakeTemplates.ConfigPath));
        // This tile is not a cake to pick: it is switched off below and given to the collection as
        // the source item for saved cakes. The plain picture only fills it until then.
        var saved = list.Content.AddTile(CakeArt.PlainCake, CakeTile);
        saved.Picture.Scaled(PictureScale);
        foreach (var config in ReadyMadeCakes.Configs)
            AddNewCake(list, config);
        return shelf.AddSliding(new PanelUICakeCollection
        {
            _uIButtonInvAdd = own,
            _srcInvCollectionItem = saved.Button.Node.Inactive().Add(new UICakeCollectionItem { _mainImage = saved.Picture }),
            _group = shelf.Add(new CanvasGroup()),
            _list = list,
        }, hideBy: new(0, -480));
    }

    /// <summary>
    /// Made as high as 900 whatever the number of letters, and centred, so its Y is 0 and not that
    /// of the skin shelves. It holds one inactive letter for each candle, and MissingCandlePanel
    /// activates those that are missing.
    /// </summary>
    public static MissingCandlePanel AddLetterShelf(this RectNode canvas)
    {
        var shelf = canvas.AddImage(UiArt.Strip, Anchor.Right, SidePlace with { Y = 0 }, new(SkinTile + Rim, 900))
            .Named("Letters").RectNode;
        var column = shelf.AddPanel("Column");
        return shelf.Add(new MissingCandlePanel
        {
            _layoutGroup = column.Add(new LineLayout { Axis = Axis.Vertical, Spacing = 10, Alignment = Anchor.Center }),
            _missingCandles = [.. Enumerable.Range(0, CandleTemplates.CandleCount).Select(_ => AddLetter(column))],
            _panel = shelf.AddSliding(new DefaultMovePanel(), SideExit),
        });
    }

    private static UINewCakeCreateItem AddNewCake(ScrollView list, CakeConfigSO config)
    {
        var (tile, _) = list.Content.AddUsableTile(config.UIIcon, size: CakeTile);
        // Only the tile for the player's own cake starts out pulsing; it is told apart by its
        // config path.
        tile.Picture.Scaled(PictureScale).Node.AddPulse(playing: config.ConfigPath == OwnCakeTemplates.ConfigPath);
        return tile.Button.Node.Add(new UINewCakeCreateItem { _cakeConfig = config });
    }

    private static MissingCandleUI AddLetter(RectNode column)
    {
        // Has no picture yet; SetSprite supplies it once the missing letter is known.
        var image = column.AddImage(null, size: new(122, 157)).Named("Letter").Inactive();
        return image.Node.Add(new MissingCandleUI
        {
            _myImage = image,
            _moveItem = image.Node.Add(new MoveUIWithSorting()),
            // Wider than the letter: a drop near its candle lands there, and only its own candle takes it.
            _myCollider = image.Node.AddBoxCollider(new(170, 210), trigger: true),
        });
    }
}
