using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>
/// What turning obstacles and gates do alike with their body's shadow, its stretching and its shootable parts. A part shot
/// off calls <c>onPartLost</c>, so that the body can put its centre of mass back on its hub.
/// </summary>
internal static class RotationParts
{
    public static void Init(RotationFollower? shadowRotator, PerspectiveRotationResizer? rotationResizer, RigidBody body, List<DamageableElement> parts)
    {
        rotationResizer?.Init();
        shadowRotator?.Init(body.Node);
        foreach (var part in parts)
            part.Init();
    }

    public static void Enable(RotationFollower? shadowRotator, PerspectiveRotationResizer? rotationResizer, List<DamageableElement> parts, Action onPartLost)
    {
        shadowRotator?.Enable();
        rotationResizer?.Enable();
        foreach (var part in parts)
        {
            part.OnDeath += onPartLost;
            part.Enable();
        }
    }

    public static void Disable(RotationFollower? shadowRotator, PerspectiveRotationResizer? rotationResizer, List<DamageableElement> parts, Action onPartLost)
    {
        shadowRotator?.Disable();
        rotationResizer?.Disable();
        foreach (var part in parts)
        {
            part.OnDeath -= onPartLost;
            part.Disable();
        }
    }
}
