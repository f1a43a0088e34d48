/*
 * Walks through the service screens in one run, then restarts to see what was kept. The steps lean
 * on each other: ChooseRussian sets the language in which Quit expects its question, ChangeScene
 * ends in the pause scene that PauseAndResume needs, and PauseAndResume goes home to the scene
 * where Escape asks about quitting. CloseWarning is shared by the steps that dismiss a warning.
 */
using ZMR.Audio;
using ZMR.Core;
using ZMR.Localization;
using ZMR.Network;
using ZMR.SceneManagement;
using ZMR.Views;

namespace Workbench.Plays.Framework;

/// <summary>From a first launch through every service screen to quitting, and a second launch that remembers the language.</summary>
internal sealed class FrameworkCorePlay : PlayThrough
{
    /// <summary>
    /// A point near the left edge at half height, outside the windows, for closing a panel by
    /// tapping beside it.
    /// </summary>
    private static readonly Target _besideThePanel = Target.Screen(0.04f, 0.5f);

    /// <summary>
    /// Reads the stored preference, so the checks see what would outlast a restart and not just
    /// what is on the screen.
    /// </summary>
    private static int SavedLanguage => Prefs.GetInt(Languages.settings_lang_pref);

    public override void Play(Player player)
    {
        Launch(player);
        player.Open(FrameworkCoreScene.Name);
        ShowWarnings(player);
        ChooseRussian(player);
        ChangeScene(player);
        PauseAndResume(player);
        Quit(player);
        player.Restart(AfterRestart);
    }

