/*
 * Builds the node tree of the baking step in code and returns its BakeCakeState with the
 * references filled in. The tray, the tin and the grease come first because the other parts need
 * them: the oven tool takes the tray and tin, the butter takes the tray's collider and the grease,
 * and the cake layer sits in the tin. The finished layer then serves the batter tool as its
 * template. Baking supplies the layer's animator, which finds the sprites by their names.
 */
using ZideridVelora.Party.Cake.Baking;
using ZideridVelora.Party.Cake.Ingredients;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The oven, the tray and tin, the butter and the batter of the baking step. The oven stands left along the counter.</summary>
internal static class BakingSet
{
    public const string Path = "Cakes/Steps/Baking";

    /// <summary>
    /// The orders interlock, so a new sprite needs a free slot. The tin's back is at 21, the grease
    /// at 22, the layer at 23 to 25, the tin's front at 27 and the gauges at 28, which puts the
    /// layer inside the tin and its gauges in front. The bowl takes 31 to 35.
    /// </summary>
    private const int OvenOrder = 10;
    private const int TrayOrder = 20;
    private const int LayerOrder = 23;
    private const int BowlOrder = 31;

    private static readonly Vector2 StoveOrigin = new(-20.9f, -1.5f);
    /// <summary>
    /// Given in the root's coordinates, as Served is; AddOven converts it for the stove.
    /// </summary>
    private static readonly Vector2 Oven = new(-17.8f, 0.4f);
    private static readonly Vector2 Served = Oven with { Y = -2.7f };

    [Asset(Path)]
    internal static BakeCakeState Compose()
    {
        var root = new Node("Baking");
        var stove = root.AddNode("Stove", StoveOrigin);
        // Local to the stove, so the tray starts at (17.1, -2.5) under the root. That is right of
        // the butter view, whose edge is at x = 9, and the tray has to be brought in.
        var tray = stove.AddSprite(Art("tray"), new(38, -1), TrayOrder).Node;
        tray.Tag = Ingradient.PlateTag;
        var target = tray.AddBoxCollider(new(6, 5), trigger: true);
        target.Offset = new(0, 0.8f);

        var tin = tray.AddNode("Tin", new(0, -0.05f));
        tin.AddSprite(Art("tin-back"), order: TrayOrder + 1);
        tin.AddSprite(Art("tin-front"), order: LayerOrder + 4);
        var grease = tin.AddSprite(Art("grease"), new(0, 0.5f), TrayOrder + 2).Node;

        // Despite its name, _posInButter is given the point in the oven, at (-17.8, -0.98). The
        // baked layer's point is 1.5 above Served, at (-17.8, -1.2). Both hang on the root because
        // their coordinates are the root's.
        return root.Add(new BakeCakeState
        {
            _cookingPlate = AddOven(root, stove, tray, tin),
            _plate = tray.Add(new ShadowController { _shadow = tray.AddSprite(Art("tray-shadow"), order: TrayOrder - 1) }),
            _butter = AddButter(root, target, grease),
            _doughtPlate = AddBatter(root, AddLayer(root, tin, grease)),
            _posInButter = root.AddNode("In the oven", Oven with { Y = -0.98f }),
            _readyCakeCenterPoint = root.AddNode("Baked layer", Served + new Vector2(0, 1.5f)),
            _camParamOnCreateCake = root.AddShot("Overview", Rect.FromCenter(new(-12.2f, 0.4f), new(19.2f, 10.8f))),
            _camParamOnButter = root.AddShot("Butter view", Rect.FromCenter(new(0.2f, 0), new(17.6f, 10))),
            _camParamOnDought = root.AddShot("Batter view", Rect.FromCenter(new(0, 0.2f), new(17.4f, 10))),
            _camParamOnStove = root.AddShot("Oven view", Rect.FromCenter(Oven + new Vector2(0.9f, -0.1f), new(12, 9.2f))),
        }).With(CakeAnalyticEventOnStateStart.Named("Bake"));
    }

    private static string Art(string name) => $"Game/Party/Cake/Baking/{name}";

