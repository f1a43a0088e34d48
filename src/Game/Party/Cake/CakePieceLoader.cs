/*
 * Listens to the cake loader and dresses the slices to match, by jam for an own cake and by ready
 * pictures for a completed one. It hears the events just while enabled, so it has to be enabled
 * before the cake is loaded.
 */
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake;

/// <summary>Makes the slices look like the cake that was loaded.</summary>
internal sealed class CakePieceLoader : Component
{
    [Authored] internal CakeFastLoader _cakeLoader;
    [Authored] internal CakeLoader _customPiecesLoader;
    [Authored] internal List<CakePiece> _cakePieces = [];

    protected override void OnEnable()
    {
        _cakeLoader.OnCustomCakeLoaded += CutOwnCake;
        _cakeLoader.OnCompletedCakeLoaded += CutReadyMadeCake;
    }

    protected override void OnDisable()
    {
        _cakeLoader.OnCustomCakeLoaded -= CutOwnCake;
        _cakeLoader.OnCompletedCakeLoaded -= CutReadyMadeCake;
    }

    private void CutOwnCake(CakeSavedParams cake)
    {
        // Choices are stored in the order they were made, so jams 0, 1 and 4 give the first slice
        // 4. Zip stops at the shorter list, and slices left over stay as they were.
        var jamsFromTheTop = cake.cakeParams.Where(choice => choice.cakePartType == CakePartType.JamSkin).Reverse();
        foreach (var (piece, jam) in _cakePieces.Zip(jamsFromTheTop))
            piece.SetAsCustom(jam);
        _customPiecesLoader.LoadCake();
    }

    private void CutReadyMadeCake(CakeSavedParams cake)
    {
        foreach (var (piece, picture) in _cakePieces.Zip(Catalog.Require<CakeConfigSO>(cake.cakeSOPath).Pieces))
            piece.SetAsCompleted(picture);
    }
}
