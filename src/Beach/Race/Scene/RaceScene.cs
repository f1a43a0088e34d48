/*
 * Composes the race scene: it makes the nodes, fills in their components and links them by
 * reference, and leaves the running of the race to those components. The order in Compose matters,
 * because later parts take earlier ones: the HUD needs the finish, the loader needs the pool, and
 * the states need the loader, clock and controller. The race hangs under one inactive node that is
 * handed to the start state. Three states lead the play: choosing a level, bringing in the racer
 * and starting. The Add helpers below build one piece each and return it where Compose has to pass
 * it on.
 */
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Follow;
using ZideridVelora.Beach.Race.Input;
using ZideridVelora.Beach.Race.JetSkis;
using ZideridVelora.Beach.Race.Race;
using ZideridVelora.Beach.Race.State;
using ZideridVelora.Beach.Race.Track;
using ZideridVelora.Beach.Race.Tutorial;
using ZideridVelora.Beach.Race.Wave;
using ZideridVelora.Common.FingerHints;
using static ZideridVelora.Beach.Race.Scene.RaceLayout;
using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Scene;

/// <summary>
/// The jet-ski race: along the sea from the jetty to a finish arch, over toys, under big toys, through rings and over piers,
/// collecting coins, while a wave chases from behind. The first race teaches its gestures on a lesson track; later ones
/// start from the map.
/// </summary>
[Scene(Scenes.BeachRace)]
internal sealed class RaceScene : SceneDefinition
{
    private const float StartX = 0;
    /// <summary>
    /// The racer comes in from 7 units behind the start line. With a move time of 1.6 seconds that
    /// is about 4.4 units a second on average, slower than the cruise of 6.
    /// </summary>
    private const float PreloadX = -7;
    private const int WaterFrontOrder = 0;
    private static readonly Color WaterFront = Color.Hex("#3FA9E6").WithAlpha(0.55f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        var view = kit.Camera.Node;
        // The height of 0.5 equals the follower's _minY, so the view starts at the lowest place
        // the follower is set to allow.
        view.Position = new(StartX + 3, 0.5f, -10);
        var follower = view.Add(new RaceCameraFollower
        {
            _camera = kit.Camera,
            offset = new(0, -2.5f),
            _deadZones = [new(max: 2.2f, min: -4, deadY: 0)],
            _maxY = 4,
            _minY = 0.5f,
        });
        AddSeaAndSky(scene, view);

        // Stays off until the start state, which holds it as _goToOn. Whatever must work while the
        // level is chosen or the racer comes in, such as the shadows, the swipes and the steps,
        // therefore hangs outside it.
        var race = scene.AddNode("Race").Inactive();
        var finish = AddFinish(race);
        var beyond = race.AddNode("Beyond the finish", new(GeneratedFinish + 10, 0));
        var hud = AddInterface(kit, finish);
        var tutorial = AddTutorial(scene, kit, view);
        // Sits on the HUD rather than under Race, and the jet-ski loader gets the same component,
        // so the racer's nitro and the bar on screen are one.
        var nitro = hud.Nitro.Add(new PlayerNitro
        {
            _uiNitro = hud.NitroIcon,
            _uiProgress = hud.NitroFill,
            _tutorial = tutorial,
            _nitroCollectionVisualizer = AddCoinFlight(kit, hud.NitroIcon.RectNode, kit.Camera),
        });

        var endOffer = race.Add(new OnRaceEndOffer { _cam = follower, _goToOff = [hud.Root] });
        var optimization = race.Add(new BeachRaceOptimization { _optimizationTime = 3 });
        var pool = race.AddNode("Track objects").Add(new RaceTrackPool { _barricadeTemplates = RaceTemplates.All() });
        // The range starts at -1 and counts four, so the stretches of scenery stand at x = -24, 0,
        // 24 and 48, the first of them behind the start. A road's next place is 4 x 24 = 96
        // further on: the one at -24 goes to 72, just where the last one ends. Spawn points and
        // jump both rest on Roads and RoadLength and must keep agreeing.
        var loader = race.AddNode("Track", new(StartX, WaterLine)).Add(new RaceTrackLoader
        {
            _trackGenerator = race.Add(new TrackGenerator
            {
                _pieceOfTracks_collection = RaceTracks.Pool,
                _pieceOfTrackTutorial = RaceTracks.Tutorial,
                _finishLine = finish,
                _finishPoint = beyond,
                _indention = 4,
                _maxDeviationFromCurrentComplexity = 2,
            }),
            _pool = pool,
            _onRaceEndOffer = endOffer,
            _raceOptimization = optimization,
            _cameraPivot = view,
            _mapBgSpawnPoints = [.. Enumerable.Range(-1, Roads).Select(i => new Vector3(i * RoadLength, 0, 0))],
            _roadTemplates = [RaceRoads.Sea(), RaceRoads.Cave()],
        });
        var touch = scene.AddNode("Swipes");
        var swipe = touch.Add(new RaceSwipe { _minimalDragDistas = 40 });
        // One setting switches two things that belong together: the value 2 adds tapping to the
        // swipes and also gives the wave its gentler tick. Any other value leaves swipes alone
        // with the normal wave.
        var oneTap = FBRemoteConfig.GetValue(ConfigKey.AB_Beach_party_fix) == 2;
        if (oneTap)
            touch.Add(new RaceTouch { raceSwipe = swipe, raceTrackPool = pool });

        var coins = race.Add(new RaceCoinCollector
        {
            _progress = hud.CoinBar,
            _raceTrackLoader = loader,
            coinCollectionVisualizer = AddCoinFlight(kit, (RectNode)hud.CoinBar.Node, kit.Camera),
        });
        var wave = AddWave(race, oneTap);
        // The clock hooks the countdown in OnEnable, so Race has to be switched on before the
        // countdown ends; otherwise the event passes unheard and the clock stays at 00:00.
        var clock = race.Add(new UITimePanel { _textTime = hud.Time });
        // The level map's state and the race controller must share this one holder, since it is
        // their link to the level being played.
        var levelHolder = scene.Add(new CurrentLevelHolder { targetScene = LevelSaveScene.BeachRace });
        var controller = race.Add(new RaceController
        {
            coinsSystem = kit.Coins.CoinsSystem,
            _countDown = AddCountdown(kit.Canvas),
            _uITimePanel = clock,
            _nextScene = Scenes.BeachMainLocation,
            _currentLevelHolder = levelHolder,
            _starsCountCalculator = race.Add(new StarsCountCalculator { _raceCoins = coins, _raceTrackLoader = loader }),
            _waveFollower = wave,
        });

        AddCrab(race);
        var (shadow, fxPoint) = AddShadows(scene);
        // Made here because the preload state below needs a reference to it, but added to Steps
        // only after that state, so that it comes last in the sequence.
        var start = new BeachRaceStartRaceState { _goToOn = race, _panelsToShow = [hud.CoinBar, .. hud.Panels] };
        var spawn = scene.AddNode("Racer comes in", new(PreloadX, WaterLine));
        var map = scene.AddCanvas("Map canvas", CanvasOrder.Scene + 300).RectNode.AddLevelMap(RaceTracks.Map(), shown: false);
        var steps = scene.AddNode("Steps");
        steps.Add(new BeachRaceSelectLvlState
        {
            _panelToHide = map.MovePanel,
            _levelButtonsPanel = map,
            _currentLevelHolder = levelHolder,
            _loader = loader,
            _skipState = false,
            _tutorialRaceTrackSO = null,
            _playerSpawnPoint = spawn,
            _cameraFollow = follower,
        });
        steps.Add(new BeachRacePreloadRacerState
        {
            _jetSkiLoader = scene.Add(new JetSki_Loader
            {
                jetSki_default = RaceRacer.JetSkis[0],
                _defaultCharacterTypeParams = CharacterProfiles.Of(CharacterType.Orvina, CharacterGenderType.Girl_8),
                _loadWaterPoint = fxPoint.Node,
                _cameraFollow = follower,
                _RS_Shadow = shadow,
                _RS_FXPoint = fxPoint,
                _distanceToFinishProgressBar = hud.Distance,
                _clientHolder = scene.AddClientHolder(new() { Scale = RacerScale }),
                _playerNitro = nitro,
                _racerTemplate = RaceRacer.Template(),
            }),
            _pointPreload = spawn,
            _pointOnStart = scene.AddNode("Start line", new(StartX, WaterLine)),
            _moveTimeToStartLine = 1.6f,
            _beachRaceStartRaceState = start,
            _timePanel = clock,
            _raceController = controller,
            _waveFollower = wave,
        });
        steps.Add(start);
        // The states are read off the Steps node in the order its components are listed, so the
        // order of the Add calls above is the order of play. A state added elsewhere would not be
        // picked up.
        scene.Add(new LevelStateControllerBase { coinsSystem = kit.Coins.CoinsSystem, _allStates = [.. steps.Components.ToArray().OfType<LevelStateBase>()] });
        scene.Add(new SleepTimeoutNeverSleep());
        _ = touch;
        _ = tutorial;
    }

