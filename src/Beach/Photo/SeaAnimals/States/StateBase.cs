using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals.States;

/// <summary>Lets a state ask its machine for the next one.</summary>
internal interface IStateEnterService
{
    void Enter<T>() where T : IState;
}

/// <summary>A movement state: a task of its own, which leaving the state cancels.</summary>
internal abstract class StateBase : IState, IDisableable
{
    private CancellationTokenSource? _cancellationTokenSource;

    public virtual void Enter() { }

    public virtual void Exit() => _cancellationTokenSource?.Cancel();

    public virtual void Disable() => _cancellationTokenSource?.Dispose();

    protected CancellationToken CreateCancellationToken()
    {
        _cancellationTokenSource = new CancellationTokenSource();
        return _cancellationTokenSource.Token;
    }

    /// <summary>
    /// Steps <paramref name="mover"/> straight towards <paramref name="target"/> each frame, never past it, until it is there or
    /// the token is cancelled. The first step is taken at once.
    /// </summary>
    protected static async Task MoveAsync(Node mover, Vector3 target, Func<float> speed, CancellationToken token, Action? afterStep = null)
    {
        while (!token.IsCancellationRequested)
        {
            mover.Position = mover.Position.MoveTowards(target, speed() * Clock.DeltaTime);
            afterStep?.Invoke();
            if (Vector3.DistanceSquared(mover.Position, target) < 1e-10f)
                return;
            await Clock.NextFrame();
        }
    }
}

/// <summary>A pause of a random length in real time, after which the animal swims away.</summary>
internal sealed class Idle(IStateEnterService stateMachine, RandomDataGenerator randomDataGenerator) : StateBase
{
    public override void Enter() => WaitAsync(CreateCancellationToken()).Forget();

    private async Task WaitAsync(CancellationToken token)
    {
        try
        {
            await Clock.DelayAsync(randomDataGenerator.GetIdleTime(), token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (!token.IsCancellationRequested)
            stateMachine.Enter<MoveAway>();
    }
}

/// <summary>A swim to a random point, then a pause.</summary>
internal sealed class Move(IStateEnterService stateMachine, Node animal, RandomDataGenerator randomDataGenerator) : StateBase
{
    public override void Enter()
    {
        var moveSide = randomDataGenerator.GetSide();
        var target = randomDataGenerator.GetRandomMoveVector();
        var speed = randomDataGenerator.GetRandomSpeedAccordingToMoveSide(moveSide);
        RunAsync(target, speed, CreateCancellationToken()).Forget();
    }

    private async Task RunAsync(Vector3 target, float speed, CancellationToken token)
    {
        await MoveAsync(animal, target, () => speed, token);
        if (!token.IsCancellationRequested)
            stateMachine.Enter<Idle>();
    }
}

/// <summary>A swim out beyond the nearer edge; the visibility watch frees the animal there.</summary>
internal sealed class MoveAway(Node animal, RandomDataGenerator randomDataGenerator, Camera.ICameraService cameraService) : StateBase
{
    public override void Enter()
    {
        var side = cameraService.RenderCamera.Node.Position.X - animal.Position.X > 0 ? Data.Side.Left : Data.Side.Right;
        var speed = randomDataGenerator.GetRandomMoveAwaySpeed(side);
        var target = randomDataGenerator.GetRandomMoveAwayVector(side, cameraService.GetBoundary(side));
        var data = randomDataGenerator.MovementData;
        if (target.X > animal.Position.X)
            animal.Rotation = Rotations.Euler(data.LeftLook);
        else if (target.X < animal.Position.X)
            animal.Rotation = Rotations.Euler(data.RightLook);
        MoveAsync(animal, target, () => speed, CreateCancellationToken()).Forget();
    }
}

/// <summary>A sink back to a random depth, where the animal rests.</summary>
internal sealed class Dive(Node animal, RandomDataGenerator randomDataGenerator) : StateBase
{
    private readonly float _diveSpeed = 2;

    public override void Enter()
    {
        var position = animal.Position;
        MoveAsync(animal, position with { Y = randomDataGenerator.GetYSpawnPos() }, () => _diveSpeed, CreateCancellationToken()).Forget();
    }
}

/// <summary>A rise to the surface with a splash as the animal breaks it, a wait at the top in real time, then a dive.</summary>
internal sealed class Float(IStateEnterService stateMachine, Node animal, Data.MovementData data, SplashPlayer splashPlayer) : StateBase
{
    private readonly float _acceptableDifference = 0.1f;
    private readonly float _delayBeforeDiving = 2.5f;
    private readonly float _floatingSpeed = 1.5f;
    private bool _colliderWasNotEnabled;

    public override void Enter()
    {
        _colliderWasNotEnabled = true;
        var target = animal.Position with { Y = data.FloatUpYPoint };
        RunAsync(target, CreateCancellationToken()).Forget();
    }

    private async Task RunAsync(Vector3 target, CancellationToken token)
    {
        await MoveAsync(animal, target, () => _floatingSpeed, token, SplashOnceAtTheSurface);
        if (token.IsCancellationRequested)
            return;
        var wait = CreateCancellationToken();
        try
        {
            await Clock.DelayAsync(_delayBeforeDiving, wait);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (!wait.IsCancellationRequested)
            stateMachine.Enter<Dive>();
    }

    private void SplashOnceAtTheSurface()
    {
        var position = animal.Position;
        if (!_colliderWasNotEnabled || MathF.Abs(position.Y - data.YPosToBecomeClickable) >= _acceptableDifference)
            return;
        splashPlayer.PlaySplash(position with { Y = position.Y + data.SplashOffset }, Dice.Range(data.MinSplashScale, data.MaxSplashScale));
        _colliderWasNotEnabled = false;
    }
}
