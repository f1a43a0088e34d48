namespace ZideridVelora.Characters.Creator;

/// <summary>The shelf of possible clients: the created characters, those of the cast, and the buttons that make a new one.</summary>
internal sealed class PanelCharacters : UIPanelBase
{
    public const string AppearKey = "AppearWasAnimated";

    /// <summary>The profiles of created characters.</summary>
    [Authored] internal List<CharacterParamsSO> _characterTypeParams = [];

    /// <summary>An inactive item in the row. Its copies go right behind it, so the newest comes first.</summary>
    [Authored] internal CharactersPanelItem _srcPanelItem;
    [Authored] internal List<ButtonCreateCharacter> _buttonsCreate = [];
    [Authored] internal List<CharactersPanelItem> _panelItems = [];
    [Authored] internal ScrollView _scrollRect;
    private bool _hasMissedChanges;

    public List<CharactersPanelItem> PanelItems => _panelItems;

    /// <summary>Only adds items: a deleted one takes itself away.</summary>
    public void Refresh()
    {
        var saved = RandomCharCollection.GetParams().randomCharParams;
        AnimateFirstAppearOfLastCreatedChar(saved);
        saved.FindAll(record => ItemOf(record) is null).ForEach(Add);
        EnableOrDisableCreateButtons(saved.Count < RandomCharCollection.MaxCollectionLenght);
    }

    public void Add(RandomCharParam record)
    {
        if (_characterTypeParams.Find(each => each.CharacterGenderType == record.characterGenderType) is not { } profile)
        {
            Log.Error("<color=black>NOT FOUND charPrams</color>");
            return;
        }

        var item = _srcPanelItem.Copy(_srcPanelItem.Node.Parent).Named($"Created {record.index}");
        item.Node.SiblingIndex = _srcPanelItem.Node.SiblingIndex + 1;
        item.Node.Active = true;
        item.Init(record, profile);
        item.OnDelete += (deleted, _, _) => _panelItems.Remove(deleted);
        _panelItems.Add(item);
    }

    public void EnableOrDisableCreateButtons(bool enable) => _buttonsCreate.ForEach(button => button.Node.Active = enable);

    public Node? GetLastPanelButtonTransform() => _panelItems.LastOrDefault()?.Node;

    public void NormalizedPos(float position) => _scrollRect.HorizontalPosition = position;

    // A shelf that missed a change while out of sight catches up first, as it would have then, and is refreshed as it shows.
    protected override void PanelStartShowing()
    {
        if (_hasMissedChanges)
            Refresh();
        _hasMissedChanges = false;
        Refresh();
    }

    protected override void OnEnable() => RandomCharCollection.OnCollectionChanged += CollectionChanged;

    protected override void OnStart()
    {
        Refresh();
        NormalizedPos(0);
    }

    protected override void OnDisable() => RandomCharCollection.OnCollectionChanged -= CollectionChanged;

    // A character is saved just after its portrait, while the shelf is away: making its item then would crowd that frame.
    private void CollectionChanged()
    {
        if (IsShown)
            Refresh();
        else
            _hasMissedChanges = true;
    }

    private CharactersPanelItem? ItemOf(RandomCharParam record) =>
        _panelItems.Find(item => item.RandomCharParam.index == record.index);

    private void AnimateFirstAppearOfLastCreatedChar(List<RandomCharParam> saved)
    {
        if (saved.MaxBy(record => record.index) is { } newest && Prefs.GetInt(AppearKey + newest.index, 0) == 0)
            ItemOf(newest)?.AnimateFirstAppear(() => Prefs.SetInt(AppearKey + newest.index, newest.index));
    }
}
