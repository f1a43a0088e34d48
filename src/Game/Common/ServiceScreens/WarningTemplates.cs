/*
 * Builds the warning dialogue and the toast, under the paths by which WarningPanel and
 * ServiceMessage name them. CreateWarning puts every part a warning may need into one window,
 * hands the parts to the WarningPanel's fields and leaves them inactive, so that a warning takes
 * up room only for what is switched on. Motion supplies the clips by which the dialogue opens and
 * closes.
 */
namespace ZideridVelora.Common.ServiceScreens;

/// <summary>The looks of the warning dialogue and of the toast line.</summary>
internal static class WarningTemplates
{
    /// <summary>
    /// Both the name of the node and the target of the Scale tracks in Motion, which find the
    /// window by it.
    /// </summary>
    private const string Window = "Window";
    private const float Width = 1100;
    private const float TextWidth = Width - 200;

    [Asset(WarningPanel.prefab_path)]
    internal static Node CreateWarning()
    {
        var root = new RectNode(WarningPanel.prefab_path) { Anchor = Anchor.Fill, SizeDelta = Vector2.Zero };
        root.Add(new Image { Color = Palette.Veil });
        root.Add(new CanvasGroup());

        // The click handler keeps clicks on the window from counting as clicks beside it.
        var window = root.AddWindow(new(Width, 400), at: new(0, 30)).Named(Window).With(new PointerClickHandler());
        // The height follows the active children, so the 400 above is only a start. A title and a
        // text alone give 120 + 110 + 20 + 170 + 100 = 520.
        window.Add(new LineLayout { Axis = Axis.Vertical, Spacing = 20, Padding = new(60, 120, 60, 100), FitsHeight = true });
        // The initializers run in the order written, and each adds a child to the window, so their
        // order is also the order in the column from top to bottom.
        var warning = root.Add(new WarningPanel
        {
            panel = window,
            animator = root.AddAnimator(Motion()),
            tigle_text = window.AddText("", TextStyles.Outlined(Tone.Pink, 76), new(TextWidth, 110)).Inactive(),
            image = window.AddIcon(null, new(420, 340)).Named("Picture").Inactive(),
            warning_text = window.AddText("", TextStyles.Label with { Size = 64 }, new(TextWidth, 170)).Inactive(),
            process_indicator = window.AddImage(UiArt.RingFill, size: new(230)).Tinted(Palette.Teal).Filled(FillMode.Clockwise).Inactive(),
        });
        warning.process_indicator?.Node.AddIcon(UiArt.Star, new(120));
        warning.image?.IsHitTarget = true;
        // Real time lets the dialogue open and close even while the game's clock stands still.
        warning.animator?.UsesRealTime = true;
        // The check box must follow the parts above to stand below them in the column, and the
        // click sounds must follow all the controls.
        AddCheckBox(warning, window);
        AddButtons(warning, window);
        window.AddPartyTrim();
        window.AddClickSounds();
        return root;
    }

    [Asset(ServiceMessage.prefab_path)]
    internal static Node CreateToast()
    {
        // The pivot on the lower edge makes the toast stand on the bottom of its parent.
        var root = new RectNode(ServiceMessage.prefab_path) { Anchor = Anchor.Bottom, Pivot = new(0.5f, 0), SizeDelta = new(1400, 150) };
        var pill = root.AddImage(UiArt.Pill, size: new(1340, 96)).PassThrough().Node;
        return root.With(new ServiceMessage { message = pill.AddText("", TextStyles.Body, new(1240, 58)) });
    }

    /// <summary>
    /// The toggle sits on the whole row, so a click on the text counts as well. The mark lies over
    /// the empty box, which stays visible when the mark is hidden.
    /// </summary>
    private static void AddCheckBox(WarningPanel warning, RectNode window)
    {
        var row = window.AddHitArea(size: new(760, 120)).Named("Check box").Inactive().Node;
        var mark = row.AddImage(UiArt.ToggleOff, Anchor.Left, new(110, 0)).Node.AddImage(UiArt.ToggleOn).Node;
        warning.toggle = row.Add(new Toggle { Mark = mark });
        warning.toggle_text = row.AddText("", TextStyles.Label, new(510, 100), at: new(120, 0));
    }

    /// <summary>The buttons sit on the window's lower edge, so a window without them has no gap.</summary>
    private static void AddButtons(WarningPanel warning, RectNode window)
    {
        const float Size = 190;
        // Ignored keeps the row from adding to the window's fitted height.
        var row = window.AddRow(200, Anchor.Bottom, new(0, 14), new(Width, Size)).With(new LayoutItem { Ignored = true });
        warning.cancel_button = row.AddRoundButton(Icons.Close, Tone.Pink, size: Size).Named("Cancel").Inactive();
        warning.accept_button = row.AddRoundButton(Icons.Ok, Tone.Green, size: Size).Named("Accept").Inactive();
    }

    private static AnimatorGraph Motion()
    {
        var graph = new AnimatorGraph();
        // Pairs are time and value: the window is opaque at 0.15 s, overshoots to 1.06 at 0.2 s
        // and settles at 1.
        graph.State(new Clip(WarningPanel.ShowTrigger, 0.32f)
            .Fade("", (0, 0), (0.15f, 1))
            .Scale(Window, (0, 0.5f), (0.2f, 1.06f), (0.32f, 1)));
        // The window swells to 1.05 first, and the fade waits until 0.08 s so that this can be
        // seen.
        graph.State(new Clip(WarningPanel.HideTrigger, 0.25f)
            .Fade("", (0.08f, 1), (0.25f, 0))
            .Scale(Window, (0, 1), (0.07f, 1.05f), (0.25f, 0)));
        // Each state bears the name of its trigger. With no cross-fade, a clip starts at once from
        // its own first keys.
        return graph
            .On(WarningPanel.ShowTrigger, WarningPanel.ShowTrigger, fade: 0)
            .On(WarningPanel.HideTrigger, WarningPanel.HideTrigger, fade: 0);
    }
}
