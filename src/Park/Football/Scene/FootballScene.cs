/*
 * Composes the whole football match: camera, stadium, ball, two footballers, their controls and
 * score board, and the missions that run the game. Compose builds from the ball outwards, since
 * AddFootballers needs the ball's two locks and the border collider, the controls need the player,
 * and AddTeams reads the ball back from the player. The finished objects are then shared among
 * four missions, which hold the flow of the match: choosing a character, the cut scene, play and
 * the ending. Places that several missions use are bare nodes made by Mark.
 */
using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Missions;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;
using static ZideridVelora.Park.Football.Scene.FootballLayout;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>The park's football ground, where the player takes on one guest while the others cheer.</summary>
[Scene(Scenes.ParkFootBall)]
internal sealed class FootballScene : SceneDefinition
{
    private const float PlayerSpeed = 220;
    /// <summary>
    /// The bot is created about a fifth slower than the player, at 175 against 220.
    /// </summary>
    private const float BotWalkOnSpeed = 175;

    protected override void Compose(SceneBuilder scene)
    {
        // A narrow window zooms out until both gates are in it.
        var kit = scene.AddMiniGameKit(MathF.Max(Camera.UsualSize, (NetX + 0.25f) / Screen.Aspect));
        var camera = kit.Camera.Node.Add(new FootballActionCamera { _camera = kit.Camera });
        scene.AddStadium();
        scene.AddCat(new(-3, -4.75f), new(0.6f, -4.75f));

        // The spot lies one ball radius above the ground, at y = -2.3 + 0.38 = -1.92, so that a
        // ball centred on it just touches the grass.
        var center = scene.AddNode("Centre spot", new(0, GroundY + BallRadius));
        var ball = scene.AddBall(center, Mark(scene, "Ground line", 0));
        // Both footballers must exist before the controls and the missions are built, because
        // those keep references to them.
        var (player, bot) = AddFootballers(scene, ball, scene.AddBorders());
        var (controls, helper) = kit.Canvas.AddControls(player);
        var board = kit.Canvas.AddScoreBoard();
        if (DeviceInfo.IsEditor)
            kit.Canvas.AddDifficultyGauge();

        // The player starts nearer to the ball.
        var (playersPlace, botsPlace) = (Mark(scene, "Player's place", -2.4f), Mark(scene, "Bot's place", 4));
        // The entries run in the order of play. Their initializers also build parts of the scene
        // as they are evaluated, so the character panel and the teams are added before the
        // countdown timer, the ball's shadow and the goal effects.
        MissionBase[] missions =
        [
            new SelectPlayerCharacter
            {
                characterSelector = kit.Canvas.AddCharacterPanel(shown: false),
                gameInitialization = AddTeams(scene, player, bot, board),
                footballActionCamera = camera,
                startCameraSize = 4,
            },
            new StartCutScene
            {
                controlPlayerPanel = controls,
                scoreBoard = board,
                footballActionCamera = camera,
                player = player,
                birthdayPersonPlayPoint = playersPlace,
                enemyAiPlayer = bot,
                playerAIPlayPoint = botsPlace,
            },
            new PlayingMission
            {
                centerBallPosition = center,
                startCountdown = kit.Canvas.AddBallGameStartTimer(),
                helper = helper,
                controlPanel = controls,
                gameTimer = board.TextTimer,
                scoreBoard = board,
                footballBotComplexityController = scene.Add(new FootballBotComplexityController()),
                ball = ball,
                ballShadow = scene.AddShadowOf(ball.Node, 0.8f),
                player = player,
                footballAIPlayer = bot,
                birthdayPersonPoint = playersPlace,
                footballAIPlayerPoint = botsPlace,
            },
            new EndGameMission
            {
                controllerPanel = controls.retractableUiElement,
                scoreBoard = board,
                wellDonePanel = kit.Win,
                goalEffector = scene.AddGoalEffects(ball),
            },
        ];
        // Each mission gets an inactive node of its own, and the controller receives them in the
        // order of the array, so moving an entry above changes the sequence of the match.
        scene.Add(new MissionController { m_Sequence = [.. missions.Select(mission => scene.AddNode(mission).Inactive())] });
    }

