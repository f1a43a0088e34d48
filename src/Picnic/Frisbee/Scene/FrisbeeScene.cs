/*
 * Builds the frisbee scene and wires its components together. Compose makes the disc, the clock,
 * the thrower's place and the level first, because later components take them through their
 * fields. Once the scene runs, crashes, throws and the confirmed choice pass between the
 * components as events.
 */
using ZideridVelora.Common.Pools;
using ZideridVelora.Picnic.Frisbee.Backgrounds;
using ZideridVelora.Picnic.Frisbee.Obstacles;
using ZideridVelora.Picnic.Frisbee.Tutorial;
using static ZideridVelora.Picnic.Frisbee.Scene.FrisbeeLayout;
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.Frisbee.Scene;

/// <summary>The frisbee: a child throws a disc across the park, and each tap lifts it over trees and stumps to the crystals.</summary>
[Scene(Scenes.PicnicFrisbee)]
internal sealed class FrisbeeScene : SceneDefinition
{
    private static readonly Vector2 DiscCentre = new(-0.35f, 0.01f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        var camera = kit.Camera;
        var follow = camera.Node.Add(new CameraFollow { _isMoveHorizontal = true, offset = new(1, -3), camXSmooth = 3 });
        // The camera stays still until the disc is thrown; PicnicFrisbeeController.ActivateFolow
        // then enables the following.
        follow.Enabled = false;
        // A child of the camera, so the sky travels with it through the whole flight.
        var sky = camera.Node.AddNode("Sky");
        sky.LocalPosition = new(0, 0, 20);
        sky.AddSky(-1.2f, 30);

        var frisbee = AddFrisbee(scene);
        AddBackgrounds(scene, camera.Node);
        var timerRoot = kit.Canvas.AddRect("Flight clock", Anchor.TopLeft, new(330, -92), new(250, 96));
        var clock = timerRoot.AddCounter(UiArt.Clock, "00:00");
        var timer = scene.Add(new PicnicFrisbeeTimer
        {
            _frisbee = frisbee,
            _text = clock.Label,
            _moverTimer = timerRoot.AddSliding(new DefaultMovePanel(), hideBy: new(0, 260)),
        });
        // One hidden panel is shared: SelectCharacter holds it, and FrisbeeSaver reads the buttons
        // of its selector.
        var panel = kit.Canvas.AddCharacterPanel(shown: false);
        // Besides placing the thrower, this node is the point from which the first piece's gap is
        // measured.
        var stand = scene.AddNode("Thrower's place", new(ThrowerX, GroundY));
        var choice = scene.Add(new SelectCharacter
        {
            _clientHolder = scene.AddClientHolder(CharacterRecipe.Of<CharacterFrisbee>() with { Scale = 0.8f, Order = 20 }),
            _pointCharacter = stand,
            _frisbeeSaver = scene.Add(new FrisbeeSaver { _characterSelector = panel._characterSelector }),
            _characterSelectorPanel = panel,
        });
        // The same level goes to the obstacle controller and to the pools below, so the piece
        // names asked for are those the pools are given.
        var level = FrisbeeTemplates.Level();
        var service = scene.Add(new FrisbeeTutorialService());
        scene.Add(new PicnicFrisbeeObstacleController
        {
            _frisbeeTutorialService = service,
            _frisbeeLevelParamSO = level,
            _picnicFrisbeeTimer = timer,
            _pointCharacter = stand,
            _pool = scene.Add(new FrisbeePool()),
        });
        // Each loop piece gets a pool of two under its node's name. Start pieces need none, since
        // the tutorial lays copies.
        scene.AddNode("Pools").Add(new PoolManager
        {
            pools = [.. level.LoopObstacles.SelectMany(group => group.obstacles)
                .Select(piece => new Pool { name = piece.Node.Name, objectToPool = piece.Node, poolSize = 2 })],
        });
        // The bar's marks 0.1, 0.5 and 0.95 are the limits for one, two and three stars in
        // PicnicFrisbeeController.Result; change them together.
        scene.Add(new PicnicFrisbeeController
        {
            _frisbee = frisbee,
            _selectCharacter = choice,
            _countingObstaclesPassed = scene.Add(new CountingObstaclesPassed()),
            _progressbar = kit.Canvas.AddProgressBar([0.1f, 0.5f, 0.95f], Tone.Teal),
            _cameraFollow = follow,
            _startCamParam = scene.AddNode("Camera start", CameraStart),
        });
    }

