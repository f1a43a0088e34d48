using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>What turning obstacles and gates set up alike on their body's shadow and stretching.</summary>
internal static class RotationParts
{
    public static void Init(RotationFollower? shadowRotator, PerspectiveRotationResizer? rotationResizer, RigidBody body)
    {
        rotationResizer?.Init();
        shadowRotator?.Init(body.Node);
    }

    public static void Enable(RotationFollower? shadowRotator, PerspectiveRotationResizer? rotationResizer)
    {
        shadowRotator?.Enable();
        rotationResizer?.Enable();
    }

    public static void Disable(RotationFollower? shadowRotator, PerspectiveRotationResizer? rotationResizer)
    {
        shadowRotator?.Disable();
        rotationResizer?.Disable();
    }
}
