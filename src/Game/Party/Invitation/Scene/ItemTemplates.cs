/*
 * Builds the decor items a card can be given, as configs ready for the panels. The config methods
 * share one path: a name from a table (or from the caller, for stickers) goes into a new node
 * through NewFixedItem, NewSticker or NewItem, sprites and behaviours are hung on it, and Offered
 * turns it into a config with its panel picture. Names double as art paths, so a new table entry
 * needs pictures of the same name. The sequences are lazy Select queries: nodes are made as a
 * sequence is enumerated, and enumerating it twice makes them twice.
 */
using ZideridVelora.Common.Drawing;
using ZideridVelora.Party.Invitation.Companions;
using ZideridVelora.Party.Invitation.Items;
using static ZideridVelora.Party.Invitation.Scene.CardParts;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>All that the panels offer for the card.</summary>
internal static class ItemTemplates
{
    private const float StrokeWidth = 0.2f;

    /// <summary>The pictures are drawn at twice their size, for the close-up.</summary>
    private const float PictureScale = 0.5f;

    /// <summary>
    /// Order matters here: Frames charges for whichever style stands last, at present "stars".
    /// </summary>
    private static readonly string[] _frameStyles = ["lace", "flowers", "candy", "stars"];
    private static readonly string[] _envelopeDesigns = ["hearts", "stripes", "stars", "dots"];
    /// <summary>
    /// EnvelopePictures keeps this order, so in its list index 0 is the lining and index 3 the
    /// flap.
    /// </summary>
    private static readonly string[] _envelopeParts = ["lining", "back", "front", "flap"];
    private static readonly string[] _pictures = ["party", "sea", "meadow"];
    private static readonly string[] _animals = ["kitten", "bunny", "bear", "fox"];
    private static readonly Tone[] _pencils = [Tone.Pink, Tone.Orange, Tone.Green, Tone.Blue, Tone.Violet];

    /// <summary>The last style costs coins.</summary>
    public static IEnumerable<DecorItemConfig> Frames(PaperPlan paper) => _frameStyles.Select(style =>
    {
        // The shape goes into both the name and the art path because a frame must fit its paper:
        // "lace" on the round paper gives "Frame lace circle" and "Frames/lace-circle".
        var item = NewFixedItem($"Frame {style} {paper.Shape}");
        item.AddSprite(Art($"Frames/{style}-{paper.Shape}"));
        return item.InPhoto().Offered(Art($"Frames/{style}-{paper.Shape}-icon"), costsCoins: style == _frameStyles[^1]);
    });

    /// <summary>Small ones, tucked onto the card. They stay out of the photo, which is taken while they still spin.</summary>
    public static IEnumerable<DecorItemConfig> Envelopes(PaperPlan paper) => _envelopeDesigns.Select(design =>
    {
        // The item shows one closed picture on the card but carries the four separate parts along
        // in EnvelopeDesign, "Envelopes/hearts-lining" to "Envelopes/hearts-flap" for "hearts".
        var item = NewFixedItem($"Envelope {design}").With(new EnvelopeDesign { _pictures = EnvelopePictures(design) });
        item.AddSprite(Art($"Envelopes/{design}"), paper.EnvelopeAt).Turned(6);
        return item.Offered(Art($"Envelopes/{design}"));
    });

    public static List<Sprite> EnvelopePictures(string design) =>
        [.. _envelopeParts.Select(part => Art($"Envelopes/{design}-{part}"))];

    /// <summary>
    /// Each name picks the sprite and serves as the panel picture too. No names give an empty
    /// sequence.
    /// </summary>
    public static IEnumerable<DecorItemConfig> Stickers(params string[] names) => names.Select(name =>
    {
        var item = NewSticker($"Sticker {name}");
        item.AddSprite(Art($"Stickers/{name}"));
        return item.InPhoto().Offered(Art($"Stickers/{name}"));
    });

