/*
 * Builds the machine and the fruit, ice and milk that go into it. AddMachine comes first, since
 * the others need its plate: fruit and ice pieces go under the plate's "Pieces" node, and AddMilk
 * writes the carton into the plate. The fruit, ice and milk holders start Offstage from their
 * place and carry a MovedItem, which takes its hiding place from where the node stands on
 * creation, so a holder must be placed before that component is added. Goal markers hang on the
 * scene and not on the holder, so they stay put while it slides.
 */
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;
using static ZideridVelora.Beach.Cafe.Scene.CafeGlass;
using static ZideridVelora.Beach.Cafe.Scene.CafeLayout;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The machine and what goes into it: the fruit on its plates, the ice with its tongs and the milk.</summary>
internal static class CafeMachine
{
    /// <summary>
    /// The index is the fruit's kind number: it picks the piece and the colour, and is the bit for
    /// that fruit in Recipes.
    /// </summary>
    private static readonly (string Kind, Sprite Picture, Color Colour)[] Fruits =
    [
        ("Strawberry", PropArt.Strawberry, new(0.96f, 0.3f, 0.42f)),
        ("Orange", PropArt.Orange, new(1, 0.62f, 0.18f)),
        ("Kiwi", PropArt.Kiwi, new(0.55f, 0.85f, 0.3f)),
        ("Blueberries", PropArt.Blueberries, new(0.45f, 0.45f, 0.95f)),
    ];

    public sealed record MachineParts(CocktailMachine Machine, CoctailMachinePlate Plate, CoctailMachinePen Crank, DefaultMovePanel CrankPanel, Node PiecesMask, Node Arrow);

    /// <summary>
    /// Plates[i] and Holders[i] sit on the same node; 0 is the left side and 1 the right.
    /// </summary>
    public sealed record FruitParts(CafePlateItemsController[] Plates, MovedItem[] Holders, GenerateWaterColor Colours, DecorItem[] Props);

    public sealed record IceParts(IceTong Tongs, IcePlate Plate, MovedItem Holder);

    public static MachineParts AddMachine(SceneBuilder scene, Node part, GlassParts glass, RectNode canvas)
    {
        var body = part.AddSprite(Art + "machine", MachineAt, order: 4).Node;
        // Milk looks for a CocktailMachine on the node of each collider it overlaps, so this box
        // must stay on the same node as that component.
        var target = body.AddBoxCollider(new(3.6f, 5.6f), new(0, 0.6f), trigger: true);
        var plate = part.AddNode("Plate", PlateAt);
        plate.Add(new SortingGroup { SortingOrder = 5 });
        plate.AddSprite(Art + "plate", order: 2);
        plate.AddBoxCollider(new(2.8f, 0.25f), new(0, 0.05f));
        var mask = plate.AddNode("Plate's window", new(0, 1.3f));
        mask.LocalScale = new(1.5f, 1.35f, 1);
        mask.Add(new SpriteMask { Sprite = Art + "window" });
        var pieces = plate.AddNode("Pieces");
        // Lies under "Pieces" and is cut to the window's mask. It has 0.85 to rise, from -0.4 to
        // the marker at 0.45.
        var milkLayer = Masked(pieces.AddSprite(Art + "milk-layer", new(0, -0.4f), order: 4));
        var plateParts = plate.Add(new CoctailMachinePlate
        {
            _hidePointFrutPlate = plate.AddNode("Into the machine", new(0, -2.8f)),
            _paretnFruit = pieces,
            _milkTransform = milkLayer.Node,
            _milkFinishPos = pieces.AddNode("Milk's top", new(0, 0.45f)),
        });
        var bar = canvas.AddFillBar(Tone.Teal, Anchor.Top, new(0, -110), width: 520);
        // The fill bar's root both slides as the crank panel and carries ProgressFillingGlass, so
        // the bar comes and goes with the panel.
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
        // The crank starts with its grip off and its ring hidden, so it takes no touch until other
        // code enables it.
        grip.Enabled = false;
        var helper = part.AddSprite(UiArt.Ring, CrankAt, order: 6, scale: 2.4f).Node;
        helper.Active = false;
        // Low enough over the crank to stay in the close view of the glass while it pulses.
        var arrow = part.AddSprite(UiArt.PointerArrow, CrankAt + new Vector2(0, 1.6f), order: 8, scale: 0.8f).Node;
        return new(machine, plateParts, crank.Add(new CoctailMachinePen { _coll = grip, _coctailMachine = machine, _helperPen = helper }), crankPanel, mask, arrow);
    }

