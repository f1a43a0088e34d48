/*
 * Keeps a dialogue in step with PauseManager: enabling it applies the current pause state and
 * subscribes to OnPause, after which each pause event reaches ShowPannel unless a fullscreen ad is
 * visible. Escape and clicks on the blocker don't touch the panel directly; they change the pause.
 * Disabling unsubscribes and ends a pause still in force.
 */
using ZMR.Ads;

namespace ZMR.Views;

/// <summary>A dialogue that is open while the game is paused. When it goes away, so does the pause.</summary>
public class PausePanel : DialoguePanel
{
    [Authored] public bool show_on_esc = true;

    /// <summary>When false, going to the background pauses the game until the player resumes it.</summary>
    [Authored] public bool ignore_application_pause = true;

    private int? defaultSleepTimeout;

    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    public override void ShowPannel(bool param, bool use_tween = true)
    {
        base.ShowPannel(param, use_tween);
        // Taken only on the first call, so that a later one can't mistake the NeverSleep set below
        // for the value to restore.
        defaultSleepTimeout ??= DeviceInfo.SleepTimeout;
        if (defaultSleepTimeout != DeviceInfo.NeverSleep)
        {
            DeviceInfo.SleepTimeout = param ? DeviceInfo.NeverSleep : defaultSleepTimeout.Value;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        if (show_on_esc)
        {
            KeyListener.AddKey(Key.Escape, KeyListener_OnKeyPressed);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Unsubscribed before the pause is lifted, so that SetPause(false) below doesn't call back
        // into a panel that is being disabled.
        PauseManager.OnPause -= OnPause;
        KeyListener.OnKeyPressed -= KeyListener_OnKeyPressed;
        if (PauseManager.IsPaused())
        {
            PauseManager.SetPause(false);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && !ignore_application_pause)
        {
            PauseManager.SetPause(true);
        }
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    private void OnPause(bool paused)
    {
        if (!AdsInterop.isFullscreenAdVisible)
        {
            ShowPannel(paused);
        }
    }

    private void KeyListener_OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
        {
            PauseManager.TogglePause();
        }
    }
}
