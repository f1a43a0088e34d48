/*
 * Builds two parts of the scene by the picnic table: the sauce shelf with its bottles, and the
 * host, plate and guests' ways for the serving. AddSauce makes the nodes the shelf, plates and
 * bottles move between, has AddBottle build each bottle, and hands them to one BBQSouseState.
 * AddServing prepares a BBQCharacter that carries a BBQPlateMove, and one BBQWayPoints for each
 * seat. Both only set things up and return the few parts that the scene has to connect to its
 * states and controller.
 */
using ZideridVelora.Common.Sauce;
using ZideridVelora.Common.Taps;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Sauce;
using ZideridVelora.Picnic.BBQ.Serving;
using ZideridVelora.Picnic.BBQ.Taps;
using static ZideridVelora.Picnic.BBQ.Scene.BBQLayout;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The sauce shelf with its bottles, and the table where the host serves the party.</summary>
internal static class BBQTable
{
    /// <summary>A few strokes of sauce over the plate are enough.</summary>
    public const float SauceToNext = 14;

    /// <summary>
    /// The order counts: the index sets a bottle's place on the shelf and its sorting order, and
    /// the first one gets the hint. The name is also part of the picture's path, as in
    /// "bottle-ketchup", so renaming a sauce needs a picture to match.
    /// </summary>
    private static readonly (string Name, Color Colour)[] Sauces =
    [
        ("ketchup", new(0.86f, 0.12f, 0.1f)),
        ("mustard", new(1, 0.78f, 0.1f)),
        ("barbecue", new(0.45f, 0.2f, 0.07f)),
    ];

    /// <summary>
    /// Carries the state for the scene's list, the pivot that the serving state needs as well, and
    /// the button whose press skips the state.
    /// </summary>
    public sealed record SauceParts(BBQSouseState State, Node Pivot, MoveButtonOnRope Next);

    public sealed record TableParts(BBQCharacter Host, BBQWayPoints[] Ways);

    public static SauceParts AddSauce(SceneBuilder scene, Node working, RectNode canvas, MoveButtonOnRope next, BBQGrill.GrillParts grill, BBQBrazier.BrazierParts brazier)
    {
        // The shelf is created at (14.5, 9), the same spot as its "Shelf away" point, and its
        // shown point is (14.5, 3.2). It therefore starts hidden and slides straight down, since
        // only the height differs.
        var shelfShown = scene.AddNode("Shelf shown", new(TableAt.X - 0.5f, 3.2f));
        var shelf = working.AddNode("Sauce shelf", new(TableAt.X - 0.5f, 9));
        shelf.AddSprite(Art + "shelf", new(0, -1.1f), order: 45);
        var pivot = working.AddNode("Sauce", SaucePlace);
        var plateAt = scene.AddNode("Plates for the sauce", SaucePlace);
        // A parent outside both the shelf and "Working", so a bottle moved under it no longer
        // follows the shelf.
        var free = scene.AddNode("Bottles in hand");
        var hint = working.AddNode("Sauce hint").Inactive();
        var bottles = Sauces.Select((sauce, index) => AddBottle(shelf, free, pivot, grill, sauce.Name, sauce.Colour, index)).ToArray();
        // Has to come after the bottles are built, because it points at the first of them.
        hint.Add(new HintWhileOn { _from = bottles[0].Node });
        var state = scene.AddNode("Sauce").Add(new BBQSouseState
        {
            _sausePanelPoint = shelf,
            _sausePanelShowPosition = shelfShown,
            _sausePanelHidePosition = scene.AddNode("Shelf away", new(TableAt.X - 0.5f, 9)),
            _sauseLeghtToNext = SauceToNext,
            _sausePivot = pivot,
            _sauseGrillPivot = grill.SauceSpot,
            _plateNewPosition = plateAt,
            _plateMoveTime = 1,
            _plates = [grill.Plate, brazier.Plate],
            _skipStateButtons = [],
            _buttonTonextState = next,
            _tutorialToOn = hint,
            _progressbar = canvas.AddProgressBar(tone: Tone.Orange),
            _cameraController = scene.Find<BBQCameraController>()!,
        });
        return new(state, pivot, next);
    }

