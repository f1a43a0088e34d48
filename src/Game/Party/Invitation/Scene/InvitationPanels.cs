/*
 * Builds the sliding panels out of a few shared pieces. For frames, stickers and papers, AddShelf
 * makes a scrolling strip, the caller fills its list with tiles, and Slide turns the strip's
 * parent into the panel that moves. The pencils get a strip that doesn't scroll, while the OK
 * button, the trash and the card shelf come up from below. Tiles must be in place before Creators
 * is called, because it collects what the shelf holds at that moment.
 */
using ZideridVelora.Common.Scrolling;
using ZideridVelora.Party.Invitation.Panels;
using ZideridVelora.Party.Invitation.Papers;
using ZideridVelora.Party.Invitation.Saved;
using static ZideridVelora.Party.Invitation.Scene.CardParts;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>The scene's sliding panels. The steps' shelves come in from the right, under the coins.</summary>
internal static class InvitationPanels
{
    private const float Tile = 196;
    private const float Gap = 10;
    private const float Rim = 64;
    private const float CardTile = 380;
    private const float PencilPitch = 156;

    /// <summary>Frames and stickers are finer than most things on tiles, so they get more of the room.</summary>
    private const float PictureZoom = 1.14f;

    private static readonly Vector2 _shelfAt = new(-160, -78);
    /// <summary>
    /// Carries a shelf from 160 inside the right edge to 360 beyond it, so that even the pencils'
    /// strip, 290 wide, is out of view.
    /// </summary>
    private static readonly Vector2 _hideBy = new(520, 0);
    private static readonly string[] _presets = ["party", "bunny", "rocket"];

    public static InvitationPanelIFrames AddItemShelf(
        this RectNode shelves, InvitationDecorType kind, IEnumerable<DecorItemConfig> items, PaperFormType form = default)
    {
        // Listed once, because the items are needed twice, for the count that sizes the shelf and
        // for the tiles, and a lazy sequence would be run again for the second.
        List<DecorItemConfig> offered = [.. items];
        var (shelf, list) = shelves.AddShelf(offered.Count);
        foreach (var item in offered)
            list.AddDecorButton(item, Tile).Node.Require<DecorationPanelItem>()._mainImage.Scaled(PictureZoom);
        return shelf.Slide(new InvitationPanelIFrames { _paperFormType = form }, kind);
    }

    public static InvitationPanelItems AddPaperShelf(this RectNode shelves)
    {
        var (shelf, list) = shelves.AddShelf(PaperPlan.All.Length);
        foreach (var paper in PaperPlan.All.Select(PaperTemplates.ToConfig))
        {
            var tile = list.AddTile(paper.PanelSprite, Tile);
            var button = tile.Button.Named(paper.Name).With(new SelectItemByDrag()).Node;
            // The creator joins the button before the PanelItemPaper that refers to it, since the
            // initializer runs before the outer Add.
            button.Add(new PanelItemPaper
            {
                _invitationPaperConfig = paper,
                _decorConfig = paper.Sample(),
                _mainImage = tile.Picture.Scaled(PictureZoom),
                _decorItemCrearor = button.Add(new DecorItemCrearor()),
            });
            button.AddUsable();
        }
        return shelf.Slide(new InvitationPanelItems(), InvitationDecorType.Paper);
    }

    public static InvitationPanelItems AddPencilShelf(this RectNode shelves)
    {
        List<DecorItemConfig> pencils = [.. ItemTemplates.Pencils()];
        // Nothing scrolls here, so the height has to hold them all: four pencils would need 4 *
        // 156 + 64 = 688.
        var size = new Vector2(Tile + Rim + 30, pencils.Count * PencilPitch + Rim);
        var shelf = shelves.AddImage(UiArt.Strip, Anchor.Right, _shelfAt, size).RectNode;
        // Spreads the pencils evenly about the middle, the first on top: four would stand at 234,
        // 78, -78 and -234. Dividing by 2f keeps the half that an even count needs.
        foreach (var (index, pencil) in pencils.Index())
            shelf.AddPencilButton(pencil, y: ((pencils.Count - 1) / 2f - index) * PencilPitch);
        return shelf.With(new InvitationPanelPencilSelectControl()).Slide(new InvitationPanelItems(), InvitationDecorType.Paint);
    }

