using ZideridVelora.Beach.PhotoDolphin.Scenery;
using ZideridVelora.Beach.PhotoDolphin.Spawning;
using ZideridVelora.Common.Sorting;
using static ZideridVelora.Beach.PhotoDolphin.Scene.DolphinLayout;

namespace ZideridVelora.Beach.PhotoDolphin.Scene;

/// <summary>The sea and the sky round the game: bands of swell to the horizon, clouds coming in, a liner and gulls far out.</summary>
internal static class DolphinScenery
{
    private const float SkyDepth = 200;
    private const float HorizonDepth = 150;
    private const float CrestArtWidth = 12.8f;
    private const float RailDepth = 4.2f;

    /// <summary>The rail stands before the splashes and behind the photo cards.</summary>
    public const int RailOrder = 10;

    private static readonly Color[] Waters =
    [
        Color.Hex("#C8ECF6"), Color.Hex("#9FD5ED"), Color.Hex("#81C4E7"), Color.Hex("#66B5E1"),
        Color.Hex("#4DA7DC"), Color.Hex("#3599D7"), Color.Hex("#1E8CD2"),
    ];

    private static readonly ParticleEffect SplashEffect = Common.Look.Effects.Bursts.Splash with { Burst = 22, Speed = (4, 9) };

    /// <summary>The sky far behind, scaled to fill the view there, and the pale band of sea under it.</summary>
    public static void AddSky(SceneBuilder scene)
    {
        var scale = HalfHeightAt(SkyDepth) / Camera.UsualSize;
        var sky = scene.AddNode("Sky", new(0, CameraHeight)).AtDepth(Z(SkyDepth)).Scaled(scale);
        sky.AddWash(Washes.SkyDay, -0.4f, 8, 44, SceneryOrder.Sky);
        // The sun stands to the left, clear of the photo bar and the coins.
        sky.AddSun(new(-5.4f, 2));
        sky.AddClouds(44, low: 2.4f);
        var horizon = AddBand(scene, HorizonDepth, Waters[0], 0, 8, SortingLayers.Background, SceneryOrder.Sky + 3);
        horizon.Name = "Horizon";
        scene.AddScenery(SceneryArt.Island, new(32, -0.2f), 4, SceneryOrder.Sky + 2).Node.AtDepth(Z(HorizonDepth + 10));
        scene.AddScenery(SceneryArt.Lighthouse, new(-40, -0.3f), 3.2f, SceneryOrder.Sky + 2).Node.AtDepth(Z(HorizonDepth + 10));
    }

    /// <summary>Bands of swell from far to near, each a scrolling crest over its water, sorted by depth with what swims between.</summary>
    public static void AddSea(SceneBuilder scene)
    {
        for (var i = 0; i < Planes.Length; i++)
        {
            var (depth, picture, speed, left) = Planes[i];
            // Deep enough to reach below the next band's crest as the camera sees it; the nearest reaches the foot of the view.
            var below = i + 1 < Planes.Length
                ? CameraHeight * (depth / Planes[i + 1].Depth - 1) + 0.3f
                : (1 + LensShift) * HalfHeightAt(depth) - CameraHeight + 1;
            var band = AddBand(scene, depth, Waters[picture], picture, below, SortingLayers.Default, 0);
            band.Add(new LayerElement());
            var crest = band.Children[^1].Require<SpriteRenderer>();
            band.Children[^1].Add(new ParalaxPlan { _sprite = crest, speed = speed, direction = left ? Directions.left : Directions.right, CanMove = true });
        }
    }

    /// <summary>Clouds that come in from the horizon over the ship and start far out again; they wait for the game to begin.</summary>
    public static CloudMoveController AddClouds(SceneBuilder scene)
    {
        var sky = scene.AddNode("Clouds");
        var far = sky.AddNode("Cloud start").AtDepth(Z(120));
        var near = sky.AddNode("Cloud end").AtDepth(Z(6));
        (string Picture, Vector2 At, float Depth, float Scale)[] clouds =
        [
            (SceneryArt.Cloud1, new(-9, 7.5f), 30, 2.2f), (SceneryArt.Cloud2, new(6, 8.5f), 55, 2.6f), (SceneryArt.Cloud3, new(-2, 6.8f), 85, 3),
            (SceneryArt.Cloud1, new(14, 7), 105, 3.2f), (SceneryArt.Cloud3, new(12, 9), 22, 2), (SceneryArt.Cloud2, new(-16, 8), 70, 2.8f),
        ];
        var movers = clouds.Select(cloud =>
        {
            var sprite = sky.AddScenery(cloud.Picture, cloud.At, cloud.Scale, SceneryOrder.Sky + 4);
            sprite.Node.AtDepth(Z(cloud.Depth));
            var mover = sprite.Node.Add(new CloudMover { startPoint = far, targetPoint = near, speed = 4 });
            mover.Enabled = false;
            return mover;
        }).ToList();
        return sky.Add(new CloudMoveController { _cloudMovers = movers });
    }

    public static void AddShip(SceneBuilder scene)
    {
        var ship = scene.AddScenery(Art + "ship", new(-17, -0.25f), 3.6f, SceneryOrder.Sky + 4);
        ship.Node.AtDepth(Z(95)).Add(new Ship());
    }

