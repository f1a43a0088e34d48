/*
 * Builds a modal dialogue: the static Show methods open a panel and return it, and the caller
 * chains setters that switch on its title, picture, toggle, buttons or progress ring. Instance
 * refers to the current panel; Show replaces it, and HideMessage clears it only if it is still
 * this one. Closing by a button, by a click beside the panel or by the countdown in OnUpdate goes
 * through HideMessage, which acts once per panel. Authored elements may be null, so the setters
 * check for them before use.
 */
using ZMR.Audio;
using ZMR.Localization;
using static ZMR.Localization.Languages;

namespace ZMR.Views;

/// <summary>A modal dialogue built by chained calls, each switching one element on. Without its template it shows nothing.</summary>
public class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IPointerClick
{
    public const string prefab_path = "WarningPanel";
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string NoConnectionPicture = "Nointernet";

    private const float HideSeconds = 0.5f;
    private const float BlinkAlpha = 0.25f;

    [Authored] public Animator? animator;
    [Authored] public Node? panel;
    [Authored] public Label? tigle_text;
    [Authored] public Label? warning_text;
    [Authored] public Toggle? toggle;
    [Authored] public Label? toggle_text;
    [Authored] public Image? image;
    [Authored] public Image? process_indicator;
    [Authored] public Button? accept_button;
    [Authored] public Button? cancel_button;

    private Action? click_on_fade;
    private Action<bool>? _onToggle;
    private bool endless_process_enabled;
    /// <summary>
    /// Seconds left before the panel hides itself, or null for no countdown. Null needs no check in
    /// OnUpdate: comparing it gives false, and subtracting from it leaves null.
    /// </summary>
    private float? close_delay;
    private bool disposed;

    /// <summary>Whether there is a current panel: the one last shown and not yet hidden.</summary>
    public static bool IsShown => Instance is not null;

    private bool IsBare => panel is null;

    /// <summary>Opens a new panel. One already open stays until its owner hides it.</summary>
    public static WarningPanel Show(bool layer_above_fade, bool isOrderedView)
    {
        // Drops only the reference, without hiding the earlier panel, so that the new one doesn't
        // reuse it.
        Instance = null;
        CheckUIAgent(prefab_path, beginning: !layer_above_fade);
        var shown = CheckAgent();
        if (!shown.IsBare && !layer_above_fade && isOrderedView)
        {
            shown.AddView();
        }

        shown.animator?.SetTrigger(ShowTrigger);
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    /// <summary>
    /// On Android, accepting opens the market page and leaves the panel up; elsewhere there is no
    /// action and accepting just closes it.
    /// </summary>
    public static WarningPanel ShowUpdateApplication() =>
        Show(EnglishOrRussian("Please update!", "Пожалуйста, обновите игру!"), layer_above_fade: true, isOrderedView: true)
            .SetTitle(EnglishOrRussian("Update is available!", "Вышло важное обновление!"))
            .OnAccept(
                DeviceInfo.IsAndroid ? () => DeviceInfo.OpenUrl(ConstSettings.GetApplicationMarketURL()) : null,
                close_on_accept: !DeviceInfo.IsAndroid);

    /// <summary>
    /// Returns the current panel if there is one, whatever it says; the message and both arguments
    /// then go unused.
    /// </summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade, bool isOrderedView) => Instance ?? Show(
        EnglishOrRussian("Oh, something broken. Please try again later.", "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."),
        layer_above_fade,
        isOrderedView);

    /// <summary>
    /// The null handler given to OnFadeClick still leaves closing on, so a click beside the panel
    /// hides it.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade, bool externalLink) =>
        Show(PleaseWaitText(GetLanguage()), layer_above_fade, externalLink).SetEndlessProgress(with_rotation: true).OnFadeClick(null);

