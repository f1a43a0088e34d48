/*
 * Init takes the kite and its end point from a runner, and StartCatScene then runs one routine
 * that starts the runner's finishing move and the kite's tween together, waits, and raises
 * OnFinishCatScene. Without a kite or an end point the tween is skipped, but the event still
 * comes.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The launch's ending: the runner dashes off to the right while the kite soars up to where it will fly.</summary>
internal sealed class PicnicFlySnakeCatScene : Component
{
    public const float Seconds = 1.5f;
    /// <summary>
    /// Longer than the wait of 1.5 seconds, so the kite is still rising when OnFinishCatScene is
    /// raised.
    /// </summary>
    private const float SoarSeconds = 4;

    [Authored] internal FlySnakePlayer? _player;
    [Authored] internal Node? _flysnake;
    [Authored] internal Node? _finishFlySnakePoint;
    private Tween? _tween;
    private Routine? _routine;

    public event Action? OnFinishCatScene;

    public void Init(FlySnakePlayer runner)
    {
        _player = runner;
        _finishFlySnakePoint = runner.FlysnakePoint;
        _flysnake = runner.Flysnake.Node;
    }

    public void StartCatScene() => _routine = StartRoutine(IEStartCatScene());

    public IEnumerator IEStartCatScene()
    {
        _player?.FInishMove();
        if (_flysnake is not null && _finishFlySnakePoint is not null)
            _tween = _flysnake.MoveTo(_finishFlySnakePoint.Position, SoarSeconds).OwnedBy(this);
        yield return Wait.Seconds(Seconds);
        OnFinishCatScene?.Invoke();
    }

    protected override void OnDestroy()
    {
        StopRoutine(_routine);
        _tween?.Kill();
    }
}
