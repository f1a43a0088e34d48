/*
 * Carries the milk carton from touch to pour. While enabled it listens to its MoveSprite: a press
 * raises the carton and notes where it stands, and a release either sends it to the machine or
 * lets it go back. AddToCocktail moves the node first and starts Pouring only on arrival; that
 * routine raises OnNeedShowedMilk as the pour begins and OnFinished when it ends. The collider is
 * off during the trip.
 */
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Props;

/// <summary>The milk carton: carried to the machine it pours, and the milk rises on the plate.</summary>
internal sealed class Milk : Component
{
    public const string Sound = "SFX_milk";
    public const string Water = "WaterCoctail";
    public const string Pour = "pour";
    public const string IdleClose = "idle_close";
    private const int HeldOrder = 50;

    [Authored] internal MoveSprite _moveSprite;
    [Authored] internal Node _positionCoctailMachine;
    [Authored] internal Collider _myCollider;
    [Authored] internal Node _hidepos;
    [Authored] internal Node? _shadow;
    [Authored] internal SkeletonAnimation? _milkSpine;
    [Authored] internal Renderer _renderer;
    private bool wasDragged;
    private bool isABBeachPartyFixEnabled;
    private Routine? _pouring;

    public event Action? OnTochDown;

    public event Action? OnFinished;

    public event Action? OnNeedShowedMilk;

    public void EnableCollider() => _myCollider.Enabled = true;

    public void MoveToHidePosition() => Node.MoveTo(_hidepos.Position, 1).OwnedBy(this);

    public void AddToCocktail()
    {
        // Off before the move starts, so the carton offers no collider on its way or while
        // pouring.
        _myCollider.Enabled = false;
        Node.MoveTo(_positionCoctailMachine.Position, 0.7f).OwnedBy(this).OnComplete(() =>
        {
            _pouring = StartRoutine(Pouring());
            Tween.Delay(0.3f, () => AudioController.PlaySound(Sound, StreamGroup.FX, 0.7f)).OwnedBy(this);
        });
    }

    protected override void OnEnable()
    {
        // Read at each enable, so a changed setting counts only from the next one.
        isABBeachPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Beach_party_fix);
        _moveSprite.OnTouchDown += SetSorting;
        _moveSprite.OnTouchUp += TouchUp;
        _moveSprite.OnDragStart += Dragged;
    }

    protected override void OnDisable()
    {
        _moveSprite.OnTouchDown -= SetSorting;
        _moveSprite.OnTouchUp -= TouchUp;
        _moveSprite.OnDragStart -= Dragged;
    }

    protected override void OnDestroy() => StopRoutine(_pouring);

    private void Dragged() => wasDragged = true;

    private void SetSorting()
    {
        wasDragged = false;
        AudioController.PlaySound(BaseCoctailItem.PickUpSound, StreamGroup.FX, 0.7f);
        // The holder may have slid since, so the place to return to is renewed at each press.
        _moveSprite.UpdateStartPosition(Node.Position);
        OnTochDown?.Invoke();
        _renderer.SortingOrder = HeldOrder;
        _shadow?.Active = false;
    }

    private void TouchUp()
    {
        // With the setting on, a plain tap is enough to pour, and the overlap test below is
        // skipped.
        if (isABBeachPartyFixEnabled && !wasDragged)
        {
            if (Stage.Find<CocktailMachine>() is not null)
                AddToCocktail();
            return;
        }

        // Must be on before the query, which starts from this very collider.
        _myCollider.Enabled = true;
        if (_myCollider.Overlapping().Any(other => other.Node.Get<CocktailMachine>() is not null))
        {
            AddToCocktail();
            return;
        }

        _moveSprite.ReturnInPosition();
        _shadow?.Active = true;
    }

    private IEnumerator Pouring()
    {
        var pour = _milkSpine?.Play(Pour);
        OnNeedShowedMilk?.Invoke();
        _milkSpine?.Queue(IdleClose, loop: true);
        // Without a skeleton there is nothing to wait for, and OnFinished follows at once.
        if (pour is not null)
            yield return pour;
        AudioController.StopSound(Water, StreamGroup.FX);
        OnFinished?.Invoke();
    }
}
