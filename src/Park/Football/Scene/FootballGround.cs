/*
 * Builds the pitch and what the ball meets on it: scenery, solid borders, gates with their
 * sensors, the ball, and the effects for kicks and goals. Left and right come from one piece of
 * code, with -1 or 1 as the sign of x. Positions are derived from FootballLayout, so pictures,
 * colliders and sensors move together when a measure changes there. The ball must exist before the
 * goal effects, which take it as an argument, while the borders and gates can be added on their
 * own.
 */
using ZideridVelora.Common.BallGames;
using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Pitch;
using static ZideridVelora.Park.Football.Scene.FootballLayout;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>The football ground: scenery, borders, gates and effects.</summary>
internal static class FootballGround
{
    /// <summary>
    /// The lamp on the right; the left one has x negated. Its x places both the pole and the goal
    /// flashes, while y is used for the flashes alone.
    /// </summary>
    private static readonly Vector2 Floodlight = new(7.3f, 3.2f);
    /// <summary>
    /// Left comes first. Lists built from this array, such as the flashes and the fan places, keep
    /// that order.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    private static readonly ParticleEffect Flashes = new()
    {
        Sprites = [EffectArt.Glow],
        Colors = [Color.White, Palette.Sunlight],
        Rate = 5,
        Duration = 2,
        Lifetime = 0.35f,
        Size = (2.4f, 3.2f),
        Area = new(0.8f, 0.4f),
        Layers = [Bursts.Sparkles],
    };

    public static void AddStadium(this SceneBuilder scene)
    {
        scene.AddPark(horizon: -0.6f, bare: true);
        scene.AddScenery("Park/Football/pitch", new(0, GroundY), order: 1);
        foreach (var side in Sides)
        {
            scene.AddTree(new(side * 10.6f, -1), 1.1f, side < 0 ? SceneryArt.CrownBlossom : SceneryArt.CrownApple);
            scene.AddScenery(SceneryArt.BushFlowers, new(side * 8.5f, -0.85f));
            // Scaling x by -side turns the left and right lamps into mirror images of each other.
            scene.AddScenery("Park/Football/floodlight", new(side * Floodlight.X, -0.9f), order: 1).Scaled(-side, 1);
            scene.AddScenery(side < 0 ? "Park/Football/stand-teal" : "Park/Football/stand-pink", new(side * StandX, -1), order: 2);
            scene.AddScenery(side < 0 ? "Park/Football/toy-bear" : "Park/Football/toy-bunny", new(side * StandX, StandY), order: 3)
                .Swaying(5);
            scene.AddScenery("Park/Football/flag", new(side * 6.35f, -1.3f), order: 3).Swaying(3);
        }

        scene.AddScenery("Park/Football/cup", new(0, -1), order: 2);
    }

    /// <summary>Boxes the ball in, and returns the ground.</summary>
    public static Collider AddBorders(this SceneBuilder scene)
    {
        // The box is 2 high and centred 1 above CeilingY, so its lower face lies exactly at
        // CeilingY. Walls and ground are offset by half their thickness in the same way, which
        // puts their inner faces at NetX and GroundY.
        scene.AddBorder("Ceiling", BorderType.TopOrSide, new(0, CeilingY + 1)).AddBoxCollider(new(24, 2));
        foreach (var side in Sides)
            scene.AddBorder("Wall", BorderType.TopOrSide, new(side * (NetX + 1), 0)).AddBoxCollider(new(2, 16));
        return scene.AddBorder("Ground", BorderType.Ground, new(0, GroundY - 1)).AddBoxCollider(new(24, 2));
    }

