/*
 * Ties the small banner to a dialogue's visibility for as long as the component is enabled:
 * opening hides and blocks it, closing undoes both.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>Keeps the banner away while the dialogue on its node is open.</summary>
internal sealed class MainMenuSettingsPanelBanner : Component
{
    private DialoguePanel Panel => field ??= Node.Require<DialoguePanel>();

    protected override void OnEnable() => Panel.OnVisibleChanged += BlockBanner;

    protected override void OnDisable() => Panel.OnVisibleChanged -= BlockBanner;

    private void BlockBanner(bool visible)
    {
        if (visible)
        {
            SmallBannerSwitcher.HideAllAndDontNullLast();
            SmallBannerSwitcher.AddBlocker(Node);
        }
        else
        {
            // The blocker goes first, so that this node no longer stands in the way of the banner
            // tried next.
            SmallBannerSwitcher.RemoveBlocker(Node);
            SmallBannerSwitcher.TryLastBannerShow();
        }
    }
}
