/*
 * Builds the beach backdrop by placing palms and scenery at fixed spots on a bare beach, then
 * furnishing it into a Venue.
 */
namespace ZideridVelora.Beach;

/// <summary>The beach: striped huts, a lifeguard's tower and a juice bar along the surf.</summary>
internal static class BeachVenue
{
    public static Venue AddBeachVenue(this INodeParent parent)
    {
        // Asked for bare, so the palms and scenery below are placed by hand.
        var beach = parent.AddBeach(Venue.Width, horizon: 0.1f, bare: true);
        beach.AddPalm(new(-25, -0.5f), 1.05f);
        beach.AddPalm(new(-10.3f, -0.6f), 1.05f);
        beach.AddPalm(new(10.4f, -0.6f), 0.95f).Mirrored();
        beach.AddPalm(new(24.6f, -0.6f), 1.1f).Mirrored();
        beach.AddScenery("Beach/Venue/huts", new(-20.9f, -0.6f));
        beach.AddScenery("Beach/Venue/surfboards", new(-14.6f, -0.6f), 0.9f);
        beach.AddScenery("Beach/Venue/sandcastle", new(-12.2f, -0.75f), 0.85f);
        beach.AddScenery("Beach/Venue/lifeguard-tower", new(13.4f, -0.6f));
        beach.AddScenery("Beach/Venue/juice-bar", new(20.2f, -0.6f));
        beach.AddScenery(SceneryArt.Rock, new(23.6f, -0.7f), 0.9f);
        // Furnishing comes last because its result, not the beach node, is the Venue callers
        // receive.
        return beach.Furnish(LocationType.Beach, "Beach/Venue/pole", "Beach/Venue/mast");
    }
}
