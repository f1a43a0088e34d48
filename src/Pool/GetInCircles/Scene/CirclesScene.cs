using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Characters;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Catalogue;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.LevelMap;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Session;
using ZideridVelora.Pool.GetInCircles.UI;
using ZideridVelora.Pool.GetInCircles.Weapons;
using static ZideridVelora.Pool.GetInCircles.Scene.CirclesLayout;

namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>
/// The boat game: it opens on the level map over the pool's backdrop. A level picked there loads behind a fade into a lane
/// of water, where the child steers the boat up and down while its weapon fires by itself at the circles that come, among
/// obstacles and bonuses, against the clock. The result is saved on the map, and the scene opens on the map again.
/// </summary>
[Scene(Scenes.PoolGetInCircles)]
internal sealed class CirclesScene : SceneDefinition
{
    private const int MapOrder = CanvasOrder.Scene + 300;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        kit.Canvas.AddFakeFade();
        var cameras = kit.Camera.Node.Add(new CamerasFitController());
        var pools = scene.AddNode("Pools").With(new PoolManager());
        var hud = scene.AddCirclesHud(kit.Camera);
        var map = scene.AddCanvas("Map canvas", MapOrder).RectNode.AddLevelMap(CirclesLevels.Map(), shown: false);
        var selector = scene.Add(new LevelSelector { _levelParentObject = scene.AddNode("Level"), _levelsPanel = map, _cameraController = cameras });
        scene.Add(new GameSessionHandler
        {
            _collisionService = scene.Add(new Physics2DLayerCollisionService()),
            _cameraDirectionMover = kit.Camera.Node.Add(new DirectionMover()),
            _backgroundService = AddBackdrop(scene, cameras),
            _pauseMenuService = scene.AddPauseMenuService(kit.Pause, BackToLevelMap),
            _soundsProvider = scene.Add(new SoundsProvider()),
            _soundRegistry = new SoundRegistryService(),
            _levelSelector = selector,
            _clientHolder = scene.AddClientHolder(BoatComposing.Recipe),
            _uIService = hud.UI,
            _objectsPoolObject = pools,
            _debugParams = TryOutParams(),
            _hierarchyParentObjectHolder = new()
            {
                EnvironmentParentObject = scene.AddNode("Environment"),
                ObstaclesParentObject = scene.AddNode("Obstacles"),
                BulletsParentObject = scene.AddNode("Shots"),
                EnemiesParentObject = scene.AddNode("Circles"),
                BonusesParentObject = scene.AddNode("Bonuses"),
                CloudsParentObject = scene.AddNode("Clouds"),
            },
        });
    }

    /// <summary>What a level is tried out with when the bootstrap's debug switch is on: the first level, the first boat and weapon.</summary>
    private static DebugParamsDTO TryOutParams() => new()
    {
        DebugLevel = CirclesLevels.Levels[0],
        DebugCharacter = new() { Type = CharacterType.Orvina, Gender = CharacterGenderType.Girl_8, Clothes = [] },
        DebugWeapon = Catalog.Require<WeaponInfoSO>(WeaponCatalogue.PathOf(WeaponCatalogue.Weapons[0].Name)),
        DebugBoat = Catalog.Require<BoatInfoSO>(BoatCatalogue.PathOf(BoatCatalogue.Boats[0].Name)),
        DebugCompleteConditions = CirclesLevels.Levels[0].LevelCompleteConditions,
    };

    // The pause panel's way back to the map: the scene anew, as after a result.
    private static void BackToLevelMap() => SceneLoaderExtensions.LoadSceneWithServiceContainerCleanUp(Scenes.PoolGetInCircles);

    // The pool seen from its deck, behind the map while no level is loaded; the cameras are fitted to its width.
    private static BackgroundService AddBackdrop(SceneBuilder scene, CamerasFitController cameras)
    {
        var backdrop = scene.AddNode("Menu backdrop", new(0, 60));
        return backdrop.Add(new BackgroundService
        {
            _background = backdrop.AddSprite(Sprite.Load(WorldArt + "menu-backdrop"), order: -100),
            _camParamInMainMenu = backdrop.AddShot("Menu frame", Rect.FromCenter(Vector2.Zero, MenuFrame)),
            _cameraController = cameras,
        });
    }
}
