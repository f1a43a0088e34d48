namespace ZideridVelora.Pool;

/// <summary>The villa's terrace: a lagoon with a slide behind the party, and a pool to swim in on the right.</summary>
internal static class PoolVenue
{
    /// <summary>The swimming pool with its rim.</summary>
    public static readonly Rect Basin = new(7, -5.3f, 13.2f, 3.7f);

    public static readonly Rect Water = new(7.5f, -4.9f, 12.2f, 2.5f);

    /// <summary>The top of the ladder, on the far rim.</summary>
    public static readonly Vector2 Ladder = new(17.3f, -1.6f);

    public static Venue AddPoolVenue(this INodeParent parent)
    {
        var terrace = parent.AddPoolside(Venue.Width, horizon: 1.5f, bare: true);
        foreach (var x in new[] { -24.6f, -14.6f, -8.4f, 15.4f, 24 })
            terrace.AddPalm(new(x, 1.3f), 0.65f, SceneryOrder.Far + 1);
        AddLagoon(terrace);
        terrace.AddScenery("Pool/Venue/villa", new(-21.2f, -0.4f), 0.95f);
        terrace.AddScenery(SceneryArt.ParasolPink, new(-14, -0.6f), 0.8f);
        terrace.AddScenery("Pool/Venue/cabana", new(20.6f, -0.5f));
        foreach (var x in new[] { -12, 13.8f, 23.8f })
            terrace.AddScenery(SceneryArt.PottedPlant, new(x, -0.6f), 0.75f);
        terrace.AddSwimmingPool(new(Basin.Center.X, -3.2f));
        return terrace.Furnish(LocationType.Pool, "Pool/Venue/pole", "Pool/Venue/mast");
    }

    private static void AddLagoon(Node terrace)
    {
        terrace.AddScenery("Pool/Venue/lagoon", new(0, 0.65f), order: SceneryOrder.GroundCover);
        for (var x = -10f; x < 10; x += 2.1f)
            terrace.AddScenery(SceneryArt.Glint, new(x, 0.5f), 0.8f, SceneryOrder.GroundCover).Bobbing(0.25f, 0.1f, 4.5f);
        terrace.AddScenery("Pool/Venue/water-slide", new(10.8f, 1.1f), 0.9f);
        terrace.AddScenery("Pool/Venue/flamingo", new(-10.1f, 0.35f)).Bobbing(0.25f, 0.04f, 9).Swaying(3, 3);
    }
}
