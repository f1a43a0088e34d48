namespace Engine.Maths;

/// <summary>The game's one source of chance: the same seed gives the same run.</summary>
public static class Dice
{
    private static Random _random = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => _random.NextSingle();

    public static Vector2 InsideUnitCircle => Vectors.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>The upper end is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max >= min ? _random.Next(min, max) : _random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
