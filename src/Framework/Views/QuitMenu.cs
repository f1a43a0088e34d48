using ZMR.Localization;

namespace ZMR.Views;

/// <summary>Asks on Escape whether to quit; Escape again takes the question away.</summary>
public class QuitMenu : Component
{
    [Authored] public string localizationKey = "quit_dialogue";
    [Authored] public string defaultMessage = "Do you want to quit ?";

    /// <summary>Shown above the question, for players who can't read it yet; the buttons alone answer.</summary>
    [Authored] public Sprite? picture;

    private WarningPanel? panel;

    public void ShowQuitDialogue()
    {
        if (panel.IsAlive())
        {
            panel.HideMessage();
            return;
        }

        var message = LocalizationManager.GetString(localizationKey, defaultMessage);
        panel = WarningPanel.Show(message, layer_above_fade: false, isOrderedView: true)
            .OnAccept(App.Quit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);
        if (picture is not null && panel.image is { } image)
        {
            image.Sprite = picture;
            image.Node.Active = true;
        }
    }

    public void HideDialogue()
    {
        if (panel.IsAlive())
        {
            panel.HideMessage();
        }

        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    /// <summary>The question lives on the service canvas, and would otherwise stay over the next scene.</summary>
    protected override void OnDisable()
    {
        KeyListener.OnKeyPressed -= ShowQuitDialogue;
        HideDialogue();
    }

    private void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
        {
            ShowQuitDialogue();
        }
    }
}
