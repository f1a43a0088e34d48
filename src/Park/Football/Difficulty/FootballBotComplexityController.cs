/*
 * Moves the saved difficulty up or down by a set amount for each goal or result, and takes two
 * static copies of it when created. Bot behaviours scale their distances by the copy that was
 * divided by the coefficient, so points added during a match don't change those distances until
 * the component is created again.
 */
using static ZideridVelora.Park.Football.Difficulty.EnemyBotComplexityBuffer;

namespace ZideridVelora.Park.Football.Difficulty;

internal enum MatchResult { Draw, EnemyWin, PlayerWin }

/// <summary>How a match ended.</summary>
internal sealed record MatchInfo(int PlayerScore, int EnemyScore, float TimeLeft)
{
    public MatchResult GetMatchResult() =>
        PlayerScore > EnemyScore ? MatchResult.PlayerWin : PlayerScore < EnemyScore ? MatchResult.EnemyWin : MatchResult.Draw;
}

/// <summary>Makes the bot harder when the player does well, and easier when the bot does.</summary>
internal sealed class FootballBotComplexityController : Component
{
    /// <summary>
    /// A divisor: with 4, the saved range of -100 to 100 becomes -25 to 25 percent.
    /// </summary>
    [Authored] internal float complexityCoefficient = 4;
    [Authored] internal float playerScored = 10;
    [Authored] internal float enemyBotScored = -15;
    [Authored] internal float playerWinMatch = 20;
    [Authored] internal float enemyBotWinMatch = -20;
    [Authored] internal float drawMatch;

    /// <summary>The percentage by which the bot's reach grows, as it was when the scene began.</summary>
    public static float EnemyBotComplexityWithCoef { get; private set; }

    public static float EnemyBotComplexityNonCoef { get; private set; }

    /// <summary>
    /// Clears the saved value only; the static copies keep theirs until the next OnCreate.
    /// </summary>
    public static void ResetEnemyBotComplexity() => SetEnemyComplexity(0);

    public void PlayerScored() => AddEnemyComplexity(playerScored);

    public void EnemyScored() => AddEnemyComplexity(enemyBotScored);

    public void PlayerWin() => AddEnemyComplexity(playerWinMatch);

    public void EnemyWin() => AddEnemyComplexity(enemyBotWinMatch);

    public void Draw() => AddEnemyComplexity(drawMatch);

    /// <summary>
    /// Adds the same amounts as PlayerWin, EnemyWin and Draw, so calling one of those as well would
    /// count the result twice.
    /// </summary>
    public void FootballMatchEnd(MatchInfo match) => AddEnemyComplexity(match.GetMatchResult() switch
    {
        MatchResult.PlayerWin => playerWinMatch,
        MatchResult.EnemyWin => enemyBotWinMatch,
        _ => drawMatch,
    });

    protected override void OnCreate()
    {
        EnemyBotComplexityWithCoef = GetEnemyComplexityWithCoefficient(complexityCoefficient);
        EnemyBotComplexityNonCoef = GetEnemyComplexityNonCoefficient();
    }
}
