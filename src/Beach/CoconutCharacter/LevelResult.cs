/*
 * Holds the game's result and runs its ending. CoconutCalculator.OnWin and LifesCalculator.OnLose
 * lead to End, which stops the spawner, stores the result and shows the win panel for either
 * outcome. The stored result is also the game's stop switch: scoring, hearts and taps ask
 * GetLevelResult and do nothing once it is not None.
 */
using ZideridVelora.Common.Coins;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The end of the game, won or lost: the spawner stops, the game's panels go and the win panel comes in.</summary>
internal sealed class LevelResult : Component
{
    public const string WinVoice = "velora_16";

    [Authored] internal UIPanelService _panelService;
    [Authored] internal Spawner _spawner;
    private readonly FinalResultHandler _finalResultHandler = new();
    private CoconutLevelResult _levelResult;
    private Action? _backToTheBeach;

    static LevelResult() => GameLoop.WasReset += () => Instance = null!;

    public static LevelResult Instance { get; private set; }

    public CoconutLevelResult GetLevelResult() => _levelResult;

    public void Win() => End(CoconutLevelResult.Win);

    public void Lose() => End(CoconutLevelResult.Lose);

    /// <summary>
    /// Hearts, score and taps read Instance without a null check, so this component has to be
    /// created before they run.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        CoconutCalculator.OnWin += Win;
        LifesCalculator.OnLose += Lose;
    }

    protected override void OnDisable()
    {
        CoconutCalculator.OnWin -= Win;
        LifesCalculator.OnLose -= Lose;
    }

    private void End(CoconutLevelResult result)
    {
        _spawner.SetActiveSpawner(false);
        // Stored before the panels change, so whatever they set off already sees a finished game.
        _levelResult = result;
        EnableUI(result == CoconutLevelResult.Win);
    }

    private void EnableUI(bool isWin)
    {
        PanelCoinsSystem.Instance.Show();
        _panelService.HidePanels();
        // Built once and kept, so the panel gets the same callback each time.
        var back = _backToTheBeach ??= () => SceneLoader.SwitchToScene(Scenes.BeachMainLocation, -1);
        if (isWin)
        {
            UIPanelWin.Instance.ShowPanel(back).SetStarsAndCoinsAuto(3).SetRandomResultText(ResultTextType.Positive);
            AudioController.PlayVoice(WinVoice, 1);
            return;
        }

        // A win has a fixed three stars, while a loss is graded: 5 of 20 is 0.25, which gives one
        // star and a negative text.
        var result = _finalResultHandler.GetResult();
        if (result.PhraseText is { } phrase)
            AudioController.PlayVoice(phrase, 1);
        UIPanelWin.Instance.ShowPanel(back).SetStarsAndCoinsAuto(result.StarAmount).SetRandomResultText(result.ResultTextType);
    }
}
