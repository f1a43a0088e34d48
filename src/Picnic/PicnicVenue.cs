/*
 * Builds the picnic backdrop in one extension method: it creates a bare meadow, adds scenery at
 * fixed positions and returns what Furnish makes of it. The sails and the duck are added to the
 * nodes of the windmill and the pond, so their positions are offsets from those parents.
 */
namespace ZideridVelora.Picnic;

/// <summary>The picnic meadow: a tent, a tree house, a duck pond and a camper, with a windmill on the hill.</summary>
internal static class PicnicVenue
{
    public static Venue AddPicnicVenue(this INodeParent parent)
    {
        var meadow = parent.AddPicnic(Venue.Width, horizon: 0.3f, bare: true);
        // The sails take an order one above the mill's. At 18 degrees per second a full turn lasts
        // 20 seconds.
        meadow.AddScenery("Picnic/Venue/windmill", new(14.2f, 0.3f), 0.95f, SceneryOrder.Middle + 1).Node
            .AddScenery("Picnic/Venue/windmill-sails", new(0, 2.5f), order: SceneryOrder.Middle + 2)
            .With(new Spin { _degreesPerSecond = -18 });
        // The height falls as the scale grows: scale 1.2 gives y = -0.5, while scale 0.7 gives y =
        // 0.
        foreach (var (x, scale) in new[] { (-24.8f, 1.2f), (-17.6f, 0.8f), (-9.9f, 1.15f), (7.2f, 0.7f), (17.6f, 0.9f), (24.6f, 1.2f) })
            meadow.AddScenery(SceneryArt.Pine, new(x, 0.7f - scale), scale).Swaying(0.7f, 6);
        meadow.AddTree(new(10.1f, -0.1f), 1.1f, SceneryArt.CrownApple);
        meadow.AddScenery("Picnic/Venue/treehouse", new(-21, -0.6f));
        meadow.AddScenery("Picnic/Venue/tent", new(-13.4f, -0.6f), 0.95f);
        meadow.AddScenery("Picnic/Venue/pond", new(13.2f, -0.45f)).Node
            .AddScenery("Picnic/Venue/duck", new(0, -0.05f)).Bobbing(1.1f, 0.04f, 14);
        meadow.AddScenery("Picnic/Venue/camper", new(20.8f, -0.6f));
        meadow.AddScenery(SceneryArt.Rock, new(-18.4f, -0.6f), 0.7f);
        meadow.AddScenery(SceneryArt.Butterfly, new(6, 2)).Bobbing(0.9f, 0.35f, 7).Swaying(18, 0.7f);
        return meadow.Furnish(LocationType.Picnic, "Picnic/Venue/pole", "Picnic/Venue/mast");
    }
}
