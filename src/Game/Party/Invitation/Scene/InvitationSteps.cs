/*
 * Makes the steps children of the controller, together with the shelves and tools they work with.
 * Creating the object already puts the shelves' panel on the canvas and makes the sparkle node
 * that several steps share. The group methods build panels first, hand them to a step, and pass it
 * to Add, which gives it its kind, node, analytics and, if asked, a phrase. AddCardChoice must run
 * after AddPosting, whose steps it looks up. The hints are lambdas, so they look at the panels
 * when a hint is due and not while the scene is built.
 */
using ZideridVelora.Party.Invitation.Companions;
using ZideridVelora.Party.Invitation.Glue;
using ZideridVelora.Party.Invitation.GlueLines;
using ZideridVelora.Party.Invitation.Panels;
using ZideridVelora.Party.Invitation.Posting;
using ZideridVelora.Party.Invitation.Saved;
using ZideridVelora.Party.Invitation.Spraying;
using ZideridVelora.Party.Invitation.Steps;
using static ZideridVelora.Party.Invitation.Scene.CardParts;
using static ZideridVelora.Party.Invitation.Scene.InvitationGestures;
using Kind = ZideridVelora.Party.Invitation.InvitationDecorType;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>Adds the steps below the controller, each with its panels, its line and its hint.</summary>
internal sealed class InvitationSteps(SceneBuilder scene, RectNode canvas, InvitationController controller)
{
    /// <summary>
    /// The envelope's order (9) and the stamp's (11) are counted from it, and so are those of the
    /// envelope's front and folded flap.
    /// </summary>
    public const int CardOrder = 10;

    private const int PhotoPixels = 640;
    /// <summary>
    /// Brings the 10 units of CardSize down to 4.6, the height of the envelope's collider.
    /// </summary>
    private const float PackedScale = 0.46f;

    private static readonly Vector2 _toolRest = new(5.3f, -1.6f);

    private readonly RectNode _shelves = canvas.AddPanel("Shelves").With(new InvitationPanelItemsHolder());
    private readonly Node _effect = Flourish();

    /// <summary>
    /// Returns the step in its own type, so that Hinting can be chained or the caller can keep it.
    /// The kind is set before the node joins the controller.
    /// </summary>
    public T Add<T>(T step, Kind kind, string? phrase = null) where T : InvitationDecorState
    {
        step._invitationDecorType = kind;
        controller.Node.AddNode(step).Named($"Step {kind}")
            .With(new InvAnalyticEventOnStateStart { _sceneMessage = $"Invitation_{kind}" });
        return phrase is null ? step : step.With(new InvitationOrvinaPhrase { _phrase = phrase });
    }

    public InvitationDecorStateSelectReadyInv AddCardChoice(Node room)
    {
        var cards = canvas.AddCardShelf();
        // These are the steps added so far. Single throws below if a posting kind is missing or
        // was added twice, and the order of PaperPlan.Posting is kept.
        var steps = controller.Node.GetAllInChildren<InvitationDecorState>();
        var choice = new InvitationDecorStateSelectReadyInv
        {
            _uIPanelBase = cards,
            _invitationController = controller,
            _packing = [.. PaperPlan.Posting.Select(kind => steps.Single(step => step.InvitationDecorType == kind))],
            _intro = room,
        };
        return Add(choice, Kind.SelectReadyInvitation).Hinting(() => TapShelf(cards));
    }

    public void AddChoices()
    {
        var papers = _shelves.AddPaperShelf();
        Add(new InvitationDecorStatePaper { _effect = _effect, _invitationController = controller }, Kind.Paper, "velora_3")
            .With(new InvitationTextWriter()).Hinting(() => TapShelf(papers));
        AddShaped(new InvitationDecorStateFrame(), Kind.Frame, ItemTemplates.Frames, "velora_4");
        AddShaped(new InvitationDecorStateEnvelope(), Kind.Envelope, ItemTemplates.Envelopes, "velora_7");
        AddStickers(Kind.StickersLeft, ItemTemplates.Stickers("cupcake", "ice-cream", "donut", "lollipop"), "velora_5");
        AddStickers(Kind.StickersRight, ItemTemplates.Stickers("balloons", "gift", "butterfly", "party-hat"), "velora_15");
        AddStickers(Kind.DropOnParent, ItemTemplates.Stickers("rainbow", "rocket", "whale", "crown"), "velora_5");
        AddStickers(Kind.FramesPortrait, ItemTemplates.Portraits(), "velora_6");
        canvas.AddTrash();
    }

