/*
 * Defines the race's tracks as static data. Small helpers turn short descriptions into elements
 * with a position and a kind, Piece joins them into a stretch with a length and a complexity, and
 * Track strings stretches into a numbered level. Positions in a piece count from its own start,
 * and RaceTrackLoader adds the piece's place on the track when it lays them. Levels refers to
 * stretches by their index in Pool, so the order of Pool matters.
 */
using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Race.Track;
using static ZideridVelora.Beach.Race.Track.BarricadeLoadType;

namespace ZideridVelora.Beach.Race.Scene;

/// <summary>
/// The race's stretches of track, the first race's lesson track and the eight tracks of the map. Heights are above the
/// water: coins float just above it, arc over what must be jumped and hang low under what must be dived.
/// </summary>
internal static class RaceTracks
{
    private const float Float = 0.9f;
    /// <summary>
    /// Besides being a height, this value is a signal: Coins bends a row into an arc when its
    /// height equals Arc, and leaves rows at other heights flat.
    /// </summary>
    private const float Arc = 3.2f;
    private const float Deep = -2.4f;

    /// <summary>The lesson: a toy to jump, a big toy to dive under, and five boxes for a nitro.</summary>
    public static readonly PieceOfTrack Tutorial = Piece("Lesson", 0, 64,
        Coins(8, 3, 1.5f, Float), One(16, 0, Toy), Coins(14.4f, 4, 0.8f, Arc), Coins(22, 3, 1.5f, Float),
        One(32, 0, BigToy), Coins(30.4f, 4, 1, Deep), Boxes(40, 5, 2.4f), Coins(54, 4, 1.5f, Float));

