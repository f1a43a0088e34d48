using ZideridVelora.Beach.PhotoDolphin.Scenery;
using ZideridVelora.Beach.PhotoDolphin.Spawning;
using ZideridVelora.Common.Win;

namespace ZideridVelora.Beach.PhotoDolphin.Flow;

/// <summary>
/// The dolphin photo game: on the first visit a tutorial dolphin waits to be tapped, then lines of sea bring dolphins and
/// other animals, and the photos that fill the bar win three stars. The win panel's confirm goes back to the beach.
/// </summary>
internal sealed class DolphinSceneController : BaseGameController
{
    public const string TutorialKey = "IsTutorialPhotoDolphinsComplete";
    public const string StartVoice = "velora_n_24";
    public const int Stars = 3;

    [Authored] internal CloudMoveController _cloudMoveController;
    [Authored] internal DolpinTutorial _dolpinTutorial;
    [Authored] internal UIPanelBase _photoProgressBar;
    [Authored] internal SpawnerDolphin _spawner;

    public bool IsWon { get; private set; }

    public void Spawn()
    {
        DolpinTutorial.OnFinishedTutorialMove -= Spawn;
        AudioControllerBase.PlayVoice(StartVoice);
        _cloudMoveController.StartMove();
        _spawner.Spawn();
    }

    public void Final()
    {
        _photoProgressBar.Hide();
        _spawner._canSpawn = false;
        _cloudMoveController.StopMove();
        IsWon = true;
        UIPanelWin.Instance.ShowPanel(BackToTheBeach, showParticle: true).SetStarsAndCoinsAuto(Stars);
    }

    protected override void OnStart()
    {
        // The key is written as the tutorial starts: a child who leaves during it is not shown it again.
        if (Prefs.HasKey(TutorialKey))
        {
            Spawn();
            return;
        }
        DolpinTutorial.OnFinishedTutorialMove += Spawn;
        _dolpinTutorial.Node.Active = true;
        Prefs.SetInt(TutorialKey, 1);
        _dolpinTutorial.Show();
    }

    protected override void OnEnable() => PhotoProgressBar.OnAllDolphynsPhoto += Final;

    protected override void OnDisable()
    {
        DolpinTutorial.OnFinishedTutorialMove -= Spawn;
        PhotoProgressBar.OnAllDolphynsPhoto -= Final;
    }

    private static void BackToTheBeach() => SceneLoader.SwitchToScene(Scenes.BeachMainLocation, -1);
}
