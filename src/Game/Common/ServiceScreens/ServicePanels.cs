/*
 * Builds the pause and settings windows, each under a root of its own that holds a veil, a window
 * and the panel component. Both go through AddDialogue, which fills the component's blocker and
 * pannel and leaves them inactive, and then put their controls into pannel. AddClickSounds comes
 * last, since it reaches only the controls that exist by then. The settings window also gets a
 * strip of language tiles and, if a legal page has an address, a row of links.
 */
using ZMR.Network;

namespace ZideridVelora.Common.ServiceScreens;

/// <summary>The pause and settings panels, for any scene's canvas.</summary>
internal static class ServicePanels
{
    /// <summary>
    /// One table feeds both the tiles of the strip and the lang_array of the language button, so
    /// the two keep the same order.
    /// </summary>
    private static readonly (Languages.Language Language, string Flag)[] Flags =
    [
        (Languages.Language.English, ServiceArt.English),
        (Languages.Language.Russian, ServiceArt.Russian),
    ];

    /// <summary>Opens while the game is paused, which Escape toggles. Add it last, so that it covers the rest.</summary>
    public static PausePanel AddPausePanel(this INodeParent canvas)
    {
        var panel = canvas.AddDialogue(new PausePanel(), new(1060, 720), "pause_title", "Pause");
        panel.pannel.AddRoundButton(Icons.Play, Tone.Green, at: new(0, 70), size: 280).Named("Resume").With(new PauseButton());
        AddSoundSwitches(panel.pannel.AddRow(90, at: new(0, -190), size: new(700, 160)), ButtonKit.RoundSize);
        panel.pannel.AddClickSounds();
        return panel;
    }

