/*
 * Lets the player use the tongs on the grill and at the table. GrillFood.OnNeedRotate brings them
 * in, and trigger contacts then decide what happens: a piece still to be turned starts Flip, a
 * turned one starts Grip, and a plate makes them release what they hold. _inDragPause is the
 * shared lock: while a flip, a grip or a game pause holds it, contacts and returns are ignored.
 * MoveToTable switches to serving, which changes the place they return to and the rule for
 * returning.
 */
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>
/// The grill's tongs. While the food cooks they come in once a piece has cooked its first side; touched to such a piece they
/// grip it, flip it with it and go back. At serving they wait by the table: touched to a cooked piece they pick it up, and
/// carried over the plate they drop it there. Let go, they slide back to their place.
/// </summary>
internal sealed class Tweezers : Component, ITriggerListener
{
    public static readonly Vector3 AwayPoint = new(10, -12, 0);

    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal Collider _myCollider;
    [Authored] internal Collider _secondMyColleder;
    [Authored] internal Node _hideWorkPoint;
    [Authored] internal Node _showPosition;
    [Authored] internal Node _newStartPos;
    [Authored] internal Node _posInTable;
    [Authored] internal BBQTweezersAnimator _anim;
    [Authored] internal float _timeRotorFood = 0.7f;
    [Authored] internal Ease _foodRotorType = Ease.InElastic;
    [Authored] internal float _distanceToReturn = 10;
    private bool _onTable;
    private bool _isShowed;
    private bool _foodHited;
    private bool _plateHited;
    /// <summary>
    /// Locks contacts and automatic moves; Flip, Grip and the game pause all set it.
    /// </summary>
    private bool _inDragPause;
    private bool _inDrag;
    private bool _savedDragPause;
    private GrillFood? _grillFood;
    private Tween? _currentTween;

    public bool IsShowed => _isShowed;

    public bool OnTable => _onTable;

    public GrillFood? HeldFood => _grillFood;

    public void ShowTweezers()
    {
        // Several pieces can ask to be turned while the tongs are already in; the first request
        // moves them.
        if (_isShowed)
            return;
        _isShowed = true;
        Node.MoveTo(_showPosition.Position, 1).OwnedBy(this).OnComplete(() =>
        {
            _mouseDrag.SetEnableDisableDrag(true);
            AudioController.PlaySound(SFXPlayer.TongsDown, StreamGroup.FX);
        });
    }

    public void HideTweezers()
    {
        _isShowed = false;
        _foodHited = false;
        Node.MoveTo(AwayPoint, 0.5f).OwnedBy(this);
    }

    public void MoveToTable(Action? onArrived)
    {
        _onTable = true;
        // Jumps to the new start first, so the glide to the table starts from there and not from
        // the grill.
        Node.Position = _newStartPos.Position;
        MoveToPointNonIteractable(_posInTable, 1, onArrived);
    }

    public void SetInteractable(bool on)
    {
        _myCollider.Enabled = _secondMyColleder.Enabled = on;
        _mouseDrag.SetEnableDisableDrag(on, isUseMouseUpEvents: false);
    }

    /// <summary>
    /// Moves the tongs with colliders and dragging off until they arrive. While _inDragPause is set
    /// it returns at once and onArrived is not called.
    /// </summary>
    public void MoveToPointNonIteractable(Node point, float duration, Action? onArrived = null)
    {
        if (_inDragPause)
            return;
        SetInteractable(false);
        // Ends the earlier glide, so two tweens do not pull the node to different points.
        _currentTween?.Kill();
        _currentTween = Node.MoveTo(point.Position, duration).OnComplete(() =>
        {
            SetInteractable(true);
            onArrived?.Invoke();
        });
    }

    public void MoveToPoint(Node point)
    {
        // During a drag the finger decides the position, so just the collider comes back;
        // otherwise it comes back after the one-second slide.
        if (_inDrag)
        {
            _myCollider.Enabled = true;
            return;
        }

        Node.MoveTo(point.Position, 1).OwnedBy(this).OnComplete(() => _myCollider.Enabled = true);
    }

    public void SetFoodInTweezersPause(bool pause, GrillFood? food)
    {
        _grillFood = food;
        _mouseDrag.SetPause(pause);
        _inDragPause = pause;
        _anim.SetItemInTweezers(pause);
        // Touch ignores exits during the lock, so a flag left over from before it would be out of
        // date.
        _foodHited = false;
    }

    /// <summary>
    /// Frees the held piece; its own trigger handler then flies it to the plate. Clearing
    /// _grillFood makes the repeated contacts over the plate do nothing.
    /// </summary>
    public void MoveFoodToPlate()
    {
        if (_grillFood is not { } food)
            return;
        _anim.SetItemInTweezers(false);
        _myCollider.Enabled = false;
        food.ResetParent();
        Node.MoveTo(_posInTable.Position, 0.2f).OwnedBy(this).OnComplete(() => _myCollider.Enabled = true);
        _grillFood = null;
        _foodHited = false;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => Touch(other, true);

    void ITriggerListener.OnTriggerExit(Collider other) => Touch(other, false);

    /// <summary>
    /// Stay repeats while the contact lasts, so a piece touched during a lock gets another chance
    /// once the lock is gone.
    /// </summary>
    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (_inDragPause)
            return;
        if (other.Node.Get<GrillFood>() is not { } food)
        {
            if (other.Node.Get<Plate>() is not null)
                MoveFoodToPlate();
            return;
        }

        // One piece at a time: with a piece in the jaws, others are passed over.
        if (_grillFood is not null)
            return;
        // A piece in the middle of its turn matches neither case and is left alone.
        if (food.IsRedyFood)
            StartRoutine(Grip(food));
        else if (food.IsRotate)
            StartRoutine(Flip(food));
    }