    /// <summary>
    /// Builds one bottle as a child of the shelf, so that it slides in with it. Its pouring and
    /// resting places are siblings of the shelf instead, and stay where they are when the shelf
    /// moves.
    /// </summary>
    private static BBQSousSpawnerButton AddBottle(
        Node shelf, Node free, Node pivot, BBQGrill.GrillParts grill, string name, Color colour, int index)
    {
        // Three bottles stand at x -2.2, 0 and 2.2 on the shelf. A fourth would land at 4.4, off
        // centre, so the start offset would need to change too.
        var node = shelf.AddNode($"Bottle of {name}", new(-2.2f + index * 2.2f, 0));
        // Gives orders 50, 51 and 52, all above the shelf's 45, and a separate one for each bottle
        // so that overlapping bottles do not mix their pictures.
        var sorting = node.Add(new SortingGroup { SortingOrder = 50 + index });
        node.AddSprite(Art + $"bottle-{name}", new(0, 0.3f));
        var collider = node.AddBoxCollider(new(1.0f, 2.6f), new(0, 0.2f));
        // Tap and drag both start switched off, so the bottle does not answer the player until
        // they are enabled. The spawner button below holds the references to them.
        var tap = node.Add(new BBQTap { isOn = false });
        var drag = node.AddDrag(enabled: false);
        drag.SetStay(true);
        var spout = node.AddNode("Spout", new(0, 1.7f)).Add(new LineDraw
        {
            _exampleSauseLine = SauceTemplates.Stroke(colour, order: 40),
            _spawnPivot = pivot,
            _platePivot = grill.Plate.Node,
            _plateRadius = 1.9f,
        });
        spout.Node.AddSprite(EffectArt.Drop, new(0, 0.15f), order: 1, scale: 0.4f).Color = colour;
        // Works out to (16.2, 1.5), up and to the right of the sauce place. The 140 degree turn
        // tips the spout, which sits at the bottle's top, down and to the left towards the plate.
        var pour = shelf.Parent!.AddNode($"{name} pours", SaucePlace + new Vector2(1.2f, 2.2f));
        pour.LocalEulerAngles = new(0, 0, 140);
        // Works out to (19.4, 0.3), by the table's right end. The point is the same for every
        // sauce.
        var rest = shelf.Parent!.AddNode($"{name} rests", TableAt + new Vector2(4.4f, 1.9f));
        return node.Add(new BBQSousSpawnerButton
        {
            _spawnPoint = pour,
            _freeParentPoint = free,
            _pointOnTable = rest,
            _box2DToOn = collider,
            _BBQSousLineDrawToOn = spout,
            _mouseDrag = drag,
            _bbqtap = tap,
            _sortingGroup = sorting,
        });
    }

    public static TableParts AddServing(SceneBuilder scene, Node serving)
    {
        // The cast holds because the recipe asks for a BBQCharacter. With a plain recipe it would
        // throw.
        var host = (BBQCharacter)serving.AddCharacter(CharacterType.Orvina, HostStart, order: 8, recipe: CharacterRecipe.Of<BBQCharacter>());
        var hands = host.Node.AddNode("Hands", new(0.55f, 1.3f));
        // Uses the same offset as the "Hands" node, so the plate is already in place before it
        // first follows the hands.
        var plate = serving.AddNode("Served plate", HostStart + new Vector2(0.55f, 1.3f));
        plate.AddSprite(Art + "platter", order: 12, scale: 0.7f);
        // Lays out the first five kinds of food, at x from -0.7 to 0.7 in steps of 0.35 and at
        // heights switching between 0.1 and -0.02. Orders 13 to 17 keep them above the platter at
        // 12.
        for (var piece = 0; piece < 5; piece++)
            plate.AddSprite(Art + BBQMeals.Kinds[piece] + "-done", new(-0.7f + piece * 0.35f, 0.1f - (piece % 2) * 0.12f), order: 13 + piece, scale: 0.45f);
        var shadow = serving.AddSprite(SceneryArt.Shadow, PlateOnTable + new Vector2(-2.6f, -0.2f), order: 4, scale: 0.8f);
        var tablePlace = serving.AddNode("Plate's place", TableAt + new Vector2(-0.6f, 0.8f));
        // Places the shadow from the plate's own resting point instead of the spot it was created
        // at: (14.4, -0.8) gives (14.4, -1.0). Moving the plate's place then moves the shadow too.
        shadow.Node.Position = tablePlace.Position + new Vector3(0, -0.2f, 0);
        plate.Add(new BBQPlateMove { _targetPivot = hands, _shadow = shadow, _positionOnTable = tablePlace });
        // The host copies these positions once in OnStart, so they must be set before she starts.
        host._transformWays = [serving.AddNode("Host's start", HostStart), serving.AddNode("Host at the table", HostAtTable)];
        host._plateInHand = plate.Get<BBQPlateMove>();
        // One pass replaces the default of 999, so she starts her looping cheer once and is not
        // restarted.
        host._cicleCount = 1;

        // They come from both sides behind the table, sit down at their places and cheer, each in a way of their own, until the
        // host has put the plate down.
        (float From, float Delay, AnimType Cheer)[] routes =
        [
            (25, 0, AnimType.SitOnChairJoy),
            (26, 0.5f, AnimType.sitJoy_1),
            (5, 0.9f, AnimType.sitJoy_3),
        ];
        // Routes and Seats are matched by index, so there must be a seat for every route. With
        // these numbers the guests reach their seats 3, 3.5 and 3.9 seconds after setting out is
        // ordered, and cheer 0.2 seconds later. The turning flag is true for a guest walking
        // leftwards, such as 25 to 15, and false for 5 to 12.
        var ways = routes.Select((route, index) =>
        {
            var way = serving.AddNode($"Way {index + 1}");
            var seat = Seats[index];
            return way.Add(new BBQWayPoints
            {
                _points = [way.AddNode("Start", new(route.From, seat.Y)), way.AddNode("Seat", seat)],
                _delayStart = route.Delay,
                _movetime = 3,
                _onPlaceDelay = 0.2f,
                _orderLayer = 2,
                _looksToTheRight = route.From > seat.X,
                _useAnimationOnEnd = true,
                _AnimationOnEnd = route.Cheer,
                _useAnimationLoop = true,
            });
        }).ToArray();
        return new(host, ways);
    }
}
