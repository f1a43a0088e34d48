namespace ZideridVelora.Pool.FruitSalad;

/// <summary>
/// The fruit salad, in four stations: four different fruits into the bowl, the bowl washed at the basin, each fruit cut on the
/// board, and a topping. Each station after the first is reached behind a fade.
/// </summary>
internal sealed class FruitSalateGameController : BaseGameController
{
    public const float LeaveSeconds = 3;

    /// <summary>Both kitchen dishes count for the kitchen's button.</summary>
    public const string KitchenScene = nameof(Scenes.PoolIceCreamAndSalate);

    [Authored] internal FruitSalateCameraController _cameraController;
    [Authored] internal Bowl _bowl;
    [Authored] internal FruitSalateUIController _uiController;
    [Authored] internal IceCreamAndSalateTutorial _tutorial;
    [Authored] internal GameOverParticles? _confetti;
    private bool _isOver;

    public bool IsOver => _isOver;

    /// <summary>Back to the pool, or to the start menu's arcade that the game was opened from.</summary>
    public static Scenes ExitScene => Buffer.PreviewScene == Scenes.StartMenu ? Scenes.StartMenu : Scenes.PoolMainLocation;

    public void GoToWashingFruit() => GoTo(ChangeObjectPositionToWashing, WashingStap);

    public void GoToCutFruit() => GoTo(ChangeObjectPositionToCut, CutStap);

    public void GoToFinishTable() => GoTo(ChangeObjectPositionToFinish, FinishStap);

    public void ChangeObjectPositionToWashing()
    {
        _cameraController.MoveToWashBasin();
        _bowl.BowlM.MoveToWashTable();
    }

    public void ChangeObjectPositionToCut()
    {
        _cameraController.MoveToTable();
        _bowl.BowlM.MoveToCutTable();
    }

    public void ChangeObjectPositionToFinish() => _cameraController.MoveToFinishTable();

    public void WashingStap()
    {
        _tutorial.PlayFingerBasketDrag();
        _uiController.ShowProgressBar();
        _bowl.BowlM.ChangeDragState(true);
        _bowl.BowlM.MoveToWashTable();
    }

    public void CutStap()
    {
        _tutorial.PlayFingerCut();
        _bowl.GetFruit();
    }

    public void FinishStap() => _uiController.ShowIngridientPanel();

    /// <summary>The topping is on: the reward, and the way out a little later. Only the first call counts.</summary>
    public void GameOver()
    {
        if (_isOver)
            return;
        _isOver = true;
        _tutorial.StopFinger();
        _confetti?.PlayParticle();
        LevelDataStore.SaveToCompleteLevel(KitchenScene);
        var exit = ExitScene;
        if (exit == Scenes.StartMenu)
            Buffer.PreviewScene = Buffer.MinigameScene = Scenes.None;
        GameOver(LeaveSeconds, exit);
    }

    protected override void OnEnable()
    {
        Bowl.OnFullBowl += GoToWashingFruit;
        FruitWashongProgress.OnFinishedWashing += GoToCutFruit;
        Bowl.OnFreeBowl += GoToFinishTable;
        FruitSalateIngredient.OnFinishAddedIngredient += GameOver;
    }

    protected override void OnStart() => _tutorial.PlayFingerFruite();

    protected override void OnDisable()
    {
        Bowl.OnFullBowl -= GoToWashingFruit;
        FruitWashongProgress.OnFinishedWashing -= GoToCutFruit;
        Bowl.OnFreeBowl -= GoToFinishTable;
        FruitSalateIngredient.OnFinishAddedIngredient -= GameOver;
    }

    private void GoTo(Action moveThings, Action startStation)
    {
        _tutorial.StopFinger();
        _uiController.HideAllPanels();
        _cameraController.ToFade(moveThings, startStation);
    }
}