    private static Frisbee AddFrisbee(SceneBuilder scene)
    {
        // The node is inactive while it is put together, so that fields filled late, such as
        // _shadow, are set before it goes live.
        var node = scene.AddNode("Frisbee").Inactive();
        node.AddSprite("Game/Characters/Props/frisbee", DiscCentre, order: 30);
        node.AddCircleCollider(0.32f, trigger: true);
        // The shadow has a node of its own and is no child of the disc: it follows in X and must
        // keep its height of -4.25 while the disc climbs.
        var shadow = scene.AddNode("Frisbee shadow", new(0, GroundY + 0.05f)).Inactive();
        var frisbee = node.Add(new Frisbee
        {
            _particle = node.AddGlitterTrail(new(-0.3f, 0), order: 29).Waiting(),
            _moveSpeed = Speed,
            _minYPosition = GroundY,
            _maxYPosition = Ceiling,
        });
        // The sprite starts at alpha 0, the value from which FrisbeeShadow fades in.
        frisbee._shadow = shadow.Add(new FrisbeeShadow
        {
            _shadowRenderer = shadow.AddSprite(SceneryArt.Shadow, order: 5).Do(sprite => sprite.Color = sprite.Color.WithAlpha(0)),
            _target = node,
            _maxAlpha = 0.55f,
            _minAlpha = 0.15f,
            _minScale = new(0.5f, 0.4f, 1),
            _maxScale = new(0.9f, 0.6f, 1),
        });
        // It must sit on the disc's own node, where it looks for the Frisbee.
        node.Add(new FrisbeeParticleController { _particleOnJump = node.AddPuff(new(-0.3f, -0.1f), 0.45f, order: 28), _particleOnFall = node.AddStarBurst(order: 31) });
        return frisbee;
    }

    /// <summary>Two panels of park that leapfrog with the camera; their own trees and stumps are dealt new places as they come round.</summary>
    private static void AddBackgrounds(SceneBuilder scene, Node camera)
    {
        // Panel 0 stands at X 0 and panel 1 at 25.6, one panel's width on, so that they join.
        BackGroundFrisbee AddPanel(int index)
        {
            var root = scene.AddNode($"BackGround ({index})", new(index * FrisbeeLayout.Panel, 0));
            var park = root.AddPicnic(Panel, horizon: -1.6f, bare: true);
            // The child is picked by position, so this depends on the order in which AddPicnic
            // adds its parts.
            park.Children[0].Destroy();
            // At a height of 40 the trigger lies far above the flight's ceiling of 4.6.
            root.AddBoxCollider(new(Panel, 0.5f), new(0, 40), trigger: true);
            // The last argument comes to 0.7 at -9 and -3, and to 0.8 at 4 and 10. The remainder
            // keeps its sign, so a tree at -4 would get 0.6.
            Node[] trees = [.. new[] { -9f, -3, 4, 10 }.Select(x => root.AddScenery(SceneryArt.Pine, new(x, -1.5f), 0.7f + 0.1f * (x % 3)).Node)];
            // The stumps stand in the gaps between the trees, -6 between -9 and -3 for instance.
            Node[] stumps = [.. new[] { -6f, 1, 7 }.Select(x => root.AddSprite("Picnic/Frisbee/stump", new(x, -1.8f), -40, 0.45f).Node)];
            // Order 25 puts the shade over the thrower at 20 and under the disc at 30. It starts
            // transparent and is handed to the panel as _fade.
            var shade = root.AddSprite("Picnic/Frisbee/shade", order: 25).Scaled(Panel, 12);
            shade.Color = shade.Color.WithAlpha(0);
            return root.Add(new BackGroundFrisbee { _obstaclesTrees = [.. trees], _obstaclesStumps = [.. stumps], _shuffleOnStart = true, _fade = shade });
        }

        // Both background components must get these same two panels, the left one first.
        var (left, right) = (AddPanel(0), AddPanel(1));
        scene.Add(new ScrollBack { _target = camera, _background1 = left, _background2 = right });
        scene.Add(new AllBackgroundsFreisbee { _backGroundFrisbees = [left, right] });
    }
}
