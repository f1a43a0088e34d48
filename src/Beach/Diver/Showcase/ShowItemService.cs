/*
 * Runs the closing show of a dive as a chain of callbacks and one timed routine. Init makes the
 * flying pictures and fills the panel, and SetStarCountServiceNFinalAction stores what the win
 * panel will need; both belong before LaunchShowOfFoundItems. The launch picks the pictures of the
 * found kinds, brings in the panel and then the chest, and starts Show, which flies the pictures,
 * lights the entries and opens the win panel.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.UI;

namespace ZideridVelora.Beach.Diver.Showcase;

/// <summary>
/// The end of a dive shown off: a panel of every kind of item in the level, onto which the found ones fly out of the chest and
/// light up, before the win panel opens.
/// </summary>
internal sealed class ShowItemService : Component
{
    public const string PopSound = "SFX_pop_2";

    private const float PopVolume = 0.9f;

    [Authored] internal Chest _chest;
    [Authored] internal ShowItem _showItemPrefab;
    [Authored] internal BeachItemPanel _itemPanel;

    private readonly List<ShowItem> _showItems = [];
    private readonly List<ShowItem> _showItemsForSecondStage = [];
    private readonly float _itemMoveTime = 0.5f;
    private readonly float _delayForInvokeFinalAction = 2;
    private readonly Vector2 _itemPos = new(0, -189);
    private IStarCountService? _starCountService;
    private IItemControllerService? _itemControllerService;
    private Action? _finalAction;

    public IReadOnlyList<ShowItem> ShowItems => _showItems;

    /// <summary>A flying picture for every look, and the panel's entries in a new order.</summary>
    public void Init(List<BeachItemData> data, IItemControllerService itemControllerService)
    {
        _itemControllerService = itemControllerService;
        foreach (var item in data)
        {
            var shown = _showItemPrefab.Copy(Node);
            shown.Init(item, _itemPos);
            _showItems.Add(shown);
        }
        // The panel shuffles this same list, so the caller's data is left in a new order.
        _itemPanel.Construct(data);
    }

    public void SetStarCountServiceNFinalAction(IStarCountService starCountService, Action? finalAction) =>
        (_starCountService, _finalAction) = (starCountService, finalAction);

    public void LaunchShowOfFoundItems()
    {
        // Without a controller from Init the list is empty: nothing flies or lights, but the show
        // still runs to the win panel.
        var found = _itemControllerService?.FoundBeachItemTypes ?? [];
        PanelCoinsSystem.Instance.Node.Active = false;
        foreach (var kind in found)
        {
            // A found kind with no flying picture is skipped.
            if (_showItems.Find(item => item.ItemType == kind) is { } shown)
                _showItemsForSecondStage.Add(shown);
        }
        _itemPanel.PrepareRequiredItems(found);
        _chest.Show(false);
        // The flights wait for the panel and the chest because Show reads the places of both as it
        // starts the moves.
        _itemPanel.Show(() => _chest.ShowForFoundItemsAppearance(() => StartRoutine(Show())));
    }

    private IEnumerator Show()
    {
        // The pictures all set off together, so one wait of the same 0.5 seconds covers every
        // flight and the entries light up as they land.
        foreach (var item in _showItemsForSecondStage)
            item.PerformMoveToPanel(_chest.RectNode.AnchoredPosition, _itemPanel.GetItemPanelPos(item.ItemType), _itemMoveTime);
        yield return Wait.Seconds(_itemMoveTime);
        _itemPanel.ActivateRequiredItems();
        AudioController.Play(PopSound).Volume(PopVolume).Start();
        // Leaves time for the 0.4 second lighting to finish and be seen before the panel hides.
        yield return Wait.Seconds(_delayForInvokeFinalAction);
        _itemPanel.Hide();
        _chest.Show(false);
        PanelCoinsSystem.Instance.Node.Active = true;
        UIPanelWin.Instance.ShowPanel(_finalAction, showParticle: true)
            .SetStarsAndCoinsAuto(_starCountService?.GetEarnedStarAmount() ?? 0)
            .SetRandomResultText(ResultTextType.Positive);
    }
}
