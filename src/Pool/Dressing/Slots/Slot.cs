namespace ZideridVelora.Pool.Dressing.Slots;

/// <summary>A place in the row where a character waits; tapping it chooses the one who stands there.</summary>
internal sealed class Slot : Component, IColliderTap
{
    [Authored] internal BoxCollider _boxCollider2D;

    /// <summary>Only measures the outline that the hint's trail runs round.</summary>
    [Authored] internal BoxCollider _boxColliderForBounds;

    /// <summary>Seconds of the walk between here and the dress point, both ways.</summary>
    [Authored] internal float MoveDurationToDressPoint = 1.2f;

    /// <summary>Whether a character who comes back here faces right.</summary>
    [Authored] internal bool IsRightLookDirection = true;

    private BoundsCalculator _boundsCalculator = new(default);
    private ClickOverUIHandler _clickOverUIHandler = new(() => { });

    public bool IsFree { get; set; } = true;

    public string Id { get; private set; } = "";

    public void Construct(ISlotClickHandler handler, string id)
    {
        Id = id;
        _boundsCalculator = new BoundsCalculator(_boxColliderForBounds.Bounds);
        _clickOverUIHandler = new ClickOverUIHandler(() => handler.HandleClickOnSlot(Id));
        _boxColliderForBounds.Enabled = false;
    }

    public Vector3 GetPosition() => Node.Position;

    public void Enable(bool enabled) => _boxCollider2D.Enabled = enabled;

    public IReadOnlyList<Vector3> GetBounds() => _boundsCalculator.Borders;

    void IColliderTap.OnColliderTap() => _clickOverUIHandler.HandleClickOnMobile();
}

/// <summary>What a character needs to know of the free slot it walks back to.</summary>
internal sealed record SlotData(Vector3 Position, float MoveDuration, bool RightLookDirection);

/// <summary>A box's outline as a closed loop from its lower left corner, up and round.</summary>
internal sealed class BoundsCalculator(Bounds bounds)
{
    public IReadOnlyList<Vector3> Borders { get; } =
    [
        new(bounds.Min.X, bounds.Min.Y, 0), new(bounds.Min.X, bounds.Max.Y, 0), new(bounds.Max.X, bounds.Max.Y, 0),
        new(bounds.Max.X, bounds.Min.Y, 0), new(bounds.Min.X, bounds.Min.Y, 0),
    ];
}

/// <summary>Turns a touch that has just ended outside the interface into a click.</summary>
internal sealed class ClickOverUIHandler(Action clickAction)
{
    public void HandleClickOnMobile()
    {
        if (Touches.Count == 0 || Touches.Get(0) is not { Phase: TouchPhase.Ended } touch || Pointers.IsOverUi(touch.FingerId))
            return;
        clickAction();
    }
}
