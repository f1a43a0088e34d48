namespace ZideridVelora.Party.Cake;

/// <summary>The measures that all cakes share, so that one row of candles and one photo frame fit them all.</summary>
internal static class CakeShape
{
    public const int Layers = 3;

    /// <summary>The middle of the top, above the middle of the base.</summary>
    public const float Height = 4.05f;

    /// <summary>How much a circle lying on the table is flattened.</summary>
    public const float Flattening = 0.27f;

    public const float FootOnDisplay = 0.19f;
    public const int PhotoPixels = 800;

    public const int PlateOrder = 5;
    public const int BodyOrder = 10;
    public const int FruitOrder = 25;
    public const int CandleOrder = 30;
    public const int CreamOrder = 40;

    /// <summary>Where a cake stands in the kitchen.</summary>
    public static readonly Vector2 Place = new(0, -4.01f);

    public static readonly Vector2 PhotoCentre = new(0, 2);
}
