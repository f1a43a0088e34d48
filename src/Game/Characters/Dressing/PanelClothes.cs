using ZideridVelora.Common.Scrolling;

namespace ZideridVelora.Characters.Dressing;

/// <summary>The clothes of one category, in an endless column.</summary>
internal sealed class PanelClothes : UIPanelBase
{
    private const float SideBySideBodySpacing = 0.8f;

    [Authored] internal UIDressingPanelItem _srcItem;
    [Authored] internal InfiniteScrollContent _infiniteScrollContent;
    [Authored] internal ScrollView ScrollRect;
    [Authored] internal UIPanelAutoScrollNoAction PanelAutoScroll;

    /// <summary>Side by side, a short list is repeated until it has so many buttons.</summary>
    [Authored] internal int minItemsToSpawn = 8;

    private IReadOnlyList<ClothesParamsRuleSO> _rules = [];
    private Character? _character;

    /// <summary>
    /// Raised at a choice of any of the panel's buttons, after the panel has marked it: where the buttons' own event would
    /// be heard next, with one subscription for the whole panel.
    /// </summary>
    public event Action<SelectionType, ClothesParams>? OnItemSelected;

    public List<UIDressingPanelItem> UIDressingPanelItems { get; } = [];
    public ItemType ItemType { get; private set; }

    /// <summary>Brings the buttons there are in line with what the character wears.</summary>
    public void SetCharacter(Character? character)
    {
        _character = character;
        RefreshAll();
    }

    /// <param name="direction">1 or -1: the way that a side-by-side panel rolls.</param>
    public void Init(ClothesMainGroupItemSO category, bool isSideBySide, int direction)
    {
        foreach (var _ in Filling(category, isSideBySide, direction))
        {
        }
    }

    /// <summary>Fills the panel a button at a time, as it is enumerated, for a room built over frames.</summary>
    public IEnumerable<UIDressingPanelItem> Filling(ClothesMainGroupItemSO category, bool isSideBySide, int direction)
    {
        (ItemType, _rules) = (category.ItemType, category.RulesSOs);
        if (!isSideBySide)
        {
            foreach (var clothes in category.ClothesParams)
                yield return Spawn(clothes);
            yield break;
        }

        if (ItemType == ItemType.Body)
            _infiniteScrollContent.ItemSpacing = SideBySideBodySpacing;
        SpawnRepeating(category.ClothesParams);
        PanelAutoScroll.Speed *= direction;
    }

    public void RefreshItems()
    {
        RefreshAll();
        _infiniteScrollContent.RebuildSiblings();
    }

    /// <summary>Brings a button in line with what the character wears: its mark, and whether it is offered.</summary>
    public void RefreshItem(UIDressingPanelItem item)
    {
        if (_character is not null)
            Refresh(item, _character.CharacterSkinController.ClothParams);
    }

    // What is worn is read once for all the buttons.
    private void RefreshAll()
    {
        if (_character is null)
            return;
        var worn = _character.CharacterSkinController.ClothParams;
        foreach (var item in UIDressingPanelItems)
            Refresh(item, worn);
    }

    // Every button of the room is refreshed in the frame that the dressing starts, so this is written as plain loops.
    private void Refresh(UIDressingPanelItem item, List<ClothParams> worn)
    {
        var clothes = item.DecorConfig;
        item.SetSelectionState(Wearing(worn, clothes.ItemSkin));
        item.Node.Active = IsOffered(clothes, worn);
    }

    private static bool Wearing(List<ClothParams> worn, string skin)
    {
        foreach (var record in worn)
        {
            if (record.itemSkin == skin)
                return true;
        }
        return false;
    }

    // An item that a rule of its panel filters is offered if one of those rules lets it go with what is worn of the
    // rule's leading kind, or nothing of that kind is worn.
    private bool IsOffered(ClothesParams clothes, List<ClothParams> worn)
    {
        var isFiltered = false;
        for (var i = 0; i < _rules.Count && !isFiltered; i++)
            isFiltered = _rules[i].ItemTypePanel == clothes.ItemType && _rules[i].Allows(clothes.ItemSkin);
        if (!isFiltered)
            return true;

        for (var i = 0; i < _rules.Count; i++)
        {
            var rule = _rules[i];
            if (rule.ItemTypePanel == clothes.ItemType
                && (FirstOfKind(worn, rule.ItemTypeMain) is not { } leading || rule.IsCompatible(leading.itemSkin, clothes.ItemSkin)))
                return true;
        }
        return false;
    }

    private static ClothParams? FirstOfKind(List<ClothParams> worn, ItemType kind)
    {
        foreach (var record in worn)
        {
            if (record.itemType == kind)
                return record;
        }
        return null;
    }

    public void ShowPicture(UIDressingPanelItem item) => item.ShowOn(_character?.CharacterSkinController.ClothParams ?? []);

    public void SetSelectedItem(ClothParams record) => UIDressingPanelItems
        .FindAll(item => item.DecorConfig.ItemSkin == record.itemSkin).ForEach(item => item.SetSelectionState(true));

    public void HandleDecorSelection(SelectionType how, ClothesParams chosen)
    {
        UIDressingPanelItems.ForEach(item => item.SetSelectionState(item.DecorConfig == chosen));
        OnItemSelected?.Invoke(how, chosen);
    }

    protected override void PanelStartShowing()
    {
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        RefreshItems();
        ShowPictures();
        ScrollRect.StopMovement();
        _infiniteScrollContent.ResetVertical();

        // A column that is all in view stands still in the middle: it would only roll gaps into the view.
        var spare = ScrollRect.RectNode.Size.Y - _infiniteScrollContent.ContentrtChildren.Count * _infiniteScrollContent.ChildHeight;
        ScrollRect.Vertical = PanelAutoScroll.Enabled = spare < 0;
        ScrollRect.Content.AnchoredPosition = new(0, -Math.Max(spare, 0) / 2);
    }

    protected override void PanelStartHide() => Node.SiblingIndex = 0;

    // A room builds all its buttons at once and shows one panel of them at a time; each panel pictures its own
    // as it comes in, on the head of the character as it is dressed by then.
    private void ShowPictures()
    {
        var worn = _character?.CharacterSkinController.ClothParams ?? [];
        UIDressingPanelItems.ForEach(item => item.ShowOn(worn));
    }

    private UIDressingPanelItem Spawn(ClothesParams clothes)
    {
        var item = _srcItem.CopyDormant().Named(clothes.ItemSkin.Replace('/', ' '));
        item.SetConfig(clothes);
        item.Node.Active = true;
        _infiniteScrollContent.Node.AddChild(item.Node);
        item.Init(clothes);
        item.OnDecorSelected += HandleDecorSelection;
        UIDressingPanelItems.Add(item);
        RefreshItem(item);
        return item;
    }

    private void SpawnRepeating(IReadOnlyList<ClothesParams> clothes)
    {
        var wanted = Math.Max(clothes.Count, minItemsToSpawn);
        var visible = 0;
        for (var spawned = 0; visible < wanted; spawned++)
        {
            if (spawned == clothes.Count && visible == 0)
                return;
            if (Spawn(clothes[spawned % clothes.Count]).Node.Active)
                visible++;
        }
    }
}
