using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.Showcase;
using ZideridVelora.Beach.Diver.Showcase.Scene;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Win;

namespace Workbench.Demos;

/// <summary>
/// The end of a dive shown off: the chest rises, the four treasures found fly out of it onto the portholes of the level's ten
/// kinds and light up, and the win panel opens. By itself it starts at 0.5 s and opens the win panel at about 5 s.
/// </summary>
[Scene(Name)]
internal sealed class DiverExtrasShowcaseScene : SceneDefinition
{
    public const string Name = "DiverExtrasShowcase";

    private const int KindsInTheLevel = 10;

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(size: 5.6f, at: new(0.5f, 2.3f));
        camera.Background = Color.Hex("#2E8BC9");
        DiverExtrasScene.AddSeaFloor(scene);
        var hud = DiverExtrasScene.AddHud(scene, camera);
        scene.AddCanvas("Win canvas", CanvasOrder.Win).RectNode.AddWinPanel();
        scene.Add(new Finale { _showcase = hud.Canvas.AddShowcase(hud.UI.Chest), _chest = hud.UI.Chest, _joystick = hud.UI.DiverJoystick });
    }

    /// <summary>Stands in for the dive's end: four of the level's kinds were found, for two stars.</summary>
    internal sealed class Finale : Component, IItemControllerService, IStarCountService
    {
        private const float StartAfter = 0.5f;

        [Authored] internal ShowItemService _showcase;
        [Authored] internal Chest _chest;
        [Authored] internal DiverJoystick _joystick;

        private readonly List<BeachItemType> _found = [BeachItemType.Item2, BeachItemType.Item5, BeachItemType.Item7, BeachItemType.Item9];

        public IReadOnlyList<BeachItemType> FoundBeachItemTypes => _found;

        public int AmountOfFoundItems => _found.Count;

        public int GetEarnedStarAmount() => 2;

        protected override void OnStart()
        {
            LocalizationManager.SetLanguage(Languages.Language.English);
            // At a dive's end the stick is switched off.
            _joystick.Node.Active = false;
            _chest.Init();
            _chest.Show(true);
            _showcase.Init([.. ItemTemplates.Looks().Take(KindsInTheLevel)], this);
            _showcase.SetStarCountServiceNFinalAction(this, null);
            CallLater(_showcase.LaunchShowOfFoundItems, StartAfter);
        }
    }
}
