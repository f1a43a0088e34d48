/*
 * Builds the nodes and components for the kitchen's steps and wires their references; the scene
 * calls each method once and passes the results to the states. Tubs and bottles are world nodes
 * under the kitchen, while servings, containers, spoons and decorations are offered on canvas
 * panels that slide. Containers and spoons also get a world object to be dragged, linked to their
 * tile. Entries are matched to the tables in IceCreamAssets by index, so the order of those tables
 * decides what stands where.
 */
using ZideridVelora.Common.Drawing;
using ZideridVelora.Common.Sauce;
using static ZideridVelora.Pool.IceCream.Scene.IceCreamAssets;

namespace ZideridVelora.Pool.IceCream.Scene;

/// <summary>What stands in the kitchen for each step: tubs and scoops, sauce bottles, and the panels and shelves of choices.</summary>
internal static class IceCreamKitchen
{
    private const float TubsY = -3.25f;
    private const float TubsHiddenBy = 6.5f;
    private const float SaucesY = -1.5f;
    private const float ShelfTile = 170;
    private const float ShelfRim = 14;
    /// <summary>
    /// Two places left of the centre, then two right of it; the code below treats index 2 and up as
    /// the right side.
    /// </summary>
    private static readonly float[] SideXs = [-7.3f, -4.7f, 4.7f, 7.3f];

    public static IceCreamPlate[] AddTubs(SceneBuilder scene, Node kitchen) => [.. Flavours.Select((flavour, i) =>
    {
        // The tub is created below its place and the shown position is kept in a node of its own:
        // y -3.25 is where it ends up, -3.25 - 6.5 = -9.75 is where it starts.
        var shown = new Vector2(SideXs[i], TubsY);
        var tub = kitchen.AddNode($"Tub {flavour.Name}", shown - new Vector2(0, TubsHiddenBy));
        tub.AddSprite(Art + "tub", order: 3, scale: 0.9f);
        var surface = tub.AddSprite(Art + $"surface-{flavour.Name}", order: 4, scale: 0.9f);
        var cleaning = tub.Add(new CleaningSprite
        {
            _dustRender = surface, pointToPaint = tub.AddNode("Scoop's bite"), _brushRadius = 0.28f, _isNeedAutoShow = false,
        });
        // Balls follows the order of Flavours, so index i gives the ball of this tub's flavour.
        return tub.Add(new IceCreamPlate
        {
            _ingridientSO = Balls[i],
            _cleaningSprite = cleaning,
            _spone = AddScoop(tub, mirrored: i >= 2),
            _showPos = kitchen.AddNode($"Tub {flavour.Name} shown", shown),
        });
    })];

    /// <summary>A scoop resting on its tub, its handle towards the nearer edge of the screen.</summary>
    private static SpoonWithBallIceCream AddScoop(Node tub, bool mirrored)
    {
        // For the right-hand tubs this is -1, which moves the scoop to x -0.2 and flips everything
        // under its root through the scale.
        var side = mirrored ? -1 : 1;
        var root = tub.AddNode("Scoop", new(0.2f * side, 0.55f));
        root.LocalScale = new(side, 1, 1);
        var group = root.Add(new SortingGroup { SortingOrder = 25 });
        var skeleton = root.AddSkeleton(IceCreamRigs.Scoop, order: 1);
        // The name must match the part in the scoop's rig. Ball and curl hang under the follower,
        // so they move with the dip.
        var follower = skeleton.Node.AddBoneFollower("scoop").Node;
        var ball = follower.AddSprite(null, new(0, 0.18f), order: 2, scale: 0.5f, name: "Ball in the scoop");
        var curl = follower.AddSprite(Art + "curl", new(0, 0.35f), order: 3, scale: 0.7f).Node;
        curl.Active = false;
        var mover = root.Add(new ItemMover());
        root.Add(new ItemMoverPausable());
        return root.Add(new SpoonWithBallIceCream
        {
            _drawer = curl,
            _dragCollider = root.AddBoxCollider(new(2.4f, 1.1f), new(0.7f, 0), trigger: true),
            _myCollider = root.AddCircleCollider(0.45f, trigger: true),
            _iceSprite = ball,
            _spoonSkeleton = skeleton,
            _sortingGroup = group,
            _itemMover = mover,
            _dragSorting = root.Add(new SetDragSorting { _sprites = [ball], _changeSorting = 4 }),
        });
    }

