/*
 * Draws first whether to speak at all, then which phrase of the given set to play; no call depends
 * on the one before.
 */
using static ZideridVelora.Park.Football.FootballAudioMaterials;

namespace ZideridVelora.Park.Football;

/// <summary>Praises and encourages the player, but keeps quiet one time in three.</summary>
internal static class FootballNarrator
{
    private const float SpeakingChance = 2f / 3;

    private static readonly string[] MainPlayerGoalScoredPhrases = [OrvinaPhrase_30, OrvinaPhrase_31];
    private static readonly string[] HelpingPlayPhrases = [OrvinaPhrase_79, OrvinaPhrase_80];

    /// <summary>
    /// The extra phrase joins only while the left side leads: 2–1 draws from three phrases, 1–1
    /// from two.
    /// </summary>
    public static void TrySayMainPlayerScoredGoalPhrase(int leftScore, int rightScore) =>
        TrySay(leftScore > rightScore ? [.. MainPlayerGoalScoredPhrases, OrvinaPhrase_65] : MainPlayerGoalScoredPhrases);

    public static void TrySayHelpPhrase() => TrySay(HelpingPlayPhrases);

    private static void TrySay(string[] phrases)
    {
        if (Dice.Chance(SpeakingChance))
            AudioController.PlayVoice(Dice.Pick(phrases));
    }
}
