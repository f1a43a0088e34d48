/*
 * Builds a scene that shows the tablet's pages without a party. Each button starts a routine on
 * the camera, and the captured variable showing lets one run at a time. The page routines open
 * what they need through Open, play it and put the tablet away, while the iris and highlight
 * routines go to TabletIris directly. PutAway clears what an earlier visit left on the tablet.
 */
using ZideridVelora.Party.Orders;
using ZideridVelora.Party.TabletInform.Notes;
using ZideridVelora.Party.TabletInform.Progress;
using ZideridVelora.Party.TabletInform.Rewards;

namespace Workbench.Plays.Hinting;

/// <summary>A button for each page of the tablet, and one that leaves through the iris and comes back.</summary>
[Scene(Name)]
internal sealed class TabletScene : SceneDefinition
{
    public const string Name = "Tablet";

    /// <summary>
    /// Shared by the iris, the highlight and the cake, whose sprite goes one unit lower, at (3,
    /// -2.5).
    /// </summary>
    private static readonly Vector2 CakePlace = new(3, -1.5f);

    private static Tablet Tablet => TabletGroup.Tablet;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        scene.AddPark();
        scene.AddSprite(PropArt.Cake, CakePlace - Vector2.UnitY);
        var row = kit.Canvas.AddRow(40, Anchor.Bottom, new(0, 110), new(1300, 160));
        (string Name, string Icon, Func<IEnumerator> Show)[] pages =
        [
            ("Iris", Icons.Play, LeaveAndReturn), ("Highlight", Icons.Cake, Highlight), ("Result", Icons.Star, ShowResult),
            ("Note", Icons.Edit, ShowNote), ("Coins", Icons.Cart, ScatterCoins), ("Orvina", Icons.Person, CallOrvina),
        ];
        // One page at a time, as in a party: a page left open by a cut-short routine would stay on the tablet for good.
        Routine? showing = null;
        foreach (var page in pages)
        {
            row.AddRoundButton(page.Icon, Tone.Blue, onClick: () =>
            {
                // True for null and for a finished routine, so a press works at first and after
                // each end, and does nothing in between.
                if (showing is not { IsDone: false })
                    showing = kit.Camera.StartRoutine(page.Show());
            }).Named(page.Name);
        }
    }

    /// <summary>
    /// The tablet outlives its scene, and a page that a button left up would stay over the next one. No party changes scene
    /// with a page up, but the workbench may, so it puts the tablet away first.
    /// </summary>
    internal sealed class PutAway : Preparation
    {
        public override bool AppliesTo(string scene) => scene == Name;

        public override void Prepare(string scene)
        {
            // Instance is checked first, so that Tablet is not asked for before its group exists.
            // Every page type is hidden, as it isn't known here which was left up.
            if (TabletGroup.Instance is not null && Tablet.IsShown)
                Close(Enum.GetValues<TabletPageType>());
        }
    }

    private static T Open<T>(TabletPageType type) where T : TabletPage
    {
        Tablet.ShowImmediate().ShowPage(type);
        // T has to be the class of the page that type stands for: the ! only quiets the compiler,
        // and a null would surface at the caller.
        return Tablet.GetPage<T>(type)!;
    }

    private static void Close(params TabletPageType[] pages)
    {
        Array.ForEach(pages, Tablet.HidePage);
        Tablet.Hide();
    }

    // The workbench may open a scene of its own while the iris closes.
    private static IEnumerator LeaveAndReturn()
    {
        // The load is checked after this wait, not before it, as another can begin at any time
        // while the iris closes.
        yield return TabletIris.CloseOn(CakePlace);
        if (!SceneLoader.IsLoadingLevel())
            SceneLoader.SwitchToScene(Name);
    }

    /// <summary>
    /// Ends at once, so the buttons answer again while the highlight is still on; nothing here
    /// waits for it or hides the tablet.
    /// </summary>
    private static IEnumerator Highlight()
    {
        TabletIris.Highlight(CakePlace);
        yield break;
    }

    private static IEnumerator ShowResult()
    {
        var page = Open<TabletProgressPage>(TabletPageType.Progress);
        // Confirm stays away until just before Confirmation starts to listen, as a press before
        // that would not be counted.
        page.ButtonConfirm.AnimateHide(immediate: true);
        page.PanelResult.SetMainMessageText(TextMessageEnum.FinalMessage);
        page.PanelResult.Show();
        page.PanelResult.ShowItem(OrderType.PartyEnd);
        Tablet.ShowPage(TabletPageType.CoinsPanel);
        yield return Wait.Seconds(2);
        page.ButtonConfirm.AnimateAppear();
        yield return Confirmation(page);

        page.PanelResult.ShowItem(OrderType.CakeCooking);
        page.PanelResult.SetMainMessageText(TextMessageEnum.GoodJob);
        page.TestShow();
        page.PanelResult.ShowCoinsText(5);
        page.PanelResult.Show();
        page.PanelProgress.DrawProgressTo(OrderType.CakeCooking, () => page.PanelProgress.MarkAsTarget(OrderType.CakeCooking));
        yield return page.TabletProgressCoins.IePlay(5, 1, OrderType.CakeCooking);
        yield return Wait.Seconds(3);
        page.ButtonConfirm.AnimateAppear();
        yield return Confirmation(page);
        Close(TabletPageType.Progress, TabletPageType.CoinsPanel);
    }

    /// <summary>
    /// isPressed starts false in each call, so the first round's press can't end the second. Press
    /// is a named function so that the same handler can be taken off again; left on, handlers would
    /// pile up with each showing of the page.
    /// </summary>
    private static IEnumerator Confirmation(TabletProgressPage page)
    {
        var isPressed = false;
        void Press(TabletProgressPage pressed) => isPressed = true;
        page.OnCompletePressed += Press;
        yield return Wait.Until(() => isPressed);
        page.OnCompletePressed -= Press;
    }

    private static IEnumerator ShowNote()
    {
        var page = Open<TabletNotePage>(TabletPageType.Note);
        page.ResetToDefault();
        yield return page.IeShow();
        page.DrawOkTo(OrderType.LocationDecoration);
        page.MarkAsTarget(OrderType.StartParty);
        yield return Wait.Seconds(3);
        Close(TabletPageType.Note);
    }

    private static IEnumerator ScatterCoins()
    {
        // Only the coins page is played, but both have to be named in Close, which hides no page
        // it isn't given.
        Open<TabletPageCoinsPanel>(TabletPageType.CoinsPanel);
        yield return Open<TabletCoinsPage>(TabletPageType.CoinsPage).IePlay(count: 6, spawnDuration: 1);
        yield return Wait.Seconds(3);
        Close(TabletPageType.CoinsPage, TabletPageType.CoinsPanel);
    }

    private static IEnumerator CallOrvina()
    {
        var page = Open<TabletOrvinaCloudPage>(TabletPageType.OrvinaCloudPage);
        yield return page.IeShowOrvina("velora_1");
        page.HideOrvina();
        yield return Wait.Seconds(1);
        Tablet.Hide();
    }
}
