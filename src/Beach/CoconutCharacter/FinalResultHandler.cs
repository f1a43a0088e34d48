/*
 * Turns the score share into stars, a voice line and a text mood, which LevelResult shows after a
 * loss.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Grades a lost game by the share of the target reached.</summary>
internal sealed class FinalResultHandler
{
    public const string LowVoice = "velora_16";
    public const string HighVoice = "velora_17";
    private const float LowBand = 0.4f;
    private const float HighBand = 0.99f;

    private Result? _result;

    public Result GetResult() => _result = Grade(CoconutCalculator.Percent);

    /// <summary>
    /// With a target of 20, a score of 8 gives 0.4 and one star, 9 gives 0.45 and two; a share
    /// above 0.99 falls through to none.
    /// </summary>
    public static Result Grade(float percent) => percent switch
    {
        >= 0 and <= LowBand => new() { StarAmount = 1, PhraseText = LowVoice, ResultTextType = ResultTextType.Negative },
        > LowBand and <= HighBand => new() { StarAmount = 2, PhraseText = HighVoice, ResultTextType = ResultTextType.Positive },
        _ => new() { StarAmount = 0, PhraseText = null, ResultTextType = ResultTextType.Positive },
    };
}
