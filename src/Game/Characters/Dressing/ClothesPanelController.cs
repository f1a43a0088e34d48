namespace ZideridVelora.Characters.Dressing;

/// <summary>Builds a dressing room's category buttons and clothes panels, and switches them. The room acts on a choice.</summary>
internal sealed class ClothesPanelController : Component
{
    private const float SideBySideDelay = 1;

    /// <summary>Few enough that a frame of the room's slide-in stays light.</summary>
    private const int PicturesAheadAFrame = 3;

    [Authored] internal Node _parent;
    [Authored] internal PanelCategories _panelCategories;
    [Authored] internal PanelClothes _srcPanelClothes;
    [Authored] internal Sprite _selectedSpriteForButton;

    /// <summary>Lets the remote switch show all clothes panels side by side, with no category buttons.</summary>
    [Authored] internal bool allowABSuiteFix;
    [Authored] internal PanelClothes _srcPanelClothesABSuiteFix;
    [Authored] internal float panelsDistance = 220;
    [Authored] internal RectNode rightmostPanelPosition;

    private readonly List<ButtonSelection> _categoriesButtons = [];
    private Character? _charInstance;
    private bool _requiredPanelIsShowed;
    private Routine? _picturing;
    private Routine? _buildingAhead;
    private ClothesGroupSO? _groupAhead;
    private bool _isBuiltAhead;
    private bool _wakesAhead;

    public List<PanelClothes> AllPanels { get; } = [];

    private bool IsABSuiteFixEnabled { get; set; }

    /// <summary>Without a character, the panels apply no rules. Panels built already offer and mark their items for it.</summary>
    public ClothesPanelController SetCharacter(Character character)
    {
        _charInstance = character;
        AllPanels.ForEach(panel => panel.SetCharacter(character));
        return this;
    }

    /// <summary>
    /// Builds the room of a group out of sight while the player looks at something else, a piece a frame: a panel, or a button
    /// and the framing of its item, which loads the item's art the first time, so that the slide-in only paints it.
    /// The panels stay asleep, costing no frame anything, until <see cref="WakeAhead"/>; <see cref="Build"/> then takes the
    /// room over. Side by side, the buttons that a panel repeats depend on who wears what: that room is built at once, and
    /// only its items are framed ahead.
    /// </summary>
    public void BuildAhead(ClothesGroupSO group)
    {
        if (!Node.IsActiveInHierarchy)
            return;
        ClearAll();
        _groupAhead = group;
        _buildingAhead = StartRoutine(IsABSuiteFixEnabled ? FramingAhead(group) : BuildingAhead(group));
    }

    /// <summary>Wakes the panels built ahead one a frame, once they are built: for the moments before the room is wanted.</summary>
    public void WakeAhead() => _wakesAhead = true;

    /// <summary>Makes the room that of a group, whole: the one built ahead for it, finished now if need be, or else a new one.</summary>
    public ClothesPanelController Build(ClothesGroupSO? group)
    {
        if (group is not null && group == _groupAhead && !IsABSuiteFixEnabled)
        {
            _buildingAhead?.Finish();
            if (_isBuiltAhead)
            {
                (_buildingAhead, _groupAhead) = (null, null);
                return Built();
            }
        }
        ClearAll();
        return Init(group);
    }

    public ClothesPanelController Init(ClothesGroupSO? group)
    {
        _categoriesButtons.Clear();
        foreach (var category in group?.ClothesItems ?? [])
        {
            if (!IsABSuiteFixEnabled)
                AddCategoryButton(category);
            if (!IsABSuiteFixEnabled || category.ItemType != ItemType.EyesBrows)
                AddClothesPanel(category);
        }

        return Built();
    }

    public void ClearAll()
    {
        _picturing?.Stop();
        _buildingAhead?.Stop();
        (_buildingAhead, _groupAhead, _isBuiltAhead, _wakesAhead) = (null, null, false, false);
        _panelCategories.ClearAll();
        AllPanels.ForEach(panel => panel.Node.Destroy());
        AllPanels.Clear();
    }

    /// <summary>Slides the categories in, and then the clothes of one. Side by side there is nothing to show or to report.</summary>
    public void ShowPanelCategories(ItemType first, Action? onShown = null)
    {
        if (!IsABSuiteFixEnabled)
            _panelCategories.Show(() => ShowOutfitClothPanel(first, onShown));
    }

    public void ShowOutfitClothPanel(ItemType type, Action? onShown = null)
    {
        _categoriesButtons.FindAll(button => button.ItemType == type).ForEach(button => button.SetSelectedState());
        foreach (var panel in AllPanels.Where(panel => panel.ItemType == type))
        {
            panel.Show(() =>
            {
                onShown?.Invoke();
                _requiredPanelIsShowed = true;
            });
        }
    }

    public void HidePanelCategories() => _panelCategories.Hide();

    public void ShowPanelWithClothes(ItemType type) => RequirePanel(type)?.Show();

    public void HidePanelWithClothes(ItemType type) => RequirePanel(type)?.Hide();

