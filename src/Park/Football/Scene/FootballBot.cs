using ZideridVelora.Park.Football.Bot;
using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>The bot's behaviours, and how well it plays in each band of difficulty.</summary>
internal static class FootballBot
{
    /// <summary>Gentle, easy, fair and hard. The first two matches never get past easy, where the bot ambles and kicks softly.</summary>
    private static readonly (float From, float To, BehaviorSettingsData Settings)[] Bands =
    [
        (EnemyBotComplexityBuffer.MinComplexity, -1, Skill(speed: 30, strength: 3.5f, lobs: 1, isAlert: false)),
        (-1, 44, Skill(speed: 50, strength: 5, lobs: 3, isAlert: false)),
        (44, 74, Skill(speed: 100, strength: 7.5f, lobs: 5, isAlert: true)),
        (74, EnemyBotComplexityBuffer.MaxComplexity, Skill(speed: 165, strength: 10, lobs: 7, isAlert: true)),
    ];

    public static void AddBrain(this SceneBuilder scene, EnemyAiPlayer bot, PlayerController player, Ball ball)
    {
        var brain = bot.Node.AddNode("Brain");
        var conditions = brain.Add(new BehaviorConditions
        {
            ball = ball,
            playerController = player,
            enemyAIPlayer = bot,
            centerStadium = Mark("Centre line", 0),
            leftRangePoint = Mark("Territory limit", -1),
        });
        var post = Mark("Guard post", 5.4f);
        bot.enemyBotOnBehaviorController = brain.Add(new EnemyBotOnBehaviorController { behaviorConditions = conditions });
        bot.statesLogic = brain.Add(new AIPlayerStatesLogic
        {
            botOnBehaviorController = bot.enemyBotOnBehaviorController,
            behaviors =
            [
                // A priority for each band. In the lower two the bot goes for the ball, and leaves its gate open.
                Add(new AIPlayerGuardTerritoryState { leftPoint = Mark("Patrol", 1), rightPoint = Mark("Patrol", 4.5f) }, 0, 0, 0, 0),
                Add(new DefenceTerritoryBehavior(), 2, 2, 1, 1),
                Add(new AttackBehavior { minDistanceToBall = 5 }, 3, 3, 2, 2),
                Add(new DefenceGateBehavior { leftPoint = post }, 1, 1, 2, 3),
                Add(new DefenceGateBehaviorUp { leftPoint = post }, 1, 1, 3, 4),
            ],
        });

        Node Mark(string name, float x) => scene.AddNode(name, new(x, FootballLayout.GroundY));

        BehaviorInstructionBase Add(BehaviorInstructionBase behavior, params int[] priorities)
        {
            (behavior.player, behavior.conditions) = (bot, conditions);
            behavior.settingsContainers =
                [.. Bands.Zip(priorities, (band, rank) => new SettingsContainer(rank, band.From, band.To, band.Settings))];
            return brain.Add(behavior);
        }
    }

    /// <summary>Facing its own gate it jumps over the ball. Unless it is alert, it sometimes does so the other way too.</summary>
    private static BehaviorSettingsData Skill(float speed, float strength, int lobs, bool isAlert) => new()
    {
        movingSettings = new() { moveSpeedLeft = speed, moveSpeedRight = speed },
        kickBallSettings = new()
        {
            left = new()
            {
                kickUpStrength = strength,
                kickForwardStrength = strength,
                kickUpOrForward = new() { chance = lobs },
                canKickOnJump = isAlert,
                checkOnJumpPlayer = isAlert,
            },
            right = new() { canKickForward = false },
        },
        jumpSettings = new() { left = new() { jumpForce = 9 }, right = new() { jumpForce = 9 } },
        headKickBallSettings = new()
        {
            left = new() { canJumpToKickBall = isAlert, canHeadKickBall = isAlert, jumpForce = 9 },
            right = new() { canJumpToKickBall = false },
        },
        kickOrJumpChance = new() { left = new() { chance = isAlert ? 10 : 8 }, right = new() { chance = 0 } },
    };
}
