/*
 * Follows one touch on the shelves through a chain of phases. A press makes an item active,
 * holding turns the press into a scroll, and moving far enough left pulls the item out to follow
 * the pointer. At the end of the touch a registered item goes to the machine, while any other item
 * flies back to its button. Construct must come first, and PrepareItemsForDrag then opens the
 * shelves, which serve fruit until the bowl is full and glasses after that.
 */
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>Tells a scroll of a shelf from a pull out of it, carries the item, and gives it to the machine or sends it back.</summary>
internal sealed class DraggableService : Component
{
    /// <summary>
    /// Measured leftwards, away from the shelves at the right edge.
    /// </summary>
    private const float XDragOffset = 1.3f;
    private const float MinMoveTime = 0.15f;
    private const float MaxMoveTime = 0.55f;
    private const float MaxDragDistance = 6;

    [Authored] internal List<JuiceGlass> _glasses = [];
    [Authored] internal List<FruitButton> _fruitButtons = [];
    [Authored] internal List<GlassButton> _glassButtons = [];
    [Authored] internal ScrollView _fruitScrollRect;
    [Authored] internal ScrollView _glassScrollRect;
    private IInputService? _input;
    private DraggableItemHolder? _dragItemsHolder;
    /// <summary>
    /// Set by a press and cleared by BecomeIdle, together with the phase.
    /// </summary>
    private (PanelButton Button, IDraggable Item)? _active;
    private Phase _phase = Phase.Closed;
    private bool _fruitDraggingStage = true;
    private bool _isPaused;
    private Vector2 _startDragPos;

    /// <summary>A button has been pressed.</summary>
    public event Action? OnDragStart;

    /// <summary>Raised before the drop is handled.</summary>
    public event Action? OnTouchEnd;

    /// <summary>The touch that is about to end was cut short, and is no drop.</summary>
    public event Action? OnDragCancelled;

    private enum Phase { Closed, Idle, Pressed, Scrolling, Dragging, MovingToPanel }

    /// <summary>
    /// Stays true while an item flies back, although the touch is over by then.
    /// </summary>
    public bool IsBusy => _phase is not (Phase.Closed or Phase.Idle);

    private bool IsTouched => _phase is Phase.Pressed or Phase.Scrolling or Phase.Dragging;

    private ScrollView ActiveScrollRect => _fruitDraggingStage ? _fruitScrollRect : _glassScrollRect;

    private Vector2 Pointer => _input?.GetCurrentInput() ?? default;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and each touch would be
    /// handled twice.
    /// </summary>
    public void Construct(JuiceMachine machine, List<FruitService> fruits, IInputService input)
    {
        _input = input;
        _dragItemsHolder = new(_glasses, _fruitButtons, _glassButtons, fruits, this);
        _fruitButtons.ForEach(button => button.Init(this));
        _glassButtons.ForEach(button => button.Init(this));
        input.OnDifferentTouchState += HandleInputDifferentTouchState;
        machine.OnBowlFull += DeactivateFruitDragStage;
    }

    public void PrepareItemsForDrag()
    {
        (_phase, _fruitDraggingStage) = (Phase.Idle, true);
        _dragItemsHolder?.PrepareItemsForDrag();
    }

    public void HandleButton(PanelButton button)
    {
        // One item at a time: presses are ignored during a touch, a flight back, a pause or while
        // the shelves are closed, and so are buttons of the shelf not in use.
        if (_phase != Phase.Idle || _isPaused || _dragItemsHolder?.GetRequiredDraggable(button, _fruitDraggingStage) is not { } item)
            return;

        (_active, _phase, _startDragPos) = ((button, item), Phase.Pressed, Pointer);
        OnDragStart?.Invoke();
    }

    /// <summary>The machine has taken the glass out of the player's hand, and the shelves close until the next guest.</summary>
    public void HandleGlassRegistration()
    {
        CheckForJuiceMachineRegistration();
        // Has to come after the check, which ends in Idle when it hands the glass over and would
        // leave the shelves open.
        _phase = Phase.Closed;
    }

    protected override void OnEnable() => PauseManager.OnPause += HandlePause;