    private static CookingPlateTool AddOven(Node root, Node stove, Node tray, Node tin)
    {
        // Subtracting the stove's origin gives the local place (3.1, 1.9). This holds only while
        // the stove is neither scaled nor turned.
        var oven = stove.AddNode("Oven", Oven - StoveOrigin);
        var collider = stove.AddBoxCollider(new(8.6f, 5.8f), trigger: true);
        // The collider sits on the stove and not on the oven node, so the oven's local place has
        // to be added, which makes the offset (4, 1.9).
        collider.Offset = oven.LocalPosition2D + new Vector2(0.9f, 0);
        return stove.Add(new CookingPlateTool
        {
            _stoveAnimation = oven.AddSkeleton(KitchenRigs.Oven, clip: KitchenRigs.Idle, order: OvenOrder),
            _skeletonDoor = oven.AddSkeleton(KitchenRigs.Door, new(0, -2.08f), "door_close", CookingPlateTool.ClosedDoorOrder),
            _lights = [.. Enumerable.Range(0, 3).Select(i => AddLamp(oven, i))],
            _steam = oven.AddPuff(new(0, 1), scale: 1.8f),
            _collider = collider,
            _plate = tray,
            _pan = tin,
            _plateShowPosition = root.AddNode("Served", Served),
            Switch = oven.AddNode("Switch", new(4.12f, -1.3f)),
        });
    }

    /// <summary>
    /// The lit picture lies exactly over the dark one and starts inactive. The lamps stand at x =
    /// 3.64, 4.12 and 4.6 and blink in loops of 0.9, 1.1 and 1.3 seconds, so they drift out of
    /// step.
    /// </summary>
    private static Animator AddLamp(Node oven, int index)
    {
        var at = new Vector2(3.64f + 0.48f * index, 2.05f);
        oven.AddSprite(Art("lamp-off"), at, OvenOrder + 1);
        var blink = new Clip("Blink", 0.9f + 0.2f * index, loops: true).Fade("", (0, 1), (0.45f, 0.35f));
        return oven.AddSprite(Art("lamp-on"), at, OvenOrder + 2).Inactive().Node.AddAnimator(blink);
    }

    /// <summary>
    /// The knife is the part that is carried, and the pat is its child, so it travels along while
    /// the dish stays behind. The grease in the tin is passed as the butter's mark on the plate.
    /// </summary>
    private static ButterIngradient AddButter(Node root, BoxCollider tray, Node grease)
    {
        var holder = root.AddNode("Holder of butter", new(18, -2.6f));
        holder.AddSprite(Art("butter-dish"), new(0.4f, 1.3f), BowlOrder);
        var knife = holder.AddSprite(Art("butter-knife"), new(0.934f, -0.531f), Ingradient.CarriedOrder).Node;
        var pat = knife.AddSprite(Art("butter-pat"), new(-0.3f, 0.05f), Ingradient.CarriedOrder + 1).Node;
        var butter = new ButterIngradient { _spoonInner = pat, _onPlate = grease };
        return DoughSet.MakeCarried(knife, butter, tray, Rect.FromCenter(new(0.4f, 0.3f), new(4.4f, 2.6f)));
    }

    private static DoughPlateTool AddBatter(Node root, PancakeFood layer)
    {
        var node = root.AddNode("Batter", new(20, -4));
        node.AddBoxCollider(new(5.6f, 6), trigger: true).Offset = new(0, 3);
        var bowl = node.AddNode("Bowl", new(0, 3.05f)).Scaled(0.85f);
        // The ladle is drawn at 34, between the swirl at 33 and the bowl's front at 35, so that it
        // dips into the batter. The dough and swirl are flattened to 0.37 of their height.
        bowl.AddSprite("Game/Party/Cake/Dough/bowl-back", order: BowlOrder);
        bowl.AddSprite("Game/Party/Cake/Dough/dough", new(0, -0.4f), BowlOrder + 1).Scaled(1, 0.37f);
        bowl.AddSprite("Game/Party/Cake/Dough/swirl", new(0, -0.4f), BowlOrder + 2).Scaled(1, 0.37f);
        bowl.AddSprite("Game/Party/Cake/Dough/bowl-front", order: BowlOrder + 4);
        var ladle = node.AddNode("Ladle", DoughPlateTool.LadleRest).Inactive();
        // Repeat puts the same layer object in each slot, so the entries are one shared template
        // and a change to it shows in all of them. The list's length and the count both come from
        // CakeShape.Layers and have to agree.
        return node.Add(new DoughPlateTool
        {
            _layerTemplates = [.. Enumerable.Repeat(layer, CakeShape.Layers)],
            _countToCokkingCake = CakeShape.Layers,
            _spoon = ladle,
            _spoonSkeleton = ladle.AddSkeleton(KitchenRigs.Ladle, new(0, 3), "idle_batter_in", BowlOrder + 3),
            _cookingProgress = DoughSet.AddWorkBar(root, new CookingCakeProgressBar()),
            Center = bowl,
        });
    }

