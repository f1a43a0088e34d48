/*
 * Drives one spectator's animations from a routine and from match events. Constructor must hand
 * over the ball and both footballers before EnableFanFunctional, which subscribes to goals, high
 * kicks and the end of the match and starts the idle cheering. Reactions to events go through
 * React, which stops the idle routine, plays one animation and, when it is over, either restarts
 * the routine or, after the match, schedules the next cheer.
 */
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;
using static ZideridVelora.Park.Football.Figures.FootballAnimCharacterState;

namespace ZideridVelora.Park.Football.Crowd;

/// <summary>A guest on the stands, who cheers now and then, at high kicks and goals, and on and on after the match.</summary>
internal sealed class Fan : Component
{
    private const float HighKickCheerChance = 1f / 3;
    private const float LongestGoalDelay = 1.5f;
    private const float StepSeconds = 0.2f;

    [Authored] internal bool isSit;
    [Authored] internal bool canSit;
    [Authored] internal List<FootballAnimCharacterState> sitReactions = [SadnessReaction1, SadnessReaction2, SadnessReaction3];
    [Authored] internal List<FootballAnimCharacterState> stayReactions = [HappyReaction1, HappyReaction2, HappyReaction3];
    [Authored] internal List<FootballAnimCharacterState> ballKickUpReactions = [HappyReaction1, HappyReaction2, HappyReaction3];
    [Authored] internal List<FootballAnimCharacterState> idleCycleReactions = [HappyReaction1, HappyReaction2, HappyReaction3];
    private FootballCharacter? _character;
    private Routine? _cycleIdleReaction;
    private Ball? _ball;
    private PlayerController? _birthdayPlayer;
    private EnemyAiPlayer? _enemyAIPlayer;
    private bool _isMatchOver;

    public FanPlace? Place { get; set; }

    public void Constructor(Ball ball, PlayerController birthdayPlayer, EnemyAiPlayer enemyAIPlayer) =>
        (_ball, _birthdayPlayer, _enemyAIPlayer) = (ball, birthdayPlayer, enemyAIPlayer);

    public void EnableFanFunctional()
    {
        _character = Node.Get<FootballCharacter>();
        // If anything is missing, each gap is logged and the fan stays unsubscribed, without idle
        // cheers.
        if (_character is null || _ball is null || _birthdayPlayer is null || _enemyAIPlayer is null)
        {
            ReportIfMissing(_character);
            ReportIfMissing(_ball);
            ReportIfMissing(_birthdayPlayer);
            ReportIfMissing(_enemyAIPlayer);
            return;
        }

        _character.LookAt(_ball.Node.Position2D);
        _character.Shadow.Active = true;
        FootballGate.OnGoal += OnGoalReaction;
        ScoreBoard.OnGameIsEnd += ScoreBoardOnGameIsEnd;
        _birthdayPlayer.OnKickBallUp += ReactionOnBallKickUp;
        _enemyAIPlayer.OnKickBallUp += ReactionOnBallKickUp;
        StartIdleCycleReactions();
    }

    protected override void OnDisable()
    {
        // Goals and the end of the match are static events, which would keep a disabled fan
        // referenced and reacting if it stayed subscribed.
        FootballGate.OnGoal -= OnGoalReaction;
        ScoreBoard.OnGameIsEnd -= ScoreBoardOnGameIsEnd;
        _birthdayPlayer?.OnKickBallUp -= ReactionOnBallKickUp;
        _enemyAIPlayer?.OnKickBallUp -= ReactionOnBallKickUp;
    }

    private static void ReportIfMissing<T>(T? reference) where T : class
    {
        if (reference is null)
            Log.Error($"Нет компонента {typeof(T).Name}");
    }

    private void StartIdleCycleReactions()
    {
        // Ending the former routine first keeps a single one running.
        StopIdleCycleReactions();
        _cycleIdleReaction = StartRoutine(CheerNowAndThen());
    }

    private void StopIdleCycleReactions() => StopRoutine(_cycleIdleReaction);

    private IEnumerator CheerNowAndThen()
    {
        // The random first wait keeps fans enabled together from cheering in step.
        yield return Wait.Seconds(Dice.Range(0.5f, 3));
        while (true)
        {
            _character?.SetAnimation(Dice.Pick(idleCycleReactions));
            yield return Wait.Seconds(Dice.Range(5f, 6));
        }
    }

    private void ReactionOnBallKickUp()
    {
        if (Dice.Chance(HighKickCheerChance))
            React(Dice.Pick(ballKickUpReactions));
    }

    /// <summary>
    /// Each fan waits its own 0 to 1.5 seconds, so the stands don't react as one.
    /// </summary>
    private void OnGoalReaction(FootballGate gate) => CallLater(RandomStateOnGoal, Dice.Range(0, LongestGoalDelay), realTime: true);

    private void RandomStateOnGoal()
    {
        // Only a sitting fan with canSit set tosses for it: half the time it gets up, and from
        // then on nothing here seats it again.
        if (canSit && isSit)
            isSit = Dice.Chance(0.5f);
        if (isSit)
            SwitchQuiteState(Place?.SitPoint ?? Node, Dice.Pick(sitReactions));
        else
            SwitchQuiteState(Place?.StayPoint ?? Node, Dice.Pick(stayReactions));
    }

    private void SwitchQuiteState(Node point, FootballAnimCharacterState state)
    {
        // The idle routine stops before the step, or a cheer could start during the 0.2 seconds of
        // moving; the reaction plays on arrival.
        StopIdleCycleReactions();
        Node.MoveTo(point.Position2D, StepSeconds).OwnedBy(this).OnComplete(() => React(state));
    }

    private void ScoreBoardOnGameIsEnd()
    {
        // The flag makes React's callback call this method again 1 to 5 seconds after each
        // animation, so cheering goes on in place of the idle routine.
        _isMatchOver = true;
        React(Dice.Pick(idleCycleReactions));
    }

    private void React(FootballAnimCharacterState state)
    {
        StopIdleCycleReactions();
        _character?.SetAnimation(state, () =>
        {
            if (_isMatchOver)
                CallLater(ScoreBoardOnGameIsEnd, Dice.Range(1f, 5), realTime: true);
            else
                StartIdleCycleReactions();
        });
    }
}