    public void HideAllPanelsWithClothes() => AllPanels.ForEach(panel => panel.Hide());

    public List<UIDressingPanelItem> GetAllItems() => [.. AllPanels.SelectMany(panel => panel.UIDressingPanelItems)];

    /// <summary>Marks the buttons of these items as chosen.</summary>
    public void SetRandomReadyCharParams(List<ClothParams> records) =>
        records.ForEach(record => GetPanelCloth(record.itemType)?.SetSelectedItem(record));

    public PanelClothes? GetPanelCloth(ItemType type) => AllPanels.Find(panel => panel.ItemType == type);

    protected override void OnCreate() => IsABSuiteFixEnabled = allowABSuiteFix && FBRemoteConfig.IsOn(ConfigKey.AB_Suite_fix);

    private void AddCategoryButton(ClothesMainGroupItemSO category)
    {
        var button = _panelCategories.AddInit(category);
        button.OnCategorySelected += SwitchCategory;
        var mark = button.Node.Add(new ButtonSelection());
        mark.Construct(_selectedSpriteForButton, category.ItemType);
        _categoriesButtons.Add(mark);
    }

    private ClothesPanelController Built()
    {
        if (IsABSuiteFixEnabled)
            CallLater(ShowSideBySide, SideBySideDelay);
        // A room may build from several groups; the last routine pictures the panels of all of them.
        _picturing?.Stop();
        if (Node.IsActiveInHierarchy)
            _picturing = StartRoutine(PictureAhead());
        return this;
    }

    private void AddClothesPanel(ClothesMainGroupItemSO category)
    {
        foreach (var _ in AddingClothesPanel(category, awake: true))
        {
        }
    }

    // The panel, and then its buttons one by one: null stands for the panel.
    private IEnumerable<UIDressingPanelItem?> AddingClothesPanel(ClothesMainGroupItemSO category, bool awake)
    {
        var template = IsABSuiteFixEnabled ? _srcPanelClothesABSuiteFix : _srcPanelClothes;
        var panel = template.Copy(_parent).Named($"Clothes_{category.ItemType}");
        panel.Node.Active = awake;
        panel.SetCharacter(_charInstance);
        var direction = AllPanels.Count % 2 == 0 ? 1 : -1;
        AllPanels.Add(panel);
        yield return null;
        foreach (var item in panel.Filling(category, IsABSuiteFixEnabled, direction))
            yield return item;
    }

    // Every panel waits outside the view until the room slides in, so a room half built shows nothing. Nothing is done in
    // the frame that asks for it, which has its own work.
    private IEnumerator BuildingAhead(ClothesGroupSO group)
    {
        _categoriesButtons.Clear();
        foreach (var category in group.ClothesItems)
        {
            yield return null;
            AddCategoryButton(category);
            yield return null;
            foreach (var button in AddingClothesPanel(category, awake: false))
            {
                if (button is not null)
                    ClothesPicture.FrameAhead(button.DecorConfig);
                yield return null;
            }
        }

        yield return Wait.Until(() => _wakesAhead);
        foreach (var panel in AllPanels)
        {
            yield return null;
            panel.Node.Active = true;
        }
        _isBuiltAhead = true;
    }

    private static IEnumerator FramingAhead(ClothesGroupSO group)
    {
        foreach (var item in group.ClothesItems.SelectMany(category => category.ClothesParams))
        {
            yield return null;
            ClothesPicture.FrameAhead(item);
        }
    }

    // Each panel pictures its buttons as it comes in. Picturing them first, a few a frame while the room slides in,
    // spares the first press of each category the work of framing and painting a dozen new pictures. Nothing is done in
    // the frame after the one that asks, in which the dressing starts.
    private IEnumerator PictureAhead()
    {
        yield return null;
        var pictured = 0;
        foreach (var panel in AllPanels.ToList())
        {
            foreach (var item in panel.UIDressingPanelItems.ToList())
            {
                if (pictured++ % PicturesAheadAFrame == 0)
                    yield return null;
                panel.ShowPicture(item);
            }
        }
    }

    private void ShowSideBySide()
    {
        foreach (var (place, panel) in AllPanels.Index())
        {
            panel.ShownPos = rightmostPanelPosition.AnchoredPosition - new Vector2(place * panelsDistance, 0);
            panel.Show();
        }
    }

    private void SwitchCategory(ItemType type)
    {
        // A press on the categories as they slide out would bring a clothes panel back.
        if (!_requiredPanelIsShowed || !_panelCategories.IsShown)
            return;

        HideAllPanelsWithClothes();
        ShowPanelWithClothes(type);
        foreach (var button in _categoriesButtons)
        {
            if (button.ItemType == type)
                button.SetSelectedState();
            else
                button.SetDeselectedState();
        }
    }

    private PanelClothes? RequirePanel(ItemType type)
    {
        var panel = GetPanelCloth(type);
        if (panel is null)
            Log.Error($"ClothesPanelController: ВНИМАНИЕ! Нет панели!- {type}");
        return panel;
    }
}
