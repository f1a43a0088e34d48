/*
 * Builds the brazier's nodes under one root, wires their components together and returns the ones
 * the rest of the scene needs as BrazierParts. AddBrazier makes the look first, then the cards and
 * the timer on the canvas, then the skewers through AddSkewer, and the BrazierController last. The
 * parts refer to one another, so some fields can be filled only once both ends exist: the
 * controller's skewers and speed lines, the coal place's instrument and the cards' controller.
 * AddSkewer also adds to the caller's list of speed lines.
 */
using ZideridVelora.Common.FingerHints;
using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Items;
using static ZideridVelora.Picnic.BBQ.Scene.BBQFirePit;
using static ZideridVelora.Picnic.BBQ.Scene.BBQLayout;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The brazier: its coals and fan, three skewers of three, the cooking timer, the turn and "done" buttons and its plate.</summary>
internal static class BBQBrazier
{
    private const int SkewerOrder = 20;
    private const int Skewers = 3;
    private const int PiecesOnSkewer = 3;

    /// <summary>Lying by the plate, a skewer points its tip at it: down and to the right.</summary>
    private static readonly Vector2 SkewerToPlate = new(-1.9f, 2.7f);

    public sealed record BrazierParts(
        BrazierController Brazier, SkewerController Skewers, DefaultMovePanel Panel, Node FirstCard, ParticleEmitter Flames,
        BBQSkewerButton[] TapAreas, SkewersShadows[] Shadows, Plate Plate, TimerBrizzer Timer, MoveButtonOnRope Done);

    public static BrazierParts AddBrazier(SceneBuilder scene, Node working, RectNode canvas, Func<TutorialFingerControll> hand)
    {
        var root = working.AddNode("Brazier");
        // Starts inactive with all that hangs under it, and goes to the controller as _phaseGO.
        // The controller itself sits on the root, which is not switched off here.
        var look = root.AddNode("Brazier's look").Inactive();
        look.AddSprite(Art + "brazier", BrazierAt, order: 2);
        look.AddSprite(Art + "brazier-inside", BrazierAt + new Vector2(0, -0.05f), order: 3).Node.LocalScale = new(1, 2.6f, 1);
        var coals = AddCoals(look, BrazierCoalsAt, 1.15f);
        var place = AddCoalPlace(look, BrazierCoalsAt);
        var flames = AddFire(look, BrazierCoalsAt + new Vector2(0, 0.2f), 1.8f);
        var fan = AddFan(scene, look);
        coals._showerCoals = fan;
        var plate = AddPlate(look, "Brazier's plate", Skewers * PiecesOnSkewer);

        var (panel, cards, first) = AddBrazierCards(canvas);
        var timer = AddTimer(canvas);
        var done = canvas.AddRopeButton(x: -700);
        var controllerNode = look.AddNode("Skewers", new(BrazierAt.X, 0));
        // Turned by -90 degrees, a child's local (a, b) lies at (b, -a) from this node, so a
        // skewer's own upward axis runs to the right.
        controllerNode.LocalEulerAngles = new(0, 0, -90);
        // The controller comes before the timer component and the skewers because they take it in
        // their initializers; its own lists follow after the loop.
        var controller = controllerNode.Add(new SkewerController { _foodsUI = cards, _brizzerTimer = timer.Panel });
        var brizzer = timer.Panel.Node.Add(new TimerBrizzer
        {
            _movePanel = timer.Panel,
            _progressBar = timer.Bar,
            _rotateButton = timer.Turn,
            _skewerController = controller,
            _buttonOnRope = done,
        });
        List<Skewer> skewers = [];
        List<BBQSkewerButton> taps = [];
        List<SkewersShadows> shadows = [];
        List<Node> lines = [];
        for (var row = 0; row < Skewers; row++)
        {
            var (skewer, tap, shadow) = AddSkewer(look, controller, brizzer, plate, row, hand, lines);
            skewers.Add(skewer);
            taps.Add(tap);
            shadows.Add(shadow);
        }

        controller._skewers = [.. skewers];
        controller._speedLines = [.. lines];
        var brazier = root.Add(new BrazierController
        {
            _coalController = coals,
            _shovel = fan,
            _phaseGO = look,
            _skewerController = controller,
            _turnSkewerButton = timer.Turn,
        });
        place._instrumet = brazier;
        foreach (var card in cards)
            card._skewerController = controller;
        return new(brazier, controller, panel, first, flames, [.. taps], [.. shadows], plate, brizzer, done);
    }

