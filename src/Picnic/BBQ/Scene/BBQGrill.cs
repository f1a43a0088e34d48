/*
 * Builds the grill's nodes, wires them and returns GrillParts for the rest of the scene. AddGrill
 * makes the look, coals and fan, then the lattice with its cooking points, the tongs, plate and
 * hints, then the cards; the GrillController comes after them because it takes nearly all of them.
 * The coal place and the cards need the controller in turn, so they get it at the end.
 * AddGrillFood, AddTongs and AddGrillCards each make one kind of part, and AddDoneness serves
 * AddGrillFood.
 */
using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Taps;
using ZideridVelora.Common.FingerHints;
using static ZideridVelora.Picnic.BBQ.Scene.BBQFirePit;
using static ZideridVelora.Picnic.BBQ.Scene.BBQLayout;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The grill: its bowl, coals and fan, the lattice with seven cooking points, the tongs, the bar of cards and its plate.</summary>
internal static class BBQGrill
{
    private const int PieceOrder = 10;

    public sealed record GrillParts(
        GrillController Grill, DefaultMovePanel Panel, Node FirstCard, CoalBugPlacePosition CoalPlace, ParticleEmitter Flames,
        Node TongsHint, Plate Plate, Tweezers Tongs, Node SauceSpot);

    public static GrillParts AddGrill(SceneBuilder scene, Node working, RectNode canvas, Func<TutorialFingerControll> hand)
    {
        var root = working.AddNode("Grill");
        var look = root.AddNode("Grill's look").Inactive();
        look.AddSprite(Art + "grill", GrillAt, order: 2);
        look.AddSprite(Art + "grill-inside", GrillAt + new Vector2(0, -0.05f), order: 3);
        var coals = AddCoals(look, GrillCoalsAt, 1);
        var place = AddCoalPlace(look, GrillCoalsAt);
        var flames = AddFire(look, GrillCoalsAt + new Vector2(0, 0.2f), 1.5f);
        var fan = AddFan(scene, look);
        coals._showerCoals = fan;

        // Starts 8 above its place. The target nodes hang on look and stay put, while the cooking
        // points hang on the lattice and travel with it.
        var lattice = look.AddNode("Lattice", LatticeAt + new Vector2(0, 8));
        lattice.AddSprite(Art + "lattice", order: 8).Node.LocalScale = new(1, 1.9f, 1);
        var latticePart = lattice.Add(new Lattice
        {
            _showPosition = look.AddNode("Lattice on the grill", LatticeAt),
            _posInTable = look.AddNode("Lattice on the table", LatticeOnTable),
        });
        // Filled in the order of GrillPoints. This one array goes to both controllers below, so
        // they work on the same points.
        GrillFood[] foods = [.. GrillPoints.Select((at, index) => AddGrillFood(lattice, at, index))];
        var outline = look.AddSprite(null, order: PieceOrder + 4, scale: 0.8f, name: "Where it lands").Named("Outline");
        outline.Node.Active = false;
        var tongs = AddTongs(look);
        var plate = AddPlate(look, "Grill's plate", foods.Length);
        var tableHint = look.AddHintPoints(hand(), tongs.Node, plate.Node, asTaps: false);
        // Inactive at first and returned as TongsHint, so the caller can switch on the hint from
        // the tongs to the first cooking point.
        var tongsHint = look.AddNode("Tongs hint").Inactive();
        tongsHint.Add(new HintWhileOn { _from = tongs.Node, _to = foods[0].Node });

        var (panel, cards, first) = AddGrillCards(canvas, scene);
        var grill = root.Add(new GrillController
        {
            _coalController = coals,
            _shovel = fan,
            _phaseGO = look,
            _grillFoods = foods,
            _foodUI = cards,
            _lattice = latticePart,
            _helperSprite = outline,
            _tweezers = tongs,
            _foodController = root.Add(new GrillFoodController { _grillFoods = foods }),
            _tutirialPointsLoaderLatticeOnTable = tableHint,
        });
        place._instrumet = grill;
        foreach (var card in cards)
            card._bbqGrill = grill;
        return new(grill, panel, first, place, flames, tongsHint, plate, tongs, look.AddNode("Grill's sauce spot", SaucePlace));
    }

    private static GrillFood AddGrillFood(Node lattice, Vector2 at, int index)
    {
        var node = lattice.AddNode($"Cooking point {index + 1}", at).Inactive();
        var collider = node.AddBoxCollider(new(1.0f, 0.8f));
        // Two switches: activating the node does not make the point touchable until the collider
        // is enabled as well.
        collider.Enabled = false;
        // Piece, shadow and cooked layers turn with this pivot; the speed lines and the doneness
        // bar hang on the node and stay level.
        var pivot = node.AddNode("Turning");
        var shadow = pivot.AddSprite(null, new(0.06f, -0.08f), order: PieceOrder - 1, name: "Shadow");
        shadow.Color = new(0, 0, 0, 0.3f);
        var piece = pivot.AddSprite(null, order: PieceOrder, name: "Piece");
        SpriteRenderer[] layers = [.. Enumerable.Range(0, 2).Select(step =>
        {
            var layer = pivot.AddSprite(null, order: PieceOrder + 1 + step, name: $"Cooked {step + 1}");
            layer.Color = Color.White.WithAlpha(0);
            return layer;
        })];
        var lines = node.AddNode("Speed lines").Inactive();
        lines.AddSprite(Art + "speed-line", new(-0.75f, 0.3f), order: PieceOrder + 3, scale: 0.5f);
        lines.AddSprite(Art + "speed-line", new(0.75f, -0.3f), order: PieceOrder + 3, scale: 0.5f);
        return node.Add(new GrillFood
        {
            _spritePivot = pivot,
            _spriteRenderer = piece,
            _spriteShadowRenderer = shadow,
            _donenessIndicator = AddDoneness(node),
            _myCollider = collider,
            _stateCookingSprite = layers,
            _speedLines = lines,
        });
    }

