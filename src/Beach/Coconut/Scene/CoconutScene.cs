/*
 * Builds the whole coconut game in code: scenery, sand, pool, basket, interface and wind. Compose
 * makes the parts first and then hands them to BeachCoconutController, which runs the round. The
 * pool must carry the name that SpawnerCoconut looks up, and the sand needs its Floor, by which a
 * falling coconut knows that it has landed. Positions come from CoconutLayout, so the pieces stay
 * aligned when one is moved there.
 */
using ZideridVelora.Common.Clouds;
using ZideridVelora.Common.Pools;
using static ZideridVelora.Beach.Coconut.Scene.CoconutLayout;

namespace ZideridVelora.Beach.Coconut.Scene;

/// <summary>Two palms on the sand in a changing wind: coconuts drop between them, and the player carries a basket under them.</summary>
[Scene(Scenes.BeachCoconut)]
internal sealed class CoconutScene : SceneDefinition
{
    /// <summary>
    /// About 7 × 3 = 21 specks are alive at a time, and prewarming fills the air from the first
    /// frame. They start in all directions; the common drift comes from the force added in AddWind.
    /// </summary>
    private static readonly ParticleEffect Specks = new()
    {
        Sprites = [Art + "speck"],
        Loops = true,
        IsPrewarmed = true,
        Rate = 7,
        Lifetime = (2.5f, 3.5f),
        Size = (0.25f, 0.45f),
        Area = new(20, 8),
        Speed = (0.3f, 0.8f),
        Arc = 360,
        Sway = 0.4f,
        SwayRate = 1.5f,
        FadeIn = 0.2f,
        FadeOut = 0.3f,
        AlignsToMotion = true,
    };

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        scene.AddBeach(horizon: Horizon, bare: true);
        AddClouds(scene);
        // The box is one unit high, so its centre lies half a unit below SandY to put its top
        // exactly at -4.5.
        var sand = scene.AddNode("Sand", new(0, SandY - 0.5f));
        sand.AddBoxCollider(new(40, 1)).Friction = 0.8f;
        sand.Add(new Floor());

        // This one puff goes into the coconut template; FallingObject moves it to the place of
        // each landing before playing it.
        var puff = scene.AddDust(scale: 0.8f, order: 7);
        scene.AddNode("Pools").With(new PoolManager
        {
            pools = [new Pool { name = SpawnerCoconut.PoolName, objectToPool = CoconutTemplates.Coconut(puff), poolSize = 8, willGrow = true }],
        });

