namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>
/// Where the barbecue's things stand. The fire pit, where both instruments stand in the same place, is in the middle; the
/// picnic table lies to the right, where the camera flies for the plating, the sauce and the meal.
/// </summary>
internal static class BBQLayout
{
    public const string Art = "Picnic/BBQ/";

    public const float OverviewSize = 5.4f;
    public const float ToolSize = 4.6f;
    public const float TableSize = 4.6f;

    public static readonly Vector2 GrillAt = new(1.2f, -0.9f);
    public static readonly Vector2 BrazierAt = new(1.2f, -1.3f);
    public static readonly Vector2 GrillCoalsAt = new(1.2f, -1.0f);
    public static readonly Vector2 BrazierCoalsAt = new(1.2f, -1.35f);
    public static readonly Vector2 LatticeAt = new(1.2f, -0.75f);
    public static readonly Vector2 ToolView = new(1.2f, -0.4f);

    /// <summary>The cooking points on the lattice, four behind and three in front, in the order they fill.</summary>
    public static readonly Vector2[] GrillPoints =
        [new(-1.65f, 0.35f), new(-0.55f, 0.35f), new(0.55f, 0.35f), new(1.65f, 0.35f), new(-1.1f, -0.4f), new(0, -0.4f), new(1.1f, -0.4f)];

    public static readonly float[] SkewerRows = [0.05f, -0.75f, -1.55f];
    public static readonly float[] PiecesAlongSkewer = [-1.3f, 0, 1.3f];

    public static readonly Vector2 BagShown = new(-5.2f, -0.9f);
    public static readonly Vector2 BagAway = new(-13, -0.9f);
    public static readonly Vector2 FanShown = new(4.9f, -1.2f);
    public static readonly Vector2 FanAway = new(4.9f, -12);
    public static readonly Vector2 TongsWaiting = new(5.0f, -0.6f);

    public static readonly Vector2 TableAt = new(15, -1.6f);
    public static readonly Vector2 TableView = new(15, -0.2f);
    public static readonly Vector2 LatticeOnTable = new(12.6f, -0.35f);
    /// <summary>The tongs wait on the grass by the table's right end, leaning on it, since its top holds the lattice and the plate.</summary>
    public static readonly Vector2 TongsOnTable = new(19.3f, -3.4f);
    public static readonly Vector2 PlateOnTable = new(17.2f, -0.6f);
    public static readonly Vector2 SaucePlace = new(15, -0.7f);
    public static readonly Vector2 HostStart = new(8.5f, -2.8f);
    /// <summary>The host stops at the table's left end, beside it rather than in front of its cloth.</summary>
    public static readonly Vector2 HostAtTable = new(9.8f, -2.6f);

    /// <summary>
    /// The guests' places behind the table, further apart than their arms reach and low enough that they sit with their laps
    /// under its top: the client in the middle.
    /// </summary>
    public static readonly Vector2[] Seats = [new(15, -1.75f), new(18, -1.75f), new(12, -1.75f)];
    public static readonly Vector2 GuestsWait = new(30, -3);

    /// <summary>How far the sliding things wait out of sight.</summary>
    public const float Offstage = 9;
}