    private static DonenessIndicator AddDoneness(Node piece)
    {
        var bar = piece.AddNode("Doneness", new(0, 0.62f));
        var frame = bar.AddSprite(Art + "doneness", order: PieceOrder + 5);
        // The node stands at the bar's left end and the picture 0.38 to its right, so scaling x
        // grows the fill rightward: at 0.5 the picture's centre is at -0.19, at 1 in the middle.
        var fill = bar.AddNode("Fill", new(-0.38f, 0));
        fill.AddSprite(Art + "doneness-fill", new(0.38f, 0), order: PieceOrder + 6);
        fill.LocalScale = new(0, 1, 1);
        return bar.Add(new DonenessIndicator
        {
            _progressImage = fill,
            _frame = frame,
            _redSprite = Art + "doneness-red",
            _defaultSprite = Art + "doneness",
            _fireReady = bar.AddSparkleBurst(scale: 0.5f, order: PieceOrder + 7),
        });
    }

    private static Tweezers AddTongs(Node look)
    {
        var node = look.AddNode("Tongs", Tweezers.AwayPoint.XY);
        // Sorts the tongs as one at 60, so the orders 1 to 3 inside count only among the jaws and
        // the hinge.
        node.Add(new SortingGroup { SortingOrder = 60 });
        // The jaws hang from the hinge, 2.7 above the node's origin, so they swing from the top
        // and part at the tips near the origin.
        var hinge = node.AddNode("Hinge", new(0, 2.7f));
        var left = hinge.AddNode("Left jaw", new(-0.12f, 0));
        left.AddSprite(Art + "tongs-jaw", order: 1);
        var right = hinge.AddNode("Right jaw", new(0.12f, 0));
        right.AddSprite(Art + "tongs-jaw", order: 2);
        hinge.AddSprite(Art + "tongs-hinge", order: 3);
        // Two boxes that don't overlap: the grip spans 1.0 to 2.8 in height, the jaws -0.15 to
        // 0.55.
        var grip = node.AddBoxCollider(new(1.2f, 1.8f), new(0, 1.9f), trigger: true);
        var jaws = node.AddBoxCollider(new(0.9f, 0.7f), new(0, 0.2f), trigger: true);
        var drag = node.AddDrag(enabled: false);
        drag.SetStay(true);
        var animator = node.Add(new BBQTweezersAnimator { _pivotL = left, _pivotR = right, _closedZ = -2, _startZL = 5, _animSpeed = 20 });
        // This one node is both _hideWorkPoint and _showPosition, so moving it changes both.
        var waiting = look.AddNode("Tongs waiting", TongsWaiting);
        return node.Add(new Tweezers
        {
            _mouseDrag = drag,
            _myCollider = jaws,
            _secondMyColleder = grip,
            _hideWorkPoint = waiting,
            _showPosition = waiting,
            _newStartPos = look.AddNode("Tongs come in", TongsOnTable + new Vector2(4, 6)),
            _posInTable = look.AddNode("Tongs at the table", TongsOnTable),
            _anim = animator,
        });
    }

    private static (DefaultMovePanel Panel, FoodGrillUI[] Cards, Node First) AddGrillCards(RectNode canvas, SceneBuilder scene)
    {
        var list = canvas.AddScrollStrip(Axis.Vertical, new(230, 820), Anchor.Left, new(150, -40));
        // Slides the strip's parent, so the whole strip moves as one; the cast needs
        // AddScrollStrip to put the list under a RectNode.
        var shelf = (RectNode)list.Node.Parent!;
        var panel = shelf.AddSliding(new DefaultMovePanel(), hideBy: new(-420, 0));
        // Shared by the cards, while each card gets its own flyer below.
        var follower = scene.AddSprite(null, order: 70, name: "Food in hand");
        follower.Node.Active = false;
        var cards = BBQMeals.All().Select((meal, index) =>
        {
            var tile = list.Content.AddTile(meal.ItemSprite, 180);
            tile.Picture.Scaled(CardPictureScale);
            var flyer = scene.AddSprite(null, order: 70, name: $"Card {index + 1} in flight");
            return tile.Button.Node.Add(new FoodGrillUI
            {
                _bbqItem = meal,
                myButton = tile.Button,
                _picture = tile.Picture,
                _mySpriteRenderer = flyer,
                _scroll = list,
                _mouseFolower = follower,
            });
        }).ToArray();
        // Needs at least one meal, or the index throws.
        return (panel, cards, cards[0].Node);
    }
}
