namespace ZideridVelora.Beach.Coconut;

/// <summary>
/// The basket at the bottom: while the pointer is held below <see cref="ReachY"/> it follows the pointer, half a unit to its
/// left, at its own height, and leans into its move.
/// </summary>
internal sealed class Basket : Component, ITriggerListener
{
    public const float ReachY = 0.5f;
    private const float PointerOffsetX = 0.5f;
    private const float LeanPerUnit = 20;
    private const float MaxLean = 10;

    [Authored] internal Camera _mainCamera;
    [Authored] internal Node _myTransform;
    [Authored] internal float _speed = 4;
    private RigidBody _rigidbody2D;
    private float _prevPosX;
    private float _defY;

    static Basket() => GameLoop.WasReset += () => OnDown = null;

    public static event Action? OnDown;

    /// <summary>One physics step's move towards the pointer at world point <paramref name="pointer"/>; null where the pointer is too high.</summary>
    public static Vector2? StepTowards(Vector2 at, Vector2 pointer, float defY, float t)
    {
        if (pointer.Y >= ReachY)
            return null;
        t = Scalar.Clamp01(t);
        return new(at.X + (pointer.X - PointerOffsetX - at.X) * t, at.Y + (defY - at.Y) * t);
    }

    /// <summary>The lean, in degrees about z, for a move of <paramref name="dx"/> in one step: moving right leans clockwise.</summary>
    public static float LeanFor(float dx) => Math.Clamp(-dx * LeanPerUnit, -MaxLean, MaxLean);

    void ITriggerListener.OnTriggerEnter(Collider other) => other.Node.Get<Coconut>()?.EnterTheBasket();

    void ITriggerListener.OnTriggerExit(Collider other) => other.Node.Get<Coconut>()?.ExitTheBasket();

    protected override void OnCreate()
    {
        _rigidbody2D = Node.Get<RigidBody>()!;
        _defY = _myTransform.Position.Y;
        _prevPosX = _myTransform.Position.X;
    }

    // A press is told in the frame in which it comes: not every frame has a physics step.
    protected override void OnUpdate()
    {
        if (Mouse.WasPressed())
            OnDown?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.PhysicsStep;
        if (Mouse.IsHeld())
        {
            var pointer = _mainCamera.ScreenToWorld(Mouse.Position);
            if (StepTowards(_rigidbody2D.Position, pointer, _defY, step * _speed) is { } to)
                _rigidbody2D.MovePosition(to);
        }
        else
        {
            _rigidbody2D.Velocity = Vector2.Zero;
        }
        var x = _rigidbody2D.Position.X;
        var lean = LeanFor(x - _prevPosX);
        _rigidbody2D.Angle = Scalar.Lerp(_rigidbody2D.Angle, lean, Scalar.Clamp01(step * _speed));
        _prevPosX = x;
    }
}
