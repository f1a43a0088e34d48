namespace ZideridVelora.Party.Candles.Eating;

/// <summary>The kinds of thing that a guest wishes for; <see cref="Other"/> is a decoy.</summary>
internal enum WishType { EatingType = 0, DrinkType = 1, Other = 2 }

/// <summary>Something on the buffet. Let go over an eater who wishes for it, it is served; else it goes back to its place.</summary>
/// <remarks>It must come before the <see cref="MoveSprite"/> on its node, as a press frees it after a pause.</remarks>
internal abstract class EatingItem : Component, IPointerDown
{
    private const int CarriedOrder = 1000;

    [Authored] internal MoveSprite _moveSprite;
    [Authored] internal Collider _myCollider;
    [Authored] internal WishType _wishType;
    [Authored] internal Node _eatingItemForCloud;
    [Authored] internal SortingGroup _sorting;
    private SpriteRenderer? _mySprite;
    private int _startSorting;
    private bool _hasBeenSelected = true;

    public event Action<EatingItem>? OnItemSelected;

    public event Action<EatingItem>? OnItemDeselected;

    public WishType WishT => _wishType;

    /// <summary>The picture of which a wish cloud shows a copy.</summary>
    public Node EatingItemForCloud => _eatingItemForCloud;

    /// <summary>False from a pause until the item is pressed again.</summary>
    public bool HasBeenSelected => _hasBeenSelected;

    protected abstract string RefusalLine { get; }

    public void OnPointerDown(PointerEvent eventData)
    {
        // A second finger in the same frame would lock the item that the first holds, and with it the whole buffet.
        if (!_myCollider.Enabled)
            return;
        _hasBeenSelected = true;
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.3f);
        _moveSprite.IsMove = true;
        SetMoveSorting();
        SelectItem();
    }

    public void Enable() => PutBack(isFree: true);

    public void Disable()
    {
        PutBack(isFree: false);
        SetSorting(_startSorting);
    }

    public void SelectItem() => OnItemSelected?.Invoke(this);

    public void DeselectItem()
    {
        SetSorting(_startSorting);
        OnItemDeselected?.Invoke(this);
    }

    public void ReturnInStartPosition()
    {
        DeselectItem();
        _moveSprite.ReturnInLocalPosition();
    }

    /// <summary>Carried, the item is drawn over everything on the table.</summary>
    public void SetMoveSorting() => SetSorting(CarriedOrder);

    public void SetSorting(int order)
    {
        _sorting.SortingOrder = order;
        _mySprite?.SortingOrder = order;
    }

    public void SetEnableDisableDrag(bool enable)
    {
        _hasBeenSelected &= enable;
        _moveSprite.IsMove = enable;
    }

    public void PlayGoodSounds()
    {
        CandlesVoice.Praise();
        AudioController.PlaySound("SFX_take_order", StreamGroup.FX, 0.6f);
    }

    /// <summary>Makes the present place the one to go back to.</summary>
    public void SetNewPos() => _moveSprite.Init();

    /// <summary>Whether the eater takes any notice of this item.</summary>
    protected virtual bool Concerns(EatingCandlesCharacter eater) => true;

    protected abstract bool IsWishedBy(EatingCandlesCharacter eater);

    protected override void OnCreate() => (_mySprite, _startSorting) = (Node.Get<SpriteRenderer>(), _sorting.SortingOrder);

    protected override void OnEnable()
    {
        _moveSprite.OnTouchUp += TryGetOverlappingTargetCollider;
        _moveSprite.OnTouchDown += SetMoveSorting;
        _moveSprite.OnReturned += DeselectItem;
    }

    protected override void OnDisable()
    {
        _moveSprite.OnTouchUp -= TryGetOverlappingTargetCollider;
        _moveSprite.OnTouchDown -= SetMoveSorting;
        _moveSprite.OnReturned -= DeselectItem;
    }

    private void PutBack(bool isFree)
    {
        _moveSprite.IsMove = _myCollider.Enabled = isFree;
        _moveSprite.ReturnInPosition();
    }

    private void TryGetOverlappingTargetCollider()
    {
        var eaters = _myCollider.Overlapping().Select(other => other.Node.GetInParent<EatingCandlesCharacter>());
        foreach (var eater in eaters.OfType<EatingCandlesCharacter>().Distinct().Where(each => each.IsNeedEating && Concerns(each)))
        {
            if (IsWishedBy(eater))
            {
                OnCorrectItemChosen();
                eater.SetItem(this);
                return;
            }

            AudioController.PlayVoice(RefusalLine);
        }

        ReturnInStartPosition();
    }

    private void OnCorrectItemChosen()
    {
        _moveSprite.IsMove = _myCollider.Enabled = false;
        PlayGoodSounds();
        DeselectItem();
    }
}
