/*
 * Makes one entry for each member of the caption enum, pairing an English and a Russian sprite
 * with their pixel sizes.
 */
namespace ZideridVelora.Common.Win;

/// <summary>The win panel's captions in English and Russian.</summary>
internal sealed class ResultTextLocalizedSO() : ImageLocalizedSO<ResultTextVariants>(Enum.GetValues<ResultTextVariants>().Select(Caption))
{
    /// <summary>
    /// A new enum member is taken up without a change here, so WinArt needs a picture for it in
    /// both languages.
    /// </summary>
    private static LocalizedParam<ResultTextVariants> Caption(ResultTextVariants variant) =>
        new(variant, [Picture(variant, Languages.Language.English), Picture(variant, Languages.Language.Russian)]);

    private static ImageLocalizedParamPair Picture(ResultTextVariants variant, Languages.Language language)
    {
        var sprite = Sprite.Load(WinArt.Caption(variant, language));
        return new(language, sprite, sprite.PixelSize);
    }
}
