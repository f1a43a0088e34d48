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

    public List<PanelClothes> AllPanels { get; } = [];

    private bool IsABSuiteFixEnabled { get; set; }

    /// <summary>Without a character, the panels apply no rules.</summary>
    public ClothesPanelController SetCharacter(Character character)
    {
        _charInstance = character;
        return this;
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

        if (IsABSuiteFixEnabled)
            CallLater(ShowSideBySide, SideBySideDelay);
        // A room may build from several groups; the last routine pictures the panels of all of them.
        _picturing?.Stop();
        if (Node.IsActiveInHierarchy)
            _picturing = StartRoutine(PictureAhead());
        return this;
    }

    public void ClearAll()
    {
        _picturing?.Stop();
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

    private void AddClothesPanel(ClothesMainGroupItemSO category)
    {
        var template = IsABSuiteFixEnabled ? _srcPanelClothesABSuiteFix : _srcPanelClothes;
        var panel = template.Copy(_parent).Named($"Clothes_{category.ItemType}");
        panel.Node.Active = true;
        panel.SetCharacter(_charInstance);
        panel.Init(category, IsABSuiteFixEnabled, direction: AllPanels.Count % 2 == 0 ? 1 : -1);
        AllPanels.Add(panel);
    }

    // Each panel pictures its buttons as it comes in. Picturing them first, a few a frame while the room slides in,
    // spares the first press of each category the work of framing and painting a dozen new pictures.
    private IEnumerator PictureAhead()
    {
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
