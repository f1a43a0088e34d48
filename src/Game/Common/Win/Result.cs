namespace ZideridVelora.Common.Win;

/// <summary>How a finished game went, for the win panel: its stars and the kind of caption.</summary>
internal sealed class Result
{
    public int StarAmount { get; set; }

    public ResultTextType ResultTextType { get; set; } = ResultTextType.Positive;
}
