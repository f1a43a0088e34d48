namespace ZideridVelora.Beach.Coconut;

/// <summary>
/// The basket game: coconuts fall in the wind until the third lands on the sand or the time bar runs out, and then the game
/// pays and shows its well-done panel, once.
/// </summary>
internal sealed class BeachCoconutController : BaseGameController
{
    public const int FallsToEnd = 3;
    private const int Reward = 20;

    [Authored] internal SpawnerCoconut _spawner;
    [Authored] internal CocconutCanvasController _canvasController;
    [Authored] internal Timer _timer;
    [Authored] internal CocconutTutorial _tutorial;
    [Authored] internal CoconutCountSystem _counter;
    private int _countFellCoconut;

    public bool IsOver { get; private set; }

    public int CountFellCoconut => _countFellCoconut;

    /// <summary>Where the well-done panel's button leads: the arcade's start menu when the game was opened from there, else the beach.</summary>
    public static Scenes ExitScene => Buffer.PreviewScene == Scenes.StartMenu ? Scenes.StartMenu : Scenes.BeachMainLocation;

    /// <summary>Counts a coconut that has landed on the sand.</summary>
    public void ChechIsLoseGame()
    {
        if (IsOver)
            return;
        if (++_countFellCoconut == FallsToEnd)
        {
            _timer.StopTimer();
            GameOver();
        }
    }

    /// <summary>
    /// The game's own end: the reward, the well-done panel, and the game counted as finished, as every game's end panel counts
    /// it, so that its button in the hub and the arcade shows it done. It never changes scene by itself.
    /// </summary>
    public void GameOver()
    {
        if (IsOver)
            return;
        IsOver = true;
        LevelDataStore.SaveToCompleteLevel($"{Scenes.BeachCoconut}");
        coinsSystem.OrNull()?.AddCoins(Reward);
        _canvasController.HideAllPanels();
        _canvasController.ShowWellDone();
    }

    /// <summary>The well-done panel's button.</summary>
    public void Leave()
    {
        if (SceneLoader.IsLoadingLevel())
            return;
        var exit = ExitScene;
        if (exit == Scenes.StartMenu)
            Buffer.PreviewScene = Buffer.MinigameScene = Scenes.None;
        SceneLoader.SwitchToScene(exit);
    }

    protected override void OnEnable()
    {
        Timer.OnTimeEnd += GameOver;
        Coconut.OnLanded += ChechIsLoseGame;
        Coconut.OnCaught += _counter.AddCoconut;
    }

    protected override void OnDisable()
    {
        Timer.OnTimeEnd -= GameOver;
        Coconut.OnLanded -= ChechIsLoseGame;
        Coconut.OnCaught -= _counter.AddCoconut;
    }

    protected override void OnStart()
    {
        _spawner.Spawn();
        _tutorial.PlayDargFinger();
        _canvasController.ShowAllPanels();
    }
}
