/*
 * Listens to each point through VolleyBallController.OnHit and ends the match on the one that
 * reaches _maxScore. Hit sets the shared gameIsFinished flag, plays the result sounds and raises
 * the end events at once, while ShowPanel follows by a delayed call.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Match;

/// <summary>Ends the match when a side reaches the winning score, and opens the win panel a little later.</summary>
internal sealed class LevelResult : Component
{
    private const float PanelDelaySeconds = 2;
    private const int WinStars = 3;

    [Authored] internal Node _scoreBoard;
    [Authored] internal bool _playInfinity;
    [Authored] internal int _maxScore = 5;
    [Authored] internal UIPanelBase _coinsPanel;

    static LevelResult() => GameLoop.WasReset += () => (OnWin, OnLose, OnGameEnd) = (null, null, null);

    public static event Action? OnWin;

    public static event Action? OnLose;

    public static event Action? OnGameEnd;

    /// <summary>
    /// The field is the loser's and the score the winner's: with a limit of 5, (EnemyField, 5) is a
    /// win with three stars, (PlayerField, 5) a loss with none, and a score of 4 changes nothing.
    /// </summary>
    public void Hit(VolleyBallField field, int score)
    {
        if (_playInfinity || score < _maxScore)
            return;
        _scoreBoard.Active = false;
        // Set before the end events, so their listeners already see a finished match.
        VolleyBallController.gameIsFinished = true;
        var playerWon = field == VolleyBallField.EnemyField;
        AudioController.PlaySound(playerWon ? "SFX_end_win" : "SFX_end_loss");
        AudioController.PlaySound(playerWon ? "velora_16" : "velora_17", StreamGroup.VOICE);
        var caption = playerWon ? ResultTextVariants.YouWin : ResultTextVariants.TryAgain;
        CallLater(() => ShowPanel(playerWon ? WinStars : 0, caption), PanelDelaySeconds);
        OnGameEnd?.Invoke();
        (playerWon ? OnWin : OnLose)?.Invoke();
    }

    protected override void OnEnable() => VolleyBallController.OnHit += Hit;

    protected override void OnDisable() => VolleyBallController.OnHit -= Hit;

    private void ShowPanel(int stars, ResultTextVariants caption)
    {
        _coinsPanel.Show();
        // The scene switch is handed over as a callback, not run here.
        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.BeachMainLocation))
            .SetResultText(caption)
            .SetStarsAndCoinsAuto(stars);
    }
}
