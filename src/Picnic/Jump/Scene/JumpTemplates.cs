using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Scene;

/// <summary>How the run's characters are made: a party character with a body, a sensor at its feet and the run's moves.</summary>
internal static class JumpTemplates
{
    public const float CharacterScale = 0.5f;

    /// <summary>The upward push of a jump, over one physics step, for an apex about 2.2 units up.</summary>
    public const float JumpForce = 330;

    /// <summary>How far a character drops from a fall zone to the grass.</summary>
    public const float FallDrop = 3.5f;

    /// <summary>From the foot of the tree's stairs to their top.</summary>
    public static readonly Vector2 StairsRise = new(3.8f, 5.654f);

    /// <summary>From the grass to the top of a ladder.</summary>
    public const float LadderRise = PlayerJumpAnimationEvents.VerticalStairsTopY - PlayerJumpAnimationEvents.GroundY;

    public const int Order = 20;

    // The character's own node is scaled, so its parts are measured at twice the world's units.
    private const float Local = 1 / CharacterScale;

    public static CharacterRecipe Runner(PlayerJumpPoints points, Node upStartTreePoint) =>
        CharacterRecipe.Of<PlayerJump>(player => Extend(player, points, upStartTreePoint)) with { Scale = CharacterScale, Order = Order };

    private static void Extend(PlayerJump player, PlayerJumpPoints points, Node upStartTreePoint)
    {
        var root = player.Node;
        var body = root.AddBody(mass: 1);
        (body.Kind, body.Freeze) = (BodyKind.Kinematic, Freeze.Rotation);
        var collider = root.AddCapsuleCollider(new(0.8f * Local, 2 * Local), new(0, 1 * Local));
        collider.Friction = 0;
        var feet = root.AddNode("Feet", new(0, 0.05f * Local));
        var mover = root.Add(new PicnicMoveJumper
        {
            _rigidBody = body,
            _jumpForce = JumpForce,
            _groundLayer = PicniJumpCollisionChaker.FootingLayer,
            _groundRadius = 0.2f,
            _groundChacker = feet,
        });
        var sensor = root.AddNode("Sensor", new(0, 0.1f * Local));
        sensor.AddCircleCollider(0.22f * Local, trigger: true);
        sensor.Add(new PicniJumpCollisionChaker { _player = player });

        var mask = player.CharacterMask;
        var states = root.AddNode("States");
        PlayerJumpBaseState[] all =
        [
            states.Add(new PlayerJumpMoveState { stateType = PicnicJumpStateType.Move, playerJump = player }),
            states.Add(new FallDownState { stateType = PicnicJumpStateType.FallDown, playerJump = player, _characterMask = mask }),
            states.Add(new MoveToStartState { stateType = PicnicJumpStateType.MoveToStart, playerJump = player, _moveTime = 3 }),
            states.Add(new GetUpVerticalStairState { stateType = PicnicJumpStateType.GetUpVerticalStairs, playerJump = player }),
            states.Add(new GetUpHorizontalStairStae
            {
                stateType = PicnicJumpStateType.GetUpHorizontalStair, playerJump = player, _upStartTreePoint = upStartTreePoint,
            }),
            states.Add(new RopeHolderState { stateType = PicnicJumpStateType.RopeHolder, playerJump = player }),
            states.Add(new MoveToVerticalState { stateType = PicnicJumpStateType.MoveToVerticalStairs, playerJump = player, _characterMask = mask }),
            states.Add(new MoveToFinish { stateType = PicnicJumpStateType.MoveToFinish, playerJump = player }),
        ];
        player._jumpPoints = points;
        player._states = all;
        player._moveJumper = mover;
        player._myCollider = collider;
        player._minYToJumpValue = 3;
        player.CharacterAnimations.Node.Add(new PlayerJumpAnimationEvents { _parent = root });
    }
}
