using ZideridVelora.Beach.Diver.Art;

namespace Workbench.Demos;

/// <summary>
/// A dive's world laid out from its pieces: sky and coast over the water line, the surface band, the depths, a floor of level
/// parts between two side rocks. The camera calls at a station every three seconds (the surface, the middle of the sea, the
/// floor, and each side rock), so that <c>open DiverArt --shot FILE --seconds N</c> photographs one. The surface shows its
/// look from under the water while the camera is below it.
/// </summary>
[Scene(Name)]
internal sealed class DiverArtScene : SceneDefinition
{
    public const string Name = "DiverArt";

    public const float WaterLine = 4.6f;
    public const float Floor = -30;
    public const float Left = -6;
    public const int Parts = 5;

    public static float Right => Left + Parts * WorldArt.PartWidth;

    /// <summary>Where the camera looks, one station every three seconds.</summary>
    public static readonly Vector2[] Stations =
    [
        new(4, 2.4f), new(18, -12), new(26, Floor + 3.4f), new(Left + 4, Floor + 4), new(Right - 4, 1.5f), new(Left + 6, 2.4f),
    ];

    private static float Width => Right - Left + 2 * WorldArt.PartWidth;

    private static float Middle => (Left + Right) / 2;

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(at: Stations[0]);
        var world = scene.AddNode("World");
        AddAbove(world);
        AddDepths(world);
        AddFloor(world);
        AddSideRock(world, Left, mirrored: false);
        AddSideRock(world, Right, mirrored: true);
        var surface = AddSurface(world);
        scene.Add(new Tour { _camera = camera.Node, _outside = surface.Outside, _inside = surface.Inside });
    }

    private static void AddAbove(Node world)
    {
        var above = world.AddNode("Above", new(Middle, WaterLine));
        above.AddSky(0, Width);
        var coast = above.AddNode("Coast");
        for (var i = 0; i < Count(); i++)
        {
            coast.AddScenery(WorldArt.Coast, new(X(i), 0.15f), order: SceneryOrder.Far);
        }

        above.AddScenery(WorldArt.Buoy, new(-8, -0.05f), 0.9f, SceneryOrder.Ground + 2).Bobbing(0.05f, 0.08f, 2.6f).Swaying(4, 3.1f);
        above.AddScenery(WorldArt.Buoy, new(14, -0.05f), 0.8f, SceneryOrder.Ground + 2).Bobbing(0.05f, 0.08f, 3.2f).Swaying(4, 2.7f);
    }

    private static void AddDepths(Node world)
    {
        var depths = world.AddNode("Depths", new(Middle, WaterLine));
        depths.AddScenery(WorldArt.Depth, order: SceneryOrder.Sky + 1).Scaled(Width / WorldArt.PartWidth, 1);
        var rays = depths.AddNode("Rays");
        for (var i = 0; i < Count(); i++)
        {
            rays.AddScenery(WorldArt.Rays, new(X(i), 0), order: SceneryOrder.Clouds);
        }
    }

    private static void AddFloor(Node world)
    {
        var floor = world.AddNode("Floor", new(Middle, Floor));
        for (var i = 0; i < Count(); i++)
        {
            floor.AddScenery(WorldArt.ReefFar, new(X(i) + 3, 1.6f), order: SceneryOrder.Far);
            floor.AddScenery(WorldArt.ReefNear, new(X(i) - 2, 0.7f), order: SceneryOrder.Middle);
        }

        for (var i = 0; i < Parts; i++)
        {
            var x = Left + (i + 0.5f) * WorldArt.PartWidth - Middle;
            floor.AddScenery(WorldArt.Floors[i % WorldArt.Floors.Length], new(x, 0), order: SceneryOrder.Ground);
        }

        // Beyond the rocks the floor goes on, under them.
        floor.AddScenery(WorldArt.FloorSand, new(Left - WorldArt.PartWidth / 2 - Middle, 0), order: SceneryOrder.Ground);
        floor.AddScenery(WorldArt.FloorSand, new(Right + WorldArt.PartWidth / 2 - Middle, 0), order: SceneryOrder.Ground);
    }

    private static void AddSideRock(Node world, float x, bool mirrored)
    {
        var rock = world.AddNode(mirrored ? "Right rock" : "Left rock", new(x, WaterLine));
        rock.AddScenery(WorldArt.SideRockTop, order: SceneryOrder.GroundCover);
        for (var foot = -2 * WorldArt.ColumnHeight; foot > Floor - WaterLine - 2 * WorldArt.ColumnHeight; foot -= WorldArt.ColumnHeight)
        {
            rock.AddScenery(WorldArt.SideRock, new(0, foot), order: SceneryOrder.GroundCover);
        }

        if (mirrored)
            rock.Mirrored();
    }

    private static SurfaceLooks AddSurface(Node world)
    {
        var surface = world.AddNode("Surface", new(Middle, WaterLine));
        var outside = surface.AddNode("Out of the water");
        var inside = surface.AddNode("Under the water").Inactive();
        for (var i = 0; i < Count(); i++)
        {
            outside.AddScenery(WorldArt.SurfaceOut, new(X(i), 0), order: SceneryOrder.GroundCover + 5);
            inside.AddScenery(WorldArt.SurfaceIn, new(X(i), 0), order: SceneryOrder.GroundCover + 5);
        }

        surface.AddScenery(WorldArt.Ripple, new(-6, 0), order: SceneryOrder.GroundCover + 6).Bobbing(0.04f, 0.03f, 1.4f);
        return new SurfaceLooks(outside, inside);
    }

    private static int Count() => (int)MathF.Ceiling(Width / WorldArt.PartWidth);

    private static float X(int index) => (index - (Count() - 1) / 2f) * WorldArt.PartWidth;

    private sealed record SurfaceLooks(Node Outside, Node Inside);

    private sealed class Tour : Component
    {
        private const float StationSeconds = 3;

        [Authored] internal Node _camera;
        [Authored] internal Node _outside;
        [Authored] internal Node _inside;

        protected override void OnUpdate()
        {
            var station = (int)(Clock.Time / StationSeconds) % Stations.Length;
            _camera.LocalPosition2D = Stations[station];
            var under = _camera.LocalPosition2D.Y < WaterLine - 3;
            _inside.Active = under;
            _outside.Active = !under;
        }
    }
}
