using ZideridVelora.Park.CatchUp.View;
using static ZideridVelora.Park.CatchUp.Scene.CatchUpLayout;

namespace ZideridVelora.Park.CatchUp.Scene;

/// <summary>The playground: a hedged lawn with a path across it, and things to run round.</summary>
internal static class CatchUpPlayground
{
    private const float Width = 72;
    private const float Bottom = -14;
    private const float StripLength = 12.8f;
    private const float PropScale = 1.25f;
    private const int ObstacleCorners = 8;

    /// <summary>
    /// What stands on the lawn, and the ground that it takes up, with room for a runner's shoulders. Behind what is taller than
    /// a child nobody could be seen, so its ground reaches back to the far edge of the lawn.
    /// </summary>
    private static readonly (string Picture, Vector2 At, Vector2 Footprint, bool HidesWhoIsBehind)[] Obstacles =
    [
        ("Park/CatchUp/slide", new(-13.6f, -3.1f), new(6.6f, 1.2f), true),
        ("Park/CatchUp/sandpit", new(-17.4f, -7), new(6.6f, 2.4f), false),
        ("Park/CatchUp/seesaw", new(-7.4f, -7.4f), new(6, 1), false),
        ("Park/CatchUp/flower-bed", new(3.6f, -7.5f), new(5.2f, 1.6f), false),
        ("Park/CatchUp/hedge-bunny", new(9.6f, -2.9f), new(3, 1), true),
        ("Park/Venue/fountain", new(18.2f, -3.3f), new(5.4f, 1.4f), false),
    ];

    public static void AddPlayground(this SceneBuilder scene, Node camera)
    {
        AddDistance(scene, camera);
        AddLawn(scene);
        AddFarSide(scene);
        AddHedges(scene);
        AddPond(scene, new(12.6f, -6.9f));
        scene.AddNavArea([Walkable.Min, new(Walkable.Right, Walkable.Bottom), Walkable.Max, new(Walkable.Left, Walkable.Top)]);
        foreach (var (picture, at, footprint, hidesWhoIsBehind) in Obstacles)
        {
            Stand(scene, picture, at);
            if (hidesWhoIsBehind)
                BlockToTheBack(scene, at, footprint);
            else
                Block(scene, WaistOver(at), footprint);
        }
    }

    private static void AddDistance(SceneBuilder scene, Node camera)
    {
        scene.AddSky(horizon: 0, width: 44).Add(new Parallax { camera = camera, length = Width, parallaxEffect = 0.9f });
        var town = scene.AddStrip(SceneryArt.Town, 0.2f, Width, SceneryOrder.Far);
        town.Add(new Parallax { camera = camera, length = StripLength, parallaxEffect = 0.45f });
        town.AddScenery(SceneryArt.AirBalloon, new(-6, 3.4f), 0.55f, SceneryOrder.Far).Bobbing(0.6f, 0.2f, 11);
    }

    private static void AddLawn(SceneBuilder scene)
    {
        scene.AddStrip(SceneryArt.Fence, 0.1f, Width);
        scene.AddStrip(SceneryArt.LawnEdge, 0, Width, SceneryOrder.Ground);
        scene.AddWash(Washes.Lawn, Bottom, 0, Width);
        scene.AddScatter([SceneryArt.Tuft, SceneryArt.Daisy, SceneryArt.Tuft], new(-34, -11, 68, 10.2f), density: 0.25f);
        scene.AddStrip("Park/CatchUp/path", -5, Width, SceneryOrder.GroundCover + 1);

        // The catcher runs wherever a finger holds the grass, so the grass is something to press.
        var grass = new Rect(-Width / 2, Bottom, Width, -Bottom);
        scene.AddNode("Grass", grass.Center).AddBoxCollider(grass.Size, trigger: true);
    }

