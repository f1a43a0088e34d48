/*
 * Runs the match from callbacks and events. OnStart holds the ball without gravity until the start
 * timer calls Kickoff, which starts the clock and lets the ball fall. A goal raises one side's
 * score, then passes through PauseForGoal to SetToDefaultPoses, which gives the controls back. The
 * end of BallTimer leads to TimeOut, which sends both players back and takes the controls away.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;

namespace ZideridVelora.Beach.Volleyball.Football;

/// <summary>
/// A timed football match on the ball-game field: forty seconds of kicking the ball into each other's goal, after a count.
/// No scene plays it yet.
/// </summary>
internal sealed class FootballGameController : Component
{
    public const float CharactersGoOnDefaultPosesDelay = 1;

    private const float MatchSeconds = 40;

    [Authored] internal UIBallGameControl _uIBallGameControl;
    [Authored] internal Gate _playerGate;
    [Authored] internal Gate _enemyGate;
    [Authored] internal Node _defaultBallPosLeft;
    [Authored] internal Node _defaultBallPosRight;
    [Authored] internal Node _defaultPlayerPos;
    [Authored] internal Node _defaultEnemyPos;
    [Authored] internal PlayerSoccerController _player;
    [Authored] internal EnemyAI _enemy;
    [Authored] internal BallController _ball;
    private int _playerScore;
    private int _enemyScore;

    static FootballGameController() => GameLoop.WasReset += () => gameIsFinished = false;

    /// <summary>While set, a ball that lands is left where it lies.</summary>
    public static bool gameIsFinished { get; set; }

    /// <summary>
    /// The players' resets get no callback, so nothing here waits for them to arrive: the buttons
    /// and the opponent's controls come back when the ball's reset calls its own.
    /// </summary>
    public void SetToDefaultPoses(Node ballPosition)
    {
        _player.ResetFoDefault(_defaultPlayerPos, null);
        _enemy.ResetFoDefault(_defaultEnemyPos, null);
        _ball.ResetBallPosition(ballPosition, () =>
        {
            _uIBallGameControl.ShowButtons(true);
            _enemy.SetEnableControls(true);
        });
    }

    public void TESTReset() => SetToDefaultPoses(_defaultBallPosLeft);

    protected override void OnEnable()
    {
        // A gate is named for the side that defends it, so a ball in the enemy gate is the
        // player's point.
        _enemyGate.OnGoal += PlayerScored;
        _playerGate.OnGoal += EnemyScored;
        // This event is static, so without the removal in OnDisable it would go on calling a
        // disabled controller.
        BallTimer.OnTimeEnded += TimeOut;
    }

    protected override void OnDisable()
    {
        _enemyGate.OnGoal -= PlayerScored;
        _playerGate.OnGoal -= EnemyScored;
        BallTimer.OnTimeEnded -= TimeOut;
    }

    protected override void OnStart()
    {
        // Without this the ball could drop during the count, before Kickoff turns gravity on.
        _ball.SetGravity(0);
        _uIBallGameControl.SetBallGameCharacter(_player);
        UIBallGameStartTimer.Instance.Animate(Kickoff);
    }

    private void Kickoff()
    {
        AudioController.PlaySound("startWistle");
        BallTimer.Instance.SetTimer(MatchSeconds).StartTimer();
        // Both counters are still zero here, so the panel opens at 0:0.
        UIBallGameScorePanel.Instance.SetScore(_playerScore, _enemyScore).Show();
        _ball.SetGravity(1);
        _uIBallGameControl.ShowButtons(true);
    }

    private void PlayerScored()
    {
        _playerScore++;
        UIBallGameScorePanel.Instance.SetScore(_playerScore, _enemyScore);
        AudioController.PlaySound(Dice.Pick(["goal-landed-01", "goal-landed-02"]));
        PauseForGoal();
    }

    private void EnemyScored()
    {
        _enemyScore++;
        UIBallGameScorePanel.Instance.SetScore(_playerScore, _enemyScore);
        AudioController.PlaySound("goal-received");
        PauseForGoal();
    }

    private void PauseForGoal()
    {
        _uIBallGameControl.ShowButtons(false);
        _enemy.SetEnableControls(false);
        // The ball restarts from the right after a goal by either side, one second later; the
        // controls stay off until then.
        CallLater(() => SetToDefaultPoses(_defaultBallPosRight), CharactersGoOnDefaultPosesDelay, realTime: true);
    }

    private void TimeOut()
    {
        AudioController.PlaySound("gameIsFinishedWistle");
        _player.ResetFoDefault(_defaultPlayerPos, null);
        _enemy.ResetFoDefault(_defaultEnemyPos, null);
        _enemy.SetEnableControls(false);
        _uIBallGameControl.ShowButtons(false);
    }
}
