/*
 * Builds the candle assets and places their holder on a cake. The asset methods describe the
 * alphabets and the stick under catalog paths, and AddCandleHolder requires the stick and the c1
 * alphabet from there. It lays out two rows of spawn points, gives them to a CakeCandlesLoader and
 * puts a CandleController with its camera view on top. Candles themselves appear only when that
 * controller loads them.
 */
namespace ZideridVelora.Party.Cake.Letters;

/// <summary>The ten alphabets, the candle, and the holder that spells HAPPY BIRTHDAY on top of every cake.</summary>
internal static class CandleTemplates
{
    private const string CandlePath = "CandlesAlphabets/Candle";
    private const float LetterHeight = 1.04f;

    /// <summary>
    /// P1, like H1 in the front row, is a separate value for a repeated letter, yet draws the same
    /// glyph. A and Y stand in both rows under one value, which works because each point gets its
    /// own copy.
    /// </summary>
    private static readonly CandleChar[] BackRow = [CandleChar.H, CandleChar.A, CandleChar.P, CandleChar.P1, CandleChar.Y];

    private static readonly CandleChar[] FrontRow =
        [CandleChar.B, CandleChar.I, CandleChar.R, CandleChar.T, CandleChar.H1, CandleChar.D, CandleChar.A, CandleChar.Y];

    /// <summary>
    /// 5 + 8 = 13.
    /// </summary>
    public static int CandleCount => BackRow.Length + FrontRow.Length;

    public static string IconOf(CandlesType set) => $"Game/Party/Cake/Letters/{set}-set";

    /// <summary>For a cake whose base is at <paramref name="foot"/>.</summary>
    public static CandleController AddCandleHolder(this Node parent, Vector2 foot)
    {
        // The back row is added first, so the points, and with them the candle indexes, follow the
        // reading order: 0 to 4 for HAPPY, 5 to 12 for BIRTHDAY. The front row's order is one
        // higher, which draws it over the back row.
        var holder = parent.AddNode("Candle holder", foot);
        var loader = holder.Add(new CakeCandlesLoader
        {
            _pointsToSpawn =
            [
                .. AddRow(holder, BackRow, spacing: 0.8f, y: 1.25f, bend: -0.07f, CakeShape.CandleOrder),
                .. AddRow(holder, FrontRow, spacing: 0.69f, y: -0.5f, bend: 0.06f, CakeShape.CandleOrder + 1),
            ],
            _candleBase = Catalog.Require<Candle>(CandlePath),
            _defaultCandlesAlphabetSO = Catalog.Require<CandlesAlphabetSO>(CandlesAlphabetSO.PathOf(CandlesType.c1)),
        });
        var view = holder.AddShot("Candles view", Rect.FromCenter(new(0.7f, CakeShape.Height + 0.5f), new(11.5f, 6.5f)));
        return holder.Add(new CandleController { _candlesLoader = loader, _cameraParamOnCandles = view });
    }

    [AssetTable]
    internal static IEnumerable<AssetEntry> Alphabets() =>
        Enum.GetValues<CandlesType>().Select(set => new AssetEntry(CandlesAlphabetSO.PathOf(set), () => new CandlesAlphabetSO
        {
            candlesType = set,
            Alphabet = [.. Enum.GetValues<CandleChar>().Select(kind => new AlphabetElement { myChar = kind, go = Letter(set, kind) })],
        }));

    [Asset(CandlePath)]
    internal static Candle Stick()
    {
        var root = new Node("Candle");
        root.AddSprite("Game/Party/Cake/Letters/stick");
        root.AddBoxCollider(new(0.7f, 1.3f), trigger: true).Offset = new(0, 0.85f);
        return root.Add(new Candle
        {
            _candleCharSpawnPoint = root.AddNode("Letter place", new(0, LetterHeight)),
            _moveCurve = Curve.Smooth((0, 0), (0.35f, 0.4f), (0.62f, 1), (0.8f, 0.965f), (1, 1)),
            _psFxOnSetMissing = root.AddParticles(Bursts.Sparkles, new(0, LetterHeight), order: 3).Scaled(0.6f),
        });
    }

    private static CandleOnCake Letter(CandlesType set, CandleChar kind)
    {
        // Only the first character of the name counts, so P and P1 both give p.
        var glyph = char.ToLowerInvariant(kind.ToString()[0]);
        var root = new Node($"Letter {kind}");
        // The flame sits 0.19 left of centre on h and y, and in the middle on the other letters.
        // It starts inactive, so a new candle counts as unlit until PlayParticle.
        var wick = new Vector2(glyph is 'h' or 'y' ? -0.19f : 0, 0.44f);
        return root.Add(new CandleOnCake
        {
            _spriteRenderer = root.AddSprite($"Game/Party/Cake/Letters/{set}-{glyph}", order: 1),
            _pfxFire = root.AddParticles(Streams.Flame, wick, order: 2).Scaled(1.05f).Inactive(),
            _helperColor = Palette.Ink.WithAlpha(0.628f),
        });
    }

    // A row follows the curve of the cake's edge.
    private static IEnumerable<CandleSpawnPoint> AddRow(Node holder, CandleChar[] letters, float spacing, float y, float bend, int order) =>
        letters.Select((letter, i) =>
        {
            // Centres the row on zero: five letters at 0.8 run from -1.6 to 1.6. Dividing by 2f
            // keeps the half for an even count, so eight letters at 0.69 start at -3.5 * 0.69 =
            // -2.415.
            var x = (i - (letters.Length - 1) / 2f) * spacing;
            // The bend grows with the square of x. At the back row's ends it is -0.07 * 2.56,
            // about 0.18 down; at the front row's ends 0.06 * 5.83, about 0.35 up.
            var point = holder.AddSortingGroup($"Point {letter}", new(x, CakeShape.Height + y + bend * x * x), order);
            return point.Node.Add(new CandleSpawnPoint { _myChar = letter });
        });
}