    protected override void OnEnable()
    {
        _mouseDrag.OnDragStart += DragStarted;
        _mouseDrag.OnDragEnd += Dropped;
        GrillFood.OnNeedRotate += ShowTweezers;
        Pause.OnPaused += Pause_OnPaused;
    }

    protected override void OnDisable()
    {
        _mouseDrag.OnDragStart -= DragStarted;
        _mouseDrag.OnDragEnd -= Dropped;
        GrillFood.OnNeedRotate -= ShowTweezers;
        Pause.OnPaused -= Pause_OnPaused;
    }

    protected override void OnDestroy() => _currentTween?.Kill();

    private void Pause_OnPaused(bool paused)
    {
        if (!_isShowed)
            return;
        if (paused && !_inDragPause)
        {
            _inDragPause = _savedDragPause = true;
        }
        else if (!paused && _inDragPause && _savedDragPause)
        {
            _inDragPause = false;
            // A drop during the pause could not send the tongs back because of the lock, so the
            // return is tried again here.
            TryToReturnOnSpawnPoint();
        }
    }

    /// <summary>
    /// Keeps note of what the tongs touch for the decision at the drop; colliders with neither food
    /// nor plate change nothing.
    /// </summary>
    private void Touch(Collider other, bool touching)
    {
        if (_inDragPause)
            return;
        if (other.Node.Get<GrillFood>() is not null)
            _foodHited = touching;
        else if (other.Node.Get<Plate>() is not null)
            _plateHited = touching;
    }

    private void DragStarted(MouseDrag drag)
    {
        _secondMyColleder.Enabled = false;
        AudioController.PlaySound(SFXPlayer.TongsUp, StreamGroup.FX);
        _inDrag = true;
    }

    private void Dropped(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        _secondMyColleder.Enabled = true;
        AudioController.PlaySound(SFXPlayer.TongsDown, StreamGroup.FX);
        // Must run before _foodHited is cleared, because at the table it reads that flag to decide
        // whether to stay.
        TryToReturnOnSpawnPoint();
        _inDrag = false;
        _foodHited = false;
    }

    private void TryToReturnOnSpawnPoint()
    {
        if (_inDragPause)
            return;
        // At the table the tongs go back unless they touch food or a plate. At the grill distance
        // decides: with the limit at 10, tongs dropped 12 units from _hideWorkPoint return in 0.4
        // s, while at 8 they stay.
        if (_onTable)
        {
            if (!_foodHited && !_plateHited)
                MoveToPointNonIteractable(_posInTable, 0.4f);
        }
        else if (Vector2.Distance(Node.Position2D, _hideWorkPoint.Position2D) > _distanceToReturn)
        {
            MoveToPointNonIteractable(_showPosition, 0.4f);
        }
    }

    /// <summary>
    /// Takes the lock, centres the tongs on the piece and turns both together, then sends them back
    /// and frees the lock. With the authored defaults the steps take 0.4, 0.7 and 0.1 s.
    /// </summary>
    private IEnumerator Flip(GrillFood food)
    {
        SetFoodInTweezersPause(true, food);
        _myCollider.Enabled = false;
        yield return Node.MoveTo(food.Node.Position.WithZ(Node.Position.Z), 0.4f).OwnedBy(this);
        food.RotateFood(_timeRotorFood, _foodRotorType);
        AudioController.PlaySound(SFXPlayer.GrillFoodReady, StreamGroup.FX);
        // Same angle, duration and easing as the turn in RotateFood, so tongs and food stay in
        // step.
        yield return Node.RotateBy(new(0, -180, 0), _timeRotorFood).Eased(_foodRotorType).OwnedBy(this);
        yield return Wait.Seconds(0.1f);
        MoveToPoint(_showPosition);
        SetFoodInTweezersPause(false, null);
    }

    private IEnumerator Grip(GrillFood food)
    {
        // More than one contact can start a grip; the first to run takes the lock and the others
        // leave here.
        if (_inDragPause)
            yield break;
        _mouseDrag.SetPause(true);
        _inDragPause = true;
        _grillFood = food;
        _myCollider.Enabled = false;
        _anim.SetItemInTweezers(true);
        Node.MoveTo(food.Node.Position.WithZ(Node.Position.Z), 0.2f).OwnedBy(this);
        // Waits 0.05 s longer than the move, so the tongs have reached the piece before it becomes
        // their child; the offset at that moment is kept while it is carried.
        yield return Wait.Seconds(0.25f);
        // The lock opens but _grillFood stays set, so the drag can go on and contact with the
        // plate can release the piece.
        _inDragPause = false;
        _myCollider.Enabled = true;
        food.SetTweezersParent(Node);
        _mouseDrag.SetPause(false);
    }
}