    public static WarningPanel ShowNoConnection(bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetImage(Catalog.Load<Sprite>(NoConnectionPicture), isBlinking: true);

    /// <summary>Hides the current panel. Better hold the panel and call its <see cref="HideMessage()"/>.</summary>
    public static void Hide() => Instance?.HideMessage();

    public WarningPanel SetTitle(string message)
    {
        SwitchOn(tigle_text)?.Text = message;
        return this;
    }

    public WarningPanel SetMessage(string message)
    {
        SwitchOn(warning_text)?.Text = message;
        return this;
    }

    /// <summary>A click on the picture accepts.</summary>
    public WarningPanel SetImage(Sprite? sprite, bool isBlinking = false)
    {
        if (SwitchOn(image) is not { } picture)
        {
            return this;
        }

        picture.Sprite = sprite;
        var clicks = picture.Node.Get<PointerClickHandler>() ?? picture.Node.Add(new PointerClickHandler());
        // Removing before adding keeps a single subscription when SetImage is called again on the
        // same picture.
        clicks.click -= OnImageClick;
        clicks.click += OnImageClick;
        return isBlinking ? SetEndlessImageBlinking() : this;
    }

    /// <summary>An empty message takes the check box away.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value)
    {
        if (toggle is not null)
        {
            toggle.Node.Active = !string.IsNullOrEmpty(toggle_message);
            toggle_text?.Text = toggle_message ?? "";
            // The previous handler comes off before IsOn is written and the new one goes on after
            // it, so neither hears the default value as if the player had chosen it.
            toggle.Changed -= _onToggle;
            toggle.IsOn = def_value;
            toggle.Changed += _onToggle = on_toggle;
        }

        return this;
    }

    /// <summary>
    /// Returns false, with a false value, when the panel has no toggle. A toggle that SetToggle has
    /// hidden still counts as present.
    /// </summary>
    public bool TryGetToggleValue(out bool value)
    {
        value = toggle is { IsOn: true };
        return toggle is not null;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) => Wire(accept_button, on_accept, close_on_accept);

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true) => Wire(cancel_button, on_cancel, cloase_on_cancel);

    /// <summary>What a click beside the panel does. Closing always comes last.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true)
    {
        // Taking HideMessage off and adding it again at the end keeps it last as handlers
        // accumulate: after calls with a and then b, a click runs a, b, HideMessage. Passing false
        // for close_on_click also cancels the closing set up by an earlier call.
        click_on_fade -= HideMessage;
        click_on_fade += on_fade_click;
        click_on_fade += close_on_click ? HideMessage : null;
        return this;
    }

    public WarningPanel SetEndlessProgress(bool with_rotation)
    {
        // The flag keeps a repeated call from adding a second rotation or starting a second
        // routine.
        if (!endless_process_enabled && SwitchOn(process_indicator) is { } indicator)
        {
            if (with_rotation)
            {
                indicator.Node.Add(new EndlessRotation());
            }

            endless_process_enabled = true;
            StartEndlessIndicator();
        }

        return this;
    }

    public WarningPanel SetProgress(float percent)
    {
        Utils.Guard("Warning Panel progress", () =>
        {
            // The endless routine writes Fill each frame and would overwrite the percentage, so it
            // has to stop first.
            StopEndlessProgress();
            SwitchOn(process_indicator)?.Fill = percent;
        });
        return this;
    }

