namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Makes a character someone who acts out wishes and, if it has a drag, can be picked up.</summary>
internal sealed class LocationPerson : Component
{
    private WishBase? _currentWish;
    private bool _busy;
    private bool _isDragged;
    private bool isStopWishUpdate = true;

    public event Action<LocationPerson>? OnDragStarted;

    public event Action<LocationPerson>? OnDragUpdate;

    /// <summary>Not raised for a person whom a mini-game's spot holds.</summary>
    public event Action<LocationPerson, IReadOnlyList<Collider>>? OnDragEnded;

    public Character Character => field ??= Node.Require<Character>();

    public Collider? Collider2D => field ??= Node.Get<Collider>();

    public MouseDrag? MouseDrag => field ??= Node.Get<MouseDrag>();

    /// <summary>The wish last started for this person. It may be over.</summary>
    public WishBase? CurrentWish => _currentWish;

    /// <summary>A busy person gets no wish from the generator.</summary>
    public bool Busy { get => _busy; set => _busy = value; }

    public void SetWish(WishBase wish) => (_currentWish, Busy) = (wish, true);

    /// <summary>Aborts what this person is doing, and leaves alone a wish that has passed to another.</summary>
    public void TryAbortWish()
    {
        if (_currentWish is { } wish && wish.LocationPersons.Contains(this))
            wish.SetAbortWish(this);
    }

    /// <summary>Holds the person: the end of a drag leaves them busy.</summary>
    public void StopWishUpdate() => isStopWishUpdate = false;

    public void StartWishUpdate() => isStopWishUpdate = true;

    public void SetNavigating(bool navigating) => Character.CharacterMovement.NavMeshAgent?.Enabled = navigating;

    /// <summary>
    /// Whether a press may pick the person up now: one whom a spot or a wish has taken out of reach has no collider, and a
    /// drag that can't start would never end, leaving the person busy.
    /// </summary>
    public bool CanBeLifted =>
        MouseDrag is { Enabled: true, IsDraggingNow: false } && Collider2D is { IsPresent: true } && !PauseManager.IsPaused();

    /// <summary>Hands the newest finger to the person, as a press on them does.</summary>
    public void PickUp()
    {
        if (CanBeLifted)
            MouseDrag!.SetEnableDisableDrag(true, isUseMouseUpEvents: false).SimulateMouseDown();
    }

    protected override void OnEnable()
    {
        if (MouseDrag is not { } drag)
            return;
        drag.OnDragStart += Lift;
        drag.OnTouchDragUpdate += Carry;
        drag.OnDragEnd += PutDown;
        drag.OnEnableDisableDrag += ForgetLostDrag;
    }

    protected override void OnDisable()
    {
        if (MouseDrag is not { } drag)
            return;
        drag.OnDragStart -= Lift;
        drag.OnTouchDragUpdate -= Carry;
        drag.OnDragEnd -= PutDown;
        drag.OnEnableDisableDrag -= ForgetLostDrag;
    }

    private void Lift(MouseDrag drag)
    {
        TryAbortWish();
        (_currentWish, Busy, _isDragged) = (null, true, true);
        SetNavigating(false);
        OnDragStarted?.Invoke(this);
    }

    private void Carry(MouseDrag drag) => OnDragUpdate?.Invoke(this);

    private void PutDown(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        if (!isStopWishUpdate)
            return;
        Release();
        drag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
        OnDragEnded?.Invoke(this, hits);
    }

    // A pause drops the person silently, and switches the drag on again afterwards.
    private void ForgetLostDrag(MouseDrag drag, bool enable)
    {
        if (enable && _isDragged && isStopWishUpdate)
            Release();
    }

    private void Release()
    {
        (Busy, _isDragged) = (false, false);
        SetNavigating(true);
    }
}