    private static PancakeFood AddLayer(Node root, Node tin, Node grease)
    {
        var layer = tin.AddNode("Layer", new(0, 0.45f)).Inactive();
        layer.AddBoxCollider(new(4, 2.6f), trigger: true).Offset = new(0, 0.3f);
        // The clips in Baking address these three sprites as Raw, Risen and Baked, so a renamed
        // one would no longer be animated.
        layer.AddSprite(Art("sponge-raw"), new(0, 0.17f), LayerOrder, name: "Raw");
        layer.AddSprite(Art("sponge-risen"), order: LayerOrder + 1, name: "Risen");
        layer.AddSprite(Art("sponge-baked"), order: LayerOrder + 2, name: "Baked");

        var gauges = layer.AddWorldCanvas(default, new(500, 500), LayerOrder + 5).RectNode;
        // Both rings stand on the same spot and start at scale 0, so they would cover each other
        // if shown together.
        var rising = gauges.AddFillRing(Tone.Yellow, at: new(-170, 200), size: 80);
        var browning = gauges.AddFillRing(Tone.Orange, at: new(-170, 200), size: 80);
        var thermometer = gauges.AddImage(Art("thermometer"), at: new(205, 75)).PassThrough().Scaled(0.17f).RectNode;
        var fill = thermometer.AddImage(UiArt.Rounded, Anchor.Bottom, size: new(PancakeFood.FillWidth, 0))
            .Tinted(Palette.Pink).PassThrough().RectNode;
        // With the pivot on the lower edge, the fill grows upward from its foot as its height
        // rises from 0. The marks are added after it and so are drawn over it.
        fill.Pivot = new(0.5f, 0);
        fill.AnchoredPosition = new(0, 35);
        thermometer.AddImage(Art("thermometer-marks")).PassThrough();

        return layer.Add(new PancakeFood
        {
            _animator = layer.AddAnimator(Baking()),
            _fryingSpeed = 2.5f,
            _stickingSpeed = 2.4f,
            _fryingTimerPanel = rising.Root.Scaled(0),
            _fryingImageIndocator = rising.Bar,
            _stickingTimerPanel = browning.Root.Scaled(0),
            _stickingImageIndicator = browning.Bar,
            _oil = grease,
            _progress = thermometer,
            _fill = fill,
            _wayPoints = [root.AddNode("Up", Served + new Vector2(0, 3.5f)), root.AddNode("Away", Served + new Vector2(9, 11))],
        });
    }

    /// <summary>
    /// The layer waits in Raw until the batter is poured, then stays in Bake, leaving it only for a
    /// short Wobble on an error.
    /// </summary>
    private static AnimatorGraph Baking()
    {
        var graph = new AnimatorGraph();
        var raw = new Clip("Raw", 1, loops: true).Fade("Risen", (0, 0)).Fade("Baked", (0, 0));
        graph.State(raw).On(PancakeFood.PouredTrigger, "Bake");
        // The clip follows the progress value, not time, with 2 as its end. Progress 1 stands at
        // 0.5: the sponge has its full height and the baked picture starts to show; at 2 it is
        // fully baked. Raw fades only from 0.2, when Risen is already opaque, so the tin never
        // looks empty.
        graph.State(new Clip("Bake", 1)
                .Fade("Raw", (0.2f, 1), (0.35f, 0))
                .Fade("Risen", (0, 0), (0.2f, 1)).Squash("Risen", (0, 1, 0.55f), (0.5f, 1, 1))
                .Fade("Baked", (0.5f, 0), (1, 1)))
            .ScrubbedBy(FoodForCookingPlate.ProgressParameter, full: 2).On(PancakeFood.ErrorTrigger, "Wobble");
        // Raw is kept hidden during the wobble. Back in Bake, the progress value decides the
        // picture again, so an error doesn't restart the baking.
        graph.State(new Clip("Wobble", 0.5f).Fade("Raw", (0, 0)).Turn("", (0, 0), (0.12f, 4), (0.3f, -4), (0.5f, 0))).Then("Bake");
        return graph;
    }
}
