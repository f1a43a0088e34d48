/*
 * Runs a sauce bottle's trip from shelf to plate to table and back, driven by events.
 * OnSouseStateStart opens it to taps; a tap reaches ButtonClick, which sends the other bottles
 * back and flies this one to the spawn point, where OnSpawnPoint turns drawing on. From then on
 * drags go through Picked and Released to the LineDraw, whose own start and end events tilt the
 * bottle and lay it on the table. Bottles reach one another through the static events, and
 * OnSouseStateEnd ends the trip in HideSause.
 */
using ZideridVelora.Common.Sauce;
using ZideridVelora.Common.Taps;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Sauce;

/// <summary>
/// A sauce bottle on the shelf. Tapped, it flies over the plate and tilts, and the others go back; dragged from there it
/// pours. After each stroke it rests on the table; the step's end takes it back to the shelf.
/// </summary>
internal sealed class BBQSousSpawnerButton : Component, IColliderTap
{
    /// <summary>
    /// A press at (100, 100) let go at (110, 115) has moved about 18 and counts as a tap; let go at
    /// (100, 130) it has moved 30 and does not.
    /// </summary>
    private const float TapSlop = 24;

    [Authored] internal Node _spawnPoint;
    [Authored] internal Node _freeParentPoint;
    [Authored] internal Node _pointOnTable;
    [Authored] internal float _animationTime = 1;
    [Authored] internal Collider _box2DToOn;
    [Authored] internal Vector3 _dragRotation = new(0, 0, 130);
    [Authored] internal LineDraw _BBQSousLineDrawToOn;
    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal BBQTap _bbqtap;
    [Authored] internal int _targetOrderId = 115;
    [Authored] internal SortingGroup _sortingGroup;
    /// <summary>
    /// True for the whole time away from the shelf, not just in flight: set at take-off and cleared
    /// in OnStartPoint.
    /// </summary>
    private bool _inMove;
    private bool _onPoint;
    private bool _inMoveToStart;
    private int _savedTargetOrderId;
    private Vector3 _hidePisition;
    private Vector3 _startPosition;
    private Tween? _rotorToDrawTween;
    private Tween? _rotateTween;
    private Tween? _moveTween;

    static BBQSousSpawnerButton() => GameLoop.WasReset += () =>
        (OnAddedSouse, OnSauseReadyToDraw, OnAllSausesDisableInteractivity, OnResetOther) = (null, null, null, null);

    /// <summary>A stroke ended, or a bottle at its point was tapped.</summary>
    public static event Action? OnAddedSouse;

    public static event Action? OnSauseReadyToDraw;

    public static event Action<BBQSousSpawnerButton>? OnAllSausesDisableInteractivity;

    public static event Action<BBQSousSpawnerButton>? OnResetOther;

    public bool IsOnPoint => _onPoint;

    public void ButtonClick()
    {
        _bbqtap.SetTapOn(false);
        // A bottle that has reached its point does not fly again; the tap counts as added sauce,
        // also while it rests on the table.
        if (_onPoint)
        {
            OnAddedSouse?.Invoke();
            return;
        }

        _sortingGroup.SortingOrder = _targetOrderId;
        OnResetOther?.Invoke(this);
        MoveToSpawnPoint();
    }

    public void MoveToSpawnPoint()
    {
        if (_inMove)
            return;
        _inMove = true;
        OnAllSausesDisableInteractivity?.Invoke(this);
        SFXPlayer.PlaySFX_FoodFromBar();
        _moveTween = Node.MoveTo(_spawnPoint.Position, _animationTime);
        // Both tweens last _animationTime, so the end of the turn also stands for the end of the
        // flight. The turn is relative, which is why GoToStartPoint turns by the negated angles.
        _rotateTween = Node.RotateBy(_spawnPoint.EulerAngles, _animationTime).OnComplete(OnSpawnPoint);
    }

    public void OnSpawnPoint()
    {
        Node.SetParent(_freeParentPoint, keepWorldPose: true);
        _onPoint = true;
        _box2DToOn.Enabled = true;
        _BBQSousLineDrawToOn.Enabled = true;
        _BBQSousLineDrawToOn.SetReadyToDraw();
        _mouseDrag.SetEnableDisableDrag(true);
        OnSauseReadyToDraw?.Invoke();
        // Hooked up on arrival, so a stroke can't send the bottle to the table before it is over
        // the plate.
        _BBQSousLineDrawToOn.OnDragEnd += MoveToPointOnTable;
        _BBQSousLineDrawToOn.OnDragStart += OnStartDrag;
    }

    public void OnStartDrag()
    {
        // A turn still running would compete with the pouring tilt for the same rotation.
        _rotateTween?.Kill();
        _rotorToDrawTween = Node.RotateTo(_dragRotation, 0.5f);
    }

    public void MoveToPointOnTable()
    {
        _rotorToDrawTween?.Kill();
        OnAddedSouse?.Invoke();
        // Input stays off during the flight and comes back when the turn completes, so a new
        // stroke can't begin midway.
        DisableInteractivity();
        _moveTween = Node.MoveTo(_pointOnTable.Position, 0.5f);
        _rotateTween = Node.RotateTo(_pointOnTable.EulerAngles, 0.5f).OnComplete(ActivateInteractivity);
    }

