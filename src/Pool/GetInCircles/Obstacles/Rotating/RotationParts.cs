namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>What turning obstacles and gates set up alike on their body's shadow and stretching.</summary>
internal static class RotationParts
{
    public const float LeftHalfStart = 90;
    public const float LeftHalfEnd = 270;
    public const float RightHalfStart = 270;
    public const float RightHalfEnd = 90;

    public static void Init(IRotationFollower? shadowRotator, IRotationResizer? rotationResizer, RigidBody body)
    {
        rotationResizer?.SetCoordinateHalves(LeftHalfStart, LeftHalfEnd, RightHalfStart, RightHalfEnd);
        shadowRotator?.Init(body.Node);
    }

    public static void Enable(IRotationFollower? shadowRotator, IRotationResizer? rotationResizer)
    {
        shadowRotator?.Enable();
        rotationResizer?.Enable();
    }

    public static void Disable(IRotationFollower? shadowRotator, IRotationResizer? rotationResizer)
    {
        shadowRotator?.Disable();
        rotationResizer?.Disable();
    }
}