    /// <summary>The pool that generated tracks draw from, easiest first.</summary>
    public static readonly PieceOfTrack[] Pool =
    [
        Piece("Easy toys", 0, 16, Coins(1, 3, 1.5f, Float), One(9, 0, Toy), Coins(7.4f, 4, 0.8f, Arc)),
        Piece("Boxes", 0, 14, Boxes(2, 3, 2.4f), Coins(10, 3, 1.2f, Float)),
        Piece("Springboard", 1, 18, One(3, 0, waterSpringboard), Coins(6, 5, 1.2f, 4.2f), Coins(13, 3, 1.2f, Float)),
        Piece("Big toy", 1, 16, Coins(1, 2, 1.5f, Float), One(9, 0, BigToy), Coins(7.4f, 4, 1, Deep)),
        Piece("Rings", 2, 18, One(6, 2.6f, ring), Coins(4.4f, 3, 0.8f, Arc), One(13, 2.6f, dolphinRing), Boxes(16, 1, 1)),
        Piece("Gulls", 2, 16, One(6, 0.9f, Bird), Coins(4.4f, 4, 0.8f, Arc), Boxes(11, 2, 2.4f)),
        Piece("Pier", 2, 20, One(6, 1.8f, platform), Coins(4.5f, 5, 1.1f, 2.6f), Coins(15, 3, 1.2f, Float)),
        Piece("Mines", 3, 18, One(5, 0, navalBomb), Coins(3.4f, 4, 0.8f, Arc), One(12, 0, navalBomb), Coins(10.4f, 4, 0.8f, Arc)),
        Piece("A wave", 3, 16, One(3, 0, wave), Coins(6, 6, 1.2f, 1.8f)),
        Piece("Toy and big toy", 4, 20, One(5, 0, Toy), Coins(3.4f, 4, 0.8f, Arc), One(14, 0, BigToy), Coins(12.4f, 4, 1, Deep)),
        Piece("Coin road", 0, 12, Coins(1, 8, 1.3f, Float)),
        Piece("Two toys", 1, 18, One(5, 0, Toy), Coins(3.4f, 4, 0.8f, Arc), One(13, 0, Toy), Coins(11.4f, 4, 0.8f, Arc)),
        Piece("Springboard and boxes", 2, 20, Boxes(1, 2, 2.4f), One(8, 0, waterSpringboard), Coins(11, 5, 1.2f, 4.2f)),
        Piece("Gull and mine", 3, 18, One(5, 0.9f, Bird), Coins(3.4f, 4, 0.8f, Arc), One(13, 0, navalBomb), Coins(11.4f, 4, 0.8f, Arc)),
        Piece("Two rings", 4, 18, One(5, 2.6f, ring), Coins(3.4f, 3, 0.8f, Arc), One(12, 2.6f, ring), Coins(10.4f, 3, 0.8f, Arc), Boxes(15, 1, 1)),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Pool
    /// and above Levels; otherwise the tracks would read a null array. Add new pieces at the end of
    /// Pool, since inserting one shifts the indexes used below. Tracks share the piece objects, so
    /// changing P[1] at run time would show in each track that lists it.
    /// </summary>
    private static readonly PieceOfTrack[] P = Pool;

    /// <summary>The map's tracks: the first are short and open, the later ones long and full.</summary>
    public static readonly RaceTrackSO[] Levels =
    [
        Track(1, RoadType.sea, P[1], P[0], P[3], P[1], P[0], P[9], P[1], P[0]),
        Track(2, RoadType.sea, P[0], P[1], P[3], P[1], P[2], P[0], P[1], P[3]),
        Track(3, RoadType.cave, P[1], P[4], P[0], P[1], P[3], P[5], P[1], P[0]),
        Track(4, RoadType.sea, P[1], P[5], P[2], P[1], P[6], P[0], P[1], P[3]),
        Track(5, RoadType.cave, P[1], P[7], P[1], P[4], P[3], P[1], P[8], P[0]),
        Track(6, RoadType.sea, P[1], P[6], P[5], P[1], P[9], P[2], P[1], P[7]),
        Track(7, RoadType.cave, P[1], P[9], P[4], P[1], P[7], P[6], P[1], P[8]),
        Track(8, RoadType.sea, P[1], P[7], P[9], P[1], P[5], P[6], P[1], P[4]),
    ];

    /// <summary>
    /// Each call makes a new settings object, but the levels inside are the shared Levels array.
    /// </summary>
    public static SceneLevelsSettingsSO Map() => new()
    {
        Name = "BeachRace",
        targetScene = LevelSaveScene.BeachRace,
        levelsSOArray = Levels,
        buttonSpiteSettings = new()
        {
            next = Sprite.Load(WorldArt.LevelNext),
            complited = Sprite.Load(WorldArt.LevelCompleted),
            closed = Sprite.Load(WorldArt.LevelClosed),
        },
    };

    /// <summary>
    /// The number gives the name, the index and the place in the panel, and only number 1 is open
    /// from the start.
    /// </summary>
    private static RaceTrackSO Track(int number, RoadType road, params PieceOfTrack[] pieces) => new()
    {
        Name = $"Track {number}",
        lvlName = $"Track {number}",
        Index = $"{number}",
        IndexInPanel = number,
        OpenOnStart = number == 1,
        pieces = pieces,
        roadType = road,
    };

    /// <summary>
    /// The length is stated by hand and not measured from the elements; the loader starts the next
    /// piece after it, so an element placed further along would land among the next piece's.
    /// "Boxes" is 14 long and its last coin lies at 10 + 2 * 1.2 = 12.4. A complexity above 2 sets
    /// a minimum of 2 pieces, so "Mines" at 3 gets 2 and "Rings" at 2 gets 0.
    /// </summary>
    private static PieceOfTrack Piece(string name, int complexity, float length, params IEnumerable<PieceOfTrackElement>[] parts) => new()
    {
        Name = name,
        complexity = complexity,
        piecelegth = length,
        minimalPiecesToSpawn = complexity > 2 ? 2 : 0,
        piecesOfTrack = [.. parts.SelectMany(part => part)],
    };

    private static PieceOfTrackElement[] One(float x, float y, BarricadeLoadType kind) => [new(new(x, y), kind)];

    /// <summary>
    /// Four coins at Arc have their middle at 1.5, so they drop by 0.75, 0.25, 0.25 and 0.75 and
    /// hang at 2.45, 2.95, 2.95 and 2.45. With three coins the middle one stays at the full 3.2. A
    /// count of zero gives an empty row.
    /// </summary>
    private static IEnumerable<PieceOfTrackElement> Coins(float x, int count, float step, float y) =>
        Enumerable.Range(0, count).Select(i => new PieceOfTrackElement(new(x + i * step, y + (y == Arc ? ArcRise(i, count) : 0)), coin));

    // Coins over an obstacle follow the jump's arc.
    private static float ArcRise(int i, int count) => -MathF.Abs(i - (count - 1) / 2f) * 0.5f;

    /// <summary>
    /// Boxes stand at height 0, where the template's collider begins. Boxes(2, 3, 2.4) puts them at
    /// 2, 4.4 and 6.8.
    /// </summary>
    private static IEnumerable<PieceOfTrackElement> Boxes(float x, int count, float step) =>
        Enumerable.Range(0, count).Select(i => new PieceOfTrackElement(new(x + i * step, 0), Box));
}
