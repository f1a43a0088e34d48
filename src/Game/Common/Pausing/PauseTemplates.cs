/*
 * Builds a scene's pause canvas: home buttons, pause panel, debug strip, and last the PauseCanvas
 * component that ties the panel to the pause. The way back is settled first, from the caller or
 * the scene's own name, and one local function then wires both home buttons to it. Scenes.None
 * means no way back and leaves them out.
 */
namespace ZideridVelora.Common.Pausing;

/// <summary>The pause screen of every scene, with its way back.</summary>
internal static class PauseTemplates
{
    /// <summary>A home button in the top left corner, the pause panel with a second one, and the debug tools.</summary>
    public static PauseCanvas AddPauseScreen(this SceneBuilder scene, int order, Scenes? back = null)
    {
        var canvas = scene.AddCanvas("Pause canvas", order).RectNode;
        // A scene name that isn't in Scenes counts as None, for which UsualWayBack gives null.
        var current = Enum.TryParse<Scenes>(scene.Name, out var known) ? known : Scenes.None;
        back ??= UsualWayBack(current);
        // Null differs from None here, so a scene that leads to the party's location gets its home
        // buttons too.
        if (back != Scenes.None)
            LeadBack(canvas.AddCornerButton(Icons.Home, Tone.Orange, Anchor.TopLeft), "Home");
        AddDebugTools(canvas);
        var window = canvas.AddPausePanel().pannel;
        if (back != Scenes.None)
        {
            LeadBack(window.AddRoundButton(Icons.Home, Tone.Orange, at: new(-190, 70), size: 210), "Leave");
            // Makes room for the Leave button, which sits at -190.
            window.Find("Resume")?.SetLocalX(150);
        }
        scene.AddNode(new UIPanelPauseCanvasHider());
        return canvas.Add(new PauseCanvas());

        void LeadBack(Button button, string name) => button.Named(name).With(back is { } target
            ? new UIButtonGoToScene { _scene = target }
            : new ButtonBackToMainLoc { _scenesWhereEnable = [current] });
    }

    // Null stands for the party's location, which is known only when the button is pressed.
    private static Scenes? UsualWayBack(Scenes scene) => scene switch
    {
        Scenes.MainMenu => Scenes.None,
        Scenes.StartMenu => Scenes.MainMenu,
        Scenes.None or Scenes.CookingCake => null,
        _ => SceneGroups.Games.Contains(scene) ? null : Scenes.StartMenu,
    };

    private static void AddDebugTools(RectNode canvas)
    {
        var strip = canvas.AddCard(new(460, 160), Anchor.Left, new(250, 200)).Named("Debug tools");
        var panel = strip.AddSliding(new UIPanelPause(), hideBy: new(-900, 0));
        strip.AddRoundButton(Icons.Add, Tone.Yellow, at: new(-140, 0), size: 120).With(new DebugAddCoins { _count = 100 });
        strip.AddRoundButton(Icons.Replay, Tone.Blue, size: 120).With(new PauseCanvasDebugRestart());
        strip.AddRoundButton(Icons.Close, Tone.Pink, at: new(140, 0), size: 120).With(new UIButtonHidePanel { _panel = panel });
        // Sits on the canvas rather than on the strip, so it stays in place when the strip slides
        // away.
        canvas.AddCornerButton(Icons.Settings, Tone.Grey, Anchor.Left, size: 100).Named("Debug").With(new UIButtonPause { _panel = panel });
    }
}
