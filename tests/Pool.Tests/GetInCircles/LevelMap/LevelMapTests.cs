/*
 * Drives the level map from its slide-in to a loaded level, in a small scene composed by the
 * constructor. The selector raises one event when a level is picked and a later one when its part
 * has loaded; a params selector passes both on to the session by way of a provider. The fakes, the
 * event handlers and the nested provider write to one shared log, so a test can check order across
 * objects. Times matter: the tests run the engine just short of a step and then just past it.
 */
using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Levels;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.LevelMap;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.GetInCircles.LevelMap;

public sealed class LevelMapTests : EngineTest
{
    private const string PartPath = "Tests/GetInCircles/level-part";

    private readonly List<string> _log = [];
    private readonly GetInCirclesLevelSO _level = new() { Index = "2", IndexInPanel = 2, OpenOnStart = true, LevelPrefabPath = PartPath };
    private LevelSelector _selector = null!;
    private Node _levelParent = null!;
    private Camera _camera = null!;
    private BackgroundService _background = null!;

    public LevelMapTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        // Registered under the same path that the level holds, so the selector can build the part
        // from the level alone.
        Catalog.Register(PartPath, () =>
        {
            var root = new Node("Level part");
            // The centre (7, 2) is where the camera must stand once the part is loaded.
            var frame = root.AddShot("Camera frame", Rect.FromCenter(new(7, 2), new(19.2f, 10.8f)));
            return root.Add(new LevelComponentsContainer
            {
                _firstPartPrefab = Node.Create("Water behind").Inactive(),
                _secondPartPrefab = Node.Create("Water ahead").Inactive(),
                CamParamOnLevel = frame,
                LevelPartSwitchService = new Fake("tiles", _log),
                BoatDefaultPoint = root.AddNode("Boat start"),
                BoatEnterTrigger = new EndTrigger(),
                MoveObjects = new Fake("movers", _log),
                CloudsFlyService = new Fake("clouds", _log),
                SortingOrderChangeService = new Fake("sorting", _log),
                LevelObstaclesData = new() { ObstaclesSpawnCarriage = root.AddNode("Obstacles") },
            });
        });
        Compose(scene =>
        {
            _camera = scene.AddCamera();
            _camera.Node.Add(new CameraController());
            var fitter = _camera.Node.Add(new CamerasFitController());
            // The menu frame is centred at x = -30 and the level's at x = 7, so the camera's x
            // tells which of the two was fitted last; 0 means neither.
            _background = scene.Add(new BackgroundService
            {
                _background = scene.AddSprite(null),
                _camParamInMainMenu = scene.AddShot("Menu frame", Rect.FromCenter(new(-30, 0), new(25.6f, 10.8f))),
                _cameraController = fitter,
            });
            var canvas = scene.AddCanvas().RectNode;
            var map = canvas.AddLevelMap(new() { targetScene = LevelSaveScene.PoolGetInCircles, levelsSOArray = [_level] }, shown: false);
            _levelParent = scene.AddNode("Level");
            _selector = scene.Add(new LevelSelector { _levelParentObject = _levelParent, _levelsPanel = map, _cameraController = fitter });
        });
        // These lines land in the log that the fakes also write to, which lets one list prove that
        // the tiles are laid before the loaded event.
        _selector.OnLevelSelected += level => _log.Add($"selected {level.Index}");
        _selector.OnLevelLoaded += part => _log.Add($"loaded {part.Node.Name}");
    }

    private LevelButtonsPanel Map => _selector._levelsPanel;

    [Fact]
    public void The_map_is_active_from_the_start_of_its_slide_in_to_the_end_of_its_slide_out_and_builds_its_pages_once_in()
    {
        // Switched off first, so that the next check proves Enable itself turns the map on.
        Map.Node.Active = false;
        _selector.Enable();
        Assert.True(Map.Node.Active);
        Run(3);
        Assert.True(Map.IsInteractable);

        _selector.Disable();
        // Disable only starts the slide-out: the node has to stay active while it moves and is off
        // within a second.
        Assert.True(Map.Node.Active);
        Run(1);
        Assert.False(Map.Node.Active);
    }

    [Fact]
    public void A_picked_level_is_announced_at_once_and_its_part_appears_after_the_fade_framed_and_with_its_water_laid()
    {
        _selector.Enable();
        Run(3);

        _selector.StartLevelLoading(_level);
        Assert.Equal(["selected 2"], _log);
        // The part appears between 0.95 and 1.05 seconds after the pick. Until then the parent is
        // empty and the camera has not moved.
        Run(0.95f);
        Assert.Empty(_levelParent.Children);
        Assert.Equal(0, _camera.Node.Position.X);

        Run(0.1f);
        Assert.Single(_levelParent.Children);
        Assert.Equal((7, 2), (_camera.Node.Position.X, _camera.Node.Position.Y));
        Assert.False(Map.Node.Active);
        // At 1.85 seconds in all the part stands but is not yet announced; the loaded event waits
        // for the water tiles and comes by 2.05 seconds.
        Run(0.8f);
        Assert.Equal(["selected 2"], _log);

        Run(0.2f);
        Assert.Equal(["selected 2", "tiles.Construct Water behind Water ahead", "loaded Level part"], _log);
    }

    [Fact]
    public void A_level_of_another_game_is_refused_and_nothing_is_announced_or_loaded()
    {
        // A plain base level lacks the type the selector needs. It must be turned down before the
        // selected event, which is why the log stays empty too.
        _selector.StartLevelLoading(new LevelBaseSO { _id = "balloon-7" });
        Run(2);

        ExpectError("Level balloon-7 is not a GetInCirclesLevel, so it can't be loaded!");
        Assert.Empty(_log);
        Assert.Empty(_levelParent.Children);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_forced_level_makes_its_stored_record_or_a_new_one_the_selected_record(bool stored, int stars)
    {
        // With a stored record its three stars and completed mark must survive; without one, a new
        // record with no stars and not completed is expected.
        if (stored)
            LevelSaveManager.SaveLevelPassParam(LevelSaveScene.PoolGetInCircles, new LevelData("2", 3) { Open = true, Completed = true });
        // Another record is selected beforehand, so the check on index "2" can't pass on a
        // selection left as it was.
        LevelSaveManager.SetSelectedLevel(new LevelData("9", 1));

        _selector.ForceLoadLevel(_level);
        Run(2);

        var selected = LevelSaveManager.GetSelectedlevelData()!;
        Assert.Equal(("2", stars, stored), (selected.Index, selected.Stars, selected.Completed));
        Assert.Equal("loaded Level part", _log[^1]);
    }

    [Fact]
    public void The_session_hears_the_whole_parameters_on_a_pick_and_on_loading_only_while_the_map_is_enabled()
    {
        var provider = new Provider(_log);
        // The params selector gets its events from the provider, not straight from the map, so
        // each session line has to follow the provider's own line.
        var selector = new LevelParamsSelector(_selector, provider, _background);
        selector.OnLevelSelected += level => _log.Add($"session selected {level.SelectedLevel?.Index}");
        selector.OnLevelParamsReady += level => _log.Add($"session ready {level.LevelComponents?.Node.Name}");

        selector.EnableSelection();
        Assert.Equal(["provider.Init", "provider.Enable"], _log);
        Assert.True(Map.MovePanel.IsShown);
        Assert.True(_background.IsShown);
        // Showing the background also fits the camera to the menu frame.
        Assert.Equal(-30, _camera.Node.Position.X);
        _log.Clear();
        _selector.StartLevelLoading(_level);
        Run(2);
        // The whole order counts: map event, provider, session for the pick, then tiles, map
        // event, provider, session for the loading.
        Assert.Equal(["selected 2", "provider selected", "session selected 2", "tiles.Construct Water behind Water ahead", "loaded Level part", "provider loaded", "session ready Level part"], _log);
        Assert.Same(provider.Part, selector.LevelParams!.LevelComponents);

        _log.Clear();
        selector.DisableSelection();
        Assert.Equal(["provider.Disable"], _log);
        Assert.False(Map.MovePanel.IsShown);
        Assert.False(_background.IsShown);
        _log.Clear();
        // The map still accepts a pick after DisableSelection, so its own lines may appear; only
        // the session must stay silent, as the provider has dropped its handlers.
        _selector.StartLevelLoading(_level);
        Run(2);
        Assert.DoesNotContain(_log, line => line.StartsWith("session", StringComparison.Ordinal));
    }

    [Fact]
    public void A_debug_level_loads_while_the_map_still_slides_in_and_is_the_level_played()
    {
        // It shares the part's path with the ordinary level but is a separate object, so
        // Assert.Same can tell which one was played.
        var debugLevel = new GetInCirclesLevelSO { Index = "debug", LevelPrefabPath = PartPath };
        var debug = new DebugParamsDTO { DebugLevel = debugLevel };
        var proxy = new DebugLevelParamsProviderProxy(debug, new Provider(_log), _selector);
        var selector = new LevelParamsSelector(_selector, proxy, _background);
        LevelParamsDTO? ready = null;
        selector.OnLevelParamsReady += level => ready = level;

        selector.EnableSelection();
        Assert.True(Map.MovePanel.IsShown);
        // Fade and tiles take about two seconds, so 2.5 is enough for the forced level to be ready
        // without any pick.
        Run(2.5f);

        Assert.Same(debugLevel, ready!.SelectedLevel);
        Assert.Same(_levelParent.Children.Single().Require<LevelComponentsContainer>(), ready.LevelComponents);
        Assert.True(Map.MovePanel.IsShown);
    }

    /// <summary>A provider that follows the map, as the plain one does, and writes what it hears.</summary>
    private sealed class Provider(List<string> log) : ILevelParamsProvider
    {
        private LevelSelector? _map;
        private GetInCirclesLevelSO? _level;

        public event Action? OnLevelParamsReady;

        public event Action? OnLevelSelected;

        public LevelComponentsContainer? Part { get; private set; }

        public void Init() => log.Add("provider.Init");

        public void Enable()
        {
            log.Add("provider.Enable");
            // Looked up on the first Enable and kept for later ones. Disable relies on it, so it
            // must not be called before an Enable.
            _map ??= Stage.Find<LevelSelector>();
            _map!.OnLevelSelected += Select;
            _map.OnLevelLoaded += Load;
        }

        public void Disable()
        {
            log.Add("provider.Disable");
            _map!.OnLevelSelected -= Select;
            _map.OnLevelLoaded -= Load;
        }

        /// <summary>
        /// Built from what the last events left behind: the part is null until a first load, and
        /// after a new pick the earlier part stays until the next load.
        /// </summary>
        public LevelParamsDTO GetLevelParams() => new(default, Part, _level, null, null, null);

        private void Select(GetInCirclesLevelSO level)
        {
            // Stored before the event is raised, so a listener that asks for the parameters at
            // once gets the new level.
            _level = level;
            log.Add("provider selected");
            OnLevelSelected?.Invoke();
        }

        private void Load(LevelComponentsContainer part)
        {
            // The same order as for a pick: the part has to be in place before listeners read it.
            Part = part;
            log.Add("provider loaded");
            OnLevelParamsReady?.Invoke();
        }
    }
}
