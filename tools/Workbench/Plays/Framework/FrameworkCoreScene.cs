/*
 * Lays out a menu in which each button calls one service screen directly, so a play can reach them
 * by name. Wait, Offline and Ask raise a WarningPanel, Settings opens its panel, and Play goes to
 * the pause scene by way of SlowDownload, which stretches the loading. Ask's accept handler leads
 * on to a toast.
 */
using ZideridVelora.Common.ServiceScreens;
using ZMR.Core;
using ZMR.Localization;
using ZMR.SceneManagement;
using ZMR.Views;

namespace Workbench.Plays.Framework;

/// <summary>A menu with the settings panel and the quit question, and a button for each service screen.</summary>
[Scene(Name)]
internal sealed class FrameworkCoreScene : SceneDefinition
{
    public const string Name = "FrameworkCore";

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        scene.Add(new QuitMenu());
        var canvas = scene.AddCanvas().RectNode;
        // LanguageText goes on the button's label so that the text follows the chosen language;
        // the node keeps the name Play in any language.
        canvas.AddWideButton(Icons.Play, at: new(0, 100), width: 460, onClick: LoadSlowly, text: "Play").Named("Play").Node
            .GetInChildren<Label>(includeInactive: true)?.With(new LanguageText());
        var row = canvas.AddRow(40, Anchor.Bottom, new(0, 140), new(1200, 160));
        row.AddRoundButton(Icons.Clock, Tone.Blue, onClick: () => WarningPanel.ShowPleaseWait(false, true)).Named("Wait");
        row.AddRoundButton(Icons.Close, Tone.Pink, onClick: () => WarningPanel.ShowNoConnection(false, true).OnAccept(null))
            .Named("Offline");
        row.AddRoundButton(Icons.Question, Tone.Violet, onClick: Ask).Named("Ask");
        var open = canvas.AddCornerButton(Icons.Settings, Tone.Violet, Anchor.TopRight).Named("Settings");
        open.Action = canvas.AddSettingsPanel().OpenSettingsPannel;
    }

    /// <summary>
    /// The box starts ticked, and only accepting has a follow-up, the two-second toast; cancelling
    /// just closes.
    /// </summary>
    private static void Ask() => WarningPanel.Show("Recommended to use WiFi only", layer_above_fade: false, isOrderedView: true)
        .SetTitle("A question")
        .SetToggle("Using WiFi only", null, def_value: true)
        .OnAccept(() => ServiceMessage.Show("Thank you!", 2))
        .OnCancel(null);

    private static void LoadSlowly()
    {
        // The download is queued before the switch, so that it belongs to the load which the
        // switch starts.
        new SlowDownload().LoadForNextScene();
        SceneLoaderBase.SwitchToScene(FrameworkPauseScene.Name);
    }

    private sealed class SlowDownload() : LoadableObject(nameof(SlowDownload))
    {
        private float _share;

        /// <summary>
        /// Reports the share that the running instruction writes, from 0 at the start to 1 after
        /// two seconds.
        /// </summary>
        public override float progress => _share;

        protected override IEnumerator GetInstruction()
        {
            content_length = 12_000_000;
            return new DoSmoothInstruction(0, 1, 2, share => _share = share);
        }
    }
}
