namespace ZideridVelora.Common.Ui;

/// <summary>A lettered picture in one language, and the size of the image that shows it.</summary>
internal sealed record ImageLocalizedParamPair(Languages.Language language, Sprite sprite, Vector2 sizeDelta);

/// <summary>One caption in each of its languages.</summary>
internal sealed record LocalizedParam<T>(T textMessageEnum, IReadOnlyList<ImageLocalizedParamPair> localizedParamPairs) where T : struct, Enum;

/// <summary>Captions that are pictures. A missing caption or language gives null; callers fall back by themselves.</summary>
internal class ImageLocalizedSO<T>(IEnumerable<LocalizedParam<T>> localizedParams) where T : struct, Enum
{
    public IReadOnlyList<LocalizedParam<T>> LocalizedParams { get; } = [.. localizedParams];

    public ImageLocalizedParamPair? GetPair(T key) => Find(key, LocalizationManager.GetLanguage());

    public ImageLocalizedParamPair? GetPairEnglish(T key) => Find(key, Languages.Language.English);

    public Sprite? GetSprite(T key) => GetPair(key)?.sprite;

    private ImageLocalizedParamPair? Find(T key, Languages.Language language) =>
        LocalizedParams.FirstOrDefault(caption => caption.textMessageEnum.Equals(key))
            ?.localizedParamPairs.FirstOrDefault(pair => pair.language == language);
}