    /// <summary>The ship's rail along the foot of the view, with a lifebuoy hung on it.</summary>
    public static Node AddRail(SceneBuilder scene)
    {
        var depth = RailDepth;
        var rail = scene.AddNode("Rail", new(0, CameraHeight - (1 + LensShift) * HalfHeightAt(depth) + 0.45f)).AtDepth(Z(depth));
        var width = WidthAt(depth);
        var bar = rail.AddSprite(Art + "rail", name: "Bar");
        bar.Node.LocalScale = new(width / CrestArtWidth, 0.6f, 1);
        bar.Material.Tiling = new(width / CrestArtWidth * 1.6f, 1);
        (bar.SortingLayer, bar.SortingOrder) = (SortingLayers.Foreground, RailOrder);
        var buoy = rail.AddSprite(PropArt.SwimRing, new(-0.45f * HalfHeightAt(depth) * 16 / 9 - 0.2f, -0.1f), scale: 0.55f, name: "Lifebuoy");
        (buoy.SortingLayer, buoy.SortingOrder) = (SortingLayers.Foreground, RailOrder + 1);
        buoy.Node.Swaying(3, 3);
        return rail;
    }

    /// <summary>Gulls gliding high up, each starting its glide at its own moment.</summary>
    public static void AddGulls(SceneBuilder scene)
    {
        var rig = new SkeletonData("gull", "Game/Common/Look/Scenery").Bone("body").Part("gull", "gull", "body");
        rig.Clip("glide", 2.4f, loops: true)
            .MoveY("body", (0, 0), (1.2f, 0.35f), (2.4f, 0))
            .Turn("body", (0, -4), (1.2f, 5), (2.4f, -4))
            .Squash("gull", (0, 1, 1), (0.3f, 1, 0.6f), (0.6f, 1, 1), (1.6f, 1, 1), (1.9f, 1, 0.7f), (2.4f, 1, 1));
        (Vector2 At, float Depth)[] gulls = [(new(-7, 8.5f), 26), (new(-4.5f, 9.4f), 30), (new(9, 10.5f), 40)];
        foreach (var (at, depth) in gulls)
        {
            var gull = scene.AddSkeleton(rig, at, clip: "glide");
            gull.Node.AtDepth(Z(depth)).Scaled(3.5f);
            var renderer = gull.Node.Require<SkeletonRenderer>();
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Background, SceneryOrder.Sky + 5);
            gull.Node.Add(new AnimationDelayer());
        }
    }

    /// <summary>A rock, a buoy or a rock with a gull, with the foam that gathers round it.</summary>
    public static Obstacle AddObstacle(Node parent, int kind)
    {
        var node = parent.AddNode(kind % 3 == 1 ? "Buoy" : "Rock");
        node.Add(new LayerElement());
        node.AddSprite(Art + (kind % 3 == 1 ? "buoy" : "rock"), new(0, -0.1f), order: 1, scale: kind % 3 == 1 ? 1.3f : 1.1f);
        if (kind % 3 == 2)
            node.AddSprite(SceneryArt.Gull, new(0.3f, 1.45f), order: 2, scale: 0.9f);
        var foam = node.AddSprite(Art + "foam", new(0, -0.05f), order: 3, scale: 1.2f).Node;
        foam.Bobbing(0.05f, 0.05f, 2);
        foam.Active = false;
        node.Active = false;
        return node.Add(new Obstacle { _waterEffect = foam });
    }

    /// <summary>The splash thrown up where a dolphin dives; the pool hands out copies of it.</summary>
    public static Node Splash()
    {
        var node = new Node("Dolphin splash");
        var emitter = node.Add(new ParticleEmitter { Effect = SplashEffect, WhenDone = ParticleEnding.Deactivate });
        (emitter.SortingLayer, emitter.SortingOrder) = (SortingLayers.Foreground, 5);
        foreach (var extra in SplashEffect.Layers)
            node.AddParticles(extra, order: 5, layer: SortingLayers.Foreground);
        node.Active = false;
        return node;
    }

    // A band of sea: a crest that rises a little over the water line, and the water below it. Its waves are tiled, so that
    // far bands show more and smaller waves.
    private static Node AddBand(SceneBuilder scene, float depth, Color water, int picture, float below, string layer, int order)
    {
        var band = scene.AddNode($"Sea {depth}").AtDepth(Z(depth));
        var width = WidthAt(depth);
        var body = band.AddSprite(PlainSprite.White, new(0, -0.45f - below / 2), name: "Water");
        body.DrawMode = SpriteDrawMode.Stretched;
        body.Size = new(width, below);
        (body.Color, body.SortingLayer, body.SortingOrder) = (water, layer, order);
        var crest = band.AddSprite(Art + $"sea-{picture}", new(0, 0.04f), name: "Crest");
        crest.Node.LocalScale = new(width / CrestArtWidth, 1, 1);
        crest.Material.Tiling = new(width / CrestArtWidth * (1 + depth / 40) / 2, 1);
        (crest.SortingLayer, crest.SortingOrder) = (layer, order + 1);
        return band;
    }
}