    public void ActivateInteractivity() => Interactive(true);

    public void DisableInteractivity() => Interactive(false);

    public void AllSausesDisableInteractivity(BBQSousSpawnerButton bottle)
    {
        if (bottle != this)
            DisableInteractivity();
    }

    public void ResetOther(BBQSousSpawnerButton bottle)
    {
        if (bottle != this)
            GoToStartPoint();
    }

    public void GoToStartPoint()
    {
        // A bottle still on the shelf, or already on its way there, ignores the call.
        if (!_inMove || _inMoveToStart)
            return;
        _inMoveToStart = true;
        _box2DToOn.Enabled = false;
        _BBQSousLineDrawToOn.Enabled = false;
        _moveTween = Node.MoveTo(_startPosition, _animationTime);
        _rotateTween = Node.RotateBy(-_spawnPoint.EulerAngles, _animationTime).OnComplete(OnStartPoint);
    }

    public void OnStartPoint()
    {
        _inMove = _onPoint = _inMoveToStart = false;
        // Strokes and the rest on the table leave other angles than the spawn point's, so the
        // relative turn back can end off upright; this sets the bottle straight.
        Node.LocalEulerAngles = Vector3.Zero;
        _BBQSousLineDrawToOn.Enabled = false;
        _box2DToOn.Enabled = false;
    }

    /// <summary>
    /// Runs once per enabling, as it unsubscribes itself first. The position at this moment
    /// replaces the one OnStart noted, so returning and hiding lead to the same place.
    /// </summary>
    public void SaveStartParams()
    {
        BBQSouseState.OnSouseStateStart -= SaveStartParams;
        _box2DToOn.Enabled = true;
        _bbqtap.SetTapOn(true);
        _startPosition = _hidePisition = Node.Position;
    }

    public void HideSause()
    {
        BBQSouseState.OnSouseStateEnd -= HideSause;
        // Makes a later GoToStartPoint return at once, so no second flight competes with this one.
        _inMoveToStart = true;
        _box2DToOn.Enabled = false;
        _BBQSousLineDrawToOn.Enabled = false;
        _mouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
        _moveTween = Node.MoveTo(_hidePisition, _animationTime);
        if (Node.LocalEulerAngles != Vector3.Zero)
            _rotateTween = Node.RotateTo(Vector3.Zero, _animationTime);
    }

    void IColliderTap.OnColliderTap()
    {
        // The tap detector goes off with the first tap; later presses come this way.
        var pointer = Pointers.Primary;
        if (!_bbqtap.isOn && Vector2.Distance(pointer.Position, pointer.PressPosition) < TapSlop)
            ButtonClick();
    }

    protected override void OnStart()
    {
        _hidePisition = Node.Position;
        _mouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
        _BBQSousLineDrawToOn.Enabled = false;
        _box2DToOn.Enabled = false;
    }

    protected override void OnEnable()
    {
        BBQSouseState.OnSouseStateStart += SaveStartParams;
        BBQSouseState.OnSouseStateEnd += HideSause;
        OnAllSausesDisableInteractivity += AllSausesDisableInteractivity;
        OnResetOther += ResetOther;
        _bbqtap.OnTap += ButtonClick;
        _mouseDrag.OnDragStart += Picked;
        _mouseDrag.OnDragEnd += Released;
        _savedTargetOrderId = _sortingGroup.SortingOrder;
    }

    /// <summary>
    /// The two LineDraw handlers are added only on arrival; removing one that was not added does
    /// nothing.
    /// </summary>
    protected override void OnDisable()
    {
        BBQSouseState.OnSouseStateStart -= SaveStartParams;
        BBQSouseState.OnSouseStateEnd -= HideSause;
        OnAllSausesDisableInteractivity -= AllSausesDisableInteractivity;
        OnResetOther -= ResetOther;
        _bbqtap.OnTap -= ButtonClick;
        _mouseDrag.OnDragStart -= Picked;
        _mouseDrag.OnDragEnd -= Released;
        _BBQSousLineDrawToOn.OnDragEnd -= MoveToPointOnTable;
        _BBQSousLineDrawToOn.OnDragStart -= OnStartDrag;
    }

    protected override void OnDestroy()
    {
        _rotorToDrawTween?.Kill();
        _rotateTween?.Kill();
        _moveTween?.Kill();
    }

    private void Interactive(bool on)
    {
        _box2DToOn.Enabled = on;
        _BBQSousLineDrawToOn.Enabled = on;
        _mouseDrag.SetEnableDisableDrag(on, isUseMouseUpEvents: false);
    }

    private void Picked(MouseDrag drag)
    {
        if (_BBQSousLineDrawToOn.Enabled)
            _BBQSousLineDrawToOn.MouseDragOnDragStart();
    }

    private void Released(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        if (_BBQSousLineDrawToOn.Enabled)
            _BBQSousLineDrawToOn.MouseDragOnDragEnd();
    }
}
