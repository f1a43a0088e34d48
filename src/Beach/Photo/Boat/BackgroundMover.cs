using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Boat;

/// <summary>
/// Scrolls the coast to the left at the config's speed, jumping back to its start at the swap point, and slows it for a second at
/// each photo. Slow-downs that overlap end together, a second after the last, at the configured speed.
/// </summary>
internal sealed class BackgroundMover : Component, ISpeedChanger, IBackgroundMover
{
    [Authored] internal Node _backgroundTransform;
    [Authored] internal Vector3 _swapVectorPos = new(-142.6f, 0, 0);
    [Authored] internal float _delayBeforeReturningToNormalSpeed = 1;
    [Authored] internal float _speedUponTakingPhoto = 0.5f;
    private readonly CancellationTokenSource _cancellationTokenSource = new();
    private IGameConfigProvider? _gameConfigProvider;
    private Routine? _returnToNormalSpeed;
    private float _configuredSpeed;
    private float _movementSpeed;
    private Vector3 _startVector;

    public float MovementSpeed => _movementSpeed;

    public void Construct()
    {
        _gameConfigProvider = AllServices.Container.Single<IGameConfigProvider>();
        _gameConfigProvider.OnGameConfigChanged += RegisterForGameConfigChange;
        RegisterForGameConfigChange(_gameConfigProvider.GetGameConfig()!);
    }

    public void LaunchMovement() => MoveAsync(_cancellationTokenSource.Token).Forget();

    public void ChangeSpeedUponTakingPhoto()
    {
        _movementSpeed = _speedUponTakingPhoto;
        StopRoutine(_returnToNormalSpeed);
        _returnToNormalSpeed = StartRoutine(ReturnToNormalSpeed());
    }

    protected override void OnCreate() => _startVector = _backgroundTransform.Position;

    protected override void OnDestroy()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        if (_gameConfigProvider is not null)
            _gameConfigProvider.OnGameConfigChanged -= RegisterForGameConfigChange;
    }

    // A new config acts at once, also during a slow-down, which then ends at the new speed.
    private void RegisterForGameConfigChange(GameConfig config)
    {
        _configuredSpeed = config.BackgroundMoverSpeed;
        if (_returnToNormalSpeed is not { IsDone: false })
            _movementSpeed = _configuredSpeed;
    }

    private IEnumerator ReturnToNormalSpeed()
    {
        yield return Wait.RealSeconds(_delayBeforeReturningToNormalSpeed);
        _movementSpeed = _configuredSpeed;
    }

    private async Task MoveAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            while (Vector3.DistanceSquared(_backgroundTransform.Position, _swapVectorPos) >= 1e-10f)
            {
                _backgroundTransform.Position = _backgroundTransform.Position.MoveTowards(_swapVectorPos, _movementSpeed * Clock.DeltaTime);
                await Clock.NextFrame();
                if (token.IsCancellationRequested)
                    return;
            }
            _backgroundTransform.Position = _startVector;
        }
    }
}
