using ZideridVelora.Party.Cake;

namespace ZideridVelora.Party.Candles.Eating;

/// <summary>A slice of the cake, or a decoy among the slices.</summary>
internal sealed class CandlesCakeItem : EatingItem
{
    [Authored] internal CakePiece? _cakePiece;
    [Authored] internal int _cakeIndex;

    protected override string RefusalLine => CandlesVoice.TryAgain;

    /// <summary>Whether this may be served for a wish for the other: whatever looks the same may.</summary>
    public bool IsCakeItemCorrect(CandlesCakeItem wished)
    {
        if (wished == this)
            return true;
        if (WishT == WishType.Other || _cakePiece is null || wished._cakePiece is null)
            return false;

        // The slices of a ready-made cake differ by their number, those of an own cake by their jam alone.
        return _cakePiece.IsEqualToCustomPiece(wished._cakePiece)
            && (_cakePiece.CakeType == CakeType.Custom || _cakeIndex == wished._cakeIndex);
    }

    protected override bool Concerns(EatingCandlesCharacter eater) => eater.WishT == WishType.EatingType;

    protected override bool IsWishedBy(EatingCandlesCharacter eater) => eater.CakeItem is { } wished && IsCakeItemCorrect(wished);
}
