/*
 * Shows one delayed hint at a time with a finger borrowed from FingerManager. Both Show methods
 * cancel the previous hint and start ShowLater, which waits, gets the finger and runs the given
 * setup. The finger is kept for later hints and released when the component is destroyed.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The kitchen's hand: a tap or a drag shown five seconds after it is asked for, until it is hidden.</summary>
internal sealed class IceCreamFingerTutorial : Component
{
    private const float DelaySeconds = 5;
    private const float DragSeconds = 0.7f;

    private Finger? _finger;
    private Routine? _coroutine;
    private Tween? _tween;

    public void ShowTapFinger(Vector3 position, Vector3 scale)
    {
        // Restarts the wait: a request at second 0 and another at second 3 give one finger, at
        // second 8.
        HideFinger();
        _coroutine = StartRoutine(ShowLater(finger =>
        {
            finger.Node.Position = position;
            finger.Node.LocalScale = scale;
            finger.Show();
            finger.SetAnimation("Tap");
        }));
    }

    public void ShowDragFinger(Vector3 from, Vector3 to)
    {
        HideFinger();
        _coroutine = StartRoutine(ShowLater(finger =>
        {
            finger.Node.Position = from;
            finger.Show();
            finger.SetAnimation("Point_Up");
            _tween = finger.Node.MoveTo(to, DragSeconds).Eased(Ease.Linear).Yoyo().OwnedBy(this);
        }));
    }

    public void HideFinger()
    {
        StopRoutine(_coroutine);
        _coroutine = null;
        _tween?.Kill();
        _finger?.Hide();
    }

    /// <summary>
    /// Changes only the visibility of a finger already taken; a pending wait and a running drag
    /// movement go on.
    /// </summary>
    public void EnableFinger(bool shown)
    {
        if (shown)
            _finger?.Show();
        else
            _finger?.Hide();
    }

    protected override void OnDestroy()
    {
        HideFinger();
        _finger?.ResetLook();
        _finger?.Release();
    }

    private IEnumerator ShowLater(Action<Finger> show)
    {
        yield return Wait.Seconds(DelaySeconds);
        var finger = _finger = _finger.OrNull() ?? FingerManager.GetAvaliableFinger();
        // ShowDragFinger sets no scale of its own, so it relies on this reset after a tap hint.
        finger.ResetLook();
        show(finger);
    }
}
