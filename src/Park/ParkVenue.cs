/*
 * Builds the park backdrop under whatever node is to hold it. AddParkVenue lays out a bare park,
 * adds the big wheel and the scenery, and ends with Furnish, which gives the Venue that is
 * returned. The wheel is a small tree of nodes, stand, then wheel, then cabins, so the cabins ride
 * on the wheel's turning.
 */
namespace ZideridVelora.Park;

/// <summary>The park: a lawn with a bandstand, a fountain and an ice-cream kiosk, and a big wheel beyond the fence.</summary>
internal static class ParkVenue
{
    private const int Cabins = 8;
    private const float WheelRadius = 1.9f;
    /// <summary>
    /// Degrees a second, so a full turn takes about 51 seconds.
    /// </summary>
    private const float WheelSpeed = 7;

    public static Venue AddParkVenue(this INodeParent parent)
    {
        var park = parent.AddPark(Venue.Width, horizon: 0.2f, bare: true);
        AddBigWheel(park, new(-6.1f, 0.6f));
        park.AddScenery(SceneryArt.AirBalloon, new(11.5f, 4.2f), 0.6f, SceneryOrder.Far).Bobbing(0.6f, 0.2f, 11);
        foreach (var x in new[] { -23, -15.6f, -2.2f, 2.4f, 7.4f, 15.6f, 22.6f })
            park.AddScenery(SceneryArt.BushFlowers, new(x, 0));
        park.AddTree(new(-24.4f, -0.4f), 1.2f, SceneryArt.CrownBlossom);
        park.AddTree(new(-10.4f, -0.3f), 1.15f);
        park.AddTree(new(10.2f, -0.2f), 1.05f, SceneryArt.CrownBlossom);
        park.AddTree(new(24.2f, -0.4f), 1.2f).Mirrored();
        park.AddScenery("Park/Venue/bandstand", new(-20.2f, -0.6f));
        park.AddScenery(SceneryArt.Bench, new(-13.8f, -0.6f), 0.85f);
        park.AddScenery("Park/Venue/fountain", new(13.4f, -0.7f), 0.95f);
        park.AddScenery("Park/Venue/kiosk", new(20, -0.6f));
        park.AddScenery(SceneryArt.Butterfly, new(-12.6f, 1.5f)).Bobbing(0.9f, 0.35f, 7).Swaying(18, 0.7f);
        return park.Furnish(LocationType.Park, "Park/Venue/pole", "Park/Venue/mast");
    }

    private static void AddBigWheel(Node park, Vector2 at)
    {
        // Four pictures serve eight cabins, so cabins opposite each other, such as 1 and 5, look
        // alike.
        string[] cabins = ["Park/Venue/cabin-1", "Park/Venue/cabin-2", "Park/Venue/cabin-3", "Park/Venue/cabin-4"];
        var stand = park.AddScenery("Park/Venue/wheel-stand", at, 0.9f, SceneryOrder.Far + 2).Node;
        // The wheel's order is below the stand's and the cabins' is above it, which keeps the
        // stand between them.
        var wheel = stand.AddScenery("Park/Venue/wheel", new(0, 2.6f), order: SceneryOrder.Far + 1)
            .With(new Spin { _degreesPerSecond = WheelSpeed }).Node;
        for (var i = 0; i < Cabins; i++)
        {
            // Cabin 0 sits at the top; cabin 2 is a quarter turn on, with sine 1 and cosine 0, so
            // at (1.9, 0).
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / Cabins);

            // A cabin turns against the wheel, and so hangs straight.
            wheel.AddScenery(cabins[i % cabins.Length], WheelRadius * new Vector2(sine, cosine), order: SceneryOrder.Far + 3)
                .With(new Spin { _degreesPerSecond = -WheelSpeed });
        }
    }
}