    /// <summary>Comes up beside a shelf once one of its items has been chosen.</summary>
    public static InvitationPanelButtonOK AddOkButton(this RectNode canvas, InvitationPanelItems shelf)
    {
        var panel = canvas.AddRect("OK panel", Anchor.BottomRight, new(-430, 130), new(200));
        var ok = panel.AddRoundButton(Icons.Ok, size: 190).Node.Add(new InvitationPanelButtonOK());
        panel.AddSliding(new InvitationPanelForButtonOK { _easeShow = Ease.OutBack }, hideBy: new(0, -400))
            .With(new InvitationShowPanelByCreateItem { _buttonToHide = ok, _decorItemCrearors = shelf.Creators() });
        return ok;
    }

    public static void AddTrash(this RectNode canvas) => canvas.AddImage(Art("Tools/bin"), Anchor.BottomRight, new(-420, 140))
        .PassThrough().RectNode
        .AddSliding(new InvitationTrash { _easeShow = Ease.OutBack, _tweenShowDuration = 0.4f }, hideBy: new(0, -400));

    public static PanelUIInvCollection AddCardShelf(this RectNode canvas)
    {
        // Not a whole number of tiles wide, so that a cut one shows that there are more: only its edge, short of the title
        // that a card carries across its middle, so that no word is ever cut in two.
        var scroll = canvas.AddScrollStrip(Axis.Horizontal, new(4.22f * (CardTile + Gap) + Rim, CardTile + Rim));
        var list = scroll.Content;
        var add = list.AddTile(Art("Cards/new"), CardTile).Button.Node.Add(new UIButtonInvAdd());
        var tile = list.AddTile(Art("Cards/party"), CardTile);
        // A switched-off template in the list itself: the presets switch on their copies of it,
        // and the panel takes it as the source of the saved cards' tiles.
        var card = tile.Button.Named("Card").Inactive().Node.Add(new UIInvCollectionItem { _mainImage = tile.Picture, _plainFace = Art("Papers/rectangle-icon") });
        var shelf = (RectNode)scroll.Node.Parent!;
        shelf.Add(new UIInvCollectionItemPreset
        {
            _invitationPresetSOs = [.. _presets.Select(name => new InvitationPresetSO { Sprite = Art($"Cards/{name}") })],
            _src = card,
            _parent = list,
        });
        var panel = new PanelUIInvCollection
        {
            _srcInvCollectionItem = card,
            _uIButtonInvAdd = add,
            _list = scroll,
            _easeShow = Ease.OutBack,
        };
        return shelf.Named("Cards").AddSliding(panel, hideBy: new(0, -1300)).With(new UIPanelSound());
    }

    public static List<DecorItemCrearor> Creators(this InvitationPanelItems shelf) => shelf.Node.GetAllInChildren<DecorItemCrearor>();

    private static (RectNode Shelf, RectNode List) AddShelf(this RectNode shelves, int tiles)
    {
        // The height grows with the number of tiles: four give 4 * 206 + 64 = 888.
        var size = new Vector2(Tile + Rim, tiles * (Tile + Gap) + Rim);
        var scroll = shelves.AddScrollStrip(Axis.Vertical, size, Anchor.Right, _shelfAt).With(new ScrollDragController());
        // The strip's parent is what slides, so the whole strip moves as one, while the tiles go
        // into the content that scrolls.
        return ((RectNode)scroll.Node.Parent!, scroll.Content);
    }

    /// <summary>
    /// T keeps the caller's own panel type, so that AddItemShelf gets back the
    /// InvitationPanelIFrames it passed in.
    /// </summary>
    private static T Slide<T>(this RectNode shelf, T panel, InvitationDecorType kind) where T : InvitationPanelItems
    {
        (panel._panelType, panel._easeShow) = (kind, Ease.OutBack);
        return shelf.Named($"{kind} shelf").AddSliding(panel, _hideBy).With(new UIPanelSound());
    }

    private static void AddPencilButton(this RectNode shelf, DecorItemConfig pencil, float y)
    {
        var tile = shelf.AddTile(null, at: new(0, y));
        // The tile's own picture is switched off, because a pencil is wide and gets an icon of 200
        // by 90 instead.
        tile.Picture.Inactive();
        var button = tile.Button.Named(pencil.Name).RectNode;
        // A height of 152 on a pitch of 156 leaves a gap of 4 between neighbours.
        button.SizeDelta = new(Tile + 44, PencilPitch - 4);
        var picture = button.AddIcon(pencil.PanelSprite, new(Tile + 4, 90), new(0, 4)).Named("MainImage").RectNode;
        button.With(new InvitationPanelDecorItem { _decorConfig = pencil })
            .With(new DecorItemCrearor())
            .With(new InvitationPanelPencil { _rectTransform = picture, _highlight = tile.Selected });
    }
}
