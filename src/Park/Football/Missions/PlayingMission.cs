/*
 * Drives the match as a loop of countdown, play and celebration. The first countdown calls
 * StartPlaying itself; after a goal, Celebrate takes the ball out of play and schedules ResetPlay,
 * which walks both footballers back, counts down and calls StartPlaying again. The static events
 * of ScoreBoard bring the goals and the final whistle, and are heard only while the node is
 * active. Each StartPlaying raises OnPlaying, by which the goal zones are armed again.
 */
using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Help;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Missions;

/// <summary>The match itself: kick-offs, goals and the final whistle.</summary>
internal sealed class PlayingMission : MissionBase
{
    private const float CelebrationSeconds = 3;
    private const float BreathSeconds = 0.5f;
    private const float CountdownSeconds = 3;
    private const float AdBreakSeconds = 2;
    private const int AdBreakScore = 2;
    private const int GoalVibrationMilliseconds = 40;

    [Authored] internal Node centerBallPosition;
    [Authored] internal UIBallGameStartTimer startCountdown;
    [Authored] internal FootballHelper helper;
    [Authored] internal ControlPlayerPanel controlPanel;
    [Authored] internal TextTimer gameTimer;
    [Authored] internal ScoreBoard scoreBoard;
    [Authored] internal float delayEndMission = 3;
    [Authored] internal FootballBotComplexityController footballBotComplexityController;
    [Authored] internal Ball ball;
    [Authored] internal Node ballShadow;
    [Authored] internal PlayerController player;
    [Authored] internal EnemyAiPlayer footballAIPlayer;
    [Authored] internal Node birthdayPersonPoint;
    [Authored] internal Node footballAIPlayerPoint;

    /// <summary>
    /// The event is static and would carry its subscribers over a reset of the game loop, so it is
    /// emptied then.
    /// </summary>
    static PlayingMission() => GameLoop.WasReset += () => OnPlaying = null;

    /// <summary>Raised at every kick-off.</summary>
    public static event Action? OnPlaying;

    /// <summary>Whether one side alone stands at two goals.</summary>
    public static bool IsAdBreak(int left, int right) => left != right && Math.Max(left, right) == AdBreakScore;

    protected override void Mission() => CountDown(StartPlaying);

    protected override void OnEnable()
    {
        ScoreBoard.OnScoredGoal += Celebrate;
        ScoreBoard.OnGameIsEnd += BlowFinalWhistle;
    }

    protected override void OnDisable()
    {
        ScoreBoard.OnScoredGoal -= Celebrate;
        ScoreBoard.OnGameIsEnd -= BlowFinalWhistle;
    }

    private void CountDown(Action? onComplete)
    {
        AudioController.PlaySound(FootballAudioMaterials.StartCountdown);
        startCountdown.Animate(onComplete);
    }

    private void StartPlaying()
    {
        PutBallOnCenter();
        AudioController.PlaySound(FootballAudioMaterials.StartPlay);
        player.StartPlay();
        footballAIPlayer.StartPlay();
        OnPlaying?.Invoke();
        gameTimer.StartTimer();
        controlPanel.AllowInteractiveButtons();
        helper.StartHelping();
    }

    private void PutBallOnCenter()
    {
        // Old speed is cleared before the ball is moved, so that it doesn't fly off from the
        // centre. It is shown only once it is in place.
        ball.ResetPhysicForce().AllowActivity().Node.Position2D = centerBallPosition.Position2D;
        // Only X is taken from the centre, so the shadow keeps its own height on the ground.
        ballShadow.Position2D = ballShadow.Position2D.WithX(centerBallPosition.Position.X);
        ball.Node.Active = ballShadow.Active = true;
    }

    private void Celebrate(FootballGate gate)
    {
        var (left, right) = (scoreBoard.LeftSideScore, scoreBoard.RightSideScore);
        gameTimer.StopTimer();
        helper.StopHelping();
        AudioController.PlaySound(FootballAudioMaterials.Goal);
        Vibration.Vibrate(GoalVibrationMilliseconds);
        // A ball in the gate that the bot defends is the player's goal; any other gate counts for
        // the bot.
        if (gate == footballAIPlayer.TheirFootballGate)
        {
            FootballNarrator.TrySayMainPlayerScoredGoalPhrase(left, right);
            footballBotComplexityController.PlayerScored();
            player.ReactionOnGoalHappy();
            footballAIPlayer.ReactionOnGoalSad();
        }
        else
        {
            footballBotComplexityController.EnemyScored();
            player.ReactionOnGoalSad();
            footballAIPlayer.ReactionOnGoalHappy();
        }

        // The ball stops working at once, while the footballers' reactions go on until the delayed
        // reset.
        ball.DisallowActivity().ResetPhysicForce();
        ball.Node.Active = ballShadow.Active = false;
        // By score, 2:0 and 1:2 qualify, but 2:2 and 3:2 don't. A goal that turns 2:0 into 2:1
        // qualifies again.
        if (IsAdBreak(left, right) && FBRemoteConfig.IsOn(ConfigKey.AB_More_inter))
            SceneLoader.SimulateTransition(null, show_ads: true, AdBreakSeconds);
        CallLater(() => StartRoutine(ResetPlay()), CelebrationSeconds, realTime: true);
    }

    private IEnumerator ResetPlay()
    {
        controlPanel.DisallowInteractiveButtons();
        // The bot's walk is started before the player's is awaited, so both walk at the same time.
        // Awaiting the two in turn lasts as long as the slower walk.
        var botsWalk = footballAIPlayer.MoveToPoint(footballAIPlayerPoint);
        yield return player.MoveToPoint(birthdayPersonPoint);
        yield return botsWalk;
        yield return Wait.Seconds(BreathSeconds);
        // Nothing is passed on completion here, because the wait below starts play itself; passing
        // StartPlaying as well would start it twice.
        CountDown(null);
        yield return Wait.Seconds(CountdownSeconds);
        StartPlaying();
    }

    private void BlowFinalWhistle()
    {
        AudioController.PlaySound(FootballAudioMaterials.EndGame);
        controlPanel.DisallowInteractiveButtons();
        helper.StopHelping();
        player.GameIsEndReaction();
        footballAIPlayer.GameIsEndReaction();
        // End switches this node off, so it is delayed to leave the final reactions on view first.
        CallLater(End, delayEndMission, realTime: true);
    }
}
