namespace ZideridVelora.Pool.FruitSalad;

/// <summary>
/// The cut line across a fruit on the board. A swipe that goes into the line's area and out again, held all the way and clearly
/// across or up and down, cuts the fruit: one cut a fruit.
/// </summary>
internal sealed class CuttingFruit : Component, IColliderEnter, IColliderExit
{
    private const float LineFadeSeconds = 0.25f;

    [Authored] internal SpriteRenderer _cutingLine;
    [Authored] internal Collider _collider;
    [Authored] internal bool _cutX = true;
    [Authored] internal bool _cutY = true;

    /// <summary>The fruit's halves, which fall apart at the cut.</summary>
    [Authored] internal FruitHalves? _halves;
    private bool _isActive;
    private bool _isStartCuting;
    private Vector3 _enterPosition;
    private Tween? _tween;

    static CuttingFruit() => GameLoop.WasReset += () => OnCuted = null;

    public static event Action? OnCuted;

    public bool IsActive => _isActive;

    /// <summary>Whether a swipe from entry to exit cuts: along an allowed axis, and not exactly diagonal.</summary>
    public static bool IsCut(Vector2 swipe, bool cutX, bool cutY)
    {
        var (across, upright) = (MathF.Abs(swipe.X), MathF.Abs(swipe.Y));
        return (cutX && across > upright) || (cutY && across < upright);
    }

    /// <summary>The line fades in and the fruit waits for the knife.</summary>
    public void Activate()
    {
        _tween?.Kill();
        _tween = _cutingLine.FadeTo(1, LineFadeSeconds).OwnedBy(this);
        _collider.Enabled = _isActive = true;
    }

    public void OnColliderEnter()
    {
        if (!_isActive || !Mouse.IsHeld())
            return;
        _enterPosition = PointerInWorld();
        _isStartCuting = true;
    }

    public void OnColliderExit()
    {
        var started = _isStartCuting;
        _isStartCuting = false;
        if (!started || !_isActive || !Mouse.IsHeld())
            return;
        var swipe = PointerInWorld() - _enterPosition;
        if (IsCut(new(swipe.X, swipe.Y), _cutX, _cutY))
            Cut();
    }

    protected override void OnCreate()
    {
        _cutingLine.Alpha = 0;
        _collider.Enabled = false;
    }

    private void Cut()
    {
        _isActive = false;
        _collider.Enabled = false;
        OnCuted?.Invoke();
        AudioController.PlaySound("Cut", StreamGroup.FX, 0.7f);
        _halves?.Split();
        _tween?.Kill();
        _tween = _cutingLine.FadeTo(0, LineFadeSeconds).OwnedBy(this).OnComplete(() => Node.Destroy());
    }

    private static Vector3 PointerInWorld() => Camera.Main!.ScreenToWorld(Mouse.Position).WithZ(0);
}
