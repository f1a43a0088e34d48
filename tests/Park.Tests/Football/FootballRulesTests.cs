/*
 * Tests the football rules on small parts, without loading the match: score board and clock, ad
 * break, saved difficulty, and the choice among the bot's behaviours. NewBoard builds a board that
 * ends at three goals and writes its static events to _heard, where their order can be checked.
 * The behaviour test uses Scripted stubs whose Fits says whether they may run; Running sets these,
 * steps the logic and returns the one in progress, which carries over into the next call.
 */
using ZideridVelora.Common.Feedback;
using ZideridVelora.Park.Football.Bot;
using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Missions;
using ZideridVelora.Park.Football.Pitch;

namespace ZideridVelora.Park.Tests.Football;

public sealed class FootballRulesTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void The_deciding_goal_ends_the_match_once_and_later_goals_do_not_count()
    {
        var board = NewBoard();
        // The fourth goal is the third in the right gate. It raises End in place of a goal event,
        // and the last two are ignored, so the score stays 3:1.
        foreach (var side in new[] { GateSide.Right, GateSide.Left, GateSide.Right, GateSide.Right, GateSide.Left, GateSide.Right })
            board.Goal(new FootballGate { side = side });
        Run(1);

        Assert.Equal(["Right", "Left", "Right", "End"], _heard);
        Assert.Equal(("3", "1"), (board.leftSideParameters.scoreText.Text, board.rightSideParameters.scoreText.Text));
    }

    [Fact]
    public void The_clock_rounds_up_and_a_ball_that_rolls_in_after_it_is_no_goal()
    {
        var board = NewBoard();
        var clock = board.TextTimer;
        clock.SetTime(90);
        clock.StartTimer();
        // Just under 90 seconds are left after these frames, and just under half a second after
        // the next 89.5; rounding up shows 01:30 and 00:01.
        Step(2);
        Assert.Equal("01:30", clock.timerText.Text);
        Run(89.5f);
        Assert.Equal("00:01", clock.timerText.Text);
        Run(1);
        board.Goal(new FootballGate());

        Assert.Equal(["End"], _heard);
        Assert.Equal(("00:00", 0), (clock.timerText.Text, board.RightSideScore));
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 0, false)]
    public void The_ad_break_comes_when_one_side_alone_has_two_goals(int left, int right, bool expected) =>
        Assert.Equal(expected, PlayingMission.IsAdBreak(left, right));

    /// <summary>
    /// The saved value stays between -100 and 100, so 95 stops at 100 and -90 at -100. Away from
    /// the limits, a goal by the enemy takes off 15.
    /// </summary>
    [Theory]
    [InlineData(95, true, 100)]
    [InlineData(-90, false, -100)]
    [InlineData(60, false, 45)]
    public void A_goal_moves_the_saved_difficulty_but_not_the_running_percentage(float saved, bool byPlayer, float expected)
    {
        EnemyBotComplexityBuffer.SetEnemyComplexity(saved);
        var difficulty = Spawn(new FootballBotComplexityController());
        if (byPlayer)
            difficulty.PlayerScored();
        else
            difficulty.EnemyScored();

        Assert.Equal(expected, Prefs.GetFloat("EnemyBotComplexity"));
        // The running percentage is still a quarter of the value before the goal: 60 gives 15,
        // although 45 is saved now.
        Assert.Equal(saved / 4, FootballBotComplexityController.EnemyBotComplexityWithCoef);
    }

    [Fact]
    public void A_behaviour_gives_way_only_to_a_more_urgent_one_of_the_present_difficulty()
    {
        var (calm, peer, urgent, expert) = (Habit(1), Habit(1), Habit(2), Habit(9, from: 50));
        // The peer stands before calm, so list order alone cannot explain why calm keeps running
        // beside it.
        var logic = new AIPlayerStatesLogic { botOnBehaviorController = new(), behaviors = [peer, calm, urgent, expert] };
        Spawn(logic).AllowActivity();

        // The expert has the highest priority but applies from difficulty 50, which is not reached
        // yet.
        Assert.Same(calm, Running(calm, expert));
        Assert.Same(calm, Running(calm, peer));
        Assert.Same(urgent, Running(calm, urgent));
        Assert.Null(Running());
        // Exactly 50 is enough, so the lower bound is inclusive; AllowActivity is called again
        // once the difficulty has changed.
        EnemyBotComplexityBuffer.SetEnemyComplexity(50);
        logic.AllowActivity();
        Assert.Same(expert, Running(urgent, expert));

        static Scripted Habit(int priority, float from = -100) => new() { settingsContainers = [new(priority, from, 100, new())] };

        BehaviorInstructionBase? Running(params Scripted[] fitting)
        {
            logic.behaviors.ForEach(behavior => ((Scripted)behavior).Fits = fitting.Contains(behavior));
            Step(2);
            // SingleOrDefault also throws if two behaviours run at once.
            return logic.behaviors.SingleOrDefault(behavior => behavior.InstructionIsPlaying);
        }
    }

    private ScoreBoard NewBoard()
    {
        var rect = new RectNode();
        var board = rect.Add(new ScoreBoard
        {
            textTimer = rect.Add(new TextTimer { timerText = NewLabel() }),
            leftSideParameters = NewSide(),
            rightSideParameters = NewSide(),
            ScoreToEndGame = 3,
        });
        Stage.ActiveScene.AddChild(rect);
        ScoreBoard.OnScoredGoal += gate => _heard.Add($"{gate.GateGoalSide}");
        ScoreBoard.OnGameIsEnd += () => _heard.Add("End");
        return board;

        Label NewLabel() => rect.AddChild(new RectNode()).Add(new Label());

        ScoreBoard.SideParameters NewSide() =>
            new() { scoreText = NewLabel(), onRectParticleEffect = rect.AddRect("Frame").AddGlitterLap() };
    }

    private sealed class Scripted : BehaviorInstructionBase
    {
        public bool Fits { get; set; }

        protected override bool CheckAppropriateInstruction() => Fits;

        protected override void LogicInstruction() { }
    }
}
