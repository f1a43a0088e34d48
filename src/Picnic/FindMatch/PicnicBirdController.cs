namespace ZideridVelora.Picnic.FindMatch;

/// <summary>
/// The simpler flow of find-the-pair: stages of two, three and four kinds of bird, tapped directly; the last stage's fourth pair
/// ends the game with a burst and goes to the main menu.
/// </summary>
internal sealed class PicnicBirdController : BaseGameController
{
    private const int LastStage = 4;
    private const float SwitchSeconds = 1;

    [Authored] internal FlashlightController _flashlightController;
    [Authored] internal FindMatchBirdSpawner _spawner;
    [Authored] internal SelectedBirdController _selectedController;
    [Authored] internal ParticleEmitter _particle;
    private int _countToSpawnPairBird = 2;
    private int _currentCountFindMatch;

    public void TryToWin()
    {
        _currentCountFindMatch++;
        _flashlightController.ResetFlashlights();
        if (_currentCountFindMatch != _countToSpawnPairBird)
            return;
        if (_countToSpawnPairBird == LastStage)
        {
            WinGame();
            return;
        }

        _countToSpawnPairBird++;
        _spawner.SpawnBirds(_countToSpawnPairBird);
        _currentCountFindMatch = 0;
    }

    public void WinGame()
    {
        _particle.Node.Active = true;
        _particle.Play();
        GameOver(SwitchSeconds, Scenes.MainMenu);
    }

    public void ResetSelected() => _flashlightController.ResetFlashlights();

    protected override void OnEnable()
    {
        _selectedController.OnFindMatch += TryToWin;
        _selectedController.OnDeselect += ResetSelected;
    }

    protected override void OnDisable()
    {
        _selectedController.OnFindMatch -= TryToWin;
        _selectedController.OnDeselect -= ResetSelected;
    }

    protected override void OnStart()
    {
        _spawner.GenerateBirds();
        _spawner.SpawnBirds(_countToSpawnPairBird);
    }
}
