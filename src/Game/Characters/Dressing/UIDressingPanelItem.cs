namespace ZideridVelora.Characters.Dressing;

/// <summary>The button of one item of clothes. It reports a choice once the item is unlocked.</summary>
internal sealed class UIDressingPanelItem : PanelDecorItem<ClothesParams>, IUsableParamsHandler
{
    private const float ShakeSeconds = 0.6f;

    private static readonly Vector3 HeadShake = new(0, 0, 16);

    [Authored] internal ClothesPicture _picture;
    [Authored] internal Node _selectedMark;

    static UIDressingPanelItem() => GameLoop.WasReset += () => OnSelected = null;

    /// <summary>Raised at every press of any such button, which may have changed what the others cost.</summary>
    public static event Action? OnSelected;

    public bool IsSelected => _selectedMark.Active;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    public override void Init(ClothesParams config)
    {
        base.Init(config);
        Refresh();
    }

    /// <summary>Pictures the item, a hairstyle or a part of the face on the head of whoever wears these.</summary>
    public void ShowOn(IEnumerable<ClothParams> worn) => _picture.Show(DecorConfig, worn);

    public void Refresh() => Usable.Refresh();

    public IUsableItem GetParams() => DecorConfig.GetParams();

    public void SetSelectionState(bool selected) => _selectedMark.Active = selected;

    public override void SelectDecor(SelectionType type)
    {
        AudioController.Play("SFX_click_5").AllowDuplicate(false).Start();
        Usable.TryToUse(() => Accept(type), Refuse);
        OnSelected?.Invoke();
    }

    protected override void OnEnable() => OnSelected += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => OnSelected -= Refresh;

    private void Accept(SelectionType type)
    {
        SelectDecorLogic(type);
        Log.Info("<color=black>SUCCESS -можно применить</color>");
    }

    private void Refuse()
    {
        Log.Info("<color=black>FAIL - еще нельзя использовать</color>");
        if (!_picture.Node.IsTweening())
            _picture.Node.PunchRotation(HeadShake, ShakeSeconds);
    }
}