    /// <summary>
    /// The pieces here are 30 to 40 units wide at most, while a generated track runs for 130. Each
    /// is therefore given the view to go along with; standing still, they would soon be left
    /// behind.
    /// </summary>
    private static void AddSeaAndSky(SceneBuilder scene, Node view)
    {
        var sky = scene.AddNode("Sky");
        sky.AddSky(WaterLine + 0.6f, width: 30);
        sky.Add(new FollowView { _view = view });
        var far = scene.AddNode("Far shore");
        far.AddScenery(SceneryArt.Island, new(-6, WaterLine + 0.9f), 0.8f, SceneryOrder.Far);
        far.AddScenery(SceneryArt.Lighthouse, new(7, WaterLine + 0.6f), 0.6f, SceneryOrder.Far);
        far.AddScenery(SceneryArt.Sailboat, new(1, WaterLine + 0.7f), 0.5f, SceneryOrder.Far).Bobbing(y: 0.05f, seconds: 3);
        far.Add(new FollowView { _view = view });
        var sea = scene.AddNode("Sea");
        sea.AddWaves(WaterLine, width: 40);
        sea.Add(new ScrollWithView { _view = view, _period = 6 });
        var front = scene.AddNode("Water in front");
        // The centre and the size below come from the same two edges and must change together. The
        // top is -0.05, just under the water line, and the bottom is -7.6, three units below the
        // sea floor: centre -3.825, height 7.55.
        var wash = front.AddSprite(PlainSprite.White, new(0, (WaterLine - 0.05f + SeaFloor - 3) / 2), order: WaterFrontOrder);
        wash.DrawMode = SpriteDrawMode.Stretched;
        wash.Size = new(40, WaterLine - 0.05f - SeaFloor + 3);
        wash.Color = WaterFront;
        front.Add(new FollowView { _view = view });
    }