    /// <summary>Sound, language and the legal pages. A button opens it with <see cref="DialoguePanel.OpenSettingsPannel"/>.</summary>
    public static SettingsPanel AddSettingsPanel(this INodeParent canvas)
    {
        // Without a page to open the links hide themselves, and the window closes up round the switches and the flag.
        var links = HasLegalPages();
        // The height drops by 160 without links, which is the height of their row, and the two
        // rows above move from 280 to 220 apart.
        var panel = canvas.AddDialogue(new SettingsPanel(), new(1060, links ? 760 : 600), "settings_title", "Settings");
        var window = panel.pannel;
        // Three switches of 200 with two gaps of 80 take 760 of the row's 800.
        AddSoundSwitches(window.AddRow(80, at: new(0, links ? 130 : 90), size: new(800, 200)), size: 200, withVibration: true);
        AddLanguageChoice(window.AddRect("Language", at: new(0, links ? -150 : -130), size: new(860, 260)));
        if (links)
            AddLegalLinks(window.AddRow(40, Anchor.Bottom, size: new(900, 160)));
        window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30), onClick: panel.TogglePannel).Named("Close");
        window.AddClickSounds();
        return panel;
    }

    /// <summary>Balloons at a window's upper left corner and a gift at its lower right.</summary>
    public static void AddPartyTrim(this RectNode window)
    {
        // Ignored keeps the trim out of a window's own layout. The warning window stacks its
        // children in a column, where the trim would otherwise take a place.
        var trim = window.AddPanel("Trim").With(new LayoutItem { Ignored = true });
        trim.AddIcon(PropArt.BalloonTeal, new(170), new(-10, -70), Anchor.TopLeft).Turned(28).PassThrough();
        trim.AddIcon(PropArt.BalloonYellow, new(190), new(70, 0), Anchor.TopLeft).Turned(6).PassThrough();
        trim.AddIcon(PropArt.GiftPink, new(170), new(-30, 70), Anchor.BottomRight).Turned(-8).PassThrough();
    }

    /// <summary>Makes every button and switch of a window click.</summary>
    public static void AddClickSounds(this Node window) =>
        window.GetAllInChildren<Control>(includeInactive: true).ForEach(control => control.Node.GetOrAdd<ButtonClickSound>());

    /// <summary>
    /// The component sits on the root, which stays active while the veil and the window are hidden.
    /// </summary>
    private static T AddDialogue<T>(this INodeParent canvas, T panel, Vector2 size, string titleKey, string title)
        where T : DialoguePanel
    {
        var root = canvas.AddPanel(typeof(T).Name);
        // The veil is added before the window, so that it covers the scene and not the window.
        panel.blocker = root.AddBox(Palette.Veil, Anchor.Fill).Named("Blocker").Inactive().Node;
        var window = root.AddWindow(size, at: new(0, -20)).Named("Window").Inactive();
        window.AddPartyTrim();
        window.AddRibbon(title).Localized(titleKey);
        panel.pannel = window;
        // The panel joins the root only now, with both of its fields already set.
        return root.Add(panel);
    }

    private static void AddSoundSwitches(RectNode row, float size, bool withVibration = false)
    {
        AddSwitch(AudioToggle.Toggles.Sounds, Tone.Teal, Icons.Sound, Icons.SoundOff);
        AddSwitch(AudioToggle.Toggles.Music, Tone.Orange, Icons.Music, Icons.MusicOff);
        if (withVibration)
        {
            // Both states show the same icon, so only the colour of the face tells them apart.
            AddSwitch(AudioToggle.Toggles.Vibro, Tone.Violet, Icons.Vibration, Icons.Vibration);
        }

        // An audio toggle is on while its sound is silenced, so the grey face is its mark.
        void AddSwitch(AudioToggle.Toggles type, Tone tone, string icon, string silencedIcon)
        {
            var toggle = row.AddRoundToggle(silencedIcon, icon, Tone.Grey, size: size, isOn: false).Named($"{type} switch");
            // The grey given above belongs to the on state. The face beneath is repainted here, so
            // the switch is coloured while its sound can be heard.
            toggle.Image?.Sprite = UiArt.RoundButton(tone);
            toggle.With(new AudioToggle { ToggleType = type });
        }
    }

    /// <summary>The current flag, from behind which the list of all flags slides out over the language's name.</summary>
    private static void AddLanguageChoice(RectNode row)
    {
        // The label precedes the list slot among the row's children, so the list covers it when it
        // slides out.
        var name = row.AddText("", TextStyles.Label, new(560, 100), at: new(130, 0));
        // With its pivot on the left edge the slot runs from 190 to 190 + 670 = 860, the full
        // width of the row. The mask cuts off whatever lies left of 190.
        var slot = row.AddRect("List slot", Anchor.Left, new(190, 0), new(670, 260)).With(new Mask());
        slot.Pivot = new(0, 0.5f);
        var list = slot.AddRect("List", Anchor.Left, size: new(670, 260));
        // The list hangs by its right edge from the slot's left edge, so it starts wholly outside
        // the mask, from -480 to 190 in the row, and shows only as it slides right.
        list.Pivot = new(1, 0.5f);
        var strip = list.AddScrollStrip(Axis.Horizontal, new(620, 260), at: new(20, 0));
        var group = strip.Content.Add(new ToggleGroup());
        foreach (var (language, flag) in Flags)
        {
            // The shared group lets one language be chosen at a time.
            AddLanguageToggle(strip.Content, language, flag).Group = group;
        }

        var slider = list.Add(new SlidingPanel { scroller = strip, slide_direction = Vector2.UnitX });
        // Added after the slot, the button is drawn over the list, which therefore seems to come
        // out from behind the flag.
        var button = row.AddButton(ServiceArt.English, Anchor.Left, new(110, 0), slider.ShowMenu).Named("Language button");
        button.With(new LangButton
        {
            lang_array = [.. Flags.Select(entry => Sprite.Load(entry.Flag))],
            language_text = name,
            parentSettings = row,
        });
        // Only the arrow is handed over as the Rotator, not the violet disc under it.
        slider.Rotator = button.Node.AddImage(UiArt.RoundButton(Tone.Violet), Anchor.BottomRight, new(-22, 30), new(76)).Node
            .AddIcon(Icons.Right, new(48), new(0, 2)).Node;
    }

    /// <summary>
    /// The mark goes in before the flag, so the selected tile lies behind the flag. The tick is a
    /// child of the mark and shows and hides with it.
    /// </summary>
    private static Toggle AddLanguageToggle(RectNode list, Languages.Language language, string flag)
    {
        var tile = list.AddImage(UiArt.Tile, size: new(276, ButtonKit.TileSize)).Named($"{language}").Node;
        var mark = tile.AddImage(UiArt.TileSelected, Anchor.Fill).Node;
        mark.AddIcon(UiArt.Tick, new(64), new(-30, -30), Anchor.TopRight);
        tile.AddIcon(flag, new(144), new(0, 3));
        return tile.Add(new Toggle { Mark = mark }).With(new LangToggle { lang = language });
    }

    /// <summary>
    /// One address out of two is enough. The components made here join no node and serve only to be
    /// asked for their address.
    /// </summary>
    private static bool HasLegalPages() =>
        new OpenPolicyURL().GetURL().Length > 0 || new OpenPolicyURL { openTermsOfUse = true }.GetURL().Length > 0;

    private static void AddLegalLinks(RectNode row)
    {
        AddLink("privacy_policy", "Privacy", terms: false);
        AddLink("terms_of_use", "Terms", terms: true);

        // The label is looked up among inactive nodes too. If there is none, nothing is localized.
        void AddLink(string key, string text, bool terms) => row.AddWideButton(null, Tone.Blue, text: text)
            .With(new OpenPolicyURL { openTermsOfUse = terms }).Node.GetInChildren<Label>(includeInactive: true)?.Localized(key);
    }
}