    public static IceCreamSauce[] AddSauces(SceneBuilder scene, Node kitchen) => [.. Sauces.Select((sauce, i) =>
    {
        var shown = new Vector2(SideXs[i], SaucesY);
        // Bottles wait 6 units further out on their own side: the first starts at -7.3 - 6 =
        // -13.3, the third at 4.7 + 6 = 10.7.
        var root = kitchen.AddNode($"Sauce {sauce.Name}", new(shown.X + (i < 2 ? -6 : 6), SaucesY));
        var collider = root.AddBoxCollider(new(1.3f, 2.5f), trigger: true);
        var move = root.Add(new MoveSprite { _isMove = false });
        root.Add(new MoveSpritePausable());
        // The pouring animation moves this child, while MoveSprite sits on the root, so the two
        // movements do not overwrite each other.
        var pour = root.AddNode("Pour");
        pour.AddSprite(Art + $"bottle-{sauce.Name}", order: 22, scale: 0.95f);
        var line = pour.AddNode("Spout", new(0, 1.2f)).Add(new LineDraw { _minimalDistanse = 0.05f });
        var graph = new AnimatorGraph();
        graph.State("Rest");
        // Move keys are time, x and y. Drawing starts at 0.05, almost as soon as the bottle moves,
        // and OnShowSyrup comes at 2.55, just inside the clip's 2.6; an event placed after the end
        // would not be reached. The events name methods of SyrupAnimEvent, which is added to the
        // same node as the animator.
        graph.State(new Clip(IceCreamSauce.ShowTrigger, 2.6f)
                        // Upside down, the bottle's own axes point the other way: these keys sweep the spout to and fro over the balls.
            .Move("", (0, 0, 0), (0.45f, 0.8f, 0.9f), (1.05f, -0.8f, 0.9f), (1.6f, 0.5f, 0.55f), (2.1f, -0.5f, 0.55f), (2.6f, 0, 0))
            .Event(0.05f, nameof(SyrupAnimEvent.StartDraw)).Event(0.1f, nameof(SyrupAnimEvent.ReadyToDraw))
            .Event(2.55f, nameof(SyrupAnimEvent.OnShowSyrup)));
        // Trigger and state share one name, so the first argument is the trigger and the second
        // the state it leads to.
        graph.On(IceCreamSauce.ShowTrigger, IceCreamSauce.ShowTrigger);
        var animator = pour.AddAnimator(graph);
        return root.Add(new IceCreamSauce
        {
            _moveSprite = move,
            _showPos = kitchen.AddNode($"Sauce {sauce.Name} shown", shown),
            _lineDraw = line,
            _syrupType = sauce.Kind,
            _sourceAnimation = animator,
            _sourceAnimEvent = pour.Add(new SyrupAnimEvent { _lineDraw = line }),
            _myCollider = collider,
            _ingridientSo = Syrups[i],
        });
    })];

