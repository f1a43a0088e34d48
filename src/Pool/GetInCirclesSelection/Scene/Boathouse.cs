namespace ZideridVelora.Pool.GetInCirclesSelection.Scene;

/// <summary>
/// The place where the boats are kept: a boathouse on the pool, with its open bays, a deck on posts and the water in front,
/// where the rider's stage floats. Clouds drift, flags and lifebuoys sway, the water rolls and a rubber duck bobs.
/// </summary>
internal static class Boathouse
{
    private const string Art = "Pool/GetInCirclesSelection/";

    /// <summary>The place is drawn a little larger than the cameras' width, which it fills at this scale.</summary>
    private const float Scale = 0.72f;

    /// <summary>Gives the building itself.</summary>
    public static SpriteRenderer AddBoathouse(this INodeParent parent)
    {
        var place = parent.AddNode("Boathouse").Scaled(Scale);
        // The sky only shows above the eaves.
        place.AddWash(Washes.SkyDay, 2.2f, SceneryKit.Reach / Scale, order: SceneryOrder.Sky);
        place.AddClouds(low: 5.1f, high: 6.7f);
        place.AddScenery(SceneryArt.Gull, new(6.6f, 5.5f), 0.8f, SceneryOrder.Far).Bobbing(0.8f, 0.2f, 9).Swaying(9, 3);

        var house = place.AddScenery(Art + "boathouse", order: SceneryOrder.Middle);
        place.AddScenery(Art + "flag", new(-6, 4.26f), order: SceneryOrder.Middle + 1).Swaying(6, 2.2f);
        place.AddScenery(Art + "flag", new(6, 4.26f), order: SceneryOrder.Middle + 1).Swaying(6, 2.6f);
        place.AddScenery(Art + "lifebuoy", new(-8.8f, 1.9f), order: SceneryOrder.Middle + 1).Swaying(3, 3.4f);
        place.AddScenery(Art + "lifebuoy", new(8.8f, 1.9f), order: SceneryOrder.Middle + 1).Swaying(3, 3.9f);
        place.AddBunting(new(-2.2f, 2.1f), new(2.2f, 2.1f), sag: 0.25f, order: SceneryOrder.Middle + 1);

        place.AddWaves(-1.5f);
        place.AddScenery(Art + "rubber-duck", new(-1.6f, -5), 0.9f, SceneryOrder.GroundCover).Bobbing(0.15f, 0.06f, 2.6f).Swaying(4, 2.6f);
        place.AddScenery(PropArt.BeachBall, new(8.2f, -2.6f), 0.6f, SceneryOrder.GroundCover).Bobbing(0.1f, 0.07f, 3.1f);
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector2(i * 3.3f - 8.4f, -2.4f - (i % 3) * 1.1f);
            place.AddScenery(SceneryArt.Glint, at, order: SceneryOrder.GroundCover).Bobbing(0.25f, 0.04f, 4 + i * 0.3f);
        }

        return house;
    }
}