    public void AddTools()
    {
        AddEraser();
        AddPencils();
        Add(new InvitationDecorStateGlue { _srcInvitationGlue = ToolTemplates.GluePatch("heart") }, Kind.Glue, "velora_10");
        Add(new InvitationDecorStateGlue { _srcInvitationGlue = ToolTemplates.GluePatch("flower") }, Kind.GlueRight, "velora_16");

        // One resting place and one way out serve both the glue line and the spray.
        var (rest, away) = (scene.AddNode("Tool rest", _toolRest), scene.AddNode("Tool away", ToolTemplates.OffTable));
        var (glue, glitter) = (ToolTemplates.GlueArea(), ToolTemplates.SprayArea());
        var lines = new InvitationDecorStateGlueLine { _srcGlueArea = glue, _sprayPos = rest, _sprayPosAway = away };
        var spray = new InvitationDecorStateSpray { _srcInvitationSprayArea = glitter, _sprayPos = rest, _sprayPosAway = away };
        // The hand starts beside the resting point here: (5.3, -1.6) plus (0.9, 1.5) gives (6.2,
        // -0.1).
        Add(lines, Kind.GlueLine, "velora_11").Hinting(() => Sweep(_toolRest + new Vector2(0.9f, 1.5f)));
        Add(spray, Kind.Spray, "velora_12").Hinting(() => Sweep(_toolRest));
    }

    /// <summary>The guests, the packing, the stamp and the end.</summary>
    public void AddPosting()
    {
        Add(new InvitationDecorStateInviteCharacter(), Kind.InviteCharacters);
        var envelope = AddPacking();
        var rest = scene.AddNode("Stamp rest", new(5, -0.9f));
        var stamp = new InvitationDecorStateStamp
        {
            _invitaionStamp = scene.AddStamp(order: CardOrder + 1),
            _posIn = rest,
            _posAway = scene.AddNode("Stamp away", new(17, 3)),
            _envelope = envelope,
        };
        // The grip hangs 0.8 above the rest, at (5, -0.1), and the second target is the envelope,
        // where the stamp must be dropped.
        Add(stamp, Kind.Stamp, "velora_19")
            .With(new InvitationDecorStateStampTutor { _targets = [rest.AddNode("Grip", new(0, 0.8f)), envelope.Node] });
        // Takes the stamp step and not the print, which exists only once the stamp has been
        // dropped.
        controller._final = Add(new InvitationDecorStateFinal { _invitationDecorStateStamp = stamp }, Kind.Final, "velora_13");
    }

    private static Node Flourish()
    {
        var effect = new Node("Flourish");
        effect.AddEffect(Bursts.Sparkles with { Burst = 26, Radius = 1 }, scale: 1.5f).Playing();
        return effect;
    }

    private void AddShaped(
        InvitationShapedItemStep step, Kind kind, Func<PaperPlan, IEnumerable<DecorItemConfig>> items, string phrase)
    {
        // Makes one shelf for each paper and marks it with the paper's form. The spread runs at
        // once, so each shelf is built a single time, though the list is read again for the
        // creators and the hint.
        step._invitationPanelIFrames = [.. PaperPlan.All.Select(paper => _shelves.AddItemShelf(kind, items(paper), paper.Form))];
        step._invitationPanelDecorItems = [.. step._invitationPanelIFrames.SelectMany(InvitationPanels.Creators)];
        step._effect = _effect;
        Add(step, kind, phrase).Hinting(() => TapShelf(step._invitationPanelIFrames));
    }

    private void AddStickers(Kind kind, IEnumerable<DecorItemConfig> stickers, string phrase)
    {
        var shelf = _shelves.AddItemShelf(kind, stickers);
        var step = new InvitationDecorStateDropOnParent
        {
            _invitationPanelIFrames = [shelf],
            _invitationPanelDecorItems = shelf.Creators(),
            _effect = _effect,
        };
        Add(step, kind, phrase).Hinting(() => TapShelf(shelf));
    }

