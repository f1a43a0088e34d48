/*
 * Places the bowl at the washing or cutting table, and while dragging is switched on moves it
 * sideways with the pointer. Drags inside the wash stretch add progress and splash, and a full
 * progress bar switches dragging off.
 */
namespace ZideridVelora.Pool.FruitSalad;

/// <summary>Carries the bowl between the stations, and at the basin lets the finger swish it from side to side.</summary>
internal sealed class BowlMove : Component, IColliderDown, IColliderDrag
{
    private const float SplashEverySeconds = 0.4f;

    [Authored] internal Node _washTable;
    [Authored] internal Node _cutTable;
    [Authored] internal FruitWashongProgress _fruitProgress;
    [Authored] internal Camera? _camera;

    /// <summary>The stretch of the basin in which a swish washes.</summary>
    [Authored] internal float _washFromX = 22;
    [Authored] internal float _washToX = 27;
    [Authored] internal ParticleEmitter? _splash;
    private bool _isDragBowl;
    private float _lastSplash;

    public event Action? OnTouchDown;

    public bool IsDragBowl => _isDragBowl;

    public void MoveToWashTable() => Node.Position = _washTable.Position;

    public void MoveToCutTable() => Node.Position = _cutTable.Position;

    public void ChangeDragState(bool draggable) => _isDragBowl = draggable;

    public void OnColliderDown()
    {
        if (!_isDragBowl)
            return;
        OnTouchDown?.Invoke();
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.3f);
    }

    public void OnColliderDrag()
    {
        if (!_isDragBowl)
            return;
        var x = (_camera ?? Camera.Main)!.ScreenToWorld(Mouse.Position).X;
        // A pointer held still earns no progress; only sideways movement washes.
        if (x == Node.Position.X)
            return;
        Node.Position = new(x, Node.Position.Y, 0);
        // The bowl has already moved by now, so outside the stretch it still follows the finger.
        // The edges count: with the defaults, 22 and 27 wash, while 21.9 does not.
        if (x < _washFromX || x > _washToX)
            return;
        Splash();
        _fruitProgress.AddProgress();
        // Later drags are ignored until ChangeDragState(true) is called.
        if (_fruitProgress.ProgressFill.Fill >= 1)
            _isDragBowl = false;
    }

    private void Splash()
    {
        // Limits only the effect and sound, not the progress: after a splash at 10.0 seconds, a
        // drag at 10.3 is silent and one at 10.5 splashes.
        if (Clock.Time - _lastSplash < SplashEverySeconds)
            return;
        _lastSplash = Clock.Time;
        _splash?.Play();
        AudioController.PlaySound("SFX_wash_splash", StreamGroup.FX, 0.5f);
    }
}