        var basket = AddBasket(scene, kit.Camera);
        var (bar, counter, wellDone) = AddInterface(kit, out var leave);
        // The spawner drops from its own node's height, so the node stands at DropY, and its reach
        // of 5.8 keeps the drops between the palms at 7.4. The well-done panel is left out of
        // _allPanels, because the controller hides that whole list just before showing it.
        var controller = scene.Add(new BeachCoconutController
        {
            coinsSystem = kit.Coins.CoinsSystem,
            _spawner = scene.AddNode("Drops", new(0, DropY)).Add(new SpawnerCoconut { _leftBorder = -DropReach, _rightBorder = DropReach }),
            _canvasController = scene.Add(new CocconutCanvasController { _allPanels = [bar.Panel, counter.Panel], _wellDone = wellDone }),
            _timer = scene.Add(new Timer { _progressBar = bar.Fill }),
            _tutorial = scene.Add(new CocconutTutorial
            {
                _startFingerPos = scene.AddNode("Hint start", new(-3, BasketY - 0.6f)),
                _finishFingerPos = scene.AddNode("Hint end", new(3, BasketY - 0.6f)),
            }),
            _counter = counter.Counter,
        });
        // Set only now, because the button is made with the interface, before the controller
        // exists.
        leave.Action = controller.Leave;
        AddWind(scene, basket);
    }

    private static void AddClouds(SceneBuilder scene)
    {
        var sky = scene.AddNode("Drifting clouds");
        (string Picture, Vector2 At, float Scale, float Speed)[] clouds =
        [
            (SceneryArt.Cloud1, new(-9, 4.4f), 0.9f, 0.012f), (SceneryArt.Cloud2, new(-1, 3.6f), 0.7f, 0.008f),
            (SceneryArt.Cloud3, new(7, 4.7f), 1, 0.014f), (SceneryArt.Cloud1, new(14, 3.2f), 0.6f, 0.007f),
        ];
        // Bigger clouds get higher speeds, from 0.007 at scale 0.6 to 0.014 at scale 1, which
        // makes them look nearer.
        foreach (var (picture, at, scale, speed) in clouds)
            sky.AddScenery(picture, at, scale, SceneryOrder.Clouds).Node.Add(new MoveCloud { _speed = speed, _finishPosition = -17, _newStartPositionX = 17 });
    }

    private static Basket AddBasket(SceneBuilder scene, Camera camera)
    {
        var node = scene.AddNode("Basket", new(0, BasketY));
        var body = node.AddBody();
        // Basket moves the body itself with MovePosition, so gravity and the weight of caught
        // coconuts must not.
        body.Kind = BodyKind.Kinematic;
        node.AddSprite(Art + "basket", new(0, -0.1f), order: 8);
        node.AddShadow(new(0, -0.55f), 2.6f);
        // A solid bottom and walls hold what is caught; the trigger inside is the catch.
        // The bottom stands high, so that what is caught shows over the rim.
        node.AddBoxCollider(new(2.1f, 0.2f), new(0, 0));
        node.AddBoxCollider(new(0.2f, 1.1f), new(-1.22f, 0.2f));
        node.AddBoxCollider(new(0.2f, 1.1f), new(1.22f, 0.2f));
        // The inner wall faces are at ±1.12 and the trigger reaches ±1.1, so touching a wall from
        // outside is no catch. Its top, at 0.65, lies below the wall tops at 0.75, so a coconut
        // must dip under the rim.
        node.AddNode("Catch", new(0, 0.35f)).AddBoxCollider(new(2.2f, 0.6f), trigger: true);
        return node.Add(new Basket { _mainCamera = camera, _myTransform = node });
    }

    private static ((UIPanelBase Panel, Image Fill), (UIPanelBase Panel, CoconutCountSystem Counter), UIPanelBase) AddInterface(
        MiniGameKit kit, out Button leave)
    {
        // Starts full, because Timer only takes away from this fill and ends the round when it
        // reaches zero.
        var (track, fill) = kit.Canvas.AddFillBar(Tone.Green, Anchor.Top, new(90, -92), width: 520, fill: 1);
        track.AddIcon(UiArt.Clock, new(120), new(-20, 0), Anchor.Left);
        var barPanel = track.AddSliding(new DefaultMovePanel(), hideBy: new(0, 300));

        var pill = kit.Canvas.AddCounter(Art + "coconut", "0", Anchor.Top, new(-400, -96), width: 220);
        var counter = pill.Root.Add(new CoconutCountSystem { _textCountCoconut = pill.Label });
        var counterPanel = pill.Root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 300));

        var window = kit.Canvas.AddWindow(new(720, 600), Anchor.Center);
        window.AddIcon(UiArt.Rays, new(620), new(0, 60));
        window.AddIcon(Art + "basket", new(420, 180), new(0, -10));
        window.AddIcon(Art + "coconut", new(110), new(-80, 90));
        window.AddIcon(Art + "coconut", new(110), new(40, 110));
        window.AddIcon(Art + "coconut", new(96), new(120, 70));
        window.AddStar(150, new(-250, 190)).Node.Parent!.Turned(14);
        window.AddStar(150, new(250, 190)).Node.Parent!.Turned(-14);
        leave = window.AddWideButton(Icons.Ok, Tone.Green, Anchor.Bottom, new(0, 30)).Named("Well done button").WithKeys(Key.Enter, Key.Space);
        // The window waits below the screen, while the two bars above slide away upwards.
        var wellDone = window.AddSliding(new DefaultMovePanel(), hideBy: new(0, -1300));
        return ((barPanel, fill), (counterPanel, counter), wellDone);
    }

    private static void AddWind(SceneBuilder scene, Basket basket)
    {
        var air = scene.AddNode("Wind", new(0, 1));
        // Spans y from -4.5 to 6.5, from the sand to just above the drop height of 6.2, so the
        // wind pushes a coconut throughout its fall.
        air.AddBoxCollider(new(24, 11), trigger: true);
        var push = air.Add(new AreaEffector());
        var blow = air.Add(new ParticleForce { Radius = 30 });
        var specks = scene.AddParticles(Specks, new(0, 1.2f), order: 4);
        // Ties the specks to the same force that WindController changes, so they drift with the
        // wind that pushes the coconuts.
        specks.Forces.Add(blow);
        scene.Add(new WindController
        {
            _particleSystemForceField = blow,
            _areaEffector2D = push,
            _palmLeaves = [AddPalm(scene, -PalmX, mirrored: false), AddPalm(scene, PalmX, mirrored: true)],
            _speed = 0.15f,
        });
        _ = basket;
    }

    private static PalmLeaves AddPalm(SceneBuilder scene, float x, bool mirrored)
    {
        var palm = scene.AddScenery(SceneryArt.PalmTrunk, new(x, Horizon - 0.4f), 1.05f, order: 2).Named("Palm").Node;
        if (mirrored)
            palm.Mirrored();
        var crown = palm.AddScenery(SceneryArt.PalmCrown, new(0.6f, 4.36f), order: 3).Node;
        var graph = new AnimatorGraph();
        // The blend keys -1 and 1 are the ends of the wind's swing, which WindController passes on
        // unchanged. Positive angles turn the crown to the left, so the left clip sways between 11
        // and 15 degrees and the right one mirrors it.
        graph.State(new Clip("Still", 3, loops: true).Turn("", (0, -1), (1.5f, 1)))
            .Blend(PalmLeaves.ParamVal,
                (-1, new Clip("Bent left", 1.2f, loops: true).Turn("", (0, 11), (0.6f, 15))),
                (1, new Clip("Bent right", 1.2f, loops: true).Turn("", (0, -11), (0.6f, -15))));
        return crown.Add(new PalmLeaves { _anim = crown.AddAnimator(graph) });
    }
}