    private static Node Mark(SceneBuilder scene, string name, float x) => scene.AddNode(name, new(x, GroundY));

    /// <summary>
    /// Both footballers go through the local Add, so they share body, jump and kicks and differ
    /// only in type, speed, jump delay, lock and starting side. Each is told to keep
    /// ClosestApproach from the other: 0.9 + 2 * 0.38 + 0.1 = 1.76. They can be linked as opponents
    /// only after both nodes exist.
    /// </summary>
    private static (PlayerController, EnemyAiPlayer) AddFootballers(SceneBuilder scene, Ball ball, Collider ground)
    {
        // Starting at x = -20, and the bot at 20, leaves them far outside the nets at 8.7.
        var player = Add(new PlayerController { speedMove = PlayerSpeed, delayToNextJump = 0.8f }, ball.playerLock, -20);
        var bot = Add(new EnemyAiPlayer { speedMove = BotWalkOnSpeed }, ball.enemyAiPlayerLock, 20);
        (player.oppositePlayer, bot.oppositePlayer) = (bot.Node, player.Node);
        scene.AddBrain(bot, player, ball);
        return (player, bot);

        // Each waits out of sight until it has a character.
        T Add<T>(T footballer, LockFootballPlayer ballsLock, float x) where T : PlayerControllerBase
        {
            var node = scene.AddNode(footballer, new(x, GroundY)).Node;
            // The offset is half the capsule's height, so the node's origin is at the feet and the
            // body reaches from there to 1.6 above. The ball's lock holds this same collider, not
            // a copy.
            ballsLock.footballPlayer = node.AddCapsuleCollider(new(BodyWidth, 1.6f), offset: new(0, 0.8f));
            ballsLock.footballPlayer.Friction = 0;
            // A kinematic body isn't pulled down by gravity, so the footballer stays put while
            // waiting; mass and gravity scale matter only once the body is dynamic.
            footballer._rigidbody2D = node.AddBody(BodyKind.Kinematic, mass: 80, gravityScale: 2.4f, freeze: Freeze.Rotation);
            (footballer.ball, footballer.groundBorderCollider, footballer.normalizedGroundPoint) = (ball, ground, ball.groundPoint);
            (footballer.jumpForce, footballer.oppositePlayerOffsetX) = (9, ClosestApproach);
            // The upward part is twice the sideways part, a steep kick of about 63 degrees; the
            // forward kick swaps the two for about 27.
            footballer.kickBallUp = new() { kickDirection = new(95, 190), percentScatter = 10 };
            footballer.kickBallForward = new() { kickDirection = new(190, 95), percentScatter = 15 };
            footballer.kickBallHead = new() { kickDirection = new(160, 90) };
            scene.AddShadowOf(node, 1.5f);
            return footballer;
        }
    }

    /// <summary>
    /// Call this after AddFootballers, because the fans' ball is taken from player.ball. The fans'
    /// group has order -3 - 1 = -4, one below the back of the goal, so the crowd is drawn behind
    /// it. The entrances are 2.6 apart, which is more than the closest approach of 1.76.
    /// </summary>
    private static Initialization AddTeams(SceneBuilder scene, PlayerController player, EnemyAiPlayer bot, ScoreBoard board) =>
        scene.Add(new Initialization
        {
            birthdayPlayerPoint = Mark(scene, "Player's entrance", -1.3f),
            enemyAIPlayerPoint = Mark(scene, "Bot's entrance", 1.3f),
            birthdayPlayer = player,
            enemyAiPlayer = bot,
            gameSettings = scene.Add(new FootballGameSettings()),
            scoreBoard = board,
            leftGate = scene.AddGate(GateSide.Left),
            rightGate = scene.AddGate(GateSide.Right),
            clientHolder = scene.AddClientHolder(FootballFigures.Footballer),
            fansManager = scene.AddSortingGroup("Fans", order: GoalBackOrder - 1).Node.Add(new FootballFansManager
            {
                fanPlacesLeftSide = scene.AddFanPlaces(-1),
                fanPlacesRightSide = scene.AddFanPlaces(1),
                fansScale = new(0.68f),
                birthdayPlayer = player,
                enemyAIPlayer = bot,
                ball = player.ball,
            }),
        });
}