    private static void AddFarSide(SceneBuilder scene)
    {
        scene.AddScenery("Park/CatchUp/arch", new(0, -0.5f), order: 1);
        scene.AddScenery("Park/CatchUp/playhouse", new(-19.4f, -0.6f), order: 1);
        scene.AddScenery("Park/Venue/kiosk", new(13.8f, -0.5f), 0.8f, order: 1);
        scene.AddBunting(new(-7.6f, 3), new(-2, 3.1f), sag: 0.6f, order: -1);
        scene.AddBunting(new(2, 3.1f), new(7.6f, 3), sag: 0.6f, order: -1);
        foreach (var x in new[] { -4.7f, 4.7f })
            scene.AddScenery(SceneryArt.Bench, new(x, -0.6f), 0.8f, order: 1);
        foreach (var x in new[] { -28, -15.4f, -11.4f, 10.8f, 17.4f, 28 })
            scene.AddScenery(SceneryArt.BushFlowers, new(x, -0.3f));
        scene.AddTree(new(-24, -0.5f), 1.15f, SceneryArt.CrownApple);
        scene.AddTree(new(-8.4f, -0.5f), 1.1f, SceneryArt.CrownBlossom);
        scene.AddTree(new(8.4f, -0.5f), 1.1f).Mirrored();
        scene.AddTree(new(22, -0.5f), 1.2f, SceneryArt.CrownBlossom);
    }

    /// <summary>Bushes show where the lawn ends, at its sides and in front.</summary>
    private static void AddHedges(SceneBuilder scene)
    {
        for (var row = 0; row < 12; row++)
        {
            var at = new Vector2(Lawn.Right + 2.5f + row % 3 * 2.1f + row % 2 * 0.5f, Lawn.Top - row * 0.8f);
            var bush = row % 2 == 0 ? SceneryArt.Bush : SceneryArt.BushFlowers;
            Stand(scene, bush, at);
            Stand(scene, bush, at with { X = -at.X });
        }
        for (var i = -10; i <= 10; i++)
            Stand(scene, i % 2 == 0 ? SceneryArt.BushFlowers : SceneryArt.Bush, new(i * 3.3f, -11.5f - Math.Abs(i % 2) * 0.2f));
    }

    private static void AddPond(SceneBuilder scene, Vector2 at)
    {
        var pond = scene.AddScenery("Park/CatchUp/pond", at).Node;
        pond.AddScenery("Park/CatchUp/duck", new(0.3f, -0.1f), order: 1).Bobbing(0.4f, 0.06f, 7).Swaying(4, 2);
        pond.AddScenery("Park/CatchUp/duck", new(-0.9f, -0.4f), 0.55f, order: 1).Bobbing(0.4f, 0.06f, 6).Swaying(6, 1.5f);
        pond.AddScenery(SceneryArt.Butterfly, new(2.2f, 2), 0.8f, order: 1).Bobbing(0.9f, 0.35f, 7).Swaying(18, 0.7f);
        Block(scene, WaistOver(at), new(6.8f, 2.5f));
    }

    private static void Stand(SceneBuilder scene, string picture, Vector2 at) =>
        scene.AddSprite(picture, at).Scaled(PropScale * ScaleAt(at.Y)).AtDepth(DepthAt(at));

    /// <summary>From the front of the footprint to beyond the far edge of the walkable ground, in a runner's waist heights.</summary>
    private static void BlockToTheBack(SceneBuilder scene, Vector2 at, Vector2 footprint)
    {
        var front = WaistOver(at).Y - footprint.Y / 2;
        var back = Walkable.Top + footprint.Y / 2;
        Block(scene, new(at.X, (front + back) / 2), footprint with { Y = back - front });
    }

    /// <summary>Rounded, so that a guest who backs into it slips round; <paramref name="middle"/> is at a runner's waist.</summary>
    private static void Block(SceneBuilder scene, Vector2 middle, Vector2 size)
    {
        var node = scene.AddNode("Obstacle", middle);
        var corners = Enumerable.Range(0, ObstacleCorners).Select(i => Vector2.UnitX.Rotated(i * 360f / ObstacleCorners) * size / 2);
        node.AddPolygonCollider([.. corners]).Enabled = false;
        node.Add(new NavObstacle());
    }
}