    protected override void OnDisable() => PauseManager.OnPause -= HandlePause;

    protected override void OnUpdate()
    {
        // A touch that the window has lost reports no end.
        if (IsTouched && Touches.Count == 0 && !Mouse.IsHeld())
            CancelTouch();

        // A press at x 120 becomes a pull once the pointer is left of 118.7. The next check then
        // moves the item to the pointer in the same frame.
        if (_phase == Phase.Scrolling && Pointer.X < _startDragPos.X - XDragOffset)
            PullOut();
        if (_phase == Phase.Dragging)
            _active?.Item.Transform.Position = Pointer.WithZ(0);
    }

    /// <summary>
    /// From here on ActiveScrollRect, the item lookup and the button locking all mean the glass
    /// shelf.
    /// </summary>
    private void DeactivateFruitDragStage() => _fruitDraggingStage = false;

    private void HandlePause(bool paused)
    {
        _isPaused = paused;
        if (paused && IsTouched)
            CancelTouch();
    }

    private void HandleInputDifferentTouchState(CustomTouchPhase touch)
    {
        if (touch == CustomTouchPhase.touchHold && _phase == Phase.Pressed)
        {
            _phase = Phase.Scrolling;
            // Locks the buttons while the list scrolls, and BecomeIdle frees them again.
            _dragItemsHolder?.SetInteractableButtons(false, _fruitDraggingStage);
        }
        else if (touch == CustomTouchPhase.clickEnd && IsTouched)
        {
            // Reached only while a touch is on, so an end that arrives after CancelTouch does
            // nothing.
            ProcessUponEndOfDrag();
        }
    }

    private void PullOut()
    {
        _phase = Phase.Dragging;
        ParkJuiceAudioManager.PlayButtonClick();
        // Stops the list from scrolling along with the item being carried.
        ActiveScrollRect.Enabled = false;
        _active?.Button.Enable(false);
        _active?.Item.Enable(true);
    }

    private void CancelTouch()
    {
        // Raised before the ordinary end, so that listeners know the coming OnTouchEnd is no drop.
        OnDragCancelled?.Invoke();
        ProcessUponEndOfDrag();
    }

    private void ProcessUponEndOfDrag()
    {
        OnTouchEnd?.Invoke();
        // A scroll has taken nothing out, so there is no item to hand over or send back.
        if (_phase == Phase.Scrolling)
            BecomeIdle();
        else if (!CheckForJuiceMachineRegistration())
            MoveActiveItemToPanel();
    }

    private bool CheckForJuiceMachineRegistration()
    {
        if (_active?.Item is not { IsRegistered: true } item)
            return false;

        item.PrepareForJuiceMachine(null);
        BecomeIdle();
        return true;
    }

    private void MoveActiveItemToPanel()
    {
        // Returns if nothing is active. The two locals keep button and item for the callback,
        // which runs after the flight.
        if (_active is not var (button, item))
            return;

        _phase = Phase.MovingToPanel;
        // The button shows its picture again only on arrival, just as the flying item is hidden,
        // so the item is not seen twice.
        item.SetItemInPosition(button.Node.Position2D.WithZ(0), GetInterpolatedMoveTime(), () =>
        {
            button.ActivateItemImage();
            item.Enable(false);
            BecomeIdle();
        });
    }

    /// <summary>
    /// Time grows with the distance pulled: 3 units take 3 * 0.55 / 6 = 0.275 seconds. Anything
    /// below about 1.6 units, or to the right of the start, takes 0.15, and 6 or more take 0.55.
    /// </summary>
    private float GetInterpolatedMoveTime() =>
        Math.Clamp((_startDragPos.X - Pointer.X) * MaxMoveTime / MaxDragDistance, MinMoveTime, MaxMoveTime);

    private void BecomeIdle()
    {
        (_active, _phase) = (null, Phase.Idle);
        // Undoes PullOut's stop and the lock on the buttons, for whichever shelf is in use now.
        ActiveScrollRect.Enabled = true;
        _dragItemsHolder?.SetInteractableButtons(true, _fruitDraggingStage);
    }
}
