/*
 * Builds a whole race scene in its constructor and hands the pieces to the tests as properties.
 * Language, time scale, remote defaults and preferences are set first; then the scene is defined
 * and loaded, the level chosen, the track given to the loader and two frames stepped before a test
 * gets control. Pickups and Saved are worked out afresh at each read, while the other properties
 * keep what the constructor put in them.
 */
using ZMR.Localization;
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Race;
using ZideridVelora.Beach.Race.Track;
using ZideridVelora.Beach.Race.Wave;
using ZideridVelora.Common.Bars;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Beach.Tests.Race;

/// <summary>The race's end without a racer: one authored track of so many coins, the counters, the wave and the win panel.</summary>
internal sealed class RaceFixture
{
    public const string TrackIndex = "race-test-1";

    public RaceFixture(int coins, bool onTheMap = true)
    {
        // Each scene name gets an empty definition, so a change to one of these scenes during a
        // test has something to load.
        Enum.GetNames<Scenes>().ForEach(name => Stage.Define(name, _ => { }));
        LocalizationManager.SetLanguage(Languages.Language.English);
        TimeScaleController.Init();
        new FBRemoteConfig().SetDefaultConfig();
        // With this preference at 1 the generator leaves out the tutorial piece, and none is
        // assigned in this scene.
        Prefs.SetInt(TrackGenerator._tutorialSave, 1);
        // The coins stand one unit apart from x = 0: four of them sit at 0, 1, 2 and 3 of a piece
        // 30 long. With a count of 0 the piece is laid empty.
        Track = new RaceTrackSO
        {
            Index = TrackIndex,
            pieces = [new PieceOfTrack { piecelegth = 30, piecesOfTrack = [.. Enumerable.Range(0, coins).Select(i => new PieceOfTrackElement(new(i, 0), BarricadeLoadType.coin))] }],
        };
        Stage.Define("Race test", scene =>
        {
            Kit = scene.AddMiniGameKit();
            Bar = Kit.Canvas.AddProgressBar();
            var finish = scene.AddNode("Finish line", new(100, 0));
            var beyond = scene.AddNode("Beyond the finish", new(110, 0));
            // The template is a node of its own, not added to the scene, and is reached only
            // through the pool's list of templates.
            var pickup = new Node("Coin");
            pickup.Add(new RacePickup { coin = pickup.AddNode("Coin picture") });
            Loader = scene.AddNode("Track").Add(new RaceTrackLoader
            {
                _trackGenerator = scene.Add(new TrackGenerator { _finishLine = finish, _finishPoint = beyond, _indention = 10 }),
                _pool = scene.Add(new RaceTrackPool { _barricadeTemplates = [pickup] }),
                _cameraPivot = scene.AddNode("Camera pivot"),
                _onRaceEndOffer = EndOffer = scene.Add(new OnRaceEndOffer()),
            });
            Coins = scene.Add(new RaceCoinCollector { _progress = Bar, _raceTrackLoader = Loader });
            Holder = scene.Add(new CurrentLevelHolder { targetScene = LevelSaveScene.BeachRace });
            Clock = scene.Add(new UITimePanel());
            Controller = scene.Add(new RaceController
            {
                _uITimePanel = Clock,
                _currentLevelHolder = Holder,
                _starsCountCalculator = scene.Add(new StarsCountCalculator { _raceCoins = Coins, _raceTrackLoader = Loader }),
                _waveFollower = scene.AddNode("Wave").Add(new WaveFollower { _myTr = scene.AddNode("Wave picture") }),
            });
        });
        // The lambda given to Define runs during this load, so the properties from Kit to EndOffer
        // are null until it returns and must not be used above this point.
        using (MainThread.Enter())
            Stage.LoadNow("Race test");
        // Without this choice the holder has no current level, and even a win leaves no record.
        if (onTheMap)
            Holder.SetCurrentLevel(Track);
        Loader.SetLvlTrack(Track);
        GameLoop.Step();
        GameLoop.Step();
    }

    public RaceTrackSO Track { get; }

    public MiniGameKit Kit { get; private set; } = null!;

    public UIProgressbar Bar { get; private set; } = null!;

    public RaceTrackLoader Loader { get; private set; } = null!;

    public RaceCoinCollector Coins { get; private set; } = null!;

    public CurrentLevelHolder Holder { get; private set; } = null!;

    public UITimePanel Clock { get; private set; } = null!;

    public RaceController Controller { get; private set; } = null!;

    public OnRaceEndOffer EndOffer { get; private set; } = null!;

    /// <summary>
    /// Makes a new list from what the pool holds at that moment, so a list kept by a test does not
    /// follow later laying.
    /// </summary>
    public List<RacePickup> Pickups => [.. Loader._pool.Pooled.OfType<RacePickup>()];

    /// <summary>
    /// Null when no result was stored for this track, which is how tests see that a loss or a race
    /// on no chosen level saved nothing.
    /// </summary>
    public LevelData? Saved => LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachRace, Track);
}
