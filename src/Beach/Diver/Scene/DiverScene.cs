using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.Levels;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Beach.Diver.Water;
using ZideridVelora.Common.Services;
using static ZideridVelora.Beach.Diver.Scene.DiverLayout;

namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>
/// The dive: a boat on a bay, the sea below it down to a sandy floor between two rocks. A level picked on the map fills the
/// floor with treasures, each with a fish that guards it; the diver jumps in, swims by the stick, and collects them before
/// the air runs out, then climbs back into the boat and sails home.
/// </summary>
[Scene(Scenes.BeachDiver)]
internal sealed class DiverScene : SceneDefinition
{
    private const int CurtainOrder = CanvasOrder.Scene + 200;
    private const int MapOrder = CanvasOrder.Scene + 300;

    // The deep sea's own dark, softer than black.
    private static readonly Color Curtain = Color.Hex("#103A5C");

    /// <summary>Where the diver may swim, its start speed, its top speed after a long swim, and the air a sting takes.</summary>
    internal static readonly SessionConfig Tuning = new()
    {
        Name = "DiverSession",
        DiverClampData = new() { MinXMovementLimit = Left + 1.2f, MaxXMovementLimit = Right - 1.2f, MinYMovementLimit = Floor + 0.8f, MaxYMovementLimit = WaterLine + 0.4f },
        DiverMovementSpeed = 4.5f,
        MaxDiverMovementSpeed = 7,
        AirConsumptionUponHit = 15,
    };

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        var cameras = kit.AddDiverCameras();
        var (sea, surface) = scene.AddSea();
        var rocks = sea.AddSideRocks();
        var parts = sea.AddLevelParts();
        var animals = scene.AddSeaAnimals();
        var hud = scene.AddDiverHud(kit.Camera);
        var water = scene.AddWaterWave(WaterLine, surface);
        var fader = AddFader(scene);
        var provider = scene.Add(new LevelProvider { _fishController = animals.FishController, _sideRockPlacer = rocks });
        var map = scene.AddCanvas("Map canvas", MapOrder).RectNode.AddLevelMap(DiverLevels.Map(), shown: false, land: WorldArt.MapBackdrop);
        scene.Add(new DiverGameService
        {
            _sessionConfig = Tuning,
            _bonusServiceData = BonusTemplates.Data(),
            _levelProvider = provider,
            _levelSelection = scene.Add(new LevelSelectionFacade
            {
                _fader = fader,
                _joystickArea = hud.UI.DiverJoystick.Node,
                _levelProvider = provider,
                _levelButtonsPanel = map,
                _levelConfigs = [.. DiverLevels.Levels],
            }),
            _fader = fader,
            _diverUI = hud.UI,
            _updater = scene.Add(new Updater()),
            _cameraService = cameras,
            _waterController = water,
            _itemController = scene.AddBeachItems(hud.ChestPosConverter, hud.CountView),
            _seaAnimalsController = animals,
            _levelPartsController = parts,
            _diverClientHolder = scene.AddClientHolder(DiverTemplates.Recipe),
            _clientHolderForBaseCharacters = scene.AddClientHolder(),
            _plugDiverPrefab = DiverTemplates.DefaultDiver(),
        });
    }

    // The curtain covers the whole game while a level loads; the dimming lies only behind the map.
    private static Fader AddFader(SceneBuilder scene)
    {
        var canvas = scene.AddCanvas("Curtain canvas", CurtainOrder).RectNode;
        return canvas.Add(new Fader
        {
            _selectionFadeImage = canvas.AddImage(null, Anchor.Fill).Tinted(Curtain.WithAlpha(0)).PassThrough().With(new ScreenVeil()),
            _fadeImage = canvas.AddImage(null, Anchor.Fill).Tinted(Curtain.WithAlpha(0)).PassThrough().With(new ScreenVeil()),
        });
    }
}
