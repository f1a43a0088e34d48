/*
 * Drives one character's transform frame by frame, as fire-and-forget tasks that Disable can
 * cancel. A jet ski run is a single crossing, whose ends JetSkiParameters works out. A diver's run
 * is a chain: the move in, a pause, then the move out. ActivityFinished is raised once at the end
 * of either run, and a cancelled run ends without it.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.SeaAnimals;

namespace ZideridVelora.Beach.Photo.Character;

/// <summary>Moves a rider across the sea, or a diver in, to a pause and out again; each run has its own cancellation.</summary>
internal sealed class CharacterMover(ICameraService cameraService, Node characterTransform, RandomDataGenerator randomDataGenerator)
{
    private readonly JetSkiParameters _jetSkiParameters = new(characterTransform, cameraService);
    /// <summary>
    /// Belongs to the leg under way: one source for a move in or a crossing, another for a diver's
    /// pause and exit. Disable cancels whichever is current.
    /// </summary>
    private CancellationTokenSource? _cancellationTokenSource;
    private bool _isMoving;

    public event Action? ActivityFinished;

    public bool IsMoving => _isMoving;

    public void SetToGameAsJetSki(float startX, Side side)
    {
        // GetMoveVector also puts the rider at its starting point, so it has to run before the
        // movement, which begins from wherever the transform stands.
        var target = _jetSkiParameters.GetMoveVector(side, startX);
        CreateMovementTask(target, _jetSkiParameters.GetSpeed(side), () => ActivityFinished?.Invoke());
    }

    public void SetToGameAsDiver(float startX, Side side)
    {
        var data = randomDataGenerator.MovementData;
        characterTransform.Position = randomDataGenerator.GetRandomSpawnPos(side, startX);
        var speed = randomDataGenerator.GetSpeed();
        var target = new Vector3(Dice.Range(data.MinXMovePos, data.MaxXMovePos), randomDataGenerator.GetYSpawnPos(), randomDataGenerator.GetRandomZPos());
        // Arrival starts the pause instead of raising ActivityFinished, because the diver still
        // has to leave.
        CreateMovementTask(target, speed, () => CreateIdleTask().Forget());
    }

    public void Disable()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    private async Task CreateIdleTask()
    {
        var source = _cancellationTokenSource = new CancellationTokenSource();
        var token = source.Token;
        try
        {
            // A cancel during the pause surfaces as an exception. It is caught here because the
            // task is forgotten and no caller awaits it.
            await Clock.DelayAsync(randomDataGenerator.GetIdleTime(), token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (token.IsCancellationRequested)
            return;
        // The side is drawn anew, so a diver may leave by the edge it did not come from.
        var side = randomDataGenerator.GetSide();
        var speed = randomDataGenerator.GetSpeed();
        var target = randomDataGenerator.GetRandomMoveAwayVector(side, cameraService.GetBoundary(side));
        await PerformMovementAsync(target, speed, token);
        if (!token.IsCancellationRequested)
            ActivityFinished?.Invoke();
    }

    private void CreateMovementTask(Vector3 target, float speed, Action onComplete)
    {
        _isMoving = true;
        var source = _cancellationTokenSource = new CancellationTokenSource();
        RunAsync(target, speed, source, onComplete).Forget();
    }

    private async Task RunAsync(Vector3 target, float speed, CancellationTokenSource source, Action onComplete)
    {
        // Taken before the first await, since reading Token from a source that Disable has
        // disposed would throw, while a token already in hand still reports the cancel.
        var token = source.Token;
        await PerformMovementAsync(target, speed, token);
        // The movement returns normally both on arrival and on a cancel, so only this check tells
        // them apart.
        if (!token.IsCancellationRequested)
            onComplete();
    }

    private async Task PerformMovementAsync(Vector3 target, float speed, CancellationToken token)
    {
        var data = randomDataGenerator.MovementData;
        // Heading right uses LeftLook and heading left uses RightLook. With equal x the rotation
        // stays as it was.
        if (target.X > characterTransform.Position.X)
            characterTransform.Rotation = Rotations.Euler(data.LeftLook);
        else if (target.X < characterTransform.Position.X)
            characterTransform.Rotation = Rotations.Euler(data.RightLook);
        while (!token.IsCancellationRequested)
        {
            characterTransform.Position = characterTransform.Position.MoveTowards(target, speed * Clock.DeltaTime);
            // Compares squares, so the limit of 1e-10 means a distance of 0.00001 units.
            if (Vector3.DistanceSquared(characterTransform.Position, target) < 1e-10f)
                return;
            await Clock.NextFrame();
        }
    }
}

/// <summary>Where a jet ski crosses: just beyond one edge to just beyond the other, 3 units a second from the right and 2 from the left.</summary>
internal sealed class JetSkiParameters(Node characterTransform, ICameraService cameraService)
{
    private readonly float _fixedZPos = 2;
    private readonly float _spawnOffset = 5;
    private readonly float _fixedYPos = 7.72f;
    private readonly float _leftJetSkiMoveSpeed = 2;
    private readonly float _rightJetSkiMoveSpeed = 3;
    private Vector3 _moveVector;

    /// <summary>
    /// With edges at -9 and 9 and a startX of -9, a rider from the left goes from -14 to 14: 28
    /// units, or 14 seconds at speed 2.
    /// </summary>
    public Vector3 GetMoveVector(Side side, float startX)
    {
        if (side == Side.Left)
        {
            characterTransform.Position = new(startX - _spawnOffset, _fixedYPos, _fixedZPos);
            _moveVector = new(cameraService.GetBoundary(Side.Right) + _spawnOffset, _fixedYPos, _fixedZPos);
        }
        else if (side == Side.Right)
        {
            characterTransform.Position = new(startX + _spawnOffset, _fixedYPos, _fixedZPos);
            _moveVector = new(cameraService.GetBoundary(Side.Left) - _spawnOffset, _fixedYPos, _fixedZPos);
        }
        return _moveVector;
    }

    public float GetSpeed(Side side) => side == Side.Right ? _rightJetSkiMoveSpeed : _leftJetSkiMoveSpeed;
}
