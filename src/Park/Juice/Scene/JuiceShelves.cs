using ZideridVelora.Park.Juice.FasterTesting;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>The two shelves at the right edge. Each shows all its six tiles, so nothing has to be searched for.</summary>
internal static class JuiceShelves
{
    private const float TileSize = 156;

    public static (JuiceStageUI Shelves, DraggableService Drags) AddShelves(this RectNode canvas, List<JuiceGlass> glasses)
    {
        var (fruitShelf, fruitList) = AddShelf(canvas, "Fruit shelf");
        var (glassShelf, glassList) = AddShelf(canvas, "Glass shelf");

        // It comes to rest after the camera has, or a hand would point at where it was.
        fruitShelf._tweenShowDuration = 1.6f;
        var drags = canvas.Add(new DraggableService
        {
            _glasses = glasses,
            _fruitScrollRect = fruitList,
            _glassScrollRect = glassList,
            _fruitButtons = [.. Crops.All.Select(crop =>
                AddTile(fruitShelf, fruitList, crop.Picture, new FruitButton { FruitType = crop.Type }))],
            _glassButtons = [.. Stand.GlassTypes.Select(type =>
                AddTile(glassShelf, glassList, JuiceArt.Glass(type), new GlassButton { GlassType = type }))],
        });
        return (canvas.Add(new JuiceStageUI { _fruitPanel = fruitShelf, _glassPanel = glassShelf }), drags);
    }

    /// <summary>Shortcuts through the garden, which the game hides as it starts.</summary>
    public static Node AddTestButtons(this RectNode canvas, FruitGrowingService garden, ParkJuiceBasket basket)
    {
        var row = canvas.AddRect("Test buttons", Anchor.Top, new(0, -110));
        var pour = AddButton(Icons.Up, -200).Add(new PourAllTrees { _controller = garden });
        var clear = AddButton(Icons.Cart, 0).Add(new ClearAllTreesButton { _basket = basket });
        AddButton(Icons.Skip, 200).Add(new AllInOneButton { _pourAllTreesButton = pour, _clearAllTreesButton = clear });
        return row;

        Node AddButton(string icon, float x) => row.AddRoundButton(icon, Tone.Violet, at: new(x, 0)).Node;
    }

    private static (Panel, ScrollView) AddShelf(RectNode canvas, string name)
    {
        var list = canvas.AddScrollStrip(Axis.Vertical, new(216, 1060), Anchor.Right, new(-122, 0));
        var shelf = (RectNode)list.Node.Parent!.Named(name);
        return (shelf.AddSliding(new Panel { _easeShow = Ease.OutBack }, hideBy: new(320, 0)), list);
    }

    private static T AddTile<T>(Panel shelf, ScrollView list, Sprite? picture, T button) where T : PanelButton
    {
        // The frame keeps the gap while its tile is away.
        var frame = list.Content.AddRect("Frame", size: new(TileSize));
        shelf._panelObjects.Add(frame);
        var (tile, _) = frame.AddUsableTile(picture, size: TileSize);
        tile.Picture.RectNode.SizeDelta = new(112);
        tile.Button.DisabledTint = Color.White;
        return tile.Button.Node.Add(button);
    }
}
