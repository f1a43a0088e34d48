using static ZideridVelora.Common.Look.Scenery.SceneryKit;

namespace ZideridVelora.Common.Look.Scenery;

/// <summary>
/// Ready backdrops of any width, centred on the origin, for a scene to put its own landmarks on. The horizon is where the
/// ground begins. A bare one has no trees, bushes or furniture.
/// </summary>
internal static class Landscapes
{
    private const float SeaHeight = 2.2f;
    private const float TilesHeight = 6.4f;
    private const float TilesBandHeight = 0.96f;

    // The mountains stand a little above the horizon, and their feet overlap so that no sky shows through them this high
    // above their foot, wherever the strip is cut.
    private const float MountainsLift = 0.2f;
    private const float MountainsSolid = 1.25f;

    // The town's and the hills' far slopes are solid this high above their strip's line, wherever the strip is cut.
    private const float TownLift = 0.2f;
    private const float TownSolid = 0.9f;
    private const float HillsLift = 0.8f;
    private const float HillsSolid = 1.15f;
    private const float PoolsideSkyline = 1;

    // The solid bands along the feet of the forest and of the hedge, from under their strip's line to over it.
    private const float ForestFoot = 0.3f;
    private const float ForestSolid = 0.44f;
    private const float HedgeFoot = 0.2f;
    private const float HedgeSolid = 0.8f;

    // How far above the horizon the grass's edge is opaque all along, less a little for its soft rim.
    private const float EdgeSolid = 0.05f;

    private static readonly string[] _lawnCover = [SceneryArt.Tuft, SceneryArt.Daisy, SceneryArt.Tuft];

    private static readonly string[] _meadowCover =
        [SceneryArt.Tuft, SceneryArt.Buttercup, SceneryArt.Tuft, SceneryArt.Daisy, SceneryArt.Flower, SceneryArt.Tuft, SceneryArt.Tulip];

    private static readonly string[] _sandCover =
        [SceneryArt.SandRipple, SceneryArt.Shell, SceneryArt.SandRipple, SceneryArt.Starfish];

    /// <summary>
    /// A lawn behind a white fence, with the town in the distance. Where something opaque always hides the lawn from
    /// <paramref name="hiddenBelow"/> under the horizon down, no lawn is painted there.
    /// </summary>
    public static Node AddPark(
        this INodeParent parent, float width = ScreenWidth, float horizon = -1.4f, bool bare = false, Sky time = Sky.Day,
        float hiddenBelow = float.PositiveInfinity)
    {
        var park = parent.AddOutdoors("Park", ref width, horizon, time, hiddenUpTo: TownLift + TownSolid);
        park.AddStrip(SceneryArt.Town, horizon + TownLift, width, SceneryOrder.Far);
        park.AddStrip(SceneryArt.Fence, horizon + 0.1f, width);
        park.AddGrass(Washes.Lawn, SceneryArt.LawnEdge, _lawnCover, width, horizon, horizon - hiddenBelow, SceneryArt.Town, SceneryArt.Fence);
        foreach (var stretch in park.Stretches(bare ? 0 : width, horizon))
        {
            stretch.AddScenery(SceneryArt.Bush, new(-5.6f, -0.2f));
            stretch.AddScenery(SceneryArt.Bush, new(3.9f, -0.1f), 0.8f);
            stretch.AddScenery(SceneryArt.BushFlowers, new(6, -0.25f), 1.1f);
            stretch.AddScenery(SceneryArt.BushFlowers, new(-10.6f, -0.2f));
            stretch.AddScenery(SceneryArt.Lamp, new(11, -0.4f));
            stretch.AddTree(new(-12.2f, -0.35f), 0.9f, SceneryArt.CrownBlossom);
            stretch.AddTree(new(-8.3f, -0.85f), 1.25f);
            stretch.AddTree(new(8.5f, -0.75f), 1.1f).Mirrored();
        }

        return park;
    }

