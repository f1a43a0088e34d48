namespace ZideridVelora.Common.Ui;

/// <summary>
/// Makes a button act only when held: a ring fills round it while the finger stays on it, and the action comes when the ring
/// is full. A tap, or a finger that slides off, lets the ring drain again and the button wobbles, and nothing else happens:
/// a stray tap loses nothing.
/// </summary>
internal sealed class HoldToConfirm : Component, IPointerDown, IPointerUp, IPointerExit
{
    public const float HoldSeconds = 1.2f;

    private const string DoneSound = "SFX_pop_3";
    private const float DrainSeconds = 0.3f;
    private const float WobbleDegrees = 12;
    private const float WobbleSeconds = 0.4f;

    /// <summary>A radial fill round the button, empty at rest.</summary>
    [Authored] internal Image _ring;

    [Authored] internal Action? _onHeld;

    private Tween? _fill;
    private Tween? _wobble;
    private bool _isPressed;
    private bool _isDone;

    /// <summary>How full the ring is, from 0 to 1.</summary>
    public float Progress => _ring.Fill;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isDone)
            return;
        _isPressed = true;
        FillTo(1, HoldSeconds * (1 - _ring.Fill)).OnComplete(Confirm);
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    public void OnPointerExit(PointerEvent pointer) => LetGo();

    protected override void OnCreate() => _ring.Fill = 0;

    protected override void OnDisable()
    {
        // A scroll or a closing panel may take the finger away without a release.
        _isPressed = false;
        _fill?.Kill();
        _ring.Fill = 0;
    }

    private void LetGo()
    {
        if (!_isPressed || _isDone)
            return;
        _isPressed = false;
        FillTo(0, DrainSeconds * _ring.Fill);

        // Held too briefly: the button shakes its head, so that a child sees that something more is wanted.
        if (_wobble is { IsDone: false })
            return;
        var rest = Node.LocalAngle;
        _wobble = Tween.Punch(() => new(Node.LocalAngle, 0, 0), angle => Node.LocalAngle = angle.X, new(WobbleDegrees, 0, 0),
            WobbleSeconds, 10).OnComplete(() => Node.LocalAngle = rest).OwnedBy(this);
    }

    private Tween FillTo(float fill, float seconds)
    {
        _fill?.Kill();
        return _fill = Tween.To(() => _ring.Fill, value => _ring.Fill = value, fill, seconds).Eased(Ease.Linear).OwnedBy(this);
    }

    private void Confirm()
    {
        _isDone = true;
        AudioController.PlaySound(DoneSound);
        _onHeld?.Invoke();
    }
}
