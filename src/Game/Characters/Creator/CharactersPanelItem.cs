/*
 * Ties a saved record and a profile to a button that draws them as a figure. An authored profile
 * is drawn in OnCreate; otherwise Init supplies both. A press goes through the node's gate, if it
 * has one, to Choose, which raises OnCharacterSelected. After Delete, Choose does nothing.
 */
namespace ZideridVelora.Characters.Creator;

/// <summary>One possible client on the shelf.</summary>
internal class CharactersPanelItem : UIButtonBase, IUsableParamsHandler, IUICharFreezerHandler
{
    private const float ShrinkSeconds = 0.5f;
    private const float SpinSeconds = 0.9f;
    private const float GrowSeconds = 1.3f;

    /// <summary>Set for those of the cast; a created character gets its own by <see cref="Init"/>.</summary>
    [Authored] internal CharacterParamsSO? _charPrams;
    [Authored] internal ButtonCharUIComponent _figure;

    private RandomCharParam? _randomCharParam;
    private Tween? _appearing;
    private bool _isDeleted;

    public event Action<CharacterParamsSO, RandomCharParam>? OnCharacterSelected;
    public event Action<CharactersPanelItem, CharacterParamsSO, RandomCharParam>? OnDelete;

    public CharacterParamsSO CharacterTypeParams => _charPrams ?? throw new InvalidOperationException($"{this} has no character.");
    /// <summary>
    /// Without a record from Init, an empty one is made from the profile on first use and then
    /// kept.
    /// </summary>
    public RandomCharParam RandomCharParam => _randomCharParam ??= CharacterTypeParams.ToEmptyCharacterParam();
    public CharacterUIFreezeController? CharacterUIFreezeController => _figure.CharacterUIFreezeController;

    private IUsable? Gate => Node.Get<IUsable>();

    public void Init(RandomCharParam record, CharacterParamsSO profile)
    {
        (_randomCharParam, _charPrams) = (record, profile);
        InitUI(record, profile);
    }

    public void SetMainImage(Sprite sprite) => _figure.InitUIImage(sprite, CharacterTypeParams);

    public IUsableItem GetParams() => CharacterTypeParams.GetParams();

    public override void ButtonPressed()
    {
        if (Gate is { } gate)
            gate.TryToUse(Choose);
        else
            Choose();
    }

    /// <summary>Takes the character and its portrait out of the collection for good.</summary>
    public void Delete()
    {
        if (_isDeleted)
            return;

        // Set first, so that a repeated call, even from an OnDelete listener, returns at once.
        _isDeleted = true;
        RandomCharCollection.Delete(RandomCharParam);
        // The appearing tween drives the scale too and would work against the shrinking.
        _appearing?.Kill();
        Node.ScaleTo(0, ShrinkSeconds).OwnedBy(this).OnComplete(Node.Destroy);
        // Raised while the node is still shrinking, so PanelCharacters drops the item from its
        // list before the node is destroyed.
        OnDelete?.Invoke(this, CharacterTypeParams, RandomCharParam);
    }

    public void AnimateFirstAppear(Action onComplete)
    {
        _appearing?.Kill();
        Node.SetLocalScale(0);
        Node.LocalAngle = 0;
        // Spin and growth start together; the spin ends after 0.9 s and the growth after 1.3 s, so
        // onComplete waits for the growth.
        _appearing = Tween.Sequence()
            .Append(Tween.To(0f, 360f, SpinSeconds, angle => Node.LocalAngle = angle).Eased(Ease.InOutCirc))
            .Join(Node.ScaleTo(1, GrowSeconds))
            .OwnedBy(this).OnComplete(onComplete);
    }

    protected virtual void InitUI(RandomCharParam record, CharacterParamsSO profile) => _figure.Show(profile, record);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_charPrams is not null)
            InitUI(RandomCharParam, _charPrams);
    }

    protected override void OnStart() => Gate?.Refresh();

    private void Choose()
    {
        // The node outlives Delete by the half second of shrinking; a choice that arrives then is
        // dropped.
        if (!_isDeleted)
            OnCharacterSelected?.Invoke(CharacterTypeParams, RandomCharParam);
    }
}