    // A crab on the sea floor, which scuttles on ahead once the racer has left it behind.
    private static void AddCrab(Node race)
    {
        // The starting height of -4.1 lies inside the limits set next, -4.3 to -3.8. Both follow
        // SeaFloor, so moving the floor takes the crab along.
        var crab = race.AddKrab<RaceCrab>(new(10, SeaFloor + 0.5f));
        (crab._yMinLimit, crab._yMaxLimit, crab.MaxTime) = (SeaFloor + 0.3f, SeaFloor + 0.8f, 2.5f);
        (crab.vectorsDown, crab.vectorsUP) = ([new(-1.2f, -0.2f, 0), new(0.8f, -0.2f, 0)], [new(-0.8f, 0.2f, 0), new(1.2f, 0.2f, 0)]);
        (crab._maxXRange, crab._nextXpoint) = (12, 14);
    }

    private static Node AddFinish(Node race)
    {
        var finish = race.AddNode("Finish line", new(GeneratedFinish, WaterLine));
        finish.AddSprite(Art + "finish", new(-1.2f, 0), order: 12);
        // Reaches from -2 to 6 so that no move slips past it: with the racer lifted by 5 its
        // trigger spans 5 to 5.96, and with it lowered by 2.6 it spans -2.6 to -1.64. A higher
        // jump or a deeper dive needs a taller box.
        finish.AddBoxCollider(new(1, 8), new(0, 2), trigger: true);
        finish.Add(new Finish { btype = BarricadeType.finishLine });
        finish.Add(new FinishRace());
        finish.AddNode("Bunting").AddBunting(new(-1.2f, 4.6f), new(1.2f, 4.6f), sag: 0.3f, order: 13);
        return finish;
    }

