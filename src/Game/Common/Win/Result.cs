namespace ZideridVelora.Common.Win;

/// <summary>How a finished game went, for the win panel: its stars, the kind of caption and the voice line that goes with it.</summary>
internal sealed class Result
{
    public int StarAmount { get; set; }

    public ResultTextType ResultTextType { get; set; } = ResultTextType.Positive;

    /// <summary>The voice played as the panel comes in; none when null.</summary>
    public string? PhraseText { get; set; }
}
