namespace ZideridVelora.Beach.CoconutCharacter.Scene;

/// <summary>The places that the scene, its templates and its plays share.</summary>
internal static class CoconutCharacterLayout
{
    public const string Art = "Beach/CoconutCharacter/";
    public const string CoconutArt = "Beach/Coconut/";
    public const float Horizon = -0.9f;
    public const float FeetY = -4.4f;
    public const float SandY = -4.7f;
    public const float CharacterScale = 0.9f;
    public const int CharacterOrder = 10;

    /// <summary>Where the catcher stands to hold the basket under an upper slide, and under a lower one (to the right).</summary>
    public const float StandTopX = 1.25f;
    public const float StandBottomX = 2.05f;

    /// <summary>Where the basket's rim is held at a place on the right: up before the face, and low in front.</summary>
    public static readonly Vector2 BasketTop = new(1.52f, -1.77f);
    public static readonly Vector2 BasketBottom = new(2.7f, -3.08f);

    /// <summary>
    /// A slide: its upper end, where things appear, and its lower end, where they fly off. What rolls off an end comes down
    /// about 0.65 further in, into the basket held at that place.
    /// </summary>
    public readonly record struct Chute(SliderSide Side, Vector2 Top, Vector2 End);

    public static readonly Chute[] Chutes =
    [
        new(SliderSide.TopLeft, new(-6.4f, 1.9f), new(-2.2f, -0.55f)),
        new(SliderSide.BottomLeft, new(-6.9f, -0.2f), new(-3.35f, -2.15f)),
        new(SliderSide.TopRight, new(6.4f, 1.9f), new(2.2f, -0.55f)),
        new(SliderSide.BottomRight, new(6.9f, -0.2f), new(3.35f, -2.15f)),
    ];

    public static bool IsRight(SliderSide side) => side is SliderSide.TopRight or SliderSide.BottomRight;

    public static bool IsTop(SliderSide side) => side is SliderSide.TopRight or SliderSide.TopLeft;

    /// <summary>The point a touch is measured to for a place: where the basket is held there.</summary>
    public static Vector2 TouchPoint(SliderSide side) => Mirror(IsTop(side) ? BasketTop : BasketBottom, side) + new Vector2(0, 0.15f);

    public static Vector2 StandPoint(SliderSide side) => Mirror(new(IsTop(side) ? StandTopX : StandBottomX, FeetY), side);

    private static Vector2 Mirror(Vector2 right, SliderSide side) => IsRight(side) ? right : right with { X = -right.X };
}
