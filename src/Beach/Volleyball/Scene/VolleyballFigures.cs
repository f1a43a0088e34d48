/*
 * Assembles the match's figures through character recipes, whose Extend callback gets the
 * character and hangs the match's components on it. AddPlayer and AddOpponent share the helpers
 * for body, hit colliders, moves and shadow, and tie the components together by the references
 * they pass in. The figure's one animator goes to its controller and to VolleyballMoves alike,
 * because the player's moves travel between them as animator parameters. Positions count from the
 * figure's feet and are multiplied by Shrink to cancel PeopleScale.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Opponent;
using ZideridVelora.Beach.Volleyball.Players;
using ZideridVelora.Beach.Volleyball.Scenery;
using ZideridVelora.Beach.Volleyball.Spawning;
using static ZideridVelora.Beach.Volleyball.Scene.VolleyballLayout;

namespace ZideridVelora.Beach.Volleyball.Scene;

/// <summary>
/// How the people of the match are made: the player with its ball, zones and foot colliders, the opponent with its logic,
/// zones and serving hand, and the guests who watch. Sizes are given in the world and turned into the figure's own.
/// </summary>
internal static class VolleyballFigures
{
    /// <summary>
    /// About 1.82. A width of 1.4 becomes 2.55 in the figure's units, which the scale of 0.55
    /// brings back to 1.4 in the world.
    /// </summary>
    private const float Shrink = 1 / PeopleScale;

    public static CharacterRecipe Player => new()
    {
        Scale = PeopleScale,
        Order = 10,
        CreateAnimator = () => new VolleyballCharacterAnimator(),
        Extend = AddPlayer,
    };

    /// <summary>
    /// The list is handed on as it is, so opponents made from one recipe are given the same
    /// entries.
    /// </summary>
    public static CharacterRecipe Opponent(List<SocсerEnemyParams> difficulties) => new()
    {
        Scale = PeopleScale,
        Order = 10,
        CreateAnimator = () => new VolleyballCharacterAnimator(),
        Extend = character => AddOpponent(character, difficulties),
    };

    public static CharacterRecipe Spectator => CharacterRecipe.Of<Character>(guest => guest.Node.Add(new Spectators())) with
    {
        Scale = SpectatorScale,
        Order = -5,
    };

    /// <summary>
    /// Each call builds new entries. Hard alone sets _jumpDelay; the other two keep the type's
    /// default.
    /// </summary>
    public static List<SocсerEnemyParams> Difficulties() =>
    [
        new() { Name = "Easy", _difficulty = Difficulty.Easy, _moveSpeed = 4.2f, _jumpSpeed = 240 },
        new() { Name = "Medium", _difficulty = Difficulty.Medium, _moveSpeed = 5, _jumpSpeed = 250 },
        new() { Name = "Hard", _difficulty = Difficulty.Hard, _moveSpeed = 6, _jumpSpeed = 270, _jumpDelay = 0.35f },
    ];

    private static void AddPlayer(Character character)
    {
        var node = character.Node;
        var body = AddBody(node);
        // This cast, and the one to VolleyballCharacterAnimator below, rely on the animator that
        // the recipe's CreateAnimator makes.
        var animator = ((CharacterAnimator)character.CharacterAnimations).Animator;
        var hand = character.GetItemHolder(ItemHolderType.RightHand)!.Node;
        var ball = AddBall(hand);

        // Counted from the feet, this zone covers 1.45 to 2.95 and the foot zone 0 to 1.5, so they
        // overlap slightly and leave no gap. Both go to HitController and the player's controller,
        // but only the foot zone to PlayerColliderEnabler.
        var upper = AddHitCollider(node, "Hit zone", new(0, 2.2f), new(1.4f, 1.5f), playerTrigger: true);
        upper.Node.Add(new BallJumpColliderDisabler { _collider2D = upper.Collider });
        upper.Node.Add(new BallHitUp());
        var feet = AddHitCollider(node, "Foot zone", new(0, 0.75f), new(1.4f, 1.5f), playerTrigger: true);
        node.Add(new HitController { _ballJumpToPlayerColliders = [upper, feet] });

        // The detectors stack without a gap: low from 0 to 1.4, head height from there to 2.7, and
        // above from there to 4.1. HitBall chooses its swing by them, so moving one shifts the
        // height at which the swing changes.
        var controller = node.Add(new PlayerVolleyBallController
        {
            _volleyballCharacterAnimator = (VolleyballCharacterAnimator)character.CharacterAnimations,
            _ballJumpToCollider = [upper, feet],
            _animator = animator,
            _detectorUp = AddDetector(node, "Above", new(0, 3.4f), new(2, 1.4f)),
            _detectorMiddle = AddDetector(node, "Head height", new(0, 2.05f), new(2, 1.3f)),
            _detectorBottom = AddDetector(node, "Low", new(0, 0.7f), new(2, 1.4f)),
            _ball = ball,
        });
        // PlayerColliderEnabler subscribes to these colliders in OnCreate, so the list is given in
        // the initializer, before Add.
        node.Add(new PlayerColliderEnabler { _collidersBottom = [feet], _ballGameCharacter = controller });

        // Reaches from 0.3 to 1.5 ahead of the player and from 1.8 to 3.4 up. The hit zones end
        // 0.7 ahead, so a ball from the front at that height is measured before it gets to them.
        var ready = node.AddNode("Ready zone", new Vector2(0.9f, 2.6f) * Shrink);
        ready.AddBoxCollider(new Vector2(1.2f, 1.6f) * Shrink, trigger: true);
        var setter = ready.Add(new SetterHitBallAnimator { _playerVolleyBallController = controller, _animator = animator });
        ready.Add(new ColliderHitBall { _ballAnimator = setter });

        AddMoves(character, animator);
        AddShadow(node);
        _ = body;
    }

    private static void AddOpponent(Character character, List<SocсerEnemyParams> difficulties)
    {
        var node = character.Node;
        AddBody(node);
        node.LocalRotation = Rotations.Euler(new Vector3(0, 180, 0));
        var animator = ((CharacterAnimator)character.CharacterAnimations).Animator;
        // _upZone and _papaCollider start as null because their zones need a reference to the
        // enemy itself. They are filled straight after Add, so nothing that runs during Add may
        // read them.
        var enemy = node.Add(new VolleyballEnemyAI
        {
            _isControlsEnabled = true,
            _isLookRight = false,
            _difficulty = Difficulty.Medium,
            _socсerEnemyParams = difficulties,
            startingPosition = new(PlaceX, GroundY, 0),
            adjustingPosition = OpponentOffset,
            _animator = animator,
            _upZone = null!,
            _papaCollider = null!,
        });
        // The trigger is 0.2 larger than the reach in width and height, 0.1 on each side, so an
        // incoming ball meets the zone before the collider that returns it. Keep that margin when
        // changing HeadReach or BodyReach, as the trigger sizes are written out here.
        enemy._upZone = AddZone("Over the head", HeadReach.At, new(1.8f, 1.6f), HeadReach.Size);
        enemy._papaCollider = AddZone("Body zone", BodyReach.At, new(1.8f, 2.4f), BodyReach.Size);
        node.Add(new EnemyHandHolder { _enemyHand = character.GetItemHolder(ItemHolderType.RightHand)!.Node });
        AddMoves(character, animator);
        AddShadow(node);

        // A zone swings at every ball that comes in; it reaches for the ball, and sends it back, only when the hit is to return.
        EnemyTriggerZone AddZone(string name, Vector2 at, Vector2 size, Vector2 reach)
        {
            var zoneNode = node.AddNode(name, at * Shrink);
            zoneNode.AddBoxCollider(size * Shrink, trigger: true);
            var zone = zoneNode.Add(new EnemyTriggerZone { _animator = animator, _playerVolleyBallController = enemy });
            var back = AddHitCollider(node, $"{name} return", at, reach, playerTrigger: false);
            zoneNode.Add(new EnemyColliderEnabler { _triggerZone = zone, _boxCollider2D = back.Collider });
            return zone;
        }
    }

    private static RigidBody AddBody(Node node)
    {
        // An offset of half the height, 1.15 of 2.3, puts the capsule's lowest point at the node's
        // origin, which is why the other positions can count from the feet.
        var shape = node.AddCapsuleCollider(new Vector2(0.8f, 2.3f) * Shrink, offset: new Vector2(0, 1.15f) * Shrink);
        shape.Friction = 0;
        node.Layer = PlayersLayer;
        // Rotation is frozen so that a push can't tip the standing capsule over.
        return node.AddBody(mass: BodyMass, freeze: Freeze.Rotation);
    }

    private static VolleyBallObject AddBall(Node hand)
    {
        var ballNode = hand.AddNode("Volleyball");
        ballNode.Layer = BallsLayer;
        ballNode.AddSprite("Beach/Volleyball/ball", order: 12);
        ballNode.AddCircleCollider(BallRadius).Bounciness = 0.45f;
        // Kinematic and without gravity, the ball starts out staying with the hand that holds it
        // instead of falling.
        ballNode.AddBody(BodyKind.Kinematic, mass: 0.3f, gravityScale: 0);
        var trail = ballNode.AddGlitterTrail(order: 11).Node;
        return ballNode.Add(new VolleyBallObject { _orvinaHand = hand, _trail = trail, ballMaxSpeed = 10, _escapeLimit = 10 });
    }

    /// <summary>
    /// The flag tells the two sides apart: true for the player's zones, false for the opponent's
    /// returns. The box is a trigger, so it reports the ball without blocking it.
    /// </summary>
    private static BallJumpToCollider AddHitCollider(Node node, string name, Vector2 at, Vector2 size, bool playerTrigger)
    {
        var zone = node.AddNode(name, at * Shrink);
        var collider = zone.AddBoxCollider(size * Shrink, trigger: true);
        return zone.Add(new BallJumpToCollider { _collider = collider, _playerTrigger = playerTrigger });
    }

    private static BallDetector AddDetector(Node node, string name, Vector2 at, Vector2 size)
    {
        var zone = node.AddNode(name, at * Shrink);
        zone.AddBoxCollider(size * Shrink, trigger: true);
        return zone.Add(new BallDetector());
    }

    private static void AddMoves(Character character, Animator animator) =>
        character.CharacterAnimations.Node.Add(new VolleyballMoves { _animator = animator, _movement = character.CharacterMovement });

    private static void AddShadow(Node node)
    {
        // In the world the shadow is 1.6 wide, twice the width of the body's capsule.
        var shadow = node.AddShadow(width: 1.6f * Shrink);
        node.Add(new ObjectShadow { objShadow = shadow.Node, _offsetY = 0.02f });
    }
}
