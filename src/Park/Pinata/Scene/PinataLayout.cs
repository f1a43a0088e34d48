namespace ZideridVelora.Park.Pinata.Scene;

/// <summary>Where things are, as the scene and its templates must agree on it.</summary>
internal static class PinataLayout
{
    public const float HighY = 0.1f;
    public const float MiddleY = -1.35f;
    public const float LowY = -2.8f;
    public const float GroundY = -4.2f;
    public const float PlayerX = 3.7f;

    public static readonly Vector2 CanopyCenter = new(-2.5f, 3.4f);
    public static readonly Vector2 RideRadius = new(3.9f, 0.25f);
}
