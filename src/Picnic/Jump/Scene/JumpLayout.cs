using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Scene;

/// <summary>Where the course's pieces stand: boards in the trees at one height above a meadow, gaps between them.</summary>
internal static class JumpLayout
{
    /// <summary>The walking surface of every board up in the trees, where the stairs' top puts the character.</summary>
    public static readonly float DeckTop = PlayerJumpAnimationEvents.HorizontalStairsTop.Y;

    public static readonly float Ground = PlayerJumpAnimationEvents.GroundY;

    /// <summary>The top of the one fall zone that lies under every gap.</summary>
    public const float FallZoneTop = 0.4f;

    public static readonly Vector2 Spawn = new(-9, PlayerJumpAnimationEvents.GroundY);
    public static readonly Vector2 StairsFoot = PlayerJumpAnimationEvents.HorizontalStairsTop.XY - JumpTemplates.StairsRise;
    public static readonly Vector2 UpStartTree = new(2.4f, DeckTop);
    public static readonly Vector2 CameraStart = new(-1.5f, 0.3f);

    /// <summary>The boards up in the trees, as (left, right).</summary>
    public static readonly (float Left, float Right)[] Decks =
        [(-1, 6.5f), (12.5f, 18.5f), (24.5f, 30.5f), (40.5f, 46.5f), (56.5f, 62.5f), (70.5f, 80), (88, 98)];

    /// <summary>The plain check points, as (marker x, ladder x): the ladder's foot is where a fall leads back to.</summary>
    public static readonly (float Marker, float Ladder)[] CheckPoints = [(3.6f, 3.4f), (14, 13.2f), (26, 25.2f), (42, 41.2f), (58, 57.2f)];

    public const float RopeMarker = 61;
    public const float RopeStartX = 61.7f;
    public const float RopeLadder = 71.2f;
    public const float RopeHolderX = 62.6f;
    public const float RopeFinishX = 72.8f;
    public const float RopeY = 6.4f;

    public const float BridgeMarker = 78.2f;
    public const float BridgeLeft = 80;
    public const float BridgeCentre = 84;

    public const float FinishMarker = 93.5f;
    public const float FinishX = 95;
}
