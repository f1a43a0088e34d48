/*
 * Builds what the grill and the brazier have in common, so that both scene builders call the same
 * methods with their own positions and sizes. The methods add nodes under the parent they are
 * given, attach the components that run them and return what the caller has to wire further. No
 * state is kept between calls, so two calls make two separate sets. The coal bed's _showerCoals
 * and the coal place's _instrumet are left for the caller to set.
 */
using ZideridVelora.Common.Taps;
using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Taps;
using static ZideridVelora.Picnic.BBQ.Scene.BBQLayout;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>
/// What stands at the fire pit for either instrument: the coal bag and the choice between the two, the coal bed, its flames,
/// the fan and the plate; and the food cards' picture scale, which both bars of cards share.
/// </summary>
internal static class BBQFirePit
{
    public const float CardPictureScale = 1.7f;
    /// <summary>
    /// Above the coal layers at 4 to 6 and below the grill's lattice at 8.
    /// </summary>
    private const int FireOrder = 7;

    public static CoalsBug AddBag(SceneBuilder scene)
    {
        // The bag starts at BagAway; the shown position is a node of its own in the scene, so it
        // stays put when the bag moves.
        var node = scene.AddNode("Coal bag", BagAway);
        var skeleton = node.AddSkeleton(BBQRigs.Bag, clip: CoalsBug.Idle, order: 40);
        var collider = node.AddBoxCollider(new(1.8f, 2.2f));
        var outline = node.AddSprite(UiArt.Ring, new(0, 0), order: 39, scale: 2.6f).Node;
        var drag = node.AddDrag(enabled: true);
        drag.SetStay(true);
        return node.Add(new CoalsBug
        {
            _moveSprite = drag,
            _myCollider = collider,
            _showPosition = scene.AddNode("Bag shown", BagShown),
            _helperStroke = outline,
            _skeleton = skeleton,
        });
    }

    public static (DefaultMovePanel Panel, BBQUsableSmartButton[] Buttons) AddToolChoice(RectNode canvas, CoalsBug bag)
    {
        var card = canvas.AddCard(new(720, 380), Anchor.Bottom, new(0, 230)).Named("Tools");
        var panel = card.AddSliding(new DefaultMovePanel { _autoShowOnStart = false }, hideBy: new(0, -700));
        (BBQType Type, string Picture, UsableParams Rule)[] tools =
        [
            (BBQType.Grill, Art + "grill-button", UsableParams.Free("BBQGrill")),
            (BBQType.Brazier, Art + "brazier-button", UsableParams.ForAd("BBQBrazier")),
        ];
        // ToArray runs the builder once and at once; a lazy query would make new tiles each time
        // it was read.
        var buttons = tools.Select((tool, index) =>
        {
            var (tile, usable) = card.AddUsableTile(tool.Picture, tool.Rule, 300, Anchor.Center, new(-170 + index * 340, 0));
            var button = tile.Button.Node.Add(new BBQUsableSmartButton { _buttonImage = tile.Picture, _usableParams = tool.Rule, _iUsable = usable, bBQType = tool.Type });
            // Joins choice and bag: picking the grill tells the bag true, picking the brazier
            // false.
            button.OnSuccessSelectThisString += type => bag.ButtonSelectToolIsBBQ(type == BBQType.Grill);
            return button;
        }).ToArray();
        return (panel, buttons);
    }

    public static CoalController AddCoals(Node look, Vector2 at, float width)
    {
        SpriteRenderer Layer(string picture, int order)
        {
            var layer = look.AddSprite(Art + picture, at, order);
            // Only the width is stretched, by 1 for the grill and 1.15 for the brazier; the three
            // layers share one place and are transparent at first.
            layer.Node.LocalScale = new(width, 1, 1);
            layer.Color = Color.White.WithAlpha(0);
            return layer;
        }

        return look.AddNode("Coal bed").Add(new CoalController
        {
            _notFireCoal = [Layer("coals", 4)],
            _smallFiredSprite = [Layer("coals-glow-small", 5)],
            _largeFiredSprite = [Layer("coals-glow-large", 6)],
        });
    }

    /// <summary>Flames along the coal bed, which play together.</summary>
    public static ParticleEmitter AddFire(Node look, Vector2 at, float spread)
    {
        // Among the things of the world, so that the food on the lattice stays in front of its flames.
        var fire = look.AddParticles(Streams.Flame, at, FireOrder, SortingLayers.Default).Scaled(1.3f).Waiting();
        // Hung on the middle emitter at offsets from it, so a spread of 1.5 gives -1.5 and 1.5,
        // and the caller holds just one emitter.
        foreach (var side in new[] { -spread, spread })
            fire.Node.AddParticles(Streams.Flame, new(side, -0.05f), FireOrder, SortingLayers.Default).Waiting();
        return fire;
    }

    public static CoalBugPlacePosition AddCoalPlace(Node look, Vector2 at)
    {
        var place = look.AddNode("Coal place", at);
        // The box is raised by 0.6, so it reaches from 0.6 below the place to 1.8 above it.
        place.AddBoxCollider(new(4.4f, 2.4f), new(0, 0.6f), trigger: true);
        return place.Add(new CoalBugPlacePosition());
    }

    public static ShovelCoals AddFan(SceneBuilder scene, Node look)
    {
        var node = look.AddNode("Fan", FanAway);
        var skeleton = node.AddSkeleton(BBQRigs.Fan, clip: ShovelCoals.Idle, order: 45);
        node.AddBoxCollider(new(2.2f, 3.2f), new(0, -0.2f));
        var tap = node.Add(new BBQTap());
        // Puff and sparkles hang on look beside the shown position, so they don't follow the fan
        // as it moves.
        var fan = node.Add(new ShovelCoals
        {
            _showPosition = look.AddNode("Fan shown", FanShown),
            _skeleton = skeleton,
            _particle = [look.AddPuff(FanShown + new Vector2(-1.8f, 0.2f), scale: 0.8f, order: 46), look.AddSparkleBurst(FanShown + new Vector2(-3.2f, 0.4f), 0.7f, order: 46)],
            _tap = tap,
        });
        return fan;
    }

    public static Plate AddPlate(Node look, string name, int slots)
    {
        var node = look.AddNode(name, PlateOnTable);
        node.AddSprite(Art + "platter", order: 4);
        node.AddBoxCollider(new(3.2f, 1.4f), trigger: true);
        List<FoodOnPlate> spots = [];
        List<Node> landings = [];
        for (var slot = 0; slot < slots; slot++)
        {
            // Spreads the slots over a flat ellipse: with nine, slot 1 is at 40 degrees, about
            // (0.80, 0.23). A single slot goes to the middle.
            var angle = slot * MathF.Tau / slots;
            var at = slots > 1 ? new Vector2(MathF.Cos(angle) * 1.05f, MathF.Sin(angle) * 0.36f) : Vector2.Zero;
            // Landing and slot share place and index, so the two lists must be filled together.
            landings.Add(node.AddNode($"Landing {slot + 1}", at));
            var spot = node.AddNode($"Slot {slot + 1}", at);
            var shadow = spot.AddSprite(null, new(0.05f, -0.07f), name: "Shadow");
            shadow.Color = new(0, 0, 0, 0.3f);
            spots.Add(spot.Add(new FoodOnPlate { _foodSpite = spot.AddSprite(null, name: "Food"), _shadowSprite = shadow, targetLayer = 6 }));
        }

        return node.Add(new Plate { _foodsOnPlate = spots, _spriteTransforms = [.. landings] });
    }
}
