/*
 * Builds the player's own cake as three assets that refer to each other by path. The config names
 * the cake template, whose controller names the two cooking steps and the decorating table. At the
 * table the knife is made first, since the layers and the jam steps refer to it. The phase with
 * its layers follows, then the shelves, and last the steps, which need both phase and shelf and
 * are appended to the phase in playing order.
 */
using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Dragging;
using ZideridVelora.Party.Cake.Ingredients;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Steps;
using ZideridVelora.Party.Cake.Templates;
using ZideridVelora.Party.Cake.Tiers;

namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The player's own cake, and the table at which its three layers are decorated.</summary>
internal static class OwnCakeTemplates
{
    public const string ConfigPath = "Cakes/CustomCake";

    private const string DecoratingPath = "Cakes/Steps/Decorating";
    /// <summary>
    /// Height of a sponge at scale 1. It serves both to stack the layers and to find their top
    /// edge.
    /// </summary>
    private const float SpongeHeight = 1.35f;
    /// <summary>
    /// Layers start this far to the left and the knife this far to the right.
    /// </summary>
    private const float OffStage = 19;

    /// <summary>
    /// Needs an entry for each of the CakeShape.Layers, bottom first, since AddLayer looks its
    /// scale up by index.
    /// </summary>
    private static readonly float[] LayerScales = [1.15f, 1, 0.85f];

