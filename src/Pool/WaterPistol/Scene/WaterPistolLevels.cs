/*
 * Builds a level's node tree when its path is asked for. The index of the path selects one back
 * row and one front row; AddCover turns their entries into obstacles, and AddBorder and AddDecor
 * add the rest under the same root. The obstacles and borders are put straight into the Level
 * component, so LevelService can use its lists without a call to Validate.
 */
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Levels;
using static ZideridVelora.Pool.WaterPistol.Scene.WaterPistolTemplates;

namespace ZideridVelora.Pool.WaterPistol.Scene;

/// <summary>
/// The two levels round the pool: hiding places in a back row beyond the water and a front row on the near terrace, the two
/// ends of the camera's travel, and floats and plants between them.
/// </summary>
internal static class WaterPistolLevels
{
    public const string Folder = Art + "Levels/";
    /// <summary>
    /// Height of the ground line on which the back row's covers stand; FrontFeet is the same for
    /// the front row.
    /// </summary>
    public const float BackFeet = 0.55f;
    public const float FrontFeet = -4.1f;
    private const float BackScale = 0.8f;
    private const float BorderX = 7.5f;

    /// <summary>
    /// A path's place here is the index into BackRows and FrontRows, so a further level needs an
    /// entry in all three.
    /// </summary>
    public static readonly IReadOnlyList<string> Paths = [Folder + "level-1", Folder + "level-2"];

    /// <summary>Each kind of cover: where its character stands behind it, and how far it steps out.</summary>
    private static readonly Dictionary<string, ObstacleData> Covers = new()
    {
        ["cooler"] = new(new(0, 0.3f, 0.05f), 2.1f),
        ["rings"] = new(new(0, 0.3f, 0.05f), 1.9f),
        ["lounger"] = new(new(0.2f, 0.35f, 0.05f), 2.3f),
        ["plant"] = new(new(0, 0.3f, 0.05f), 1.9f),
    };

    /// <summary>
    /// Unscaled width, height and depth. The keys must match those of Covers and the names used in
    /// the rows: a missing one throws while the level is being built. The same name also picks the
    /// cover's picture.
    /// </summary>
    private static readonly Dictionary<string, Vector3> CoverSizes = new()
    {
        ["cooler"] = new(2.5f, 1.5f, 0.4f),
        ["rings"] = new(2.4f, 1.8f, 0.4f),
        ["lounger"] = new(2.7f, 1.6f, 0.4f),
        ["plant"] = new(2.4f, 2.1f, 0.4f),
    };

    private static readonly (string Cover, float X)[][] BackRows =
    [
        [("plant", -11), ("cooler", -5.5f), ("rings", 0.5f), ("lounger", 6), ("plant", 11.5f)],
        [("lounger", -12), ("rings", -6.5f), ("cooler", -1), ("plant", 4.5f), ("rings", 10)],
    ];

    private static readonly (string Cover, float X)[][] FrontRows =
    [
        [("lounger", -8.5f), ("cooler", 4), ("rings", 9.5f)],
        [("cooler", -9.5f), ("plant", -4), ("lounger", 7), ("cooler", 12.5f)],
    ];

    [AssetTable]
    private static IEnumerable<AssetEntry> Entries() =>
        Paths.Select((path, i) => new AssetEntry(path, () => Level(i)));

    private static Level Level(int index)
    {
        var root = new Node($"Level {index + 1}");
        var obstacles = new List<Obstacle>();
        // The depth comes from the constant that Level.Validate compares against exactly.
        foreach (var (cover, x) in BackRows[index])
            obstacles.Add(AddCover(root, cover, new(x, BackFeet, Levels.Level.ZValueForTopPosition), PositionType.Top));
        foreach (var (cover, x) in FrontRows[index])
            obstacles.Add(AddCover(root, cover, new(x, FrontFeet, Levels.Level.ZValueForBotPosition), PositionType.Bot));
        AddDecor(root, index);
        return root.Add(new Level
        {
            Obstacles = obstacles,
            CameraBorders = [AddBorder(root, Side.Left, -BorderX), AddBorder(root, Side.Right, BorderX)],
        });
    }

    private static Obstacle AddCover(Node level, string cover, Vector3 at, PositionType row)
    {
        var scale = row == PositionType.Bot ? 1 : BackScale;
        var sprite = level.AddSprite(Sprite.Load(Art + cover), order: ObstacleStaticData.GetSortingOrderDependingOnPosition(row), scale: scale,
            name: $"{cover} {(row == PositionType.Bot ? "front" : "back")}");
        var node = sprite.Node;
        // Sets the depth along with the place, as AddSprite was given no position.
        node.LocalPosition = at;
        var size = CoverSizes[cover];
        // Raised by half its height so that the box stands on the cover's foot: a cooler 1.5 high
        // has its centre at 0.75 and reaches from 0 to 1.5.
        node.AddBoxVolume(size, new(0, size.Y / 2, 0));
        // The shadow is a tenth wider than the drawn cover: 2.5 * 0.8 * 1.1 = 2.2 for a cooler in
        // the back row, 2.75 in front. AddShadow takes a flat position, so the row's depth is
        // added afterwards, and the lower order draws it beneath the cover.
        level.AddShadow(new(at.X, at.Y + 0.05f), size.X * scale * 1.1f, order: sprite.SortingOrder - 3).Node.LocalPosition += new Vector3(0, 0, at.Z);
        return node.Add(new Obstacle { _spriteRenderer = sprite, _transform = node, Data = Covers[cover], CurrentPositionType = row });
    }

    private static CameraBorder AddBorder(Node level, Side side, float x) =>
        level.AddNode($"{side} border", new(x, 0)).Add(new CameraBorder { Side = side });

    // Floats on the water and plants along the edge, each a little different in size every visit.
    private static void AddDecor(Node level, int index)
    {
        // Flips the sign of x for the second level, so the swim ring lies at -3 in the first and
        // at 3 in the second; heights stay the same.
        var mirror = index == 0 ? 1 : -1;
        AddDecor(level, PropArt.SwimRing, new(-3 * mirror, -1.6f), 1, 1.3f);
        AddDecor(level, PropArt.BeachBall, new(2.6f * mirror, -1.2f), 0.8f, 1.1f);
        AddDecor(level, "Pool/Hub/floats", new(-0.4f * mirror, -2.1f), 0.6f, 0.75f);
        AddDecor(level, SceneryArt.PottedPlant, new(-15.5f * mirror, -4.6f), 0.9f, 1.1f, order: 7);
        AddDecor(level, SceneryArt.ParasolTeal, new(15.8f * mirror, -4.4f), 0.9f, 1, order: 7);
    }

    private static void AddDecor(Node level, string picture, Vector2 at, float min, float max, int order = 1)
    {
        // The order doubles as the sign of a float: the default of 1 bobs, while the plant and
        // parasol at order 7 get 0 and stay still.
        var decor = level.AddSprite(Sprite.Load(picture), at, order).Node.Bobbing(0, order == 1 ? 0.06f : 0, 3.2f);
        // Decor overwrites the node's scale when it is created, so a scale given to the sprite
        // here would be lost; use min and max.
        decor.Add(new Decor { _minScale = min, _maxScale = max });
    }
}
