/*
 * Runs one pour of a syrup bottle. AddToCocktail sets _isAction and flies the bottle to the pour
 * point; on arrival a delayed call colours the glass while the Pouring routine plays the
 * animation, reports the end and sends the bottle back. While _isAction is set a release is
 * ignored, so the finger can't pull the bottle out of the pour.
 */
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>A syrup bottle: carried to the glass it pours once, then goes back to where it was picked up.</summary>
internal sealed class Syrup : GlassItem
{
    public const string Pour = "pour";
    public const string Idle = "idle";
    private const float FlightSeconds = 0.7f;
    private const float LayerDelay = 0.89f;
    private const int HeldOrder = 50;
    private const int PouringOrder = 6;

    [Authored] internal Node? _shadow;
    [Authored] internal Renderer _myMesh;
    [Authored] internal MovedItem? _bootle;
    [Authored] internal SkeletonAnimation? _bootleSpine;
    [Authored] internal Sprite _syrupInGlassSprite;
    [Authored] internal ColorWaterItem _color;
    private bool _isAction;
    private int _startSorting;
    private Routine? _pouring;

    public event Action? OnStartAddedSyrup;

    public event Action? OnFinishAddedSyrup;

    public override void AddToCocktail(MainGlass glass)
    {
        if (_isAction)
            return;
        moveSprite.IsMove = false;
        _isAction = true;
        // Raised before the flight, so that SyrupsController switches the bottles' colliders off
        // while this one is still on its way.
        OnStartAddedSyrup?.Invoke();
        Node.MoveTo(movePointToTable.Position, FlightSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            _myMesh.SortingOrder = PouringOrder;
            // Runs beside the Pouring routine, not inside it: the glass changes 0.89 s after
            // arrival, and CurrentGlass is looked up only then.
            Tween.Delay(LayerDelay, () =>
            {
                glass.CurrentGlass?.SetSyrup(_syrupInGlassSprite, _color);
                AudioController.PlaySound(CoctailIngridient.Sound, StreamGroup.FX, 0.6f);
            }).OwnedBy(this);
            _pouring = StartRoutine(Pouring());
        });
    }

    protected override void OnStart() => _startSorting = _myMesh.SortingOrder;

    protected override void OnEnable()
    {
        base.OnEnable();
        moveSprite.OnTouchUp += ReternPosition;
        _bootle?.OnFinishedMove += ShowShadow;
        moveSprite.OnTouchDown += SetOrder;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveSprite.OnTouchUp -= ReternPosition;
        _bootle?.OnFinishedMove -= ShowShadow;
        moveSprite.OnTouchDown -= SetOrder;
    }

    protected override void OnDestroy() => StopRoutine(_pouring);

    private void ShowShadow() => _shadow?.Active = true;

    private void SetOrder()
    {
        _shadow?.Active = false;
        // Stores the pick-up point as the place to return to, so it has to run before the drag
        // moves the bottle.
        moveSprite.UpdateStartPosition(Node.Position);
        _myMesh.SortingOrder = HeldOrder;
    }

    private void ReternPosition()
    {
        if (_isAction)
            return;
        ShowShadow();
        _myMesh.SortingOrder = _startSorting;
        moveSprite.ReturnInPosition();
    }

    private IEnumerator Pouring()
    {
        // Without a skeleton, or when Play gives back null, there is no wait and the finish event
        // follows at once, ahead of the delayed colouring.
        if (_bootleSpine?.Play(Pour) is { } pour)
            yield return pour;
        AudioController.StopSound(CoctailIngridient.Sound, StreamGroup.FX);
        _bootleSpine?.Play(Idle);
        OnFinishAddedSyrup?.Invoke();
        // Cleared before the return, because ReternPosition does nothing while it is set.
        _isAction = false;
        ReternPosition();
    }
}
