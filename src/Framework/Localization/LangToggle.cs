/*
 * Hides itself if the project does not offer its language; otherwise it starts out showing whether
 * that language is current, and sets it when switched on.
 */
namespace ZMR.Localization;

/// <summary>One choice in the list of languages.</summary>
public sealed class LangToggle : Component
{
    [Authored] public Languages.Language lang;

    protected override void OnCreate()
    {
        if (!Languages.IsAvailable(lang))
        {
            Node.Active = false;
            return;
        }

        var toggle = Node.Require<Toggle>();
        if (lang == Languages.GetLanguage())
        {
            // Set before subscribing, so that showing the current language does not set it again.
            toggle.IsOn = true;
        }

        toggle.Changed += OnValueChanged;
    }

    private void OnValueChanged(bool isOn)
    {
        if (isOn)
        {
            Languages.SetLanguage(lang);
        }
    }
}
