/*
 * Holds a table of scene pairs and looks up the successor of a given scene. Create fills it from
 * chains: Road links neighbouring stops, and Party is a road that ends at the result scene.
 */
namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Where the skip button of debug mode leads from each scene.</summary>
internal sealed class DebugGoToNextConfig : ConfigAsset
{
    public const string Path = "DebugGoToNextConfig";

    [Authored] internal List<ScenesParam> _scenesParams = [];

    public IReadOnlyList<ScenesParam> ScenesParams => _scenesParams;

    /// <summary>
    /// The first matching row wins, so a later duplicate has no effect. A scene without a row gives
    /// None, just like a row that leads nowhere.
    /// </summary>
    public Scenes GetNextFor(Scenes current) => _scenesParams.Find(row => row.from == current)?.to ?? Scenes.None;

    /// <summary>Adds a row that leads nowhere for every scene.</summary>
    public void Init() => _scenesParams.AddRange(Enum.GetValues<Scenes>().Select(scene => new ScenesParam(scene, Scenes.None)));

    /// <summary>
    /// The result scene leads back to the start menu. Invitation ends its road and has no row here,
    /// so its lookup gives None.
    /// </summary>
    [Asset(Path)]
    private static DebugGoToNextConfig Create() => new()
    {
        _scenesParams =
        [
            .. Road(Scenes.MainMenu, Scenes.StartMenu, Scenes.Locations, Scenes.Invitation),
            .. Road(Scenes.ResultScene, Scenes.StartMenu),
            .. Party(Scenes.BeachMainLocationDecoration, Scenes.BeachMainLocation, Scenes.BeachCandles, Scenes.BeachOpenGift),
            .. Party(Scenes.PicnicLocationDecoration, Scenes.PicnicMainLocation, Scenes.PicnicCandles, Scenes.PicnicOpenGift),
            .. Party(Scenes.PoolMainLocationDecoration, Scenes.PoolMainLocation, Scenes.PoolCandles, Scenes.PoolOpenGift),
            .. Party(Scenes.ParkLocationDecoration, Scenes.ParkMainLocation, Scenes.ParkCandles, Scenes.ParkOpenGift),
        ],
    };

    private static IEnumerable<ScenesParam> Party(params Scenes[] stops) => Road([.. stops, Scenes.ResultScene]);

    /// <summary>
    /// Pairs each stop with the one after it: A, B, C gives A to B and B to C. A single stop gives
    /// no row.
    /// </summary>
    private static IEnumerable<ScenesParam> Road(params Scenes[] stops) => stops.Zip(stops.Skip(1), (from, to) => new ScenesParam(from, to));

    /// <summary>One skip.</summary>
    internal sealed record ScenesParam(Scenes from, Scenes to);
}