    public static FootballGate AddGate(this SceneBuilder scene, GateSide side)
    {
        const float Depth = NetX - GoalLineX;
        // Turns the side into the sign of x. Every x offset below is multiplied by it, so depth
        // always runs away from the pitch.
        var sign = side == GateSide.Right ? 1 : -1;
        var foot = new Vector2(sign * GoalLineX, GroundY);
        var crossbar = foot + new Vector2(0, CrossbarHeight);

        // The roof slopes towards the pitch, so that no ball stays on it.
        scene.AddBorder("Roof", BorderType.TopOrSide, crossbar)
            .AddPolygonCollider([new(0, 0), new(sign * Depth, 0), new(sign * Depth, 0.5f), new(0, 0.12f)]);
        // The sensor reaches from one BallRadius behind the goal line to the full depth. With a
        // depth of 2 and a radius of 0.4 it is 1.6 wide, centred at 1.2, and so runs from 0.4 to
        // 2. The front of the ball therefore meets it when the ball's centre reaches the line, not
        // at the first touch of the line.
        var net = scene.AddNode("Net", foot + new Vector2(sign * (Depth + BallRadius) / 2, 1.5f))
            .AddBoxCollider(new(Depth - BallRadius, 3), trigger: true);
        // This trigger only senses the ball near the bar. The solid surface that the ball bounces
        // off is the roof.
        var rod = scene.AddNode("Crossbar", crossbar).AddCircleCollider(0.25f, trigger: true);

        // Back and front are separate pictures with their own orders, so things ordered between
        // them appear inside the goal.
        var gate = scene.AddNode($"{side} gate", foot);
        gate.AddSprite("Park/Football/goal-back", order: GoalBackOrder).Scaled(sign, 1);
        gate.AddSprite(sign < 0 ? "Park/Football/goal-teal" : "Park/Football/goal-pink", order: GoalFrontOrder).Scaled(sign, 1);
        return gate.Add(new FootballGate
        {
            side = side,
            goalChecker = net.Node.Add(new GoalCheck { disableIfIsCheck = true }),
            punchRodElements = [rod.Node.Add(new GoalCheck())],
        });
    }

    public static Ball AddBall(this SceneBuilder scene, Node center, Node groundPoint)
    {
        var node = scene.AddNode("Ball", center.Position2D);
        // The picture is scaled by the same radius as the collider: a radius of 0.6 shows it at
        // full size, 0.3 at half.
        node.AddSprite("Park/Football/ball", order: BallOrder, scale: BallRadius / 0.6f);
        node.AddCircleCollider(BallRadius).Bounciness = 0.62f;
        // The overlap reaches 0.11 beyond the collider, so it also covers what the ball merely
        // rests against. Keep it larger than BallRadius.
        var ball = node.Add(new Ball
        {
            groundPoint = groundPoint,
            overlapSize = BallRadius + 0.11f,
            _rigidbody2D = node.AddBody(mass: 5, gravityScale: 0.85f, drag: 0.3f),
            trailRenderer = node.AddTrail(0.5f, Color.White.WithAlpha(0.6f), seconds: 0.25f, order: BallOrder - 1),
        });
        scene.Add(new KickBallEffector { ball = ball, kickBallEffects = [scene.AddSparkleBurst(), scene.AddSparkleBurst()] });
        return ball;
    }

    public static Node AddShadowOf(this SceneBuilder scene, Node target, float width)
    {
        // The shadow is a node of the scene, not a child of its target, so it is not carried up
        // when the target leaves the ground.
        var shadow = scene.AddSprite("Park/Football/shadow", target.Position2D.WithY(GroundY), ShadowOrder);
        return shadow.Node.With(new ShadowObject { targetObject = target, spriteRenderer = shadow, maxScale = new(width) });
    }

    public static GoalEffector AddGoalEffects(this SceneBuilder scene, Ball ball) => scene.Add(new GoalEffector
    {
        ball = ball,
        projectorParticles = [.. Sides.Select(side => scene.AddEffect(Flashes, Floodlight.WithX(side * Floodlight.X)))],
        leftConfetti = [scene.AddConfetti(new(-5.6f, -1)), scene.AddConfetti(new(-1.6f, -1))],
        rightConfetti = [scene.AddConfetti(new(5.6f, -1)), scene.AddConfetti(new(1.6f, -1))],
        onGoalBallParticle = scene.AddStarBurst(),
    });

    /// <summary>The places on the stand of one side: -1 or 1.</summary>
    public static List<FanPlace> AddFanPlaces(this SceneBuilder scene, int side) =>
    [
        .. Sides.Select(seat => scene.AddNode("Fan place", new(side * StandX + seat * 1.45f, StandY)))
            .Select(place => place.Add(new FanPlace { stayPoint = place, sitPoint = place })),
    ];

    /// <summary>
    /// Marks the node with its border type and returns it without a collider; the caller adds the
    /// shape that fits.
    /// </summary>
    private static Node AddBorder(this SceneBuilder scene, string name, BorderType type, Vector2 at) =>
        scene.AddNode(name, at).With(new Border { _borderType = type });
}
