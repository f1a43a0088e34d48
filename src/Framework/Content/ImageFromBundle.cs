using ZMR.Localization;

namespace ZMR.Content;

/// <summary>Gives its object's image a picture from a pack, and follows the language if the pack does.</summary>
public sealed class ImageFromBundle : BundleBehaviour
{
    [Authored] public string sprite_name = "";
    [Authored] public int bundle;

    protected override void OnEnable()
    {
        Refresh(Languages.GetLanguage());
        if (BundlesManager.GetBundle(bundle).localized)
            LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;

    private void Refresh(Languages.Language language)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset<Sprite>(sprite_name, out var sprite))
            Node.Require<Image>().Sprite = sprite;
    }
}
