using ZideridVelora.Beach.Diver.UI;

namespace ZideridVelora.Beach.Diver.Showcase.Scene;

/// <summary>The showcase of a dive's finds: a window of portholes, one for each kind of item, and the finds that fly to them.</summary>
internal static class ShowcaseTemplates
{
    public const string SlotClosed = "Beach/Diver/Showcase/slot-closed";
    public const string SlotOpen = "Beach/Diver/Showcase/slot-open";

    private const int Columns = 5;

    private static readonly Vector2 EntrySize = new(128);
    private static readonly Vector2 ItemSize = new(96);
    private static readonly Vector2 WindowSize = new(900, 330);
    private static readonly Vector2 WindowPlace = new(0, 200);

    private static readonly ParticleEffect Twinkle = Streams.Sparkles with { Rate = 4, Radius = 0.55f, Size = (0.15f, 0.3f) };

    /// <summary>The showcase over a HUD with its chest; it waits, hidden below the screen, to be launched.</summary>
    public static ShowItemService AddShowcase(this RectNode canvas, Chest chest)
    {
        // Along the bottom, below the place that the chest rises to, and behind the rest of the HUD, so that the chest is in front.
        var window = canvas.AddWindow(WindowSize, Anchor.Bottom, WindowPlace).Named("Showcase");
        window.SetAsFirstSibling();
        var grid = window.AddGrid(Columns, EntrySize, new(28, 20), Anchor.Center);
        var panel = window.AddSliding(new BeachItemPanel { _itemUIPrefab = Entry(), _panelTransform = grid }, hideBy: new(0, -700));
        var flights = canvas.AddPanel("Found items");
        return flights.Add(new ShowItemService { _chest = chest, _showItemPrefab = Flight(), _itemPanel = panel });
    }

    private static ItemUI Entry()
    {
        var root = new RectNode("Entry") { SizeDelta = EntrySize };
        root.Add(new Image { Sprite = SlotClosed });
        var picture = root.AddImage(null, Anchor.Center, size: ItemSize);
        var stars = root.AddRect("Stars").AddParticles(Twinkle);
        return root.Add(new ItemUI { _itemImage = picture, _stars = stars, _openedBackgroundSprite = SlotOpen });
    }

    private static ShowItem Flight()
    {
        var root = new RectNode("Found item") { Anchor = Anchor.Bottom, SizeDelta = ItemSize };
        return root.Add(new ShowItem { _itemImage = root.Add(new Image()) });
    }
}