    // A tap does what the track laid last calls for, which is not always what lies just ahead: that wave is more patient.
    private static WaveFollower AddWave(Node race, bool oneTap)
    {
        // Starts 20 units behind the start line, which is 13 behind the place where the racer
        // comes in.
        var wave = race.AddNode("Wave", new(-20, 0));
        var picture = wave.AddSprite(Art + "chaser", order: 40);
        picture.Node.Bobbing(x: 0.2f, y: 0.15f, seconds: 1.6f);
        wave.AddEffect(Streams.Bubbles with { Colors = [Color.White], Rate = 12, Area = new(0.6f, 5) }, new(0, 1), scale: 1.2f);
        return wave.Add(new WaveFollower
        {
            _myTr = wave,
            _time = 20,
            _maxDistanse = 12,
            _minDistanse = 3,
            _minTimeHit = 0,
            _minTimeNitro = 5,
            _endTimePerTick = oneTap ? 0.5f : 0.8f,
            _endTimelastChengCoolDown = 0,
        });
    }

    /// <summary>
    /// Both begin where the racer comes in and are off at first. The first carries the dark picture
    /// and lies 0.05 above the water; the second has no picture, keeps its size and lies on the
    /// water line, and its node also serves the loader as the water point.
    /// </summary>
    private static (RacerShadow Shadow, RacerShadow FxPoint) AddShadows(SceneBuilder scene)
    {
        var shadow = scene.AddNode("Racer shadow", new(PreloadX, WaterLine + 0.05f)).Inactive();
        shadow.AddSprite(SceneryArt.Shadow, order: 15, scale: 1.4f).Color = Color.Hex("#1E5A8A").WithAlpha(0.5f);
        var fx = scene.AddNode("Racer in the water", new(PreloadX, WaterLine)).Inactive();
        return (shadow.Add(new RacerShadow { _isStaticWaterLine = true, _waterline = WaterLine + 0.05f }),
            fx.Add(new RacerShadow { _isStaticWaterLine = true, _waterline = WaterLine, dontChengSize = true }));
    }

    /// <summary>
    /// The clock listens to Countdown's static event, not to this instance, so a second Countdown
    /// in the scene would start the clock as well.
    /// </summary>
    private static Countdown AddCountdown(RectNode canvas)
    {
        var label = canvas.AddText("", TextStyles.Outlined(Tone.Pink, 260) with { Color = Palette.Yellow }, new(800, 400), Anchor.Center);
        label.Node.Add(new CountdownWord { _word = label.Node });
        return label.Node.Add(new Countdown { _countText = label, _transformText = label.Node, _finishText = "GO!", _stepTime = 0.45f });
    }

    /// <summary>
    /// The points hang under the view, so the finger's places keep their position on screen while
    /// the camera moves. The veil lets touches through, because the gesture being taught has to
    /// reach the swipes while it is shown.
    /// </summary>
    private static BeachRaceTutorial AddTutorial(SceneBuilder scene, MiniGameKit kit, Node view)
    {
        var mask = kit.Canvas.AddBox(Palette.Veil, Anchor.Fill).PassThrough().Named("Lesson veil").With(new ScreenVeil());
        mask.Node.Active = false;
        var points = view.AddNode("Lesson points", new(-1, -0.2f));
        return scene.Add(new BeachRaceTutorial
        {
            _finger = scene.Add(new TutorialFingerControll { timeDelta = 0.6f, timeToFirstShow = 0.3f, timeToShowAfterClick = 0.4f, timeClickDuration = 1 }),
            _pointUp = points.AddNode("Up", new(0, 2.4f)),
            _pointDown = points.AddNode("Down", new(0, -1.6f)),
            _pointLeft = points.AddNode("Left", new(-2.4f, 0.4f)),
            _pointRight = points.AddNode("Right", new(2.4f, 0.4f)),
            _pointCenter = points.AddNode("Centre", new(0, 0.4f)),
            _mask = mask.Node,
        });
    }

