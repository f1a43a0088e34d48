/*
 * Works as a loop of rally, point and return. The spawners' events supply the players and start
 * the match; a gate event then gives a point, marks the restart and schedules WaitForPlayerReady,
 * which hands the ball back for the next serve. The static flags tie this to the ball, the
 * opponent and the result: gameIsRestart blocks further points, gameWaitFirstHit marks a ball not
 * yet served, and _playerFirstHit says whose serve it is. The player's character must be spawned
 * before the opponent, because the opponent's arrival calls StartGame.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Opponent;
using ZideridVelora.Beach.Volleyball.Players;
using ZideridVelora.Beach.Volleyball.Spawning;

namespace ZideridVelora.Beach.Volleyball.Match;

/// <summary>
/// Runs the volleyball match: starts it once both players are there, gives each point, hands the serve to the side that
/// won it and sends both players back to their places in between. The match's state is static, for every part of the
/// field reads it.
/// </summary>
internal sealed class VolleyBallController : Component
{
    public const float DelayTimeForBackToPosition = 0.2f;

    private const float FirstServeSeconds = 3;
    private const float ServeAfterReturnSeconds = 0.5f;
    private const float AdTransitionSeconds = 2;
    private const float AdDelaySeconds = 4;
    private const int InterstitialScore = 2;

    [Authored] internal UIBallGameControl _uIBallGameControl;
    [Authored] internal Gate _playerGate;
    [Authored] internal Gate _enemyGate;
    [Authored] internal Node _defaultBallPosLeft;
    [Authored] internal Node _defaultBallPosRight;
    [Authored] internal Node _defaultPlayerPos;
    [Authored] internal Node _defaultEnemyPos;
    [Authored] internal BallPositions _leftPoses;
    [Authored] internal BallPositions _rightPoses;
    [Authored] internal Node _middle;
    private PlayerVolleyBallController? _player;
    private VolleyballEnemyAI? _enemy;
    private VolleyBallObject? _ball;
    private int _enemyScore;
    private int _playerScore;

    /// <summary>
    /// Static state outlives the scene, so a game-loop reset has to restore it by hand.
    /// </summary>
    static VolleyBallController() => GameLoop.WasReset += ResetProcessState;

    public static event Action<VolleyBallObject>? OnSetBall;

    /// <summary>A point was scored: the side that lost it, and the winner's new score.</summary>
    public static event Action<VolleyBallField, int>? OnHit;

    public static event Action<bool>? OnRestart;

    public static bool gameIsFinished { get; set; }

    /// <summary>
    /// True from a point until the ball is back in a hand, so one landing cannot score twice.
    /// </summary>
    public static bool gameIsRestart { get; private set; }

    public static bool gameWaitFirstHit { get; set; }

    /// <summary>
    /// While true, both gates are ignored; StartGame clears it, and only ResetProcessState sets it
    /// again.
    /// </summary>
    public static bool chosePlayer { get; private set; } = true;

    public static bool playerFirstHit => _playerFirstHit;

    public int EnemyScore => _enemyScore;

    public int PlayerScore => _playerScore;

    public PlayerVolleyBallController? Player => _player;

    public VolleyballEnemyAI? Enemy => _enemy;

    public VolleyBallObject? Ball => _ball;

    private static bool _playerFirstHit = true;

    /// <summary>
    /// Listeners are called for both values; the opponent's AI clears its hit count on either.
    /// </summary>
    public static void RestartToStartPosition(bool restart)
    {
        gameIsRestart = restart;
        OnRestart?.Invoke(restart);
    }

    /// <summary>
    /// The ball calls this with false once the player has served, so the serve is used up.
    /// </summary>
    public static void SetPlayerHit(bool playerServes) => _playerFirstHit = playerServes;

    public void StartGame()
    {
        AudioController.PlaySound("SFX_count").OnComplete(() => AudioController.PlaySound("SFX_start"));
        _uIBallGameControl.SetBallGameCharacter(_player!);
        UIBallGameStartTimer.Instance.Animate(() => _uIBallGameControl.ShowButtons(true));
        chosePlayer = false;
        _player!.Character.Voice.Talk("velora_n_15");
        // From now on a ball sent to the right goes into the opponent's hand instead of the
        // authored place.
        _defaultBallPosRight = _enemy!.Node.Require<EnemyHandHolder>().EnemyHand;
        // The first serve comes by itself after three seconds; later ones are scheduled by
        // WaitForPlayerReady.
        CallLater(PlayerHitBall, FirstServeSeconds);
    }

    /// <summary>The player's serve: the swing, then the ball.</summary>
    public void PlayerHitBall()
    {
        // The swing is played in any case, while OnFirstHit checks for itself whether the ball may
        // leave.
        _player?.HitBall();
        _ball?.OnFirstHit();
    }

    public void SetToDefaultPoses(Node ballPosition) => StartRoutine(WaitForPlayerReady(ballPosition));

    public void TESTReset() => SetToDefaultPoses(_defaultBallPosLeft);

    protected override void OnEnable()
    {
        _playerGate.OnGoal += _playerGate_OnGoal;
        // An out counts the other way from a goal: out at the player's gate gives the player the
        // point, and out at the enemy's gate gives it to the opponent.
        _playerGate.OnOut += _enemyGate_OnGoal;
        _enemyGate.OnGoal += _enemyGate_OnGoal;
        _enemyGate.OnOut += _playerGate_OnGoal;
        RestartToStartPosition(false);
        gameIsFinished = false;
        gameWaitFirstHit = true;
        _playerFirstHit = true;

        // A scene left in the middle of the opponent's swing must not keep it from ever swinging again.
        EnemyTriggerZone.StopPlayingAnimation();
        PlayerSpawner.OnCharacterCreated += PlayerSpawner_OnCharacterCreated;
        EnemySpawner.OnSetEnemy += EnemySpawner_OnSetEnemy;
    }

    protected override void OnDisable()
    {
        _playerGate.OnGoal -= _playerGate_OnGoal;
        _enemyGate.OnGoal -= _enemyGate_OnGoal;
        _playerGate.OnOut -= _enemyGate_OnGoal;
        _enemyGate.OnOut -= _playerGate_OnGoal;
        PlayerSpawner.OnCharacterCreated -= PlayerSpawner_OnCharacterCreated;
        EnemySpawner.OnSetEnemy -= EnemySpawner_OnSetEnemy;
    }

    // Throws the ball over the net at will, for trying out returns.
    protected override void OnUpdate()
    {
        if (!Buffer.DebugEnabled || !Keyboard.WasPressed(Key.Q) || _ball is null)
            return;
        Log.Info("Q: throw the ball");
        // Aims at the far half: with the middle at 0, a ball at -3 flies to one of the right
        // positions.
        var targets = _ball.Node.Position.X < _middle.Position.X ? _rightPoses : _leftPoses;
        var target = targets.GetRandomPosition();
        _ball.JumpTo(target, target.GetRandomAngle());
    }

    private static void ResetProcessState()
    {
        (gameIsFinished, gameIsRestart, gameWaitFirstHit, chosePlayer, _playerFirstHit) = (false, false, false, true, true);
        (OnSetBall, OnHit, OnRestart) = (null, null, null);
    }

    private void PlayerSpawner_OnCharacterCreated(Character character)
    {
        // The ball comes with the player's character, so _ball stays null until this has run.
        _player = character.Node.Require<PlayerVolleyBallController>();
        _ball = _player.Ball;
    }

    private void EnemySpawner_OnSetEnemy(EnemyAI enemy)
    {
        // StartGame uses this without a null check, so the spawned opponent must carry a
        // VolleyballEnemyAI.
        _enemy = enemy.Node.Get<VolleyballEnemyAI>();
        if (_enemy is not null)
            _enemy._ball = _ball;
        if (_ball is not null)
            OnSetBall?.Invoke(_ball);
        StartGame();
    }

    private void _enemyGate_OnGoal()
    {
        if (gameIsRestart || chosePlayer)
            return;
        // Winning the point gives the player the next serve.
        _playerFirstHit = true;
        gameWaitFirstHit = true;
        RestartToStartPosition(true);
        _playerScore++;
        EndRally();
        // Must come before the checks below: LevelResult listens and may set gameIsFinished, and
        // then nobody is sent back for another serve.
        OnHit?.Invoke(VolleyBallField.EnemyField, _playerScore);
        if (_playerScore == InterstitialScore && _enemyScore < InterstitialScore)
            TryShowInter();
        else if (!gameIsFinished)
            SetDelayedBack(_defaultBallPosLeft, DelayTimeForBackToPosition);
        PlayGoalVoices();
    }

    private void _playerGate_OnGoal()
    {
        if (chosePlayer || gameIsRestart)
            return;
        _enemyScore++;
        gameWaitFirstHit = true;
        RestartToStartPosition(true);
        EndRally();
        if (_enemyScore == InterstitialScore && _playerScore < InterstitialScore)
            TryShowInter();
        else if (!gameIsFinished)
            SetDelayedBack(_defaultBallPosRight, DelayTimeForBackToPosition);
        // OnFirstHit clears this flag as the player serves, so in a rally that was served it is
        // already false and the point is announced.
        if (!_playerFirstHit)
            OnHit?.Invoke(VolleyBallField.PlayerField, _enemyScore);
        // Hands the serve to the opponent; ResetBallPosition reads this when the ball returns.
        _playerFirstHit = false;
    }

    /// <summary>
    /// The controls taken here come back through the callback that WaitForPlayerReady gives to the
    /// ball.
    /// </summary>
    private void EndRally()
    {
        UIBallGameScorePanel.Instance?.SetScore(_playerScore, _enemyScore);
        _uIBallGameControl.ShowButtons(false);
        _enemy?.SetEnableControls(false);
    }

    // Reached once a match: at the point that first brings a side to two while the other has fewer.
    private void TryShowInter()
    {
        // The usual wait is 0.2 s; with the config value at 2 it becomes 4 s, longer than the 2 s
        // given to the transition.
        var delay = DelayTimeForBackToPosition;
        if (FBRemoteConfig.GetValue(ConfigKey.AB_More_inter) == 2)
        {
            Log.Info("AB_More_inter Interstitial");
            SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, AdTransitionSeconds);
            delay = AdDelaySeconds;
        }

        // The right place serves for either winner, because the ball picks the player's hand by
        // playerFirstHit and ignores the place then.
        if (!gameIsFinished)
            SetDelayedBack(_defaultBallPosRight, delay);
    }

    private void SetDelayedBack(Node ballPosition, float delay)
    {
        Log.Info($"Back to places in {delay} s");
        CallLater(() => StartRoutine(WaitForPlayerReady(ballPosition)), delay);
    }

    /// <summary>
    /// Sends both players back at once and polls each frame until both have arrived. If either
    /// callback never comes, the ball is never handed out and the match stays in restart.
    /// </summary>
    private IEnumerator WaitForPlayerReady(Node ballPosition)
    {
        var (playerBack, enemyBack) = (false, false);
        _player!.ResetFoDefault(_defaultPlayerPos, () =>
        {
            _player.StopMovement();
            playerBack = true;
        });
        _enemy!.ResetFoDefault(_defaultEnemyPos, () =>
        {
            // Lets the AI's physics step switch the walking animation off again while the restart
            // lasts.
            _enemy._startMoveBack = false;
            _enemy.StopMovement();
            enemyBack = true;
        });
        while (!playerBack || !enemyBack)
            yield return null;
        _player.Node.LocalRotation = Quaternion.Identity;
        _ball!.ResetBallPosition(ballPosition, () =>
        {
            _uIBallGameControl.ShowButtons(true);
            _enemy.SetEnableControls(true);
        });
        // Only the player's serve is scheduled here; for the opponent, ResetBallPosition has
        // already started the serve routine.
        if (_playerFirstHit)
            CallLater(PlayerHitBall, ServeAfterReturnSeconds);
    }

    private void PlayGoalVoices() => AudioController.PlaySound("velora_n_64", StreamGroup.VOICE).OnComplete(() =>
    {
        // Compared when the first line ends, not when the point falls: 2:1 plays the second line,
        // 2:2 does not.
        if (_enemyScore < _playerScore)
            AudioController.PlaySound("velora_n_65", StreamGroup.VOICE);
    });
}