    /// <summary>A flowering meadow at the edge of a forest, under mountains; without its sky where a scene carries that apart.</summary>
    public static Node AddPicnic(
        this INodeParent parent, float width = ScreenWidth, float horizon = -1.4f, bool bare = false, Sky time = Sky.Day, bool sky = true)
    {
        var picnic = parent.AddOutdoors("Picnic", ref width, horizon, time, hiddenUpTo: MountainsLift + MountainsSolid, sky: sky);
        picnic.AddStrip(SceneryArt.Mountains, horizon + MountainsLift, width, SceneryOrder.Far);
        picnic.AddStrip(SceneryArt.Forest, horizon + 0.1f, width);
        picnic.ClipStripsBehind(SolidFoot(width, horizon + 0.1f, ForestFoot, ForestSolid), SceneryArt.Mountains);
        picnic.AddGrass(Washes.Meadow, SceneryArt.MeadowEdge, _meadowCover, width, horizon, behind: [SceneryArt.Forest]);
        foreach (var stretch in picnic.Stretches(bare ? 0 : width, horizon))
        {
            stretch.AddScenery(SceneryArt.Pine, new(-6.6f, -0.15f), 0.8f).Swaying(0.7f, 6);
            stretch.AddScenery(SceneryArt.Pine, new(-11.4f, -0.3f), 0.95f).Swaying(0.7f, 6);
            stretch.AddScenery(SceneryArt.Pine, new(11.6f, -0.3f), 1.05f).Swaying(0.7f, 6);
            stretch.AddScenery(SceneryArt.Bush, new(5.6f, -0.2f), 0.9f);
            stretch.AddScenery(SceneryArt.Rock, new(-4.9f, -0.3f), 0.8f);
            stretch.AddScenery(SceneryArt.Pine, new(-8.6f, -0.8f), 1.25f).Swaying(0.7f, 6);
            stretch.AddTree(new(8.3f, -0.8f), 1.2f, SceneryArt.CrownApple);
            stretch.AddScenery(SceneryArt.Mushroom, new(-7.6f, -1));
            stretch.AddScenery(SceneryArt.Mushroom, new(-7.05f, -1.1f), 0.65f);
            stretch.AddScenery(SceneryArt.Butterfly, new(5.4f, 1.3f)).Bobbing(0.9f, 0.35f, 7).Swaying(18, 0.7f);
        }

        return picnic;
    }

    /// <summary>The sky of <see cref="AddPicnic"/> alone, for a scene that carries it apart from its meadow, such as on its camera.</summary>
    public static Node AddPicnicSky(this INodeParent parent, float width = ScreenWidth, float horizon = -1.4f, Sky time = Sky.Day) =>
        parent.AddSky(horizon, Math.Max(width, ScreenWidth), time, MountainsLift + MountainsSolid);

    /// <summary>Sand with surf running up it, and the sea behind.</summary>
    public static Node AddBeach(
        this INodeParent parent, float width = ScreenWidth, float horizon = -1.4f, bool bare = false, Sky time = Sky.Day)
    {
        var beach = parent.AddOutdoors("Beach", ref width, horizon + SeaHeight, time);
        beach.AddWash(Washes.Sea, horizon + 0.5f, horizon + SeaHeight, width, SceneryOrder.Middle);
        beach.AddWash(Washes.Sand, -Reach, horizon + 0.52f, width);
        beach.AddStrip(SceneryArt.Surf, horizon, width + 1, SceneryOrder.Ground).Bobbing(0.2f, 0.12f, 5);
        beach.AddStrip(SceneryArt.Ripples, horizon + 1.35f, width, SceneryOrder.Ground, speed: 0.12f);
        beach.AddScenery(SceneryArt.Sailboat, new(-1.8f, horizon + 1.8f), 0.8f, SceneryOrder.Ground)
            .Drifting(0.08f, width + 2).Swaying(4, 3);
        beach.AddScatter(_sandCover, CoverArea(width, horizon - 0.4f), 0.2f);
        foreach (var stretch in beach.Stretches(width, horizon))
        {
            stretch.AddScenery(SceneryArt.Island, new(-4.6f, SeaHeight), 0.9f, SceneryOrder.Middle);
            stretch.AddScenery(SceneryArt.Lighthouse, new(2.6f, SeaHeight - 0.04f), 0.7f, SceneryOrder.Middle);
            stretch.AddScenery(SceneryArt.Gull, new(-1.6f, 4.5f), order: SceneryOrder.Far).Bobbing(0.8f, 0.2f, 9).Swaying(9, 3);
            stretch.AddScenery(SceneryArt.Gull, new(-0.5f, 4.1f), 0.7f, SceneryOrder.Far).Bobbing(0.6f, 0.2f, 8).Swaying(9, 3);
        }

        foreach (var stretch in beach.Stretches(bare ? 0 : width, horizon))
        {
            stretch.AddPalm(new(-10.4f, -0.8f), 0.85f).Mirrored();
            stretch.AddPalm(new(-8.7f, -1.1f), 1.15f);
            stretch.AddPalm(new(8.9f, -1), 1.05f).Mirrored();
            stretch.AddScenery(SceneryArt.Rock, new(7.7f, -1.15f), 0.9f);
            stretch.AddScenery(SceneryArt.ParasolPink, new(11.5f, -1.2f), 0.85f);
        }

        return beach;
    }

