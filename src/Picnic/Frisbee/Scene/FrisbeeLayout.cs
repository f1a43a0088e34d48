namespace ZideridVelora.Picnic.Frisbee.Scene;

/// <summary>Heights of the park, and the flight's tuning.</summary>
internal static class FrisbeeLayout
{
    public const float GroundY = -4.3f;
    public const float Ceiling = 4.6f;
    public const float Panel = 25.6f;
    public const float Speed = 3;
    public const float ThrowerX = -5.4f;

    /// <summary>
    /// Where both cameras start: a little past the first panel's middle, so that neither panel leaps at once, and near enough
    /// to the thrower that a 4:3 screen shows all of her.
    /// </summary>
    public static readonly Vector2 CameraStart = new(0.3f, 0);
}
