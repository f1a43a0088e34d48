namespace ZideridVelora.Picnic.FlySnakeCreator.Scene;

/// <summary>The four kites, their pieces and the skeleton that shows a finished one, in the creator and in the sky.</summary>
internal static class KiteBook
{
    public const string Art = "Picnic/FlySnakeCreator/";
    public const string Up = "Up";
    public const string Fly = "Fly";
    public const int Count = 4;

    /// <summary>The pieces' kinds and their places on a board of scale 1, from where the spars cross.</summary>
    public static readonly (FlysnakeItemType Type, Vector2 Place)[] Pieces =
    [
        (FlysnakeItemType.Big, new(-0.5f, 0.433f)),
        (FlysnakeItemType.Big, new(0.5f, 0.433f)),
        (FlysnakeItemType.Big, new(0, -0.967f)),
        (FlysnakeItemType.Small, new(0, -0.7f)),
        (FlysnakeItemType.Small, new(0, -2.9f)),
    ];

    /// <summary>Each piece's size on a board of scale 1.</summary>
    public static readonly Vector2[] PieceSizes = [new(1.7f, 1.5f), new(1.7f, 1.5f), new(3.2f, 3.1f), new(1.3f, 1.3f), new(1.2f, 1.0f)];

    public static SkeletonData Rig { get; } = BuildRig();

    public static string Picture(int kite) => $"{Art}kite-{kite}";

    public static string Piece(int kite, int piece) => $"{Art}kite-{kite}-piece-{piece + 1}";

    public static string Marker(int piece) => $"{Art}marker-{piece + 1}";

    public static string Skin(int kite) => $"kite-{kite}";

    /// <summary>The first kite is free; the others are bought, watched for or tried in the first parties.</summary>
    public static UsableParams Rule(int kite) => kite switch
    {
        1 => UsableParams.Free("FlySnake_1"),
        2 => UsableParams.ForCoins("FlySnake_2"),
        3 => UsableParams.ForAd("FlySnake_3"),
        _ => UsableParams.Demo("FlySnake_4"),
    };

    public static FlySnakeItemSO[] Kites() => [.. Enumerable.Range(1, Count).Select(Kite)];

    private static FlySnakeItemSO Kite(int kite) => new()
    {
        _index = kite,
        _skinName = Skin(kite),
        _mainSpriteItem = [.. Enumerable.Range(0, Pieces.Length).Select(piece => (Sprite?)Piece(kite, piece))],
        _compitedFlysnakeSprite = Picture(kite),
    };

    // The kite hangs from where its spars cross; its tail sways from the bottom tip.
    private static SkeletonData BuildRig()
    {
        var rig = new SkeletonData("kite", Art.TrimEnd('/')) { DefaultMix = 0.2f }
            .Bone("body")
            .Part("tail", "kite-1-tail", parent: "body", at: new(0, -2.9f))
            .Part("kite", "kite-1", parent: "body");
        for (var kite = 1; kite <= Count; kite++)
            rig.Skin(Skin(kite)).Set("kite", $"kite-{kite}").Set("tail", $"kite-{kite}-tail");
        rig.Clip(Fly, 1.6f, loops: true)
            .Turn("tail", (0, -9), (0.8f, 9))
            .Turn("body", (0, -3), (0.8f, 3))
            .MoveY("body", (0, 0), (0.8f, 0.12f));
        rig.Clip(Up, 0.45f)
            .Turn("body", (0, 0), (0.15f, 8), (0.45f, 0))
            .Squash("kite", (0, 1, 1), (0.12f, 0.94f, 1.08f), (0.45f, 1, 1))
            .Turn("tail", (0, 0), (0.2f, -16), (0.45f, 0));
        return rig;
    }
}
