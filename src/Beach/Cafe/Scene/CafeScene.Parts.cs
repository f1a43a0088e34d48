/*
 * Builds what the player handles at the bar, one Add method for each group, and returns the
 * components in small records or tuples. The arguments set the order of calls: the glass first,
 * then the machine, then fruit, ice and milk, which need the machine or its plate. Things that
 * slide in share one pattern: a holder stands Offstage from its place, a marker on the scene names
 * the goal, and a MovedItem on the holder takes the starting point as its hiding place. Parts
 * holds the larger nodes that these groups are hung under.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;
using static ZideridVelora.Beach.Cafe.Scene.CafeLayout;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The bar's handled things, a group a step.</summary>
internal sealed partial class CafeScene
{
    /// <summary>
    /// A fruit's place here is its kind number, used for its picture, its piece template and its
    /// bit in Recipes. Reordering the table changes which fruit lies in which slot, but names and
    /// colours stay paired.
    /// </summary>
    private static readonly (string Kind, Sprite Picture, Color Colour)[] Fruits =
    [
        ("Strawberry", PropArt.Strawberry, new(0.96f, 0.3f, 0.42f)),
        ("Orange", PropArt.Orange, new(1, 0.62f, 0.18f)),
        ("Kiwi", PropArt.Kiwi, new(0.55f, 0.85f, 0.3f)),
        ("Blueberries", PropArt.Blueberries, new(0.45f, 0.45f, 0.95f)),
    ];

    /// <summary>
    /// Dealt out three to a plate, so two plates use up exactly these six. Another plate in
    /// ToppingPlates would need three more pictures here, or the index would run past the end.
    /// </summary>
    private static readonly Sprite[] Toppings = [PropArt.Candy, PropArt.Macaron, PropArt.Cherries, PropArt.Raspberry, PropArt.Cookie, PropArt.Chocolate];

    private static GlassParts AddGlass(SceneBuilder scene, Node machine)
    {
        var holder = scene.AddNode("Main glass", GlassUnderMachine);
        holder.AddBoxCollider(new(2.2f, 2.6f), trigger: true);
        // Made without a picture and kept hidden. Its order of 30 lies above the 10 that the
        // glasses' groups use, so an outline is drawn over the glass.
        var outline = holder.AddSprite(null, order: 30, name: "Outline");
        outline.Node.Active = false;
        var shadow = holder.AddSprite(SceneryArt.Shadow, new(0, -1.15f), order: 1, scale: 0.7f);
        shadow.Node.Active = false;
        // Numbers run from 1 to match the picture names, while each Glass stores kind - 1, so
        // kinds[i] has _index i.
        Glass[] kinds = [.. Enumerable.Range(1, 4).Select(kind => AddGlassKind(holder, kind))];
        var main = holder.Add(new MainGlass
        {
            _glasses = kinds,
            _helperSprite = outline,
            _shadow = shadow.Node,
            _parentSecondIngridient = holder.AddNode("Toppings"),
            _decorParticle = holder.AddSparkleBurst(new(0, 1.3f), order: 40),
        });
        return new(main, kinds);
    }

    private static Glass AddGlassKind(Node holder, int kind)
    {
        var node = holder.AddNode($"Glass {kind}");
        node.Active = false;
        // Makes the glass sort as one unit at 10. The orders below then only settle the layers
        // inside it, from the shadow at 1 to the parasols at 9.
        node.Add(new SortingGroup { SortingOrder = 10 });
        // Shaped like the inside of this kind of glass. Water, drink top and syrup are shown only
        // within it, so a new liquid layer must go through Masked too.
        node.AddSpriteMask(Art + $"glass-{kind}-water");
        // Waits at -2.7, below the glass, with 1.9 to climb to the "Full" marker at -0.8.
        var water = Masked(node.AddSprite(Art + "water", new(0, -2.7f), order: 2));
        // Hung on the water so that the surface travels with it; at the full mark it stands at
        // -0.8 + 1.45 = 0.65 in the glass.
        var top = Masked(water.Node.AddSprite(Art + "drink-top", new(0, 1.45f), order: 3));
        var syrup = Masked(node.AddSprite(Art + "syrup-layer-1", new(0, -0.9f), order: 4));
        syrup.Node.Active = false;
        node.AddSprite(Art + $"glass-{kind}", order: 6);
        var cream = node.AddSprite(Art + "cream", new(0, 0.6f), order: 8, scale: 0.3f).Node;
        cream.Active = false;
        var bottom = node.AddNode("Bottom", new(0, -1.0f));
        bottom.AddBoxCollider(new(1.1f, 0.16f));
        var shadow = node.AddSprite(SceneryArt.Shadow, new(0, -1.15f), order: 1, scale: 0.6f).Node;
        // Filling time grows with the number: 3.5, 4, 4.5 and 5 seconds. The two decoration arrays
        // hold four looks each, in the order of the panel's icons, because the look's index is
        // what joins icon and decoration.
        return node.Add(new Glass
        {
            _index = kind - 1,
            _waterTransform = water.Node,
            _endWaterPosition = node.AddNode("Full", new(0, -0.8f)),
            _timeToFilling = 3 + (kind * 0.5f),
            _coctailDecor = [.. Enumerable.Range(1, 4).Select(look => AddDecor(node, $"parasol-{look}", look - 1, new(0.75f, 1.55f), 9))],
            _coctailTubulesDecor = [.. Enumerable.Range(1, 4).Select(look => AddDecor(node, $"straw-{look}", look - 1, new(-0.35f, 1.3f), 5))],
            _syrup = syrup,
            _syrupPosition = node.AddNode("Syrup place", new(0, 0.55f)),
            _upSyrupWater = top,
            _whippedCream = cream,
            _startWhipperCreamPosition = node.AddNode("Cream bottle's place", new(0.2f, 2.7f)),
            _finishScaleWhippedCream = 1.1f,
            _finishCreamTransform = node.AddNode("Cream place", new(0, 1.25f)),
            _helperSprite = Art + $"glass-{kind}-outline",
            _scaleX = -1,
            _bottomGlass = bottom.Add(new BottomGlass { _maxYpos = GlassForToppings.Y - 0.2f }),
            _shadow = shadow,
        });
    }

    private static CoctailDecor AddDecor(Node glass, string picture, int index, Vector2 at, int order)
    {
        var decor = glass.AddSprite(Art + picture, at, order).Node.Add(new CoctailDecor { _index = index });
        // Every look is built in advance and hidden, so putting one on the glass only takes making
        // it active.
        decor.Node.Active = false;
        return decor;
    }

    /// <summary>
    /// Built from the inside out: the plate before the machine that holds it, and the machine
    /// before the crank that turns it. The glass must exist already, since the machine keeps its
    /// MainGlass.
    /// </summary>
    private static MachineParts AddMachine(SceneBuilder scene, Node part, GlassParts glass, RectNode canvas)
    {
        var body = part.AddSprite(Art + "machine", MachineAt, order: 4).Node;
        // A trigger on the same node as CocktailMachine. Milk finds the machine through the node
        // of this collider when the carton is dropped on it, so the two belong together.
        var target = body.AddBoxCollider(new(3.6f, 5.6f), new(0, 0.6f), trigger: true);
        var plate = part.AddNode("Plate", PlateAt);
        plate.Add(new SortingGroup { SortingOrder = 5 });
        plate.AddSprite(Art + "plate", order: 2);
        // Solid, unlike the machine's trigger box, and only 0.25 high: a thin floor along the
        // plate.
        plate.AddBoxCollider(new(2.8f, 0.25f), new(0, 0.05f));
        var mask = plate.AddNode("Plate's window", new(0, 1.3f));
        mask.LocalScale = new(1.5f, 1.35f, 1);
        mask.Add(new SpriteMask { Sprite = Art + "window" });
        var pieces = plate.AddNode("Pieces");
        // Placed under "Pieces" with the fruit and ice, and rises from -0.4 to "Milk's top" at
        // 0.45. The window's mask cuts off the rest.
        var milkLayer = Masked(pieces.AddSprite(Art + "milk-layer", new(0, -0.4f), order: 4));
        var plateParts = plate.Add(new CoctailMachinePlate
        {
            _hidePointFrutPlate = plate.AddNode("Into the machine", new(0, -2.8f)),
            _paretnFruit = pieces,
            _milkTransform = milkLayer.Node,
            _milkFinishPos = pieces.AddNode("Milk's top", new(0, 0.45f)),
        });
        var bar = canvas.AddFillBar(Tone.Teal, Anchor.Top, new(0, -110), width: 520);
        // The bar's root is the sliding panel and also holds the fill display, so moving the one
        // moves the other.
        var crankPanel = bar.Root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 320));
        var machine = body.Add(new CocktailMachine
        {
            _mainGlass = glass.Main,
            _fillUI = bar.Root.Add(new ProgressFillingGlass { _fillingProgress = bar.Bar }),
            _plate = plateParts,
            _myCollider = target,
        });
        var crank = part.AddSprite(Art + "crank", CrankAt, order: 7).Node;
        var grip = crank.AddCircleCollider(1.7f, trigger: true);
        // Grip and ring are both off at first; the crank can't be taken hold of until other code
        // turns the grip on.
        grip.Enabled = false;
        var helper = part.AddSprite(UiArt.Ring, CrankAt, order: 6, scale: 2.4f).Node;
        helper.Active = false;
        // Points at the crank from 1.9 above it, at (2.3, 2.7). Unlike the ring it is left active
        // here, so the caller that gets it decides when to hide it.
        var arrow = part.AddSprite(UiArt.PointerArrow, CrankAt + new Vector2(0, 1.9f), order: 8, scale: 0.8f).Node;
        return new(machine, plateParts, crank.Add(new CoctailMachinePen { _coll = grip, _coctailMachine = machine, _helperPen = helper }), crankPanel, mask, arrow);
    }

    private static (GlassUI[] Icons, DefaultMovePanel Panel) AddGlassChoice(RectNode canvas, MainGlass main)
    {
        var card = canvas.AddCard(new(980, 250), Anchor.Bottom, new(0, 150)).Named("Glasses");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -460));
        // Two free glasses, one for coins and one for an ad. The position gives the glass its
        // lock, and the text is the key of the item.
        UsableParams[] locks = [UsableParams.Free("CafeGlass1"), UsableParams.Free("CafeGlass2"), UsableParams.ForCoins("CafeGlass3"), UsableParams.ForAd("CafeGlass4")];
        var icons = locks.Select((item, kind) =>
        {
            // Steps of 230 from -345 put the four tiles evenly around the card's centre, at -345,
            // -115, 115 and 345.
            var (tile, _) = card.AddUsableTile(Art + $"glass-{kind + 1}-icon", item, 200, Anchor.Center, new(-345 + (230 * kind), 0));
            return tile.Button.Node.Add(new GlassUI
            {
                _helperSprite = Art + $"glass-{kind + 1}-outline",
                _index = kind,
                _myImage = tile.Picture,
                _itemParams = item,
                _dragParent = canvas,
                _defaultParent = card,
            });
        });
        // Spreading the lazy query is what creates the tiles, so it must happen exactly once.
        return ([.. icons], panel);
    }

    private static FruitParts AddFruit(SceneBuilder scene, Node part, CocktailMachine machine, GlassParts glass)
    {
        // Single-kind entries that travel with the pieces and tell which fruit was added. The
        // mixed colours come from Recipes instead.
        var entries = Fruits.Select(fruit => new ColorWaterItem { _waterColor = fruit.Colour, _itemName = [fruit.Kind] }).ToArray();
        // Made once for each kind and shared, so two strawberries on different plates have the
        // same template.
        var pieces = Fruits.Select((fruit, kind) => CafeTemplates.FruitPiece(fruit.Picture, kind, entries[kind])).ToArray();
        var into = scene.AddNode("Over the plate", PlateAt + new Vector2(0, 1.6f));
        var holders = new List<MovedItem>();
        var plates = new List<CafePlateItemsController>();
        for (var side = 0; side < FruitPlates.Length; side++)
        {
            var shown = FruitPlates[side];
            // Placed out of sight before MovedItem is added, because that component takes
            // Node.Position on creation as the place to hide. Side 0 waits at x = -14.2, side 1 at
            // 14.2.
            var holder = part.AddNode($"Fruit plate {side + 1}", shown + new Vector2(side == 0 ? -Offstage : Offstage, 0));
            holder.AddSprite(PropArt.Plate, order: 8, scale: 2.2f);
            var items = Enumerable.Range(0, 3).Select(slot =>
            {
                // Gives 0, 1, 2 on the left and 2, 3, 0 on the right: the modulo wraps the sixth
                // slot from 4 back to Strawberry.
                var kind = (side * 2 + slot) % Fruits.Length;
                var sprite = holder.AddSprite(Fruits[kind].Picture, new(-0.85f + (0.85f * slot), 0.35f), order: 10, scale: 1.1f);
                var mover = sprite.Movable();
                // Counts on Movable having put a collider on the node. It is then switched off, so
                // fruit can't be picked up before other code enables it.
                var collider = sprite.Node.Get<Collider>()!;
                collider.Enabled = false;
                return (BaseCoctailItem)sprite.Node.Add(new CoctailFruit
                {
                    _mySprite = sprite,
                    myCollider = collider,
                    moveSprite = mover,
                    myPrefab = pieces[kind],
                    movePointToTable = into,
                    prefabParrent = machine.Plate._paretnFruit,
                });
            });
            plates.Add(holder.Add(new CafePlateItemsController { _coctailFruite = [.. items] }));
            holders.Add(holder.Add(new MovedItem { _showPlatePos = scene.AddNode($"Fruit plate {side + 1} shown", shown), _durationShowTween = 1.2f }));
        }

        // The sprites are listed in the order of glass.Kinds, body and top alike, so that an index
        // names the same glass in both lists. A water node without a SpriteRenderer would fail
        // here.
        var colours = scene.Add(new GenerateWaterColor
        {
            _colorWaters = [.. Recipes()],
            _changeColorSprite = [.. glass.Kinds.Select(kind => kind._waterTransform.Require<SpriteRenderer>())],
            _changeUpColorSprite = [.. glass.Kinds.Select(kind => kind._upSyrupWater)],
        });
        // Jug and cup stand where the ice plate will slide in, at (5.3, 0.5) and (6.9, 0.3), and
        // each has its own marker for moving out of the way.
        DecorItem[] props =
        [
            Prop(part, PropArt.Jug, IcePlateAt + new Vector2(-0.6f, 0.3f)),
            Prop(part, PropArt.Cup, IcePlateAt + new Vector2(1, 0.1f)),
        ];
        return new([.. plates], [.. holders], colours, props);
    }

    /// <summary>A recipe for every set of one to three kinds: the drink is the mix of their colours.</summary>
    private static IEnumerable<ColorWaterItem> Recipes()
    {
        // Counts through the sets as bit masks, 1 to 15 for four fruits. For example 6 is binary
        // 0110, so Orange and Kiwi. Set 0 is left out because an empty mix would divide by zero;
        // 15 is dropped by the limit of three.
        for (var set = 1; set < 1 << Fruits.Length; set++)
        {
            var kinds = Enumerable.Range(0, Fruits.Length).Where(kind => (set & (1 << kind)) != 0).ToArray();
            if (kinds.Length > 3)
                continue;
            // Averages red, green and blue apart: Orange and Kiwi give (0.775, 0.735, 0.24). The
            // top of the drink is this colour taken 45 percent of the way to white.
            var mix = kinds.Aggregate(Vector3.Zero, (sum, kind) => sum + new Vector3(Fruits[kind].Colour.R, Fruits[kind].Colour.G, Fruits[kind].Colour.B)) / kinds.Length;
            var body = new Color(mix.X, mix.Y, mix.Z);
            yield return new ColorWaterItem
            {
                _waterColor = body,
                _upWaterColor = Color.Lerp(body, Color.White, 0.45f),
                _itemName = [.. kinds.Select(kind => Fruits[kind].Kind)],
            };
        }
    }

    /// <summary>
    /// Both nodes are hung on the part, so the marker stays 9 to the right of the starting place
    /// while the prop moves towards it.
    /// </summary>
    private static DecorItem Prop(Node part, Sprite picture, Vector2 at) =>
        part.AddSprite(picture, at, order: 7, scale: 1.3f).Node.Add(new DecorItem { _hidePosition = part.AddNode("Out of the way", at + new Vector2(Offstage, 0)) });

    private static IceParts AddIce(SceneBuilder scene, Node part, CoctailMachinePlate plate)
    {
        var holder = part.AddNode("Ice plate", IcePlateAt + new Vector2(Offstage, 0));
        var bowl = holder.AddSprite(Art + "ice-plate", order: 8, scale: 1.2f).Node;
        var tap = bowl.AddBoxCollider(new(2.8f, 1), trigger: true);
        // The array fixes the three cubes at once; a lazy query would build new ones each time it
        // was read. They lie at -0.55, 0 and 0.55 on the plate.
        var cubes = Enumerable.Range(0, 3).Select(cube =>
            holder.AddSprite(Art + "ice", new(-0.55f + (0.55f * cube), 0.35f), order: 9).Node.Add(new Ice
            {
                _prefabParrent = plate._paretnFruit,
                _myPrefab = CafeTemplates.IcePiece(),
            })).ToArray();
        var tongs = holder.AddSprite(Art + "tongs", new(-1.2f, 1.5f), order: 11).Node;
        tongs.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f);
        var sorting = tongs.Add(new SortingGroup { SortingOrder = 11 });
        var grip = tongs.AddBoxCollider(new(2.6f, 1), new(1.1f, 0.1f), trigger: true);
        grip.Enabled = false;
        // Starts with _isMove false and the grip off, so the tongs stay still on the plate until
        // other code releases them.
        var mover = tongs.Add(new MoveSprite { _isMove = false });
        // The three markers hang on the scene, so the tongs' goals don't shift as the ice plate
        // slides. The tongs know the cubes, and IcePlate below knows the tongs, which is why they
        // are built in this order.
        var iceTong = tongs.Add(new IceTong
        {
            _move = mover,
            _myCollider = grip,
            _ice = cubes,
            _startToAddedPosition = scene.AddNode("Tongs over the machine", PlateAt + new Vector2(-1.2f, 1.4f)),
            _hidePosition = scene.AddNode("Tongs put away", IcePlateAt + new Vector2(Offstage, 2)),
            _positionInPlate = scene.AddNode("Tongs at the ice", IcePlateAt + new Vector2(-1.2f, 0.3f)),
            _sortingGroup = sorting,
        });
        var icePlate = bowl.Add(new IcePlate { _iceTong = iceTong, _myCollider = tap });
        var slide = holder.Add(new MovedItem { _showPlatePos = scene.AddNode("Ice plate shown", IcePlateAt), _durationShowTween = 1.2f });
        return new(iceTong, icePlate, slide);
    }

    private static (Milk Milk, MovedItem Holder) AddMilk(SceneBuilder scene, Node part, CoctailMachinePlate plate)
    {
        var holder = part.AddNode("Milk", MilkAt + new Vector2(-Offstage, 0));
        var carton = holder.AddSkeleton(CafeRigs.Milk, clip: Props.Milk.IdleClose, order: 12);
        var node = carton.Node;
        var grip = node.AddBoxCollider(new(1.4f, 2.6f), new(0, 0.3f), trigger: true);
        // Off while the carton waits offstage; Milk.EnableCollider turns it on.
        grip.Enabled = false;
        // A child of the holder and not of the carton, so it doesn't follow the hand. Milk hides
        // it on a press and shows it again when the carton goes back.
        var shadow = holder.AddSprite(SceneryArt.Shadow, new(0, -1.2f), order: 1, scale: 0.6f).Node;
        var milk = node.Add(new Milk
        {
            _moveSprite = node.Add(new MoveSprite()),
            _positionCoctailMachine = scene.AddNode("Milk pours", PlateAt + new Vector2(-1.5f, 2.2f)),
            _myCollider = grip,
            _hidepos = scene.AddNode("Milk put away", MilkAt + new Vector2(-Offstage, 0)),
            _shadow = shadow,
            _milkSpine = carton,
            _renderer = node.Require<SkeletonRenderer>(),
        });
        // Closes the loop between the two: the plate exists first and is handed its carton here.
        // The plate has no milk to work with until this has run.
        plate._milk = milk;
        return (milk, holder.Add(new MovedItem { _showPlatePos = scene.AddNode("Milk shown", MilkAt), _durationShowTween = 1.2f }));
    }

    private static ToppingParts AddToppings(SceneBuilder scene, Node part, MainGlass glass)
    {
        part.AddSprite(Art + "table", GlassForToppings + new Vector2(0, -1.6f), order: 0, scale: 1.5f);
        // Stands at (0, 0.7), 1.9 over the place of the glass, and is shared by the toppings of
        // both plates.
        var into = scene.AddNode("Over the glass", GlassForToppings + new Vector2(0, 1.9f));
        var holders = new List<MovedItem>();
        var plates = new List<CafePlateItemsController>();
        for (var side = 0; side < ToppingPlates.Length; side++)
        {
            var shown = ToppingPlates[side];
            // Same start as the fruit plates, with the left one at x = -13.6 and the right one at
            // 13.6.
            var holder = part.AddNode($"Topping plate {side + 1}", shown + new Vector2(side == 0 ? -Offstage : Offstage, 0));
            holder.AddSprite(PropArt.Plate, order: 8, scale: 2.2f);
            var items = Enumerable.Range(0, 3).Select(slot =>
            {
                // Side 0 takes toppings 0 to 2 and side 1 takes 3 to 5, so no topping appears
                // twice.
                var sprite = holder.AddSprite(Toppings[(side * 3) + slot], new(-0.85f + (0.85f * slot), 0.35f), order: 10, scale: 0.8f);
                var mover = sprite.Movable();
                var collider = sprite.Node.Get<Collider>()!;
                collider.Enabled = false;
                // The topping has no separate piece template as the fruit has, so the sprite
                // carries the body itself. Kinematic keeps gravity from pulling it off the plate
                // while it lies there.
                var body = sprite.Node.AddBody();
                body.Kind = BodyKind.Kinematic;
                return (BaseCoctailItem)sprite.Node.Add(new CoctailIngridient
                {
                    _mySprite = sprite,
                    _rigidBody = body,
                    myCollider = collider,
                    moveSprite = mover,
                    movePointToTable = into,
                });
            });
            plates.Add(holder.Add(new CafePlateItemsController { _coctailFruite = [.. items] }));
            holders.Add(holder.Add(new MovedItem { _showPlatePos = scene.AddNode($"Topping plate {side + 1} shown", shown), _durationShowTween = 1.2f }));
        }

        return new([.. plates], [.. holders]);
    }

    private static SyrupParts AddSyrups(SceneBuilder scene, Node part)
    {
        // One colour for the drink's top per syrup. The index also picks the skeleton, the shelf
        // place and the layer picture, so all four lists must keep the same order.
        Color[] tops = [new(1, 0.55f, 0.65f), new(0.6f, 0.65f, 1), new(1, 0.8f, 0.45f), new(0.55f, 0.9f, 0.6f)];
        // ToArray matters here: the result is read twice below, and a lazy query would build a
        // second set of bottles for the second reading.
        var bottles = Enumerable.Range(0, 4).Select(kind =>
        {
            var shown = SyrupShelf[kind];
            // Starts 9 above its shelf place, at y = 10.8, so the bottles come down from the top
            // and not from the sides.
            var holder = part.AddNode($"Syrup {kind + 1}", shown + new Vector2(0, Offstage));
            var skeleton = holder.AddSkeleton(CafeRigs.Syrups[kind], clip: Items.Syrup.Idle, order: 12);
            var node = skeleton.Node;
            var grip = node.AddBoxCollider(new(1.2f, 2.6f), new(0, -0.2f), trigger: true);
            grip.Enabled = false;
            // The slide moves the holder, while Syrup sits on the skeleton's node inside it. The
            // bottle can thus be dragged without changing the holder's place, and Syrup keeps the
            // slide in _bootle.
            var slide = holder.Add(new MovedItem { _showPlatePos = scene.AddNode($"Syrup {kind + 1} shown", shown), _durationShowTween = 0.8f });
            var syrup = node.Add(new Syrup
            {
                myCollider = grip,
                moveSprite = node.Add(new MoveSprite()),
                movePointToTable = scene.AddNode($"Syrup {kind + 1} pours", GlassForToppings + new Vector2(0.9f, 2.4f)),
                _shadow = holder.AddSprite(SceneryArt.Shadow, new(0, -1.15f), order: 1, scale: 0.5f).Node,
                _myMesh = node.Require<SkeletonRenderer>(),
                _bootle = slide,
                _bootleSpine = skeleton,
                _syrupInGlassSprite = Art + $"syrup-layer-{kind + 1}",
                _color = new ColorWaterItem { _syrupUpWaterColor = tops[kind] },
            });
            return (slide, syrup);
        }).ToArray();
        // Controller and returned array list the bottles in the same order, so an index means the
        // same syrup in both.
        var controller = scene.Add(new SyrupsController { _syrups = [.. bottles.Select(bottle => bottle.syrup)] });
        return new(controller, [.. bottles.Select(bottle => new SyrupBottle(bottle.slide, bottle.syrup))]);
    }

    private static (WhippedCreamBotlle Bottle, MovedItem Holder) AddCream(SceneBuilder scene, Node part)
    {
        var holder = part.AddNode("Cream", CreamAt + new Vector2(Offstage, 0));
        var skeleton = holder.AddSkeleton(CafeRigs.Cream, clip: Items.Syrup.Idle, order: 12);
        var node = skeleton.Node;
        var grip = node.AddBoxCollider(new(1.2f, 2.8f), trigger: true);
        var sorting = node.Add(new SortingGroup { SortingOrder = 12 });
        // One marker serves three fields: the bottle's movePointToTable, its _showPlatePos and the
        // holder's goal. Moving it changes all of them.
        var shown = scene.AddNode("Cream shown", CreamAt);
        var cream = node.Add(new WhippedCreamBotlle
        {
            myCollider = grip,
            moveSprite = node.Add(new MoveSprite()),
            movePointToTable = shown,
            _skeleton = skeleton,
            _sorting = sorting,
            _showPlatePos = shown,
        });
        return (cream, holder.Add(new MovedItem { _showPlatePos = shown, _durationShowTween = 1 }));
    }

    private static (CoctailDecorUI[] Icons, DefaultMovePanel Panel) AddDecorations(RectNode canvas)
    {
        var card = canvas.AddCard(new(1000, 460), Anchor.Bottom, new(0, 250)).Named("Decorations");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -700));
        var icons = new List<CoctailDecorUI>();
        // The type sets what the icon decorates, the name builds both picture and item key, and
        // the sign picks the upper or lower row.
        foreach (var (type, picture, row) in new[] { (DecorType.Decor, "parasol", 1), (DecorType.TubulesDecor, "straw", -1) })
        {
            for (var look = 0; look < 4; look++)
            {
                // The first look is free, the last is for an ad and the two between cost coins.
                // Look 0 of the parasol has the key "Cafeparasol1".
                var item = look switch
                {
                    0 => UsableParams.Free($"Cafe{picture}{look + 1}"),
                    3 => UsableParams.ForAd($"Cafe{picture}{look + 1}"),
                    _ => UsableParams.ForCoins($"Cafe{picture}{look + 1}"),
                };
                // Columns are 230 apart and rows 220, which leaves 40 and 30 between tiles 190
                // wide.
                var (tile, _) = card.AddUsableTile(Art + $"{picture}-{look + 1}", item, 190, Anchor.Center, new(-345 + (230 * look), row * 110));
                // Both parents are kept because the icon can leave the card: the canvas is for
                // dragging and the card for resting.
                icons.Add(tile.Button.Node.Add(new CoctailDecorUI
                {
                    decorType = type,
                    _index = look,
                    _myImage = tile.Picture,
                    _fullMySprite = Art + $"{picture}-{look + 1}",
                    _itemParams = item,
                    _parentDragTransform = canvas,
                    _parentUnDragTransform = card,
                }));
            }
        }

        return ([.. icons], panel);
    }

    /// <summary>
    /// Changes the given renderer and returns it, so the call can wrap AddSprite. It has an effect
    /// only where a SpriteMask covers the sprite.
    /// </summary>
    private static SpriteRenderer Masked(SpriteRenderer sprite)
    {
        sprite.MaskInteraction = MaskInteraction.Inside;
        return sprite;
    }

    private sealed record GlassParts(MainGlass Main, Glass[] Kinds);

    private sealed record MachineParts(CocktailMachine Machine, CoctailMachinePlate Plate, CoctailMachinePen Crank, DefaultMovePanel CrankPanel, Node PiecesMask, Node Arrow);

    /// <summary>
    /// Plates and Holders run in step, one pair for each side, so the same index gives the items
    /// and the slide of one plate.
    /// </summary>
    private sealed record FruitParts(CafePlateItemsController[] Plates, MovedItem[] Holders, GenerateWaterColor Colours, DecorItem[] Props);

    private sealed record IceParts(IceTong Tongs, IcePlate Plate, MovedItem Holder);

    private sealed record ToppingParts(CafePlateItemsController[] Plates, MovedItem[] Holders);

    /// <summary>
    /// Keeps a bottle and its slide together, so a step can bring in a holder and then work with
    /// the syrup on it.
    /// </summary>
    private sealed record SyrupBottle(MovedItem Holder, Syrup Syrup);

    private sealed record SyrupParts(SyrupsController Controller, SyrupBottle[] Bottles);

    /// <summary>The scene's parts that the steps show and hide whole.</summary>
    private sealed class Parts(SceneBuilder scene)
    {
        public Node Bar { get; } = scene.AddNode("Bar and client");

        /// <summary>Stands from the start, and goes once the glass is full.</summary>
        public Node FirstPart { get; } = scene.AddNode("Machine");

        /// <summary>Within the first part, shown when the glass is chosen.</summary>
        public Node Machine => field ??= Inactive(FirstPart.AddNode("Machine stage"));

        public Node Toppings { get; } = Inactive(scene.AddNode("Topping table"));

        public Node Decorating { get; } = Inactive(scene.AddNode("Decorating"));

        /// <summary>
        /// Returns the node it hides, so a property can create and hide it in one expression.
        /// Toppings and Decorating are hidden as Parts is built; Machine is not made until it is
        /// first read, and later reads give the same node.
        /// </summary>
        private static Node Inactive(Node node)
        {
            node.Active = false;
            return node;
        }
    }
}