    /// <summary>
    /// A tiled terrace before a hedge. The scene puts the pool where it wants it, with <c>AddSwimmingPool</c>. Where something
    /// opaque always hides the terrace from <paramref name="hiddenBelow"/> under the horizon down, only its first rows of tiles
    /// are laid, as large as they would be.
    /// </summary>
    public static Node AddPoolside(
        this INodeParent parent, float width = ScreenWidth, float horizon = -0.4f, bool bare = false, Sky time = Sky.Day,
        float hiddenBelow = float.PositiveInfinity)
    {
        var poolside = parent.AddOutdoors(
            "Poolside", ref width, horizon + PoolsideSkyline, time, hiddenUpTo: HillsLift + HillsSolid - PoolsideSkyline);
        poolside.AddStrip(SceneryArt.Hills, horizon + HillsLift, width, SceneryOrder.Far);
        poolside.AddStrip(SceneryArt.Hedge, horizon, width);
        poolside.ClipStripsBehind(SolidFoot(width, horizon, HedgeFoot, HedgeSolid), SceneryArt.Hills);
        var tiles = (horizon + Reach) / TilesHeight;
        if (hiddenBelow <= TilesBandHeight * tiles)
            poolside.AddStrip(SceneryArt.TilesBand, horizon, width, SceneryOrder.Ground).Scaled(1, tiles);
        else
            poolside.AddFloor(SceneryArt.Tiles, TilesHeight, width, horizon);
        foreach (var stretch in poolside.Stretches(bare ? 0 : width, horizon))
        {
            stretch.AddPalm(new(-9.2f, 0), 0.95f, SceneryOrder.Far);
            stretch.AddPalm(new(9.4f, 0), 0.9f, SceneryOrder.Far).Mirrored();
            stretch.AddScenery(SceneryArt.PottedPlant, new(-4.2f, -0.3f), 0.7f);
            stretch.AddScenery(SceneryArt.PottedPlant, new(6.6f, -0.35f), 0.8f);
            stretch.AddScenery(SceneryArt.PottedPlant, new(-11.4f, -0.35f), 0.8f);
            stretch.AddScenery(SceneryArt.ParasolPink, new(-6.8f, -0.7f), 0.85f);
            stretch.AddScenery(SceneryArt.ParasolTeal, new(11, -0.7f), 0.85f);
        }

        return poolside;
    }

    /// <summary>A papered wall over floorboards.</summary>
    public static Node AddRoom(this INodeParent parent, float width = ScreenWidth, float horizon = -2, bool bare = false)
    {
        var room = parent.AddNode("Room");
        width = Math.Max(width, ScreenWidth);
        room.AddStrip(SceneryArt.Wall, horizon, width);
        room.AddFloor(SceneryArt.Boards, 4.8f, width, horizon);
        foreach (var stretch in room.Stretches(bare ? 0 : width, horizon))
        {
            stretch.AddScenery(SceneryArt.Window, new(-4.8f, 4.1f));
            stretch.AddScenery(SceneryArt.Window, new(4.8f, 4.1f));
            stretch.AddScenery(SceneryArt.PottedPlant, new(-8.4f, -0.4f), 1.2f);
            stretch.AddScenery(SceneryArt.PottedPlant, new(10.6f, -0.4f));
            stretch.AddBunting(new(-ScreenWidth / 2, 7.5f), new(0, 7.5f), 0.7f);
            stretch.AddBunting(new(0, 7.5f), new(ScreenWidth / 2, 7.5f), 0.7f);
        }

        return room;
    }

    private static Node AddOutdoors(
        this INodeParent parent, string name, ref float width, float skyline, Sky time, float hiddenUpTo = 0, bool sky = true)
    {
        width = Math.Max(width, ScreenWidth);
        var place = parent.AddNode(name);
        if (sky)
            place.AddSky(skyline, width, time, hiddenUpTo);
        return place;
    }

    // The grass and its edge hide the feet of the strips drawn behind them, which are then left out below the edge's solid band.
    private static void AddGrass(
        this Node place, Gradient wash, string edge, string[] cover, float width, float horizon, float shownFrom = -Reach,
        params string[] behind)
    {
        place.AddStrip(edge, horizon, width, SceneryOrder.Ground);
        place.AddWash(wash, -Reach, horizon, width, shownFrom: shownFrom);
        place.AddScatter(cover, CoverArea(width, horizon));
        place.ClipStripsBehind(new Rect(-width, -Reach, 2 * width, Reach + horizon + EdgeSolid), behind);
    }

    private static void AddFloor(this Node place, string picture, float pictureHeight, float width, float horizon) =>
        place.AddStrip(picture, horizon, width, SceneryOrder.Ground).Scaled(1, (horizon + Reach) / pictureHeight);

    // A strip runs as far to each side as any other of the same width, so its band hides theirs along their whole length.
    private static Rect SolidFoot(float width, float line, float under, float over) => new(-width, line - under, 2 * width, under + over);

    private static Rect CoverArea(float width, float horizon) => new(-width / 2, -5.4f, width, Math.Max(0, horizon + 4.6f));

    // One node on the horizon for each screen's width; every other one is mirrored, to hide the repetition.
    private static IEnumerable<Node> Stretches(this Node place, float width, float horizon)
    {
        var aside = width == 0 ? -1 : (int)MathF.Ceiling((width / ScreenWidth - 1) / 2);
        for (var i = -aside; i <= aside; i++)
        {
            yield return place.AddNode("Stretch", new Vector2(i * ScreenWidth, horizon)).Scaled(i % 2 == 0 ? 1 : -1, 1);
        }
    }
}
