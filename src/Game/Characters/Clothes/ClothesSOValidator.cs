namespace ZideridVelora.Characters.Clothes;

/// <summary>Every item made for one figure. A saved item whose dyes are gone is mended from the figure's own list.</summary>
internal sealed class ClothesSOValidator : ConfigAsset
{
    public const string PathPrefix = "ClothesSOValidator_";

    [Authored] internal List<ClothesParams> _clothesParams = [];

    public IReadOnlyList<ClothesParams> ClothesParams => _clothesParams;

    /// <summary>The list of a figure; unless a list is declared for it, the catalogue's items that the figure can wear.</summary>
    public static ClothesSOValidator? For(SkeletonData figure) => Catalog.Load<ClothesSOValidator>(PathPrefix + figure.Name)
        ?? Catalog.LoadOrAdd(PathPrefix + figure.Name, () => new ClothesSOValidator
        {
            _clothesParams = [.. figure.Skins.Select(skin => ClothesCatalog.Find(skin.Name)).OfType<ClothesParams>()],
        });
}