    /// <summary>
    /// Has no sprites of its own. AddLayer makes a copy for each decoration and puts the picture
    /// in.
    /// </summary>
    private static readonly ParticleEffect Shower = new()
    {
        Burst = 10,
        Rate = 60,
        Duration = 0.6f,
        Area = new(5, 0.8f),
        Lifetime = 0.6f,
        Size = (0.55f, 0.8f),
        Gravity = 14,
        Angle = (0, 360),
        Spin = (-180, 180),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    [Asset(ConfigPath)]
    internal static CakeConfigSO Config() => new()
    {
        UIIcon = Sprite.Load("Game/Party/Cake/Collection/own-cake"),
        TemplatePath = CakeSavedParams.CustomCakePath,
        ConfigPath = ConfigPath,
    };

    [Asset(CakeSavedParams.CustomCakePath)]
    internal static CustomCakeController OwnCake()
    {
        var root = new Node("Own cake");
        // The root is both the controller's node and its _cake. The dough path stands before the
        // baking path.
        return root.Add(new CustomCakeController
        {
            _cake = root,
            _candleController = root.AddCandleHolder(CakeShape.Place),
            _statesParentObject = root.AddNode("Steps"),
            _phase3Path = DecoratingPath,
            _cookingIngradientsStatesPathes = [DoughSet.Path, BakingSet.Path],
        });
    }

    [Asset(DecoratingPath)]
    internal static Phase_3 Decorating()
    {
        var root = new Node("Decorating");
        var knife = AddKnife(root);
        var cake = root.AddNode("Cake", CakeShape.Place);
        // The spread builds the layers at once, bottom first, so they exist before any step is
        // made.
        var phase = root.Add(new Phase_3
        {
            _cake = cake,
            _cakeLayers = [.. Enumerable.Range(0, CakeShape.Layers).Select(index => AddLayer(cake, index, knife))],
        });

        var canvas = root.AddCanvas().RectNode;
        // One shelf of each kind is shared by the steps of all layers.
        var jams = canvas.AddSkinShelf("Jam", CakeArt.JamIcons, free: 5);
        var fruits = canvas.AddSkinShelf("Fruit", CakeArt.Fruits, free: 3);
        var glazes = canvas.AddSkinShelf("Glaze", CakeArt.GlazeIcons, free: 2);
        var creams = canvas.AddSkinShelf("Cream", CakeArt.Creams, free: 2);
        var sweets = canvas.AddSkinShelf("Decor", CakeArt.DecorationIcons, free: 3);
        // Layers count from 1 here, but from 0 in AddLayer. With three layers this gives jam,
        // fruit and decor twice, then jam, glaze, cream and decor: ten steps.
        for (var layer = 1; layer <= CakeShape.Layers; layer++)
        {
            Step(new SetCreamCakeState { _creamKnife = knife, _cakePrase = layer == 1 ? "velora_n_55" : "" }, jams, layer);
            // Fruit goes on the layers that get another one on top. The last layer gets glaze and
            // cream instead.
            if (layer < CakeShape.Layers)
            {
                Step(new SetFruitecakeState(), fruits, layer);
            }
            else
            {
                Step(new SetGlazeCakeState(), glazes, layer);
                Step(new SetTopDecorState(), creams, layer);
            }

            Step(new SetDecorCakeState(), sweets, layer);
        }

        return phase;

        // The order of calls is the order in phase._states. Phase and shelf are set before the
        // step is put on a node, and the shelf's name with the layer number tells the steps apart
        // in the analytics.
        void Step(DecoratingState step, CakeDecorSkinSelectPanel shelf, int layer)
        {
            (step._phase_3, step._movePanel) = (phase, shelf);
            phase._states.Add(root.AddNode(step).With(CakeAnalyticEventOnStateStart.Named($"{shelf.Node.Name}_{layer}")));
        }
    }

    /// <summary>
    /// The knife starts off stage, and "Knife rest" marks a place in view. Its cream has no picture
    /// at first; the choices are in _creamSprites.
    /// </summary>
    private static CookingCakeKnife AddKnife(Node root)
    {
        var knife = root.AddSprite("Game/Party/Cake/Decorating/knife", new(OffStage, -2), Ingradient.CarriedOrder, scale: 0.8f).Node;
        knife.AddBoxCollider(new(4.8f, 3), trigger: true).Offset = new(0.9f, 0.4f);
        return knife.Add(new CookingCakeKnife
        {
            _creamSprite = knife.AddSprite(null, new(-0.25f, 0), Ingradient.CarriedOrder + 1),
            _creamSprites = CakeArt.Load(CakeArt.JamsOnKnife),
            _showPosition = root.AddNode("Knife rest", new(4.7f, -2.2f)),
            _drawingSprite = knife.AddGlitterTrail().Node,
            _dragablePausable = knife.Add(new DragablePausable()),
        });
    }

    private static CakeLayer AddLayer(Node cake, int index, CookingCakeKnife knife)
    {
        // Each layer takes four orders: sponge, jam, glaze, decor. The next begins above them, so
        // a fifth picture here would need a wider step.
        var order = CakeShape.BodyOrder + 4 * index;
        // The height is that of the scaled layers beneath: 0, then 1.15 * 1.35 = 1.55, then 2.15 *
        // 1.35 = 2.90.
        var start = new Vector2(-OffStage, LayerScales.Take(index).Sum() * SpongeHeight);
        var layer = cake.AddSprite(CakeArt.Sponge, start, order, LayerScales[index], $"Layer {index + 1}").Node;
        var jam = layer.AddSprite(null, order: order + 1, name: "Jam");
        // The jam picture is empty at first, and its drawing follows the knife's node, so the
        // knife must exist by now.
        jam.Node.Add(new DrawingSprite { _brushSprite = Sprite.Load(UiArt.Disc), _drawingSprite = knife.Node });

        var sweets = layer.AddItem(new Tiers.Decoration(), CakeArt.Decorations, order + 3);
        // One shower for each decoration icon, in the icons' order, so an index into the icons
        // fits here too.
        sweets._particles = [.. CakeArt.DecorationIcons.Select(art => layer.AddEffect(Shower with { Sprites = [art] }, new(0, 1.9f)))];
        return layer.Add(new CakeLayer
        {
            _jamSprite = jam,
            _jamSprites = CakeArt.Load(CakeArt.Jams),
            _glaze = layer.AddItem(new Glaze(), CakeArt.Glazes, order + 2),
            _decoration = sweets,
            _fruits = [.. Rim(7, lift: 0.14f).Select(at => layer.AddItem(new Fruit(), CakeArt.Fruits, CakeShape.FruitOrder, at, 0.5f))],
            _topCreamDecor =
                [.. Rim(9, lift: -0.1f).Select(at => layer.AddItem(new TopDecorCream(), CakeArt.Creams, CakeShape.CreamOrder, at, 0.8f))],
            _tutorial = layer.Add(new CakeLayerTutorial
            {
                _startPosition = knife._showPosition,
                _endPosition = layer.AddNode("Far side", new(-2.3f, SpongeHeight)),
            }),
        });
    }

    /// <summary>Places along the front of a layer's top edge, from left to right.</summary>
    private static IEnumerable<Vector2> Rim(int count, float lift)
    {
        // The arc runs 1.25 radians, about 72 degrees, to each side of the front. With 7 places
        // the first lies at x = -2.85, the fourth at 0 and the last at 2.85. The minus before the
        // cosine picks the near edge, lower on the screen. The count must be at least 2, since
        // count - 1 divides.
        const float Radius = 3;
        const float HalfArc = 1.25f;
        return Enumerable.Range(0, count)
            .Select(i => float.Lerp(-HalfArc, HalfArc, i / (count - 1f)))
            .Select(angle => Radius * new Vector2(MathF.Sin(angle), -CakeShape.Flattening * MathF.Cos(angle)))
            .Select(place => place + new Vector2(0, SpongeHeight + lift));
    }
}
