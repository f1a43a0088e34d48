/*
 * Plays the show at the end of a dive, where the found items light their places on a panel and the
 * win panel follows. The constructor composes the HUD, coin panel, win panel and showcase in one
 * scene, then initialises the chest and gives the showcase eight item looks and a Finds object
 * that supplies both the finds and the stars. A test fills Finds, launches the show and waits,
 * with a time limit, for the panels to change.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.Showcase;
using ZideridVelora.Beach.Diver.Showcase.Scene;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Win;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Diver.Showcase;

public sealed class ShowItemServiceTests : EngineTest
{
    private readonly Finds _finds = new();
    private readonly ShowItemService _showcase;
    private readonly Chest _chest;
    private bool _confirmed;

    public ShowItemServiceTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        GameLoop.Discover(typeof(ShowItemService).Assembly);
        (ShowItemService Showcase, Chest Chest)? made = null;
        Compose(scene =>
        {
            var hud = scene.AddDiverHud(scene.AddCamera());
            scene.AddCanvas("Coins", CanvasOrder.Coins).RectNode.AddCoinPanel();
            scene.AddCanvas("Win", CanvasOrder.Win).RectNode.AddWinPanel();
            // The showcase is built round the HUD's own chest, and the pair is carried out of the
            // callback so that both fields refer to that same scene.
            made = (hud.Canvas.AddShowcase(hud.UI.Chest), hud.UI.Chest);
        });
        Step();
        (_showcase, _chest) = made!.Value;
        _chest.Init();
        _showcase.Init([.. ItemTemplates.Looks().Take(8)], _finds);
        _showcase.SetStarCountServiceNFinalAction(_finds, () => _confirmed = true);
    }

    private BeachItemPanel Panel => _showcase._itemPanel;

    /// <summary>
    /// Follows the panel's order, which is shuffled at each set-up, so a test must sort this list
    /// before comparing it with fixed kinds.
    /// </summary>
    private List<BeachItemType> Lit => [.. Panel.ItemsUI.Where(entry => entry.IsLit).Select(entry => entry.ItemType)];

    /// <summary>
    /// The coin panel has to be gone during the show and back with the win panel. The win panel
    /// must still be closed when the second porthole lights up, and its opening alone must not run
    /// the final action. One star is given here, and the caption is still the positive one.
    /// </summary>
    [Fact]
    public void The_finds_fly_to_their_portholes_light_them_and_the_win_panel_opens_with_a_cheer_and_the_stars()
    {
        _finds.Found = [BeachItemType.Item3, BeachItemType.Item6];
        _finds.Stars = 1;
        _showcase.LaunchShowOfFoundItems();
        Assert.False(PanelCoinsSystem.Instance.Node.Active);
        RunUntil(() => _showcase.ShowItems.Any(item => item.Node.Active), withinSeconds: 3);
        RunUntil(() => Lit.Count == 2, withinSeconds: 2);
        Assert.Equal([BeachItemType.Item3, BeachItemType.Item6], Lit.Order());
        Assert.False(UIPanelWin.Instance.IsShown);

        RunUntil(() => UIPanelWin.Instance.IsShown, withinSeconds: 3);
        Assert.Equal((1, ResultTextType.Positive), (UIPanelWin.Instance.StarsCount, UIPanelWin.Instance._panelResultText.CurrentResultText.Type));
        Assert.True(PanelCoinsSystem.Instance.Node.Active);
        Assert.False(Panel.IsShown);
        Assert.False(_confirmed);
    }

    /// <summary>
    /// Found is left empty, so no item may be flying when the win panel opens; the show must get
    /// there without waiting for an arrival.
    /// </summary>
    [Fact]
    public void A_dive_without_finds_lights_nothing_and_still_opens_the_win_panel()
    {
        _showcase.LaunchShowOfFoundItems();
        RunUntil(() => UIPanelWin.Instance.IsShown, withinSeconds: 6);
        Assert.Empty(Lit);
        Assert.DoesNotContain(_showcase.ShowItems, item => item.Node.Active);
    }

    [Fact]
    public void Each_set_up_lists_the_kinds_in_a_new_order_and_a_kind_the_panel_lacks_has_no_place()
    {
        var first = Panel.ItemsUI.Select(entry => entry.ItemType).ToList();
        // A second Construct appends its entries to the first eight, which is why the new order is
        // read after skipping eight. With an even shuffle of eight different kinds, the same order
        // twice would come up once in 40320 runs.
        Panel.Construct([.. ItemTemplates.Looks().Take(8)]);
        var second = Panel.ItemsUI.Skip(8).Select(entry => entry.ItemType).ToList();
        Assert.Equal(first.Order(), second.Order());
        Assert.NotEqual(first, second);
        // A kind without an entry is answered with the zero vector and no exception, so callers
        // can tell it from a listed kind.
        Assert.Equal(Vector3.Zero, Panel.GetItemPanelPos(BeachItemType.Item30));
        Assert.NotEqual(Vector3.Zero, Panel.GetItemPanelPos(first[0]));
    }

    private sealed class Finds : IItemControllerService, IStarCountService
    {
        public List<BeachItemType> Found { get; set; } = [];

        public int Stars { get; set; } = 2;

        public IReadOnlyList<BeachItemType> FoundBeachItemTypes => Found;

        /// <summary>
        /// Taken from the same list as the kinds, so the count and the kinds cannot disagree.
        /// </summary>
        public int AmountOfFoundItems => Found.Count;

        public int GetEarnedStarAmount() => Stars;
    }
}
