using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>
/// A fish that swims a queue of moves, each followed by a pause. The kinds differ in where a move goes and which way
/// the picture faces.
/// </summary>
internal abstract class FishBase : Component
{
    [Authored] internal Node Transform;
    [Authored] internal List<FishMovement> _randomMovements = [];
    [Authored] internal FishType _fishType;

    internal RandomDataGenerator RandomDataGenerator;
    internal FishMovement CurrentMovement;
    internal bool FirstInit = true;
    internal Tween? MovementTween;
    internal Vector3 ZeroRotateVector = Vector3.Zero;
    internal Vector3 RotateVector = new(0, 180, 0);
    internal Queue<FishMovement> RandomMovementsQueue = [];
    private Routine? _idleCoroutine;
    private Action? _stopNRandomIdle;

    public FishType FishType => _fishType;

    /// <summary>Called when a move is over: a pause of the kind's idle time, and then exactly one more move.</summary>
    private Action StopNRandomIdleAction => _stopNRandomIdle ??= StopNRandomIdle;

    public void ConstructBase(RandomDataGenerator generator)
    {
        RandomDataGenerator = generator;
        if (FishType == FishType.DecorFish)
            Activate();
    }

    public void Activate()
    {
        InitMovementQueue();
        KillTweenNCoroutine();
        SetZPosition();
        PerformMovement();
    }

    public void KillTweenNCoroutine()
    {
        StopIdleCoroutine();
        MovementTween.KillIfValid();
    }

    public void StopNRandomIdle()
    {
        StopIdleCoroutine();
        _idleCoroutine = StartRoutine(RandomIdle(RandomDataGenerator.GenerateRandomIdleTime(FishType)));
    }

    public void StopIdleCoroutine()
    {
        if (_idleCoroutine is not null)
            StopRoutine(_idleCoroutine);
        _idleCoroutine = null;
    }

    /// <summary>False when the queue had run dry: it is refilled and the next move has already begun.</summary>
    public bool CheckForEmptyMovementQueue()
    {
        if (RandomMovementsQueue.Count > 0)
            return true;
        InitMovementQueue();
        PerformMovement();
        return false;
    }

    public abstract void InitMovementQueue();

    public abstract void SetZPosition();

    public abstract void PerformMovement();

    public abstract void Rotate(Vector3 target);

    /// <summary>A move of the fish's transform, which starts the pause when it ends.</summary>
    protected Tween StartMove(Tween move) => MovementTween = move.OnComplete(StopNRandomIdleAction).OwnedBy(this);

    /// <summary>The facing for a move from x to the target's x; none for a move straight up or down, which keeps it.</summary>
    protected static Vector3? FacingFor(float x, float targetX, Vector3 forRight, Vector3 forLeft) =>
        targetX > x ? forRight : targetX < x ? forLeft : null;

    protected override void OnDestroy() => MovementTween.KillIfValid();

    private IEnumerator RandomIdle(float seconds)
    {
        yield return MonoExtensions.GetWait(seconds);
        _idleCoroutine = null;
        if (CheckForEmptyMovementQueue())
            PerformMovement();
    }
}
