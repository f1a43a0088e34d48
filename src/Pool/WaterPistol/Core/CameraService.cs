/*
 * Moves the camera and finds what a touch points at. Construct has to come first, as it fills the
 * border positions and the configuration that a move uses. LaunchMove starts a time limit and a
 * glide on one cancellation source; ContinueAsync waits for the first of them to finish and calls
 * LaunchMove again, so the moves chain until StopMovement or destruction cancels the source.
 * PerspectiveRaycaster takes no part in this and only uses the same render camera.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Levels;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>
/// Keeps the camera gliding between the level's two borders while the game runs: it heads for a border drawn at random and
/// turns to another on arrival, or after 15 to 21 s of real time, whichever comes first.
/// </summary>
internal sealed class CameraService : Component, IRenderCamera
{
    public const int MinTimeForMovementStop = 15;
    /// <summary>
    /// Exclusive, so the longest draw is 21.
    /// </summary>
    public const int MaxTimeForMovementStop = 22;
    private const float ArrivedSquared = 1e-10f;

    [Authored] internal Camera _renderCamera;
    [Authored] internal Side _sideForTest;
    [Authored] internal bool _needToTestSide;
    private readonly List<Task> _tasks = [];
    private readonly Dictionary<Side, Vector3> _cameraBorderPositions = [];
    private IGameConfigProvider? _gameConfigProvider;
    private GameConfig? _gameConfig;
    private CancellationTokenSource? _cancellationTokenSource;

    public Camera RenderCamera => _renderCamera;

    public Node RenderCameraTransform => _renderCamera.Node;

    /// <summary>
    /// Stays true from move to move, since LaunchMove puts a new source in place of the one it
    /// cancels.
    /// </summary>
    public bool IsMoving => _cancellationTokenSource is { IsCancellationRequested: false };

    public void Construct(IEnumerable<CameraBorder> borders)
    {
        _gameConfigProvider = AllServices.Container.Single<IGameConfigProvider>();
        _gameConfig = _gameConfigProvider.GetGameConfig();
        _gameConfigProvider.OnGameConfigChanged += HandleGameConfigChange;
        var at = RenderCameraTransform.Position;
        // Only X differs between borders: a camera at (0, 1, -10) and a border at 4 give (4, 1,
        // -10). A second border of the same side replaces the first.
        foreach (var border in borders)
            _cameraBorderPositions[border.Side] = new(border.XPos, at.Y, at.Z);
    }

    public void LaunchMove()
    {
        CancelMove();
        _tasks.Clear();
        var source = _cancellationTokenSource = new CancellationTokenSource();
        var limit = Clock.DelayAsync(Dice.Range(MinTimeForMovementStop, MaxTimeForMovementStop), source.Token);
        var target = _needToTestSide ? _cameraBorderPositions[_sideForTest] : _cameraBorderPositions[Dice.Pick([.. _cameraBorderPositions.Keys])];
        // MoveAsync takes its first step before it returns, so IsCompleted below tells whether
        // that one step was enough.
        var movement = MoveAsync(target, source.Token);
        _tasks.AddRange([limit, movement]);
        _ = ContinueAsync(source, arrivedAtOnce: movement.IsCompleted);
    }

    public void StopMovement() => _cancellationTokenSource?.Cancel();

    protected override void OnDestroy()
    {
        CancelMove();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
        if (_gameConfigProvider is not null)
            _gameConfigProvider.OnGameConfigChanged -= HandleGameConfigChange;
    }

    private void CancelMove() => _cancellationTokenSource?.Cancel();

    // A move to the border it stands at ends on its first step; the next one is drawn a frame later.
    private async Task ContinueAsync(CancellationTokenSource source, bool arrivedAtOnce)
    {
        try
        {
            await Task.WhenAny(_tasks);
            // Without this wait, LaunchMove and ContinueAsync would call each other within one
            // frame for as long as the same border is drawn.
            if (arrivedAtOnce)
                await Clock.NextFrameAsync(source.Token);
        }
        catch (OperationCanceledException)
        {
        }
        // Ends the chain after a stop, a newer LaunchMove or destruction.
        if (source.IsCancellationRequested || source != _cancellationTokenSource || !this.IsAlive())
            return;
        LaunchMove();
        // Disposed only now: LaunchMove first cancels this source to end the task that lost the
        // race, and Cancel on a disposed source throws.
        source.Dispose();
    }

    private async Task MoveAsync(Vector3 target, CancellationToken token)
    {
        var camera = RenderCameraTransform;
        while (!token.IsCancellationRequested && camera.IsAlive())
        {
            // The speed is read each frame, so a changed configuration takes effect in the middle
            // of a glide.
            var step = _gameConfig!.CameraSpeed * Clock.DeltaTime;
            var toTarget = target - camera.Position;
            camera.Position = toTarget.Length() <= step ? target : camera.Position + Vector3.Normalize(toTarget) * step;
            if ((target - camera.Position).LengthSquared() < ArrivedSquared)
                return;
            await Clock.NextFrame();
        }
    }

    private void HandleGameConfigChange(GameConfig config) => _gameConfig = config;
}

/// <summary>Finds the box under a touch, along the render camera's line of sight.</summary>
internal sealed class PerspectiveRaycaster(AllServices container) : IPerspectiveRaycaster
{
    public const int MaxDistanceForRaycast = 100;

    /// <summary>
    /// Looked up on creation, so IRenderCamera has to be registered before this object is made.
    /// </summary>
    private readonly Camera _renderCamera = container.Single<IRenderCamera>().RenderCamera;

    /// <summary>
    /// Null when nothing is hit within the distance.
    /// </summary>
    public BoxVolume? Raycast(Vector2 screenPosition) =>
        Physics3D.Raycast(_renderCamera.ScreenToRay(screenPosition), MaxDistanceForRaycast)?.Volume;
}
