namespace ZideridVelora.Picnic.Jump.Input;

/// <summary>
/// A stick read as a direction on the axes it may move on, each from -1 to 1. The engine's stick under it takes the finger,
/// and the arrow and A/D keys push it too.
/// </summary>
internal class SimpleJoystick : Component
{
    [Authored] internal Joystick _stick;
    [Authored] internal float movementRange = 50;
    [Authored] internal ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;
    protected float oneOverMovementRange;
    private Vector2 directionValue;

    /// <summary>The stick is held by a finger or pushed by keys.</summary>
    public bool IsActive { get; protected set; }

    public Vector2 DirectionValue => directionValue;

    public Joystick Stick => _stick;

    public void SetMovementRange(float range)
    {
        movementRange = range;
        oneOverMovementRange = 1 / range;
    }

    protected override void OnCreate()
    {
        oneOverMovementRange = 1 / movementRange;
        _stick.Freedom = new(
            JoystickMoveAxis.HasFlag(ControlMovementDirection.Horizontal) ? 1 : 0,
            JoystickMoveAxis.HasFlag(ControlMovementDirection.Vertical) ? 1 : 0);
    }

    protected override void OnUpdate()
    {
        var held = _stick.IsHeld || _stick.Direction != Vector2.Zero;
        if (held && !IsActive)
            OnPointerDown();
        else if (!held && IsActive)
            OnPointerUp();
        if (IsActive)
            OnDrag();
    }

    /// <summary>Reads the push, clamped to the range on each axis that may move.</summary>
    public virtual void OnDrag()
    {
        var push = _stick.Direction * movementRange;
        var x = JoystickMoveAxis.HasFlag(ControlMovementDirection.Horizontal) ? Math.Clamp(push.X, -movementRange, movementRange) : 0;
        var y = JoystickMoveAxis.HasFlag(ControlMovementDirection.Vertical) ? Math.Clamp(push.Y, -movementRange, movementRange) : 0;
        directionValue = new Vector2(x, y) * oneOverMovementRange;
    }

    public virtual void OnPointerUp()
    {
        IsActive = false;
        directionValue = Vector2.Zero;
    }

    public virtual void OnPointerDown()
    {
        IsActive = true;
        OnDrag();
    }
}