    public static FruitParts AddFruit(SceneBuilder scene, Node part, CocktailMachine machine, GlassParts glass)
    {
        var entries = Fruits.Select(fruit => new ColorWaterItem { _waterColor = fruit.Colour, _itemName = [fruit.Kind] }).ToArray();
        // One piece template per kind, shared by all fruit of that kind on the plates. It carries
        // the entry with the kind's name and colour.
        var pieces = Fruits.Select((fruit, kind) => CafeTemplates.FruitPiece(fruit.Picture, kind, entries[kind])).ToArray();
        var into = scene.AddNode("Over the plate", PlateAt + new Vector2(0, 1.6f));
        var holders = new List<MovedItem>();
        var plates = new List<CafePlateItemsController>();
        for (var side = 0; side < FruitPlates.Length; side++)
        {
            var shown = FruitPlates[side];
            // The left plate waits at x = -14.2 and the right one at 14.2, so each comes in from
            // its own side.
            var holder = part.AddNode($"Fruit plate {side + 1}", shown + new Vector2(side == 0 ? -Offstage : Offstage, 0));
            holder.AddSprite(PropArt.Plate, order: 8, scale: 2.2f);
            var items = Enumerable.Range(0, 3).Select(slot =>
            {
                // The left plate gets kinds 0, 1, 2 and the right one 2, 3, 0. Strawberry and Kiwi
                // thus lie on both, and no kind is missing.
                var kind = (side * 2 + slot) % Fruits.Length;
                var sprite = holder.AddSprite(Fruits[kind].Picture, new(-0.85f + (0.85f * slot), 0.35f), order: 10, scale: 1.1f);
                var mover = sprite.Movable();
                // Relies on Movable leaving a collider on the node; without one the next line
                // would throw.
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
            // The lazy query runs here, once, and only now do the three fruit sprites come into
            // being.
            plates.Add(holder.Add(new CafePlateItemsController { _coctailFruite = [.. items] }));
            holders.Add(holder.Add(new MovedItem { _showPlatePos = scene.AddNode($"Fruit plate {side + 1} shown", shown), _durationShowTween = 1.2f }));
        }

        // Both sprite lists follow the order of glass.Kinds, so one index means the same glass in
        // each. Require demands a SpriteRenderer on every water node.
        var colours = scene.Add(new GenerateWaterColor
        {
            _colorWaters = [.. Recipes()],
            _changeColorSprite = [.. glass.Kinds.Select(kind => kind._waterTransform.Require<SpriteRenderer>())],
            _changeUpColorSprite = [.. glass.Kinds.Select(kind => kind._upSyrupWater)],
        });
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
        // Each bit of set stands for one fruit: 5 is binary 0101, Strawberry and Kiwi. Of the 15
        // sets only number 15, with all four, is skipped, which leaves 14 recipes. Starting at 1
        // keeps out the empty set, which would divide by zero below.
        for (var set = 1; set < 1 << Fruits.Length; set++)
        {
            var kinds = Enumerable.Range(0, Fruits.Length).Where(kind => (set & (1 << kind)) != 0).ToArray();
            if (kinds.Length > 3)
                continue;
            // A plain average per channel: Strawberry and Kiwi give (0.755, 0.575, 0.36). The
            // names are listed in the table's order, whatever order the fruit is added in.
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
    /// The marker is a sibling of the prop and not its child, or it would move away along with the
    /// prop.
    /// </summary>
    private static DecorItem Prop(Node part, Sprite picture, Vector2 at) =>
        part.AddSprite(picture, at, order: 7, scale: 1.3f).Node.Add(new DecorItem { _hidePosition = part.AddNode("Out of the way", at + new Vector2(Offstage, 0)) });

    public static IceParts AddIce(SceneBuilder scene, Node part, CoctailMachinePlate plate)
    {
        var holder = part.AddNode("Ice plate", IcePlateAt + new Vector2(Offstage, 0));
        var bowl = holder.AddSprite(Art + "ice-plate", order: 8, scale: 1.2f).Node;
        var tap = bowl.AddBoxCollider(new(2.8f, 1), trigger: true);
        // Turned into an array at once, because IceTong needs the finished cubes. Each cube calls
        // IcePiece for itself.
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
        // The tongs begin with moving off and their grip disabled, so they can't be dragged until
        // other code allows it.
        var mover = tongs.Add(new MoveSprite { _isMove = false });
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

    public static (Milk Milk, MovedItem Holder) AddMilk(SceneBuilder scene, Node part, CoctailMachinePlate plate)
    {
        var holder = part.AddNode("Milk", MilkAt + new Vector2(-Offstage, 0));
        var carton = holder.AddSkeleton(CafeRigs.Milk, clip: Props.Milk.IdleClose, order: 12);
        var node = carton.Node;
        var grip = node.AddBoxCollider(new(1.4f, 2.6f), new(0, 0.3f), trigger: true);
        grip.Enabled = false;
        // Hangs on the holder, so it stays on the ground when the carton is lifted.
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
        // The plate is built before the carton and can only learn of it here, so this must run
        // before the plate uses _milk.
        plate._milk = milk;
        return (milk, holder.Add(new MovedItem { _showPlatePos = scene.AddNode("Milk shown", MilkAt), _durationShowTween = 1.2f }));
    }
}
