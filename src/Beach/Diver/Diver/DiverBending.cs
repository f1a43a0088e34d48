/*
 * Turns steering input into a tilt about the Z axis. HandleBending either eases the node back to
 * upright, for nearly level input, or works out a target angle and eases towards that. Both ways
 * go through Towards, which covers part of the remaining turn per call, so it has to be called
 * repeatedly.
 */
namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Tilts the swimming diver up or down with the steering, and straightens it when the steering is nearly level.</summary>
internal sealed class DiverBending(Node diverTransform)
{
    public const float InputOffset = 1;
    public const float PositiveYInput = 0.2f;
    public const float NegativeYInput = -0.2f;
    public const float LerpRotationSpeed = 2;
    public const float PositiveRotationAngle = 40;
    public const float NegativeRotationAngle = -40;
    public const float InputNormalizationFactor = 2;

    private const float ZeroInputSquared = 1e-10f;
    private const float UprightDegrees = 1;
    private const float SameRotationDot = 0.999999f;

    private readonly Node _diverTransform = diverTransform;
    private bool _isLookRight = true;
    private float _rotationAngle;

    public void SetLookingDirection(bool isLookRight) => _isLookRight = isLookRight;

    public void HandleBending(Vector2 input)
    {
        if (CheckForZeroRotation(input))
        {
            SmoothRotationToZero();
            return;
        }

        _rotationAngle = CalculateRotationAngle(input.Y);
        ApplyRotation(_rotationAngle);
    }

    /// <summary>
    /// The bounds themselves count as steering: 0.19 is level, while 0.2 already tilts by 8
    /// degrees.
    /// </summary>
    public static bool CheckForZeroRotation(Vector2 input) =>
        input.Y == 0 || input.LengthSquared() <= ZeroInputSquared || input.Y is > NegativeYInput and < PositiveYInput;

    public float CalculateRotationAngle(float vertical)
    {
        // Maps -1..1 onto 0..1, clamping what lies outside. An input of 0.5 gives 0.75, so 20
        // degrees looking right and -20 looking left, where the mirrored figure needs the opposite
        // sign.
        var share = Scalar.Clamp01((vertical + InputOffset) / InputNormalizationFactor);
        return _isLookRight
            ? float.Lerp(NegativeRotationAngle, PositiveRotationAngle, share)
            : float.Lerp(PositiveRotationAngle, NegativeRotationAngle, share);
    }

    public void SmoothRotationToZero()
    {
        // Within one degree the rotation is left as it is.
        if (AngleBetween(_diverTransform.Rotation, Quaternion.Identity) > UprightDegrees)
            _diverTransform.Rotation = Towards(Quaternion.Identity);
    }

    public void ApplyRotation(float angle) => _diverTransform.Rotation = Towards(Rotations.Euler(0, 0, angle));

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        // The absolute value is taken because a quaternion and its negative are the same rotation.
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > SameRotationDot ? 0 : 2 * MathF.Acos(MathF.Min(dot, 1)) * Scalar.ToDegrees;
    }

    /// <summary>
    /// The share is twice the frame time, about 1/30 at 60 frames a second, and is capped at 1 so
    /// that a long frame cannot overshoot.
    /// </summary>
    private Quaternion Towards(Quaternion target) =>
        Quaternion.Normalize(Quaternion.Lerp(_diverTransform.Rotation, target, MathF.Min(1, LerpRotationSpeed * Clock.DeltaTime)));
}
