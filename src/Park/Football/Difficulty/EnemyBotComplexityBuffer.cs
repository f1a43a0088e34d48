/*
 * Stores one number in Prefs, 0 until something is saved, and holds each write within -100 to 100.
 */
namespace ZideridVelora.Park.Football.Difficulty;

/// <summary>The bot's saved difficulty, which follows the player from match to match.</summary>
internal static class EnemyBotComplexityBuffer
{
    public const float MinComplexity = -100;
    public const float MaxComplexity = 100;
    public const string EnemyBotComplexityKey = "EnemyBotComplexity";

    public static float GetEnemyComplexityNonCoefficient() => Prefs.GetFloat(EnemyBotComplexityKey, 0);

    /// <summary>
    /// A coefficient of 4 turns 100 into 25; it must not be 0.
    /// </summary>
    public static float GetEnemyComplexityWithCoefficient(float coefficient) => GetEnemyComplexityNonCoefficient() / coefficient;

    public static void SetEnemyComplexity(float value) =>
        Prefs.SetFloat(EnemyBotComplexityKey, Math.Clamp(value, MinComplexity, MaxComplexity));

    /// <summary>
    /// The clamp applies to the sum: 95 plus 20 is saved as 100.
    /// </summary>
    public static void AddEnemyComplexity(float amount) => SetEnemyComplexity(GetEnemyComplexityNonCoefficient() + amount);
}
