/*
 * Lays out the find-the-pair scene and wires its parts together. Compose makes the kit with the
 * flat main camera, then a perspective camera for the distant meadow, then one BirdsController for
 * each entry of PairsPerTree, and hands them to MatchTwoScene. The trees stand in a row along x
 * and share one set of bird templates and one tutorial. Each camera gets its own CameraMover, and
 * BannerAdjuster holds both cameras with a field of view and a size.
 */
using ZideridVelora.Picnic.FindMatch.CameraBannerAdjuster;
using static ZideridVelora.Picnic.FindMatch.Scene.FindMatchLayout;
using BannerAdjuster = ZideridVelora.Picnic.FindMatch.CameraBannerAdjuster.CameraBannerAdjuster;

namespace ZideridVelora.Picnic.FindMatch.Scene;

/// <summary>Find-the-pair: three night trees at the meadow's edge, birds hiding in their branches, two flashlights a tree.</summary>
[Scene(Scenes.PicnicFindMatch)]
internal sealed class NightTreesScene : SceneDefinition
{
    private const string SkyLayer = "Night sky";
    private const float SkyDepth = 10;
    private const float SkyScale = 2;

    // A perspective camera ten units back that sees as much of the plane of play as the flat one.
    private static readonly float PlainFieldOfView = 2 * MathF.Atan(Camera.UsualSize / -Camera.UsualZ) * Scalar.ToDegrees;

    private static readonly Color NightBlue = Color.Hex("#1B2546");

    // The meadow's day colours, as the moon shows them.
    private static readonly Color Moonlight = new(0.5f, 0.58f, 0.82f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        var sky = AddSkyCamera(scene, kit.Camera);
        var tutorial = scene.Add(new FindMatchTutorial());
        var templates = FindMatchTemplates.Birds();
        // With PairsPerTree at 2, 3 and 4, the trees stand at x 0, 20 and 40. The templates and
        // the tutorial are made earlier because every tree is given them.
        BirdsController[] trees = [.. PairsPerTree.Select((pairs, i) => AddTree(scene, kit.Camera, i, pairs, templates, tutorial))];
        var bar = kit.Canvas.AddProgressBar(BarComposing.ThreeStars, Tone.Violet);
        scene.Add(new MatchTwoScene
        {
            _coinsPanel = kit.Coins,
            _cameraMover = sky.Node.Add(new CameraMover()),
            _orthoCameraMover = kit.Camera.Node.Add(new CameraMover()),
            _trees = trees,
            _tutorial = tutorial,
            _progressBar = bar,
        });
        scene.Add(new BannerAdjuster
        {
            _perspectiveCamera = sky,
            _orthographicCamera = kit.Camera,
            _cameraBannerSize = new CameraBannerSize
            {
                CameraSize = [new(false, PlainFieldOfView, Camera.UsualSize), new(true, PlainFieldOfView + 5, Camera.UsualSize + 0.5f)],
            },
        });
    }

    /// <summary>The meadow and the night sky far behind, seen by a perspective camera so that they pass slowly as the view moves.</summary>
    private static Camera AddSkyCamera(SceneBuilder scene, Camera main)
    {
        var layer = Layers.Named(SkyLayer);
        var camera = scene.AddCamera(isMain: false);
        (camera.IsOrthographic, camera.FieldOfView, camera.Depth, camera.Background) = (false, PlainFieldOfView, main.Depth - 1, NightBlue);
        camera.CullingMask = Layers.Mask(layer);
        camera.Node.Name = "Sky camera";
        // The main camera has the higher depth and draws after this one, so it must not paint a
        // background over the sky. The next line takes the sky layer out of its mask, so that the
        // meadow is not drawn twice.
        main.Background = null;
        main.CullingMask &= ~Layers.Mask(layer);

        // From the first tree to the last: 20 * (3 - 1) = 40. The meadow is centred at 20 and made
        // 40 / 2 + 26 = 46 wide, which SkyScale doubles to 92.
        var span = TreeSpacing * (PairsPerTree.Length - 1);
        var far = scene.AddNode("Far meadow");
        far.LocalPosition = new(span / 2, 0, SkyDepth);
        // Ten units behind the plane of play, the meadow is twice as far from the sky camera as
        // that plane, so doubling it makes it look as large as it was made.
        far.LocalScale = new(SkyScale, SkyScale, 1);
        var meadow = far.AddPicnic(width: span / SkyScale + 26, horizon: -1.7f, time: Sky.Night);
        // Relies on AddPicnic putting the heavens first among the children; what lies within them
        // keeps its colours, and the rest is tinted.
        var heavens = meadow.Children[0];
        // Inactive renderers count too: one left on its old layer could show up in the main camera
        // once switched on.
        foreach (var renderer in far.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Node.Layer = layer;
            if (!renderer.Node.IsWithin(heavens))
                renderer.Color *= Moonlight;
        }
        return camera;
    }

    private static BirdsController AddTree(SceneBuilder scene, Camera camera, int index, int pairs, Node[] templates, FindMatchTutorial tutorial)
    {
        var root = scene.AddNode($"Tree {index + 1}", new(index * TreeSpacing, 0));
        root.AddSprite(SceneryArt.Shadow, new(0, GroundY + 0.1f), order: -12).Scaled(4, 1.2f);
        root.AddSprite("Picnic/FindMatch/night-tree", new(0, GroundY), order: -10).Scaled(TreeScale);
        var places = Places.Select((at, i) => AddPlace(root, at, (short)i)).ToArray();
        return root.Add(new BirdsController
        {
            _spawnCountOfPairs = pairs,
            _firstLight = AddFlashlight(root, FlashlightLeft, -18),
            _secondLight = AddFlashlight(root, FlashlightRight, 18),
            _birdTemplates = templates,
            _birdPositions = places,
            _camera = camera,
            _particles = [root.AddStarBurst(new(0, 0.5f), 1.6f, order: 30), root.AddConfetti(new(0, 2.5f), order: 30)],
            _tutorial = tutorial,
        });
    }

    private static BirdPosition AddPlace(Node tree, Vector2 at, short order)
    {
        var place = tree.AddNode($"Place {order + 1}", at);
        return place.Add(new BirdPosition
        {
            _collider = place.AddCircleCollider(0.75f, trigger: true),
            _renderer = place.AddSprite(EffectArt.Ring, order: 1),
            _order = order,
        });
    }

    private static Flashlight AddFlashlight(Node tree, Vector2 at, float lean)
    {
        var torch = tree.AddNode("Flashlight", at);
        torch.AddSprite("Picnic/FindMatch/flashlight", order: 20).Node.LocalAngle = lean;
        var lens = torch.AddNode("Beam");
        lens.AddSprite("Picnic/FindMatch/beam", order: 5);
        // The spot hangs from the tree, not from the torch, so turning the torch does not carry it
        // along.
        var spot = tree.AddNode("Light spot");
        spot.AddSprite("Picnic/FindMatch/light-spot", order: 4).Scaled(1.3f);
        var line = torch.Add(new LineRenderer { Width = 0.035f, SortingOrder = 6 });
        // Both points start at the torch in world space, so the line has no length yet. On the
        // second tree the left torch's x is 20 - 5.7 = 14.3.
        line.AddPoint(tree.TransformPoint(at));
        line.AddPoint(tree.TransformPoint(at));
        return torch.Add(new Flashlight
        {
            _pointFrom = lens,
            _lightTransform = spot,
            _lightRayMask = lens,
            _lightPositionOffset = new(0, -0.3f, 0),
            _startScaleX = 1.6f,
            _scaleXRatio = 1,
            _scaleYRatio = 1,
        });
    }
}
