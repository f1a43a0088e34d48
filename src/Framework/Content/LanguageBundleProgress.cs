using ZMR.Localization;

namespace ZMR.Content;

/// <summary>Greys the language button while a new language downloads, and fills it with that language's icon.</summary>
public sealed class LanguageBundleProgress : BundleLoadingProgress
{
    private static readonly Color Waiting = new(0.5f, 0.5f, 0.5f, 1);

    private LangButton langButton;

    private static LocalizationBundles? Storage => LocalizationManager.storage as LocalizationBundles;

    protected override void Init()
    {
        langButton = Node.Require<LangButton>();
        progress ??= Node.GetAllInChildren<Image>().FirstOrDefault(image => image.Node != Node);
        percent ??= Node.GetInChildren<Label>();
        progress?.Node.Active = false;
    }

    protected override void OnStart() => Storage?.OnTargetChanged += OnTargetChanged;

    protected override void OnDestroy() => Storage?.OnTargetChanged -= OnTargetChanged;

    protected override void OnDone()
    {
        langButton.GetButtonImage().Color = Color.White;
        progress?.Sprite = null;
        progress?.Node.Active = false;
    }

    private void OnTargetChanged(Languages.Language language)
    {
        langButton.GetButtonImage().Color = Waiting;
        progress?.Sprite = langButton.GetLangSprite(language);
        progress?.Node.Active = true;

        // A choice that is taken back needs no download, and must still end the waiting look.
        lastValue = -1;
        Enabled = true;
    }
}