    /// <summary>An animal gets its gilt frame and its party hat when it has landed.</summary>
    public static IEnumerable<DecorItemConfig> Portraits() => _animals.Select(animal =>
    {
        var item = NewSticker($"Portrait {animal}");
        item.AddSprite(Art($"Portraits/{animal}"));
        // The drawing orders put the party wear above the gilt frame.
        item.Add(new InvitationFrameLogic
        {
            _mainSpriteFrame = item.AddSprite(Art("Portraits/gilt"), order: 1),
            _mainSprite = item.AddSprite(Art("Portraits/party-wear"), order: 2),
        });
        return item.InPhoto().Offered(Art($"Portraits/{animal}"));
    });

    public static IEnumerable<DecorItemConfig> ScribbledPictures() => _pictures.Select(name =>
    {
        var (item, picture) = (NewFixedItem($"Picture {name}"), Art($"Pictures/{name}"));
        item.AddSprite(picture, scale: PictureScale);
        var scribble = item.AddSprite(Art("Pictures/scribble"), order: 1, scale: PictureScale).Node;

        // Far wider than the picture, because a stroke that starts beside the collider rubs nothing.
        scribble.AddBoxCollider(new(20, 10), trigger: true);
        // The pen's colour is clear, so a stroke on this Drawable wipes the scribble away and
        // bares the picture beneath it.
        var drawable = scribble.Add(new Drawable { DrawableMarker = scribble.Add(new Pen { Color = Color.Clear }), _drawRadius = 52 });
        // A second copy of the picture lies over the scribble, invisible at first. EraserAction
        // holds it as the full sprite, so it must have the same scale and position as the copy
        // below.
        var whole = item.AddSprite(picture, order: 2, scale: PictureScale);
        whole.Alpha = 0;
        // Picture, scribble and covering copy exist by now, while the star burst and the eraser
        // are added after this call. Keep that order when adding parts.
        item.InPhoto();

        var eraser = item.Add(new EraserAction { _mainImage = drawable, _fullSprite = whole, _particleSystem = item.AddStarBurst() });
        // Order 3 keeps the eraser above all three layers. It needs the EraserAction made just
        // before.
        item.AddSprite(Art("Tools/eraser"), new(1.65f, -1.15f), order: 3, scale: PictureScale)
            .With(new EraserTool { _eraser = eraser });
        return item.Offered(picture);
    });

    public static IEnumerable<DecorItemConfig> Pencils() => _pencils.Select(tone =>
    {
        var name = $"{tone}".ToLowerInvariant();
        var item = NewItem($"Pencil {name}").With(new DecorItemPausable());
        var stroke = item.AddLine(StrokeWidth, Palette.Of(tone)).Inactive();
        // Points are kept relative to the line's own node, so a finished stroke moves and shrinks
        // along with whatever carries it.
        stroke.InWorldSpace = false;
        return item.With(new PaintAction { _srcLinerenderer = stroke }).InPhoto().Offered(Art($"Tools/pencil-{name}"));
    });

    // It can be pulled out of its panel, but goes to the card's middle instead of following the finger.
    private static Node NewFixedItem(string name) => NewItem(name).AddHandle(enabled: false).SetStay(true).Node;

    /// <summary>
    /// Shared by stickers and portraits. Unlike NewFixedItem it gives a working drag, with
    /// behaviours for placing on release and for deleting when dropped out of place.
    /// </summary>
    private static Node NewSticker(string name) => NewItem(name).AddDrag().SetStay(true).Node
        .With(new InvitationDecorItemEditor())
        .With(new PlacerByMouseRelease())
        .With(new StopEditOnMouseDragSuccess())
        .With(new DeleteByMouseReleaseOutOfPlace())
        .With(new InvitationDecorItemDeleteByDropOutInvitation())
        .With(new DecorItemGameObjectPausable())
        .With(new DecorItemGameObjectSound { _soundsPlaced = ["SFX_whoosh_1"], _soundsPlacedFully = ["SFX_pop_3"] });
}
