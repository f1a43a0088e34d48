namespace ZideridVelora.Common.Utilities;

/// <summary>The star counts of a mini-game's result.</summary>
internal static class Stars
{
    public const int OneStars = 1;
    public const int TwoStars = 2;
    public const int ThreeStars = 3;
}
