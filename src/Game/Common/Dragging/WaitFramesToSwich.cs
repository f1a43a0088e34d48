/*
 * AddFrames blocks the button and restarts a countdown, which OnUpdate runs down before it
 * unblocks the button. Pausing switches the same hit target directly, if _switchOnPause is set.
 */
namespace ZideridVelora.Common.Dragging;

/// <summary>Makes a button ignore presses during a pause, and until shortly after the last report of a drag.</summary>
internal class WaitFramesToSwich : PausableBase
{
    private const float BlockSeconds = 0.5f;

    [Authored] internal Image _buttonImage;
    [Authored] internal bool _switchOnPause = true;
    private float _inDragCounter;
    private bool _otherItemInDrag;

    public void AddFrames()
    {
        _inDragCounter = BlockSeconds;
        // Only the first report of a series switches the button; later ones just extend the
        // countdown.
        if (!_otherItemInDrag)
            ResetInteractable(false);
        _otherItemInDrag = true;
    }

    public virtual void ResetInteractable(bool interactable) => _buttonImage.IsHitTarget = interactable;

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (_switchOnPause)
            ResetInteractable(!pauseEnabled);
    }

    protected override void OnUpdate()
    {
        // The update that spends the countdown does not unblock; the next one does.
        if (_inDragCounter > 0)
        {
            _inDragCounter -= Clock.DeltaTime;
        }
        else if (_otherItemInDrag)
        {
            _otherItemInDrag = false;
            ResetInteractable(true);
        }
    }
}
