/*
 * Draws the kitchen backdrop under one node: wall and counter as long strips, then furniture,
 * bunting and a few things that move. AddKitchen is the one entry point and keeps no state, so
 * each call builds another kitchen.
 */
namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The kitchen: a long counter before a wall of shelves, with the window in the middle and the oven's place on the left.</summary>
internal static class Kitchen
{
    /// <summary>Those who stand at the counter are behind it.</summary>
    public const int BehindCounter = -20;

    private const int CounterOrder = -10;
    private const int WallOrder = SceneryOrder.Far;
    /// <summary>
    /// Half the width to either side of this gives -32 to 19.2, so the room reaches further to the
    /// left.
    /// </summary>
    private const float Middle = -6.4f;
    private const float Width = 51.2f;

    public static void AddKitchen(this INodeParent scene)
    {
        var kitchen = scene.AddNode("Kitchen");
        var room = kitchen.AddNode("Room", new(Middle, 0));
        room.AddStrip(Art("wall"), 0, Width, WallOrder);
        // The strip is added without an order, so its pieces are moved afterwards to the default
        // layer at -10, in front of those standing at -20.
        foreach (var stretch in room.AddStrip(Art("counter"), 0, Width).GetAllInChildren<SpriteRenderer>(true))
            (stretch.SortingLayer, stretch.SortingOrder) = (SortingLayers.Default, CounterOrder);

        kitchen.AddScenery(Art("window"), new(0, 3.7f), 0.9f);
        kitchen.AddScenery(SceneryArt.Cloud1, new(-0.9f, 4.7f), 0.3f, order: 1).Bobbing(x: 0.35f, y: 0, seconds: 9);
        kitchen.AddScenery(Art("shelf-jars"), new(-6.7f, 2.8f), 0.9f);
        kitchen.AddScenery(Art("shelf-china"), new(6.7f, 2.8f), 0.9f);
        kitchen.AddScenery(Art("cupboard"), new(-17, 6.1f));
        kitchen.AddScenery(Art("cupboard"), new(13.2f, 5));
        kitchen.AddScenery(Art("shelf-china"), new(-24.4f, 3.2f), 0.9f);
        kitchen.AddBunting(new(-10, 6.6f), new(-4, 6.3f), 0.6f);
        kitchen.AddBunting(new(4, 6.3f), new(10, 6.6f), 0.6f);

        var clock = kitchen.AddScenery(Art("clock"), new(-11.4f, 6.6f), 0.9f, order: 1).Node;
        clock.AddScenery(Art("pendulum")).Swaying(12, 2);
        var rail = kitchen.AddScenery(Art("rail"), new(-11.2f, 4.2f), 0.7f, order: 1).Node;
        // Adding x gives each tool its own value, 2.15, 3.55 and 4.8, so they do not swing
        // together. An x of -3.5 or less would leave nothing positive.
        foreach (var (tool, x) in new[] { ("pan", -1.35f), ("spatula", 0.05f), ("mitt", 1.3f) })
            rail.AddScenery(Art(tool), new(x, 0)).Swaying(2, 3.5f + x);
    }

    public static string Art(string name) => $"Game/Party/Cake/Scene/{name}";
}
