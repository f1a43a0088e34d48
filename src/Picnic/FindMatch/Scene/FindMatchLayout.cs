namespace ZideridVelora.Picnic.FindMatch.Scene;

/// <summary>Where the trees stand and where their birds may sit, in a tree's own space (its middle is the camera's).</summary>
internal static class FindMatchLayout
{
    public const float TreeSpacing = 20;
    public const float GroundY = -5;

    /// <summary>The tree picture is drawn smaller than made, so that its crown stays clear of the bar.</summary>
    public const float TreeScale = 0.85f;

    /// <summary>Pairs on the first, second and third tree: nine in all.</summary>
    public static readonly int[] PairsPerTree = [2, 3, 4];

    /// <summary>On the branches of the tree picture, a bird's middle above its feet.</summary>
    public static readonly Vector2[] Places =
    [
        new(-1.44f, -1.54f), new(-3.15f, -1.25f), new(1.53f, -1.29f), new(3.23f, -0.95f),
        new(-1.27f, 0.12f), new(-2.72f, 0.5f), new(1.36f, 0.45f), new(2.8f, 0.84f),
        new(-0.94f, 1.94f), new(0.94f, 1.94f),
    ];

    public static readonly Vector2 FlashlightLeft = new(-5.7f, -4.1f);
    public static readonly Vector2 FlashlightRight = new(5.7f, -4.1f);
}