    /// <summary>
    /// Called once for coins and once for nitro. Each call makes its own layer, flying picture and
    /// sparkles, so the two flights share nothing but the canvas and the camera.
    /// </summary>
    private static CoinCollectionVisualizer AddCoinFlight(MiniGameKit kit, RectNode target, Camera camera)
    {
        var layer = kit.Canvas.AddRect("Coin flights", Anchor.Center);
        var coin = new RectNode("Flying coin");
        coin.AddIcon(UiArt.Coin, new(80));
        var middle = layer.AddRect("Path middle", Anchor.Center, new(0, 120));
        var end = layer.AddRect("Path end", Anchor.Center);
        return layer.Add(new CoinCollectionVisualizer
        {
            _targetsToCoins = [middle, end],
            _targetToCoins = target,
            _spawnPoint = layer,
            _coinToCollected = coin,
            _camera = camera,
            _animationTime = 0.5f,
            _randomaizerPower = 80,
            _pfxOnGetCoin = [target.AddSparkleBurst(scale: 0.6f).Inactive(), target.AddSparkleBurst(scale: 0.6f).Inactive()],
        });
    }

    private static RaceHud AddInterface(MiniGameKit kit, Node finish)
    {
        var canvas = kit.Canvas;
        // Lies on the canvas and not under the HUD's root, so switching the root off at the race's
        // end leaves the bar in view. The marks repeat the star shares in StarsCountCalculator and
        // must match them: of 40 coins, 4, 20 and 38 earn one, two and three stars.
        var coinBar = canvas.AddProgressBar([0.1f, 0.5f, 0.95f], Tone.Yellow, width: 520);
        var root = canvas.AddRect("Race hud", Anchor.Fill);
        var time = root.AddCounter(UiArt.Clock, "00:00", Anchor.TopRight, new(-170, -96), width: 260);
        var timePanel = time.Root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 300));
        var bottom = root.AddRect("Race hud bottom", Anchor.Bottom, new(0, 120), new(1400, 240));
        var (distanceTrack, distanceFill) = bottom.AddFillBar(Tone.Blue, Anchor.Bottom, new(0, 70), width: 700);
        distanceTrack.AddIcon(Art + "finish", new(70), new(330, 20));
        var racer = distanceTrack.AddIcon("Beach/Photo/jet-ski", new(110, 40), new(-330, 30));
        // The width of 660 is the distance between the two icons, from the jet ski at -330 to the
        // finish at 330. Moving either icon means changing this number too.
        var distance = distanceTrack.Add(new DistanceToFinishProgressBar { _progressFill = distanceFill, _finish = finish, _flagImage = racer.Node, _sizeX = 660 });
        var nitroPanel = root.AddRect("Nitro", Anchor.BottomLeft, new(200, 180), new(300, 140));
        var (nitroTrack, nitroFill) = nitroPanel.AddFillBar(Tone.Orange, Anchor.Center, new(40, 0), width: 260);
        var nitroIcon = nitroTrack.AddIcon(Art + "nitro", new(130), new(-20, 0), Anchor.Left);
        var nitroSlide = nitroPanel.AddSliding(new DefaultMovePanel(), hideBy: new(0, -500));
        var panel = bottom.AddSliding(new DefaultMovePanel(), hideBy: new(0, -500));
        return new(root, [panel, timePanel, nitroSlide], coinBar, time.Label, distance, nitroPanel, nitroIcon, nitroFill);
    }

    private sealed record RaceHud(RectNode Root, UIPanelBase[] Panels, UIProgressbar CoinBar, Label Time, DistanceToFinishProgressBar Distance,
        RectNode Nitro, Image NitroIcon, Image NitroFill);
}
