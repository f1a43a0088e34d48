/*
 * Makes another button unusable for 2.5 seconds after a show, hide or click of a rope button,
 * heard through static events while this component is enabled.
 */
namespace ZideridVelora.Common.RopeButton;

/// <summary>Locks another button for a while whenever the rope button comes, goes or is clicked.</summary>
internal sealed class UIButtonInteractableLockButtonOnRope : Component
{
    private const float LockSeconds = 2.5f;

    [Authored] internal UIButtonBase _uIButtonBase;

    /// <summary>
    /// A button that was assigned is kept; otherwise the children are searched, inactive ones too.
    /// </summary>
    protected override void OnComposed() => _uIButtonBase ??= Node.GetInChildren<UIButtonBase>(includeInactive: true)!;

    protected override void OnEnable()
    {
        MoveButtonOnRope.OnClick += InteractableLock;
        MoveButtonOnRope.OnHide += InteractableLock;
        MoveButtonOnRope.OnShow += InteractableLock;
    }

    /// <summary>
    /// The static events would go on holding this component if it didn't unsubscribe.
    /// </summary>
    protected override void OnDisable()
    {
        MoveButtonOnRope.OnClick -= InteractableLock;
        MoveButtonOnRope.OnHide -= InteractableLock;
        MoveButtonOnRope.OnShow -= InteractableLock;
    }

    private void InteractableLock()
    {
        _uIButtonBase.Button.Interactable = false;
        CallLater(() => _uIButtonBase.Button.Interactable = true, LockSeconds);
    }
}