    private static void Launch(Player player)
    {
        player.Launch();
        player.Step("The title picture covers and uncovers by itself");
        player.ExpectEqual(SceneLoaderBase.zero_scene, player.Scene);
        // The cover has to be there almost at once, and is then given up to six seconds to finish
        // loading.
        player.WaitUntil(() => ServiceFade.IsVisible, within: 0.1f);
        player.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel(), within: 6);
        // English is the starting point; without this check the later change to Russian would
        // prove little.
        player.ExpectEqual((int)Languages.Language.English, SavedLanguage);
    }

    private static void ShowWarnings(Player player)
    {
        player.Step("Open and close each kind of warning");
        Open("Wait", "Please wait");
        Close(() => player.Tap(_besideThePanel));
        Open("Offline", "No connection");
        Close(() => player.Tap("Picture"));
        Open("Ask", "A question");
        // The box starts ticked, so one tap must leave it unticked. The value is read before
        // Accept, while the panel is still there to ask.
        player.Tap("Check box");
        player.Expect(player.Find<WarningPanel>().TryGetToggleValue(out var ticked) && !ticked);
        Close(() => player.Tap("Accept"));
        // Accepting the question brings up a toast set to last two seconds, hence the limit on the
        // wait below.
        player.Find<ServiceMessage>();
        player.Shot("Toast");
        player.WaitUntil(() => !player.Sees<ServiceMessage>(), within: 2);

        void Open(string button, string shot)
        {
            player.Tap(button);
            player.Wait(0.6f);
            player.Shot(shot);
        }

        void Close(Action act) => CloseWarning(player, act);
    }

    private static void ChooseRussian(Player player)
    {
        player.Step("Choose Russian in the settings");
        player.Tap("Settings");
        player.Wait(0.4f);
        player.Shot("Settings");
        // The languages are out of reach until their own button is tapped, and no policy link is
        // on view.
        player.Expect(!player.Sees<OpenPolicyURL>() && !player.CanReach("Russian"));
        player.Tap("Music switch");
        player.Expect(AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC) is { IsMuted: true });
        player.Tap("Language button");
        player.Wait(0.6f);
        player.Tap("Russian");
        player.Wait(0.2f);
        player.Shot("Languages");
        player.ExpectEqual((int)Languages.Language.Russian, SavedLanguage);
        // The label on the menu's Play button has changed while the settings are still open, so
        // the new language needs no reload.
        player.Find<Label>(label => label.Text == "Играть");
        player.Tap(_besideThePanel);
        player.WaitUntil(() => !player.Sees("SettingsPanel/Window"), within: 1);
    }

    private static void ChangeScene(Player player)
    {
        player.Step("A slow load, during which Escape and the buttons do nothing");
        player.Tap("Play");
        // Escape would normally raise the quit question in this scene; pressed right after Play,
        // it must not.
        player.Press(Key.Escape);
        player.Expect(!WarningPanel.IsShown && !player.CanReach("Play"));
        // The download takes about two seconds, so the picture at 1.6 is taken while it is still
        // running.
        player.Wait(1.6f);
        player.Shot("Loading");
        player.WaitForScene(FrameworkPauseScene.Name);
        player.WaitUntil(() => !ServiceFade.IsVisible, within: 1);
    }

    private static void PauseAndResume(Player player)
    {
        player.Step("Pause, and resume in each way");
        var ball = player.Find<FrameworkPauseScene.RollingBall>().Node;
        // Each way starts from a pause made with Escape, so the first one shows that the same key
        // both pauses and resumes.
        Action[] ways = [() => player.Press(Key.Escape), () => player.Tap(_besideThePanel), () => player.Tap("Resume")];
        foreach (var resume in ways)
        {
            player.Press(Key.Escape);
            // Noted after the pause, then compared twice: the ball must not move while paused and
            // must have moved half a second after resuming. Its tween ignores the clock, so a
            // scale of 0 alone would not hold it.
            var stoppedAt = ball.Position;
            player.Wait(0.5f);
            player.Expect(Clock.Scale == 0 && AudioListener.Paused && ball.Position == stoppedAt);
            resume();
            player.Wait(0.5f);
            player.Expect(Clock.Scale == 1 && !AudioListener.Paused && ball.Position != stoppedAt);
        }

        player.Tap("Pause");
        // Leaving the app while paused must not resume the game.
        player.Minimise();
        player.Wait(0.5f);
        player.Shot("Paused");
        player.Expect(PauseManager.IsPaused());
        player.Tap("Resume");
        player.Tap("Home");
        player.WaitForScene(FrameworkCoreScene.Name);
        player.WaitUntil(() => !ServiceFade.IsVisible, within: 2);
    }

    private static void Quit(Player player)
    {
        player.Step("Turn the quit question down in each way, then accept it");
        Action[] ways = [() => player.Press(Key.Escape), () => player.Tap("Cancel"), () => player.Tap(_besideThePanel)];
        foreach (var decline in ways)
        {
            Ask();
            CloseWarning(player, decline);
        }

        Ask();
        // A tap on the window itself is no answer: the question stays and nothing quits, unlike a
        // tap beside it.
        player.Tap("WarningPanel/Window");
        player.Shot("Quit");
        player.Expect(WarningPanel.IsShown && !App.IsQuitRequested);
        player.Tap("Accept");
        player.Expect(App.IsQuitRequested);

        void Ask()
        {
            player.Press(Key.Escape);
            player.Wait(0.5f);
            // The text is Russian because of the language chosen earlier in this run.
            player.ExpectEqual("Выйти из игры?", player.Find<WarningPanel>().warning_text?.Text);
        }
    }

    /// <summary>
    /// Allows up to a second after the act, so a panel that takes a moment to go still passes.
    /// </summary>
    private static void CloseWarning(Player player, Action act)
    {
        act();
        player.WaitUntil(() => !player.Sees<WarningPanel>(), within: 1);
    }

    /// <summary>
    /// Opens the menu without touching the settings, so a Russian label can only come from the
    /// saved choice.
    /// </summary>
    private void AfterRestart(Player player)
    {
        player.Open(FrameworkCoreScene.Name);
        player.Step("Russian has held");
        player.Find<Label>(label => label.Text == "Играть");
    }
}
