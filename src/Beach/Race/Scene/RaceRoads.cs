using ZideridVelora.Beach.Race.Track;
using static ZideridVelora.Beach.Race.Scene.RaceLayout;

namespace ZideridVelora.Beach.Race.Scene;

/// <summary>The stretches of scenery behind the track, which leapfrog ahead as the racer passes: open sea, and a sea cave.</summary>
internal static class RaceRoads
{
    public static Node Sea() => Road("Sea road", RoadType.sea, road =>
    {
        road.AddScenery(Art + "buoy", new(6, WaterLine + 0.1f), 0.8f, SceneryOrder.Middle).Node.Bobbing(y: 0.08f, seconds: 2.2f);
        road.AddScenery(SceneryArt.Rock, new(17, WaterLine + 0.2f), 0.7f, SceneryOrder.Middle);
        road.AddScenery(SceneryArt.Gull, new(11, 3.6f), 0.8f, SceneryOrder.Middle).Node.Bobbing(x: 0.6f, y: 0.2f, seconds: 4);
    });

    public static Node Cave() => Road("Cave road", RoadType.cave, road =>
    {
        road.AddScenery(Art + "cave", new(RoadLength / 2, WaterLine + 0.6f), 1, SceneryOrder.Far + 2);
        road.AddScenery(Art + "buoy", new(9, WaterLine + 0.1f), 0.8f, SceneryOrder.Middle).Node.Bobbing(y: 0.08f, seconds: 2);
    });

    private static Node Road(string name, RoadType type, Action<Node> furnish)
    {
        var road = new Node(name);
        var floor = road.AddScenery(Art + "sea-floor", new(RoadLength / 2, SeaFloor), 1, SceneryOrder.GroundCover);
        floor.Node.Scaled(RoadLength / 24f * 1.02f, 1);
        // Bubbles rising from the sand: what a slow machine gives up last.
        var water = road.AddNode("Bubbles in the water");
        foreach (var x in new[] { 5f, 16 })
            water.AddParticles(Streams.Bubbles with { Rate = 1.2f }, new(x, SeaFloor + 0.4f), SceneryOrder.GroundCover + 1, SortingLayers.Background);
        furnish(road);
        var jump = road.AddNode("Next place", new(RoadLength * Roads, 0));
        // Once the racer is well past the stretch, it moves on ahead of the others.
        var gate = road.AddBoxCollider(new(0.5f, 20), new(RoadLength + 8, 0), trigger: true);
        return road.With(new Road { _changeRoadPos = jump, _roadType = type, _collider = gate, _waterShaderGO = water });
    }
}