    private void AddEraser()
    {
        var shelf = _shelves.AddItemShelf(Kind.Eraser, ItemTemplates.ScribbledPictures());
        var step = new InvitationDecorStateErase
        {
            _invitationPanelDecorItems = shelf.Creators(),
            _effect = _effect,
            _camPos = scene.AddNode("Close-up", new(0, 0.45f)),
        };
        // TapShelf gives null while the shelf isn't shown, and the hand then rubs instead of
        // tapping.
        Add(step, Kind.Eraser, "velora_8").Hinting(() => TapShelf(shelf) ?? Rub());
    }

    private void AddPencils()
    {
        var shelf = _shelves.AddPencilShelf();
        var ok = canvas.AddOkButton(shelf);
        var step = new InvitationDecorStatePaint { _invitationPanelDecorItems = shelf.Creators(), _invitationPanelButtonOK = ok };
        Add(step, Kind.Paint, "velora_9").Hinting(() => Draw(shelf, ok, controller._invitation));
    }

    private Envelope AddPacking()
    {
        var (envelope, parts) = AddEnvelope();
        // The envelope flies from (20, -9) to (4.2, -3.2). The top of the jump has the same x, so
        // the card goes to a point straight above the envelope before it drops in.
        var packing = new InvitationDecorStateEnvelopePacking
        {
            _envelope = envelope,
            _particleOpen = envelope.Node.AddHearts(new(0, 1.8f), 1.5f),
            _envelopPos = scene.AddNode("Envelope in", new(4.2f, -3.2f)),
            _invPos = envelope.Node.AddNode("Inside").Scaled(PackedScale),
            _jumpTopPos = scene.AddNode("Jump top", new(4.2f, 3.3f)),
            _envelopPos2 = scene.AddNode("Envelope packed", new(-0.6f, 0)),
        };
        // The saver goes on this step, so the card is photographed just after the packing starts,
        // well before it jumps into the envelope.
        Add(packing, Kind.EnvelopePacking).With(new EnvelopeDresser { _parts = parts }).With(CardSaver());
        return envelope;
    }

    private InvitationStateSave CardSaver()
    {
        var spot = scene.AddNode("Photo spot");
        // The camera covers the card's square of 10 units, half of it to either side of the
        // middle, so 640 pixels give 64 to a unit.
        var photoCamera = spot.AddPhotoCamera(PhotoPixels, PhotoPixels, CardSize / 2);
        // Only the card's layer is drawn, so the table stays out of the photo.
        photoCamera.Camera.CullingMask = Layers.Mask(PhotoLayer);
        return new() { _objectForSave = controller._invitation.Node.Add(new ObjectForSave()), _root = spot, _photoCamera = photoCamera };
    }

    // Once the card is its child, it sorts between the back and the front. It waits switched off, out of sight, until the
    // packing dresses it and flies it in: else its pictures would be made ahead at every size the view passes through.
    private (Envelope Envelope, List<SpriteRenderer> Parts) AddEnvelope()
    {
        var node = scene.AddSortingGroup("Envelope", new(20, -9), CardOrder - 1).Inactive().Node;
        node.AddBoxCollider(new(6.6f, 4.6f), trigger: true);
        var hinge = new Vector2(0, 2.4f);
        (Vector2 At, int Order)[] layout = [(hinge, 0), (default, 1), (default, CardOrder + 1), (hinge, CardOrder + 2)];
        // Zip pairs by position: the open flap, the back, the front and the folded flap get the
        // orders 0, 1, 11 and 12, which leaves room for the card at 10. The pictures must come in
        // that order.
        List<SpriteRenderer> parts =
            [.. ItemTemplates.EnvelopePictures("hearts").Zip(layout, (picture, place) => node.AddSprite(picture, place.At, place.Order))];
        // The first and last parts are the two flaps that Envelope swaps. The counter starts at
        // the folded flap's 12, the highest order among the parts.
        var envelope = node.Add(new Envelope
        {
            _allEnvelopeParts = parts.ConvertAll(part => part.Node),
            _packObj = node.AddNode("Packed"),
            _top1 = parts[0].Node,
            _top2 = parts[^1].Node,
            _adressatPos = node.AddNode("Addressee", new(-2.3f, -1.3f)),
            _sortingOrderCounter = parts[^1].SortingOrder,
        });
        return (envelope, parts);
    }
}
