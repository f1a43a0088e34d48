/*
 * Draws a new random value from Dice at each read, so two reads of one property usually differ.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Random values of common kinds.</summary>
internal static class RandomExtensions
{
    private const float SeedRange = 13;

    public static int integer => Dice.Range(int.MinValue, int.MaxValue);

    /// <summary>
    /// Drawn from -1 to 1 and then scaled, because the width of the full range would overflow a
    /// float.
    /// </summary>
    public static float floating => Dice.Range(-1f, 1f) * float.MaxValue;

    /// <summary>
    /// The remainder keeps its sign, so the result lies between -13 and 13, both excluded.
    /// </summary>
    public static float seed => floating % SeedRange;

    public static bool boolean => Dice.Value > 0.5f;

    public static float rotationInFloat => Dice.Range(-180f, 180f);

    public static Color color => new(Dice.Value, Dice.Value, Dice.Value);

    public static T enumValue<T>() where T : struct, Enum => Dice.Pick(Enum.GetValues<T>());

    public static Vector2 GetRandomPointBetweenTwo(Vector2 first, Vector2 second) => Vector2.Lerp(first, second, Dice.Value);
}
