/*
 * Turns a press on a container's button into a drag or a tap. OnPointerDown asks the usage rules
 * first, then either starts the drag at once or, with the remote switch on, remembers the press.
 * OnUpdate turns a remembered press into a drag when the pointer has moved far enough, and
 * OnPointerUp turns one that is left into a tap. When the container comes back unplaced, Returned
 * restores the image and the panel's buttons.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>
/// A container design's button. A press starts carrying its container; where taps stand in for drags, a press that lets go
/// before moving puts the container on the serving at once.
/// </summary>
internal sealed class ConeUI : Component, IUsable, IUsableParamsHandler, IPointerDown, IPointerUp
{
    private const float dragDistance = 15;

    [Authored] internal IceCreamConePanel _panel;
    [Authored] internal UsableParams _usableParams = UsableParams.Free();
    [Authored] internal List<UsableRule> _usableRules = [];
    [Authored] internal Image _myImage;
    [Authored] internal DragObject _dragObject;
    /// <summary>
    /// Presses are ignored until Activate is called.
    /// </summary>
    private bool _disabled = true;
    private bool isABPoolPartyFixEnabled;
    private Vector2 pressedPosition;
    /// <summary>
    /// True only while a press is still undecided between tap and drag.
    /// </summary>
    private bool isPressed;

    public DragObject DragObject => _dragObject;

    public bool IsDisabled => _disabled;

    public void Init(IngridientIceCreamSO asset)
    {
        if (asset is ConeSO cone)
            _myImage.Sprite = cone.UISprite;
        _dragObject.Construct(asset);
    }

    public void PrepareDragObject()
    {
        Activate();
        // Moved before its start position is stored, so that the container's resting place is over
        // this button.
        _dragObject.SetToPosition(Camera.Main!.ScreenToWorld(((RectNode)Node).ScreenCenter).WithZ(0));
        _dragObject.UpdateStartDragPosition();
    }

    public void TryToUse(Action? onSuccess = null, Action? onFail = null)
    {
        foreach (var rule in _usableRules)
            rule.TryToUse(_usableParams, onSuccess, onFail);
    }

    public void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null)
    {
        foreach (var rule in _usableRules)
            rule.Refresh(_usableParams, onAllowedToBeUsedRightNow, onCanBeUsedIfAction, onCanNotBeUsed);
    }

    public IUsableItem GetParams() => _usableParams;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (_disabled)
            return;
        TryToUse(() =>
        {
            if (!isABPoolPartyFixEnabled)
            {
                StartDrag();
                return;
            }
            (pressedPosition, isPressed) = (eventData.Position, true);
        });
    }

    public void OnPointerUp(PointerEvent? eventData)
    {
        if (isPressed)
            _dragObject.OnClick();
        isPressed = false;
    }

    public void Activate()
    {
        _disabled = false;
        _dragObject.SetActiveState(true);
    }

    public void Disable()
    {
        _disabled = true;
        _dragObject.SetActiveState(false);
    }

    public void EnableImage(bool shown) => _myImage.Enabled = shown;

    protected override void OnComposed()
    {
        // Rules listed by hand are kept; an empty list is filled from the children, inactive ones
        // included. Without a rule, TryToUse would call neither callback and a press would do
        // nothing.
        if (_usableRules.Count == 0)
            _usableRules = Node.GetAllInChildren<UsableRule>(includeInactive: true);
    }

    protected override void OnStart()
    {
        isABPoolPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Pool_party_fix);
        Refresh();
    }

    protected override void OnEnable() => _dragObject.OnReturnToBasePosition += Returned;

    protected override void OnDisable() => _dragObject.OnReturnToBasePosition -= Returned;

    protected override void OnUpdate()
    {
        // A press at (100, 100) that moves to (110, 110) has gone about 14.1 and is still a tap;
        // at (112, 112) it has gone about 17 and becomes a drag. Exactly 15 is still a tap.
        if (isPressed && Vector2.Distance(Mouse.Position, pressedPosition) > dragDistance)
            StartDrag();
    }

    private void StartDrag()
    {
        // Cleared first, so that the release after a drag does not also count as a tap.
        isPressed = false;
        EnableImage(false);
        _dragObject.StartDragging();
        _panel.DisabledAllButtons(this);
    }

    private void Returned()
    {
        EnableImage(true);
        _panel.ActivateAllButtons();
    }
}