    public static (IceCreamButton[] Buttons, DefaultMovePanel Panel) AddServingChoice(RectNode canvas, IceCream[] servings)
    {
        var card = canvas.AddCard(new(760, 300), Anchor.Center, new(0, -60)).Named("Servings");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -900));
        var buttons = servings.Select((serving, i) =>
        {
            // Tiles stand at x -240, 0 and 240. Kinds has three names, so a fourth serving would
            // run past its end.
            var tile = card.AddTile(Art + $"choice-{Kinds[i]}", 220, Anchor.Center, new(-240 + (240 * i), 0));
            return tile.Button.Node.Add(new IceCreamButton { _myButton = tile.Button, _iceCreamType = serving });
        });
        // Select is lazy: the tiles are built here, as the spread runs through it. Going through
        // the sequence a second time would build them again.
        return ([.. buttons], panel);
    }

    public static IceCreamConePanel AddContainerPanel(SceneBuilder scene, RectNode canvas)
    {
        var card = canvas.AddCard(new(980, 250), Anchor.Bottom, new(0, 150)).Named("Containers");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -460));
        var slots = new List<Node>();
        // ToArray is needed here: it runs the lambda now, which also fills slots before the panel
        // copies them.
        var cones = Enumerable.Range(0, 4).Select(i =>
        {
            var (tile, _) = card.AddUsableTile(null, size: 200, anchor: Anchor.Center, at: new(-345 + (230 * i), 0));
            // Slots start inactive, with no picture or design; the panel receives their nodes as
            // _parentCones.
            tile.Button.Node.Active = false;
            slots.Add(tile.Button.Node);
            var carried = scene.AddNode($"Container {i + 1}");
            var sprite = carried.AddSprite(null, order: 40);
            carried.Add(new MouseDrag { dragDelta = new(0, 0.4f) });
            var dragged = carried.Add(new DragObject { _spriteRenderer = sprite, _myCollider = carried.AddBoxCollider(new(1.4f, 1.4f), trigger: true) });
            // LockOf makes the first two containers free, the third cost coins and the fourth an
            // advert.
            return tile.Button.Node.Add(new ConeUI { _usableParams = LockOf($"IceCreamContainer{i + 1}", i), _myImage = tile.Picture, _dragObject = dragged });
        }).ToArray();
        var cone = card.Add(new IceCreamConePanel { _cones = cones, _panel = panel, _parentCones = [.. slots] });
        // Panel and buttons refer to each other, so this half of the link can only be set once the
        // panel exists.
        foreach (var button in cones)
            button._panel = cone;
        return cone;
    }

    public static (IceCreamSpoonUI[] Entries, DefaultMovePanel Panel) AddSpoonShelf(SceneBuilder scene, RectNode canvas)
    {
        var (list, panel) = AddShelf(canvas, "Spoons");
        var entries = Spoons.Select((spoon, i) =>
        {
            var (tile, _) = list.Content.AddUsableTile(spoon.IngridientSprite, size: ShelfTile);
            // The world spoon is parked at x 30 until IceCreamSpoonObject.EnableDrag brings it
            // under the finger.
            var world = scene.AddNode($"Spoon {i + 1}", new(30, 0));
            var sprite = world.AddSprite(spoon.IngridientSprite, order: 45, scale: 1.1f);
            var drag = world.Add(new MouseDrag { dragDelta = new(-0.4f, 0.6f) });
            // This object's ingredient is the one that reaches the serving, through
            // CollisionOnIceCream, so it has to be the same spoon as on the tile.
            var carried = world.Add(new IceCreamSpoonObject
            {
                _mouseDrag = drag,
                _mySprite = sprite,
                _myCollider = world.AddBoxCollider(new(0.9f, 2.1f), trigger: true),
                _ingridientSo = spoon,
            });
            // With six spoons the locks wrap round: 1, 2, 5 and 6 are free, 3 costs coins and 4 an
            // advert.
            return tile.Button.Node.Add(new IceCreamSpoonUI
            {
                _myImage = tile.Picture,
                _scrollRect = list,
                _itemParams = LockOf($"IceCreamSpoon{i + 1}", i),
                _iceCreamObject = carried,
                _ingridientSo = spoon,
            });
        });
        // As with the servings, the spoons are created by this spread, so it must run exactly
        // once.
        return ([.. entries], panel);
    }

    public static (IceCreamDecorUI[] Entries, DefaultMovePanel Panel) AddDecorationShelf(RectNode canvas)
    {
        var (list, panel) = AddShelf(canvas, "Decorations");
        var entries = Decorations.Select((decoration, i) =>
        {
            var (tile, _) = list.Content.AddUsableTile(decoration.IngridientSprite, size: ShelfTile);
            return tile.Button.Node.Add(new IceCreamDecorUI { _itemParams = LockOf($"IceCreamDecoration{i + 1}", i), _ingridientSo = decoration });
        });
        return ([.. entries], panel);
    }

    /// <summary>A scrolling column of tiles along the right edge, which slides out to the right.</summary>
    private static (ScrollView List, DefaultMovePanel Panel) AddShelf(RectNode canvas, string name)
    {
        // Width is 170 + 28 + 8 = 206. Height is 3.6 tiles of 180, gap included, plus both rims:
        // 648 + 28 = 676.
        var size = new Vector2(ShelfTile + 2 * ShelfRim + 8, (3.6f * (ShelfTile + 10)) + 2 * ShelfRim);
        var list = canvas.AddScrollStrip(Axis.Vertical, size, Anchor.Right, new(-130, -40));
        // The list's parent is named and slid, so that the frame moves along with the tiles; the
        // cast needs that parent to be a RectNode.
        var shelf = ((RectNode)list.Node.Parent!).Named(name);
        return (list, shelf.AddSliding(new DefaultMovePanel(), hideBy: new(420, 0)));
    }
}
