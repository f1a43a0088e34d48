using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Common.Movables;

/// <summary>Follows the pointer of a scene's input service while it is held. Its listeners decide what a drop means.</summary>
internal sealed class ItemMover : Component, IColliderDown, IColliderUp
{
    private const float MoveBackDuration = 1;

    [Authored] internal DragClamp? _dragClamp;
    private IInputService? _inputService;
    private Tween? _moveBackTween;
    private bool _isHolding;
    private Vector3 _basePosition;

    public event Action<bool>? OnEnabledWithoutClicking;
    public event Action? OnSetMovedWithoutClicking;

    /// <summary>True when a hold starts, false when it ends.</summary>
    public event Action<bool>? OnClickStart;

    public bool CanBeMoved { get; private set; } = true;

    /// <summary>True during a hold, and still after a pause has cut it short.</summary>
    public bool WasActiveBeforePause { get; set; }

    public void Construct(IInputService inputService) => (_inputService, _basePosition) = (inputService, Node.Position);

    public void SetCanBeMoved(bool movable)
    {
        CanBeMoved = movable;
        if (movable)
            return;

        _moveBackTween?.Kill();
        EndHold();
    }

    /// <summary>Lets go of the item without reporting the end of a hold.</summary>
    public void SetCanBeMovedWithoutClick(bool movable)
    {
        (CanBeMoved, _isHolding) = (movable, false);
        OnSetMovedWithoutClicking?.Invoke();
        OnEnabledWithoutClicking?.Invoke(movable);
    }

    public void SetCanBeMovedInRaw(bool movable) => CanBeMoved = movable;

    public void SetIsNotHolding() => _isHolding = false;

    public void MoveBack(Action? onComplete = null, float duration = MoveBackDuration)
    {
        _moveBackTween?.Kill();
        _moveBackTween = Node.MoveTo(_basePosition, duration).OwnedBy(this).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>Leaves a flight alone that a listener has already started, as that waits for its end.</summary>
    public void MoveBackIfWasActive()
    {
        if (WasActiveBeforePause && _moveBackTween is not { IsActive: true })
            MoveBack();
    }

    public void UpdateBasePosition(Vector3 position) => _basePosition = position;

    public void DisabledPausable() => Node.Get<ItemMoverPausable>()?.Disabled();

    public void OnColliderDown()
    {
        if (_isHolding || !CanBeMoved)
            return;

        _isHolding = WasActiveBeforePause = true;
        OnClickStart?.Invoke(true);
        _moveBackTween?.Kill();
    }

    public void OnColliderUp()
    {
        if (_isHolding && CanBeMoved)
            EndHold();
    }

    protected override void OnUpdate()
    {
        if (!_isHolding || _inputService is null)
            return;

        Node.Position = _inputService.GetCurrentInput().WithZ(0);
        _dragClamp?.ClampDragRelativeToBanner();
    }

    private void EndHold()
    {
        _isHolding = WasActiveBeforePause = false;
        OnClickStart?.Invoke(false);
    }
}
