using ZideridVelora.Beach.Diver.Art;

namespace Workbench.Demos;

/// <summary>
/// A dive's world laid out from its pieces: sky and coast over the water line, the surface band, the depths, a floor of level
/// parts between two side rocks. The camera calls at a station every three seconds (the surface, the middle of the sea, the
/// floor, and each side rock, and last the level map over the surface), so that <c>open DiverArt --shot FILE --seconds N</c>
/// photographs one. The surface shows its look from under the water where a diver there would be in it.
/// </summary>
[Scene(Name)]
internal sealed class DiverArtScene : SceneDefinition
{
    public const string Name = "DiverArt";

    public const float WaterLine = 4.6f;
    public const float Floor = -30;
    public const float Left = -6;
    public const int Parts = 6;

    public static float Right => Left + Parts * WorldArt.PartWidth;

    /// <summary>Where the camera looks, one station every three seconds, and whether the diver would be under the water there.</summary>
    public static readonly (Vector2 At, bool Under)[] Stations =
    [
        (new(4, 2.4f), false), (new(10, 2.6f), true), (new(18, -12), true), (new(26, Floor + 3.4f), true), (new(44, Floor + 3.4f), true),
        (new(Left + 4, Floor + 4), true), (new(Right - 4, 1.5f), false), (new(Left + 6, 2.4f), false), (new(4, 2.4f), false),
    ];

    // A map of eight levels: two done, the next, and the rest closed.
    private static readonly string[] Levels =
        [WorldArt.LevelCompleted, WorldArt.LevelCompleted, WorldArt.LevelNext, .. Enumerable.Repeat(WorldArt.LevelClosed, 5)];

    private static float Width => Right - Left + 2 * WorldArt.PartWidth;

    private static float Middle => (Left + Right) / 2;

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(at: Stations[0].At);
        var world = scene.AddNode("World");
        AddAbove(world);
        AddDepths(world);
        AddFloor(world);
        AddSideRock(world, Left, mirrored: false);
        AddSideRock(world, Right, mirrored: true);
        var surface = AddSurface(world);
        var map = AddMap(scene);
        scene.Add(new Tour { _camera = camera.Node, _outside = surface.Outside, _inside = surface.Inside, _map = map });
    }

    private static void AddAbove(Node world)
    {
        var above = world.AddNode("Above", new(Middle, WaterLine));
        above.AddSky(0, Width);
        var coast = above.AddNode("Coast");
        for (var i = 0; i < Count(); i++)
        {
            coast.AddScenery(WorldArt.Coasts[i % WorldArt.Coasts.Length], new(X(i), 0.15f), order: SceneryOrder.Far);
        }

        above.AddScenery(WorldArt.Buoy, new(-8, -0.05f), 0.9f, SceneryOrder.Ground + 2).Bobbing(0.05f, 0.08f, 2.6f).Swaying(4, 3.1f);
        above.AddScenery(WorldArt.Buoy, new(14, -0.05f), 0.8f, SceneryOrder.Ground + 2).Bobbing(0.05f, 0.08f, 3.2f).Swaying(4, 2.7f);
    }

    private static void AddDepths(Node world)
    {
        var depths = world.AddNode("Depths", new(Middle, WaterLine));
        depths.AddStrip(WorldArt.Shimmer, 0, Width, SceneryOrder.Middle + 2, speed: 0.2f);
        var motes = new Rect(-Width / 2, Floor - WaterLine, Width, WaterLine - Floor - 1);
        depths.AddScatter([WorldArt.Mote], motes, 0.06f, 1, SceneryOrder.Middle + 1).Bobbing(0.3f, 0.4f, 9);
        depths.AddStrip(WorldArt.LitDepth, 0, Width, SceneryOrder.Sky + 1);
    }

    private static void AddFloor(Node world)
    {
        var floor = world.AddNode("Floor", new(Middle, Floor));
        floor.AddStrip(WorldArt.KelpForest, 1.5f, Width, SceneryOrder.Far - 1).LocalPosition2D -= new Vector2(4, 0);
        floor.AddStrip(WorldArt.ReefFar, 1.6f, Width, SceneryOrder.Far).LocalPosition2D += new Vector2(3, 0);
        floor.AddStrip(WorldArt.ReefNear, 0.7f, Width, SceneryOrder.Middle).LocalPosition2D -= new Vector2(2, 0);

        for (var i = 0; i < Parts; i++)
        {
            var x = Left + (i + 0.5f) * WorldArt.PartWidth - Middle;
            floor.AddNode($"Part {i + 1}", new(x, 0)).AddFloorPart(WorldArt.Floors[i % WorldArt.Floors.Length], i);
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

        rock.AddScenery(WorldArt.SideRockFoot, new(0, Floor - WaterLine), order: SceneryOrder.GroundCover + 1);
        if (mirrored)
            rock.Mirrored();
    }

    private static SurfaceLooks AddSurface(Node world)
    {
        var surface = world.AddNode("Surface", new(Middle, WaterLine));
        var outside = surface.AddStrip(WorldArt.SurfaceOut, 0, Width, SceneryOrder.GroundCover + 5).Named("Out of the water");
        var inside = surface.AddStrip(WorldArt.SurfaceIn, 0, Width, SceneryOrder.GroundCover + 5).Named("Under the water").Inactive();

        surface.AddScenery(WorldArt.Ripple, new(4 - Middle, 0), order: SceneryOrder.GroundCover + 6).Bobbing(0.04f, 0.03f, 1.4f);
        return new SurfaceLooks(outside, inside);
    }

    // The level map's look, laid out as the common map lays its pages out, over the dimmed world.
    private static Node AddMap(SceneBuilder scene)
    {
        var veil = scene.AddCanvas().RectNode.AddBox(Palette.Veil, Anchor.Fill).Named("Level map").RectNode;
        var window = veil.AddWindow(new(1260, 880), at: new(0, -40));
        window.AddImage(WorldArt.MapBackdrop, size: new(1180, 820));
        foreach (var (index, look) in Levels.Index())
        {
            var face = window.AddImage(look, at: new(-420 + index % 4 * 280, 150 - index / 4 * 256), size: new(220));
            if (look == WorldArt.LevelClosed)
                continue;
            var style = TextStyles.Outlined(Tone.Violet, 92) with { Wraps = false, Color = Color.White };
            face.Node.AddText($"{index + 1}", style, new(160, 130), at: new(0, 14));
            for (var star = 0; star < 3; star++)
            {
                face.Node.AddStar(72, new((star - 1) * 64, star == 1 ? -84 : -74));
            }
        }

        return veil.Inactive();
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
        [Authored] internal Node _map;

        protected override void OnUpdate()
        {
            var station = (int)(Clock.Time / StationSeconds) % Stations.Length;
            _camera.LocalPosition2D = Stations[station].At;
            _inside.Active = Stations[station].Under;
            _outside.Active = !Stations[station].Under;
            _map.Active = station == Stations.Length - 1;
        }
    }
}
