namespace ZideridVelora.Common.Taps;

/// <summary>
/// Hears taps on its own collider while it is on: a press of the mouse or of any finger. It raises <see cref="OnTap"/> and
/// the scene's tap call at once, and the scene's delayed call a little later.
/// </summary>
/// <remarks>
/// The mouse, which is also the first finger, reaches the collider as a press; the other fingers are read from the touches.
/// So one press is one tap, whichever way it came.
/// </remarks>
internal sealed class BBQTap : Component, IColliderDown
{
    private const int MouseFinger = 0;

    [Authored] internal BBQTapEvent? _onTap;
    [Authored] internal BBQTapEvent? _onDelayedTap;

    /// <summary>Taps count only while this is set.</summary>
    [Authored] internal bool isOn;
    [Authored] internal Camera? _camera;
    [Authored] internal float _deleyTime = 1;

    public delegate void BBQTapEvent();

    public event Action? OnTap;

    private Camera View => _camera.OrNull() ?? Camera.Main!;

    public void SetTapOn(bool on) => isOn = on;

    void IColliderDown.OnColliderDown()
    {
        if (isOn)
            Tapped();
    }

    protected override void OnUpdate()
    {
        if (!isOn)
            return;
        foreach (var touch in Touches.All)
        {
            if (touch is { Phase: TouchPhase.Began, FingerId: not MouseFinger } && IsOnMe(touch.Position))
                Tapped();
        }
    }

    // A point query: only the front-most collider at the point counts, so that one lying over this one takes the tap.
    private bool IsOnMe(Vector2 screen) => Physics2D.OverlapPoint(View.ScreenToWorld(screen))?.Node.Get<BBQTap>() == this;

    private void Tapped()
    {
        OnTap?.Invoke();
        _onTap?.Invoke();
        this.DelayedCall(_deleyTime, () => _onDelayedTap?.Invoke());
    }
}
