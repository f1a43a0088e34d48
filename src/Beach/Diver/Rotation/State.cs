namespace ZideridVelora.Beach.Diver.Rotation;

/// <summary>One tilt of the diver: entering it eases the diver toward its angle, slowly at first and then faster.</summary>
internal abstract class State(BendingEnum bending, Node diverTransform, DiverDirection direction)
{
    private const float Speed = 0.07f;

    // Two rotations closer than this count as one.
    private const float SameRotationDot = 0.999999f;

    protected readonly Node _diverTransform = diverTransform;
    private bool _isRotating;

    public BendingEnum BendingEnum { get; } = bending;

    public DiverDirection DiverDirection { get; } = direction;

    /// <summary>The target angles in degrees.</summary>
    public Vector3 RotationVector { get; protected init; }

    public Vector3 RotVector => RotationVector;

    public bool IsRotating => _isRotating;

    /// <summary>Starts the turn; the task ends at the first frame after it has reached its angle or been left.</summary>
    public abstract Task Enter();

    public void Exit() => _isRotating = false;

    /// <summary>
    /// Eases toward the angles by a factor that grows with the time spent, 0.07 a second, so the first step does not move; a step
    /// a frame until the rotation reaches the target, where it snaps to it exactly.
    /// </summary>
    public async Task PerformRotation(Vector3 degrees)
    {
        var target = Rotations.Euler(degrees);
        var elapsed = 0f;
        _isRotating = true;
        while (_isRotating)
        {
            if (!_diverTransform.IsAlive())
                return;
            var rotation = Quaternion.Lerp(_diverTransform.Rotation, target, MathF.Min(Speed * elapsed, 1));
            if (MathF.Abs(Quaternion.Dot(rotation, target)) > SameRotationDot)
            {
                rotation = target;
                _isRotating = false;
            }
            _diverTransform.Rotation = rotation;
            elapsed += Clock.DeltaTime;
            await Clock.NextFrameAsync();
        }
    }
}