    private static (Skewer Skewer, BBQSkewerButton Tap, SkewersShadows Shadow) AddSkewer(
        Node look, SkewerController controller, TimerBrizzer timer, Plate plate, int row, Func<TutorialFingerControll> hand, List<Node> lines)
    {
        var y = BrazierAt.Y + SkewerRows[row] + 0.6f;
        // Under the turned parent, (-y, -14) comes out 14 to the left of the brazier's centre at
        // height y, which is where the skewer starts.
        var node = controller.Node.AddNode($"Skewer {row + 1}", new(-y, -14));
        var pivot = node.AddNode("Turning");
        // Each row takes six orders: the rods have 20, 26 and 32, and the pieces, their two cooked
        // layers and the outline the next four, so the pictures of two skewers don't interleave.
        pivot.AddSprite(Art + "skewer", order: SkewerOrder + row * 6);
        List<Food> foods = [];
        List<SpriteRenderer> pictures = [];
        for (var place = 0; place < PiecesOnSkewer; place++)
        {
            // The turn's speed lines and puff, one for each piece.
            var line = node.AddNode($"Speed lines {place + 1}", new(0, PiecesAlongSkewer[place])).Inactive();
            // Order 25 in every row: over the first skewer's pictures and under those of the other
            // two.
            line.AddSprite(Art + "speed-line", new(0.8f, 0), order: SkewerOrder + 5, scale: 0.6f);
            // Collected over the rows, so the line of a piece is at row * 3 + place: the first
            // piece of the second skewer has index 3.
            lines.Add(line);
            // Pieces hang on the pivot and turn with the rod; the speed lines hang on the skewer's
            // node and don't.
            var piece = pivot.AddNode($"Piece {place + 1}", new(0, PiecesAlongSkewer[place]));
            var collider = piece.AddBoxCollider(new(1.1f, 1.0f), trigger: true);
            var upright = piece.AddNode("Upright");
            // Undoes the -90 of the parent, so the food's picture stands straight while its skewer
            // lies.
            upright.LocalEulerAngles = new(0, 0, 90);
            var sprite = upright.AddSprite(null, order: SkewerOrder + row * 6 + 1, name: "Piece").Inactive();
            SpriteRenderer[] layers = [.. Enumerable.Range(0, 2).Select(step =>
            {
                var layer = upright.AddSprite(null, order: SkewerOrder + row * 6 + 2 + step, name: $"Cooked {step + 1}").Inactive();
                layer.Color = Color.White.WithAlpha(0);
                return layer;
            })];
            var outline = upright.AddSprite(null, order: SkewerOrder + row * 6 + 4, scale: 0.8f, name: "Outline").Inactive();
            foods.Add(piece.Add(new Food
            {
                _myCollider = collider,
                _mySprite = sprite,
                _foodStateSprites = layers,
                _helperSprite = outline,
                _timer = timer,
                _foodPivot = pivot,
                _rotaredPFXPivot = line.AddNode("Puff"),
            }));
            pictures.Add(sprite);
        }

        var area = node.AddNode("Tap area");
        // The row is also the skewer's index in controller._skewers, since the loop adds them in
        // that order. The box hangs on the node, so turning the pivot leaves it in place.
        var tap = area.Add(new BBQSkewerButton { _skewerID = row, _skewerController = controller, _collider = area.AddBoxCollider(new(1.2f, 5.0f)) });
        var shadowOfRod = look.AddSprite(Art + "skewer", order: 5, name: "Skewer's shadow").Inactive();
        shadowOfRod.Color = new(0, 0, 0, 0.25f);
        // -145 degrees turns the picture's up into about (0.57, -0.82), the direction from the
        // SkewerToPlate offset to the plate. Hung under look, the shadow takes no part in the
        // skewer's own turning.
        shadowOfRod.Node.LocalEulerAngles = new(0, 0, -145);
        var pieceShadows = pictures.Select(picture =>
        {
            var shadow = look.AddSprite(null, order: 5, scale: 0.8f, name: "Piece's shadow").Inactive();
            shadow.Color = new(0, 0, 0, 0.25f);
            return shadow;
        }).ToArray();
        var shadows = look.AddNode($"Shadows {row + 1}").Add(new SkewersShadows
        {
            _skewersPivot = node,
            _skewersShadows = shadowOfRod,
            _foodShadows = pieceShadows,
            _foodsSprite = [.. pictures],
        });
        var onTable = PlateOnTable + SkewerToPlate;
        // By the plate and away, the three skewers share the same coordinates; on the fire each
        // has its own height.
        var skewer = node.Add(new Skewer
        {
            _foods = foods,
            _positionInPlate = look.AddNode($"Skewer {row + 1} by the plate", onTable),
            _positionHide = look.AddNode($"Skewer {row + 1} away", new(26, 8)),
            _positionInBrazier = look.AddNode($"Skewer {row + 1} on the fire", new(BrazierAt.X, y)),
            _FoodPivot = pivot,
            _myButton = tap,
            _tutirialPointsLoaderSkewer = look.AddHintPoints(hand(), foods[0].Node, plate.Node, asTaps: false),
        });
        return (skewer, tap, shadows);
    }

