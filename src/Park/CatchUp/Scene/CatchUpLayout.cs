using ZideridVelora.Party.Hub.Carrying;

namespace ZideridVelora.Park.CatchUp.Scene;

/// <summary>
/// The measures of the playground. A runner's node is at the waist, because a child points at a guest's body and not at their
/// feet; so the walkable area and its obstacles lie that much above the ground that is drawn.
/// </summary>
internal static class CatchUpLayout
{
    public const float WaistHeight = 1.9f;
    public const float FarScale = 0.8f;
    public const float NearScale = 1;

    /// <summary>Where feet may go. The horizon is at 0.</summary>
    public static readonly Rect Lawn = new(-22, -9, 44, 7.6f);
    public static readonly Rect Walkable = Rect.FromMinMax(WaistOver(Lawn.Min), WaistOver(Lawn.Max));
    public static readonly Vector2 CatcherStart = new(0, -4.4f);

    /// <summary>All are too far from the catcher's start for a guest to take fright at once.</summary>
    public static readonly Vector2[] GuestStarts =
        [new(-6.2f, -4.6f), new(6.2f, -3.6f), new(-12.4f, -8), new(14, -4), new(-19, -3), new(19, -8)];

    public static float ScaleAt(float groundY) => float.Lerp(NearScale, FarScale, (groundY - Lawn.Bottom) / Lawn.Height);

    public static Vector2 WaistOver(Vector2 feet) => feet + new Vector2(0, WaistHeight * ScaleAt(feet.Y));

    /// <summary>The depth that sorts a thing standing here among the runners.</summary>
    public static float DepthAt(Vector2 ground) => Footing.DepthAt(WaistOver(ground).Y);
}