    public WarningPanel HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Node.Active = false;
        return this;
    }

    public WarningPanel SetEndlessImageBlinking()
    {
        if (image is { Color.A: var alpha } picture && IsActiveAndEnabled)
        {
            // Swings between the current alpha and a target: an opaque picture fades to 0.25 and
            // back, while one at 0.5 rises to 1 and back. Unscaled time keeps it blinking while
            // the game is paused.
            StartRoutine(new DoSmoothInstruction(alpha, alpha == 1 ? BlinkAlpha : 1, 1, a => picture.Color = picture.Color.WithAlpha(a))
                .SetUnscaleTime(true)
                .SetLoop(likeYoyo: true));
        }

        return this;
    }

    /// <summary>Hides the panel after some seconds of real time.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
        {
            return;
        }

        // Set before anything else, so that further clicks or updates during the hide animation
        // neither trigger it again nor schedule another removal.
        disposed = true;
        // An older panel may be hidden while a newer one is current, and must not clear the newer
        // one's reference.
        if (Instance == this)
        {
            Instance = null;
        }

        if (IsBare)
        {
            Destroy();
            return;
        }

        // The node outlives this call by HideSeconds, which leaves the hide animation time to
        // play.
        animator?.SetTrigger(HideTrigger);
        DelayedCallHandler.DelayedCall(() => Node.Destroy(), HideSeconds);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // With no handler the click is ignored, and the sound stays silent too.
        if (click_on_fade is { } click)
        {
            ButtonClickSound.Play();
            click();
        }
    }

    void IOrderedView.OnVisibilityChanged(bool visible)
    {
        if (disposed || IsDestroyed)
        {
            return;
        }

        // Read before Active is written below; afterwards a panel coming back couldn't be told
        // from one that was visible all along.
        var returns = visible && !Node.Active;
        Node.Active = visible;
        if (visible)
        {
            Instance = this;
        }

        if (returns)
        {
            animator?.SetTrigger(ShowTrigger);
            StartEndlessIndicator();
        }
    }

    protected override void OnUpdate()
    {
        // Tested before the subtraction, so the panel hides on the update after the time runs out.
        // A delay of 1 with frames of 0.4 s goes 0.6, 0.2, -0.2, and the fourth update hides it.
        if (close_delay < 0)
        {
            HideMessage();
        }

        close_delay -= Clock.RealDeltaTime;
    }

    protected override void OnDestroy() => this.RemoveView();

    /// <summary>
    /// Activates the element's node and hands the element back, or null if there is none, so that
    /// callers can go on with ?. or a pattern.
    /// </summary>
    private static T? SwitchOn<T>(T? element)
        where T : Component
    {
        element?.Node.Active = true;
        return element;
    }

    private static string PleaseWaitText(Language lang) => lang switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };

    /// <summary>Fills and empties the ring, mirroring it at each turn so that the motion seems to go on round.</summary>
    private static IEnumerator EndlessIndicatorAction(Image fillImage)
    {
        while (true)
        {
            // The phase runs from 0 to 2. At 0.5 the fill is 0.5 and unmirrored, at 1 it is full,
            // and at 1.5 it is 0.5 again but mirrored.
            var phase = Clock.RealTime % 2;
            fillImage.Fill = 1 - MathF.Abs(phase - 1);
            fillImage.Node.LocalScale = new Vector3(phase < 1 ? 1 : -1, 1, 1);
            yield return null;
        }
    }

    /// <summary>
    /// Shows the button even when the action is null. Actions from repeated calls add up, and
    /// HideMessage is moved behind them so that closing comes last.
    /// </summary>
    private WarningPanel Wire(Button? button, Action? action, bool closes)
    {
        if (SwitchOn(button) is { } shown)
        {
            shown.Clicked += action;
            if (closes)
            {
                shown.Clicked -= HideMessage;
                shown.Clicked += HideMessage;
            }
        }

        return this;
    }

    private void OnImageClick(PointerEvent pointer)
    {
        if (accept_button is { } accept)
        {
            ButtonClickSound.Play();
            // Goes through the button, so the picture runs the same handlers, closing included;
            // without an accept button the click does nothing.
            accept.Click();
        }
    }

    private void StartEndlessIndicator()
    {
        if (endless_process_enabled && process_indicator is not null && IsActiveAndEnabled)
        {
            StartRoutine(EndlessIndicatorAction(process_indicator));
        }
    }

    private void StopEndlessProgress()
    {
        if (endless_process_enabled)
        {
            endless_process_enabled = false;
            process_indicator?.Node.Get<EndlessRotation>()?.Destroy();
            // Stops image blinking as well, since that runs as a routine of this component too.
            StopAllRoutines();
        }
    }
}
