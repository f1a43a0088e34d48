using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.LevelPart;
using static ZideridVelora.Beach.Diver.Scene.DiverLayout;

namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>
/// The sea a dive happens in: sky, coast and a sailing boat over the water line, the surface band, the depths with their light
/// and drifting specks, and far kelp and reefs behind the sea floor.
/// </summary>
internal static class DiverWorld
{
    private const float SunX = 14;
    private const float SailboatX = 30;
    private const float ShimmerSpeed = 0.2f;
    private const float MoteDensity = 0.06f;

    // How far right of its middle the common sky puts its sun.
    private const float SkySunX = 4.8f;

    /// <summary>The sea, and the strips of its surface, which heave.</summary>
    public static (Node Sea, Node[] Surface) AddSea(this SceneBuilder scene)
    {
        var world = scene.AddNode("Sea");
        AddAbove(world);
        AddDepths(world);
        AddReefs(world);
        return (world, AddSurface(world));
    }

    private static void AddAbove(Node world)
    {
        // The sky is centred so that its sun stands over the first stretch, where every dive begins.
        var sky = world.AddNode("Sky", new(SunX - SkySunX, WaterLine));
        sky.AddSky(0, Width + 2 * MathF.Abs(Middle - sky.LocalPosition.X));
        var above = world.AddNode("Above", new(Middle, WaterLine));
        var coast = above.AddNode("Coast", new(0, 0.15f));
        var strips = (int)MathF.Ceiling(Width / PartWidth);
        for (var i = 0; i < strips; i++)
            coast.AddScenery(WorldArt.Coasts[i % WorldArt.Coasts.Length], new((i - (strips - 1) / 2f) * PartWidth, 0), order: SceneryOrder.Far);
        above.AddScenery(SceneryArt.Sailboat, new(SailboatX - Middle, 0.5f), 0.8f, SceneryOrder.Far + 1).Drifting(0.15f, Width / 2);
        foreach (var (x, scale, seconds) in new[] { (-2f, 0.9f, 2.6f), (20f, 0.8f, 3.2f), (44f, 0.85f, 2.9f) })
            above.AddScenery(WorldArt.Buoy, new(x - Middle, -0.05f), scale, SceneryOrder.Ground + 2).Bobbing(0.05f, 0.08f, seconds).Swaying(4, seconds + 0.5f);
    }

    private static void AddDepths(Node world)
    {
        var depths = world.AddNode("Depths", new(Middle, WaterLine));
        depths.AddStrip(WorldArt.LitDepth, 0, Width, SceneryOrder.Sky + 1);
        depths.AddStrip(WorldArt.Shimmer, 0, Width, SceneryOrder.Middle + 2, speed: ShimmerSpeed);
        var motes = new Rect(-Width / 2, Floor - WaterLine, Width, WaterLine - Floor - 1);
        depths.AddScatter([WorldArt.Mote], motes, MoteDensity, 1, SceneryOrder.Middle + 1).Bobbing(0.3f, 0.4f, 9);
    }

    // The level parts stand in front of these, on the same line.
    private static void AddReefs(Node world)
    {
        var reefs = world.AddNode("Reefs", new(Middle, Floor));
        reefs.AddStrip(WorldArt.KelpForest, 1.5f, Width, SceneryOrder.Far - 1).LocalPosition2D -= new Vector2(4, 0);
        reefs.AddStrip(WorldArt.ReefFar, 1.6f, Width, SceneryOrder.Far).LocalPosition2D += new Vector2(3, 0);
        reefs.AddStrip(WorldArt.ReefNear, 0.7f, Width, SceneryOrder.Middle).LocalPosition2D -= new Vector2(2, 0);
        foreach (var x in new[] { Left - PartWidth / 2, Right + PartWidth / 2 })
            reefs.AddScenery(WorldArt.FloorSand, new(x - Middle, 0), order: SceneryOrder.Ground);
    }

    /// <summary>The walls that close the sea at both ends, from their heads at the water line to below the floor.</summary>
    public static SideRockPlacer AddSideRocks(this Node world) =>
        world.Add(new SideRockPlacer { _sideRocks = [AddSideRock(world, Side.Left), AddSideRock(world, Side.Right)] });

    private static SideRock AddSideRock(Node world, Side side)
    {
        var rock = world.AddNode($"{side} rock", new(side == Side.Left ? Left : Right, WaterLine));
        rock.AddScenery(WorldArt.SideRockTop, order: SceneryOrder.GroundCover);
        for (var foot = -2 * WorldArt.ColumnHeight; foot > Floor - WaterLine - 2 * WorldArt.ColumnHeight; foot -= WorldArt.ColumnHeight)
            rock.AddScenery(WorldArt.SideRock, new(0, foot), order: SceneryOrder.GroundCover);
        rock.AddScenery(WorldArt.SideRockFoot, new(0, Floor - WaterLine), order: SceneryOrder.GroundCover + 1);
        if (side == Side.Right)
            rock.Mirrored();
        return rock.Add(new SideRock { _transform = rock, Side = side });
    }

    private static Node[] AddSurface(Node world)
    {
        var surface = world.AddNode("Surface", new(Middle, WaterLine));
        var outside = surface.AddStrip(WorldArt.SurfaceOut, 0, Width, SceneryOrder.GroundCover + 5).Named("Out of the water");
        var inside = surface.AddStrip(WorldArt.SurfaceIn, 0, Width, SceneryOrder.GroundCover + 5).Named("Under the water").Inactive();
        surface.Add(new SurfaceLook { _outside = outside, _inside = inside });
        return [outside, inside];
    }
}