    private static (DefaultMovePanel Panel, FoodUI[] Cards, Node First) AddBrazierCards(RectNode canvas)
    {
        var meals = BBQMeals.All();
        var card = canvas.AddCard(new(meals.Length * 175 + 40, 210), Anchor.Bottom, new(0, 125)).Named("Brazier's food");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -420));
        // On the canvas rather than inside the card, so what is parented here doesn't slide with
        // the panel.
        var drag = canvas.AddRect("Dragged food", Anchor.Fill, size: Vector2.Zero);
        var cards = meals.Select((meal, index) =>
        {
            // Centres the row: with five meals the tiles sit at -350, -175, 0, 175 and 350.
            var at = new Vector2((index - (meals.Length - 1) / 2f) * 175, 0);
            var tile = card.AddTile(meal.ItemSprite, 160, Anchor.Center, at);
            tile.Picture.Scaled(CardPictureScale);
            // Separate from the button, so it keeps the tile's place while the button is moved.
            var home = card.AddRect($"Card {index + 1} home", Anchor.Center, at, Vector2.Zero);
            var mover = tile.Button.Node.Add(new MoveUIItem());
            var food = tile.Button.Node.Add(new FoodUI
            {
                _bbqItem = meal,
                _startPos = home,
                myButton = tile.Button,
                _picture = tile.Picture,
                _moveItem = mover,
                _panelTransfom = card,
                _dragTransform = drag,
            });
            tile.Button.Node.Add(new MoveUIItemMultidragBlocker { _myUIItem = mover, _bBQItem = food, _productImage = tile.Picture });
            return food;
        }).ToArray();
        return (panel, cards, cards[0].Node);
    }

    private static (DefaultMovePanel Panel, Image Bar, TurnSkewerButton Turn) AddTimer(RectNode canvas)
    {
        // Icon and turn button hang on the bar's root, so they slide in and out with it as one
        // panel.
        var (root, bar) = canvas.AddFillBar(Tone.Orange, Anchor.Top, new(-60, -110), width: 560);
        root.AddIcon(UiArt.Clock, new(110), new(-300, 0));
        var panel = root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 360));
        var button = root.AddRoundButton(Art + "turn", Tone.Green, Anchor.Center, new(380, -10), size: 170);
        var turn = button.Node.Add(new TurnSkewerButton
        {
            _myButton = button,
            _image = button.Node.Require<Image>(),
            _newSpite = Art + "turned",
            _pulse = button.Node.AddPulse(playing: false),
        });
        return (panel, bar, turn);
    }
}
