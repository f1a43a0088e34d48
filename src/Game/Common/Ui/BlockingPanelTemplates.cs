/*
 * Builds two notices from one frame. AddNotice makes a veil, a window with a close button, and the
 * sliding panel with its blocker and sound; each public method then puts its own pictures and
 * button on that window. The notices are only built here and start out hidden, so the caller must
 * call Show on the panel it gets back.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>The two notices that stop the game. Add them to a canvas above the scene's own interface.</summary>
internal static class BlockingPanelTemplates
{
    /// <summary>Says in pictures that the coins don't reach.</summary>
    public static PanelNotEnoughCoins AddNotEnoughCoinsPanel(this RectNode canvas)
    {
        var panel = canvas.AddNotice(new PanelNotEnoughCoins());
        // AddNotice has set this through AddSliding, so it can't be read from the panel before
        // that call.
        var window = panel._panelObj;
        foreach (var (x, y) in ((float, float)[])[(-110, 10), (90, 20), (-10, 110)])
            window.AddIcon(UiArt.Coin, new(190), new(x, y));
        window.AddIcon(UiArt.Lock, new(190), new(170, -60));
        window.AddRoundButton(Icons.Ok, Tone.Green, Anchor.Bottom, size: 190).Named("OK").With(new UIButtonHidePanel { _panel = panel });
        window.AddClickSounds();
        return panel;
    }

    /// <summary>Offers a prize for watching a video.</summary>
    public static PanelRewarded AddRewardedPanel(this RectNode canvas, string prize = PropArt.GiftViolet)
    {
        var panel = canvas.AddNotice(new PanelRewarded());
        var window = panel._panelObj;
        window.AddIcon(UiArt.Rays, new(460), new(0, 40)).Tinted(Palette.Yellow).With(new EndlessRotation { speed = new(0, 0, -0.3f) });
        window.AddIcon(prize, new(260), new(0, 40));
        window.AddWideButton(Icons.Video, Tone.Green, Anchor.Bottom).Named("Watch").With(new ButtonRewardedStart());
        window.AddClickSounds();
        return panel;
    }

    private static T AddNotice<T>(this RectNode canvas, T panel) where T : BlockingPanel
    {
        // Begins fully transparent, because UIPanelBlocker fades it in only when the panel starts
        // to show.
        var veil = canvas.AddBox(Palette.Veil.WithAlpha(0), Anchor.Fill).Named("Notice veil");
        var window = canvas.AddWindow(new(820, 600)).Named(typeof(T).Name);
        window.AddPartyTrim();
        window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30)).Named("Close")
            .With(new UIButtonHidePanel { _panel = panel });
        (panel._easeShow, panel._tweenShowDuration) = (Ease.OutBack, 0.6f);
        // The blocker and the sound look for the panel on their own node, so all three belong on
        // the window. AddSliding turns off the doubling of the hidden place: a window at (0, 0)
        // hides at exactly (0, 1400).
        return window.AddSliding(panel, hideBy: new(0, 1400)).With(new UIPanelBlocker { _imageBlocker = veil }).With(new UIPanelSound());
    }
}
