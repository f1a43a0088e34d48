using ZideridVelora.Common.Scaling;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>Where guests stand.</summary>
internal static class CharacterPositionData
{
    private const float HandOverHeight = 7.5f;

    public static readonly Vector3 ActiveInScenePos = new(103.13f, -1.08f, 0);
    public static readonly Vector3 ActiveInScenePosFourToThree = new(106.28f, -1.08f, 0);

    /// <summary>Out of sight, before and after their turn.</summary>
    public static readonly Vector3 HoldOnPosition = new(57.7f, -1.08f, 0);

    public static Vector3 StandPos(AspectRatio ratio) =>
        ratio == AspectRatio.FourThree ? ActiveInScenePosFourToThree : ActiveInScenePos;

    /// <summary>The middle of the guest who is being served.</summary>
    public static Vector3 HandOverPos(AspectRatio ratio) => StandPos(ratio) + Vector3.UnitY * HandOverHeight;
}
