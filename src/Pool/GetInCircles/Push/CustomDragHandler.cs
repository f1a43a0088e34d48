namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>Slows a body by hand: each call divides its velocity, on the chosen axes, by one plus the coefficient.</summary>
internal sealed class CustomDragHandler(float dragCoefficient, DragHandleMode dragHandleMode)
{
    private readonly DragHandleMode _dragHandleMode = dragHandleMode;
    private readonly float _dragCoefficient = dragCoefficient;
    private Vector2 _cachedVelocity;

    public static CustomDragHandler CreateXAndYDragHandler(float dragCoefficient) => new(dragCoefficient, DragHandleMode.DragForBoth);

    public static CustomDragHandler CreateYDragHandler(float dragCoefficient) => new(dragCoefficient, DragHandleMode.DragForY);

    /// <summary>Once a physics step, after the step's forces.</summary>
    public void ProcessDrag(RigidBody body)
    {
        _cachedVelocity = body.Velocity;
        if (_dragHandleMode is DragHandleMode.DragForX or DragHandleMode.DragForBoth)
            _cachedVelocity.X = CalculateVelocityWithDrag(_cachedVelocity.X);
        if (_dragHandleMode is DragHandleMode.DragForY or DragHandleMode.DragForBoth)
            _cachedVelocity.Y = CalculateVelocityWithDrag(_cachedVelocity.Y);
        body.Velocity = _cachedVelocity;
    }

    public float CalculateVelocityWithDrag(float speed) => speed / (1 + _dragCoefficient);
}
