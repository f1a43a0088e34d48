namespace ZideridVelora.Pool.WaterGun.Levels;

/// <summary>A way of bringing targets on; it says when all of its targets are gone.</summary>
internal abstract class TargetsLevel : Component
{
    protected TargetsFactory? _targetsFactory;
    protected IHittableDestroyHandler? _hittableDestroyHandler;

    public event Action<TargetsLevel>? OnCompleted;

    public virtual void Initialize(TargetsFactory factory, IHittableDestroyHandler handler) =>
        (_targetsFactory, _hittableDestroyHandler) = (factory, handler);

    public abstract void ActivateLevel();

    public void CompleteLevel() => OnCompleted?.Invoke(this);

    /// <summary>A target that bobs on the water as it floats to the end point, and vanishes there.</summary>
    protected Target SpawnMoving(TargetSpawnInfo spawn, Node endPoint, float speed)
    {
        var target = _targetsFactory!.CreateTarget(spawn.PickType());
        target.IsCanHit = true;
        target.Initialize(spawn.SortingOrder, spawn.Node.Position, _hittableDestroyHandler!);
        var sink = Dice.Range(0.15f, 0.3f);
        target.Node.LocalMoveYTo(target.Node.LocalPosition.Y - sink, Dice.Range(0.75f, 0.9f)).Eased(Ease.Linear)
            .Yoyo().OwnedBy(target);
        target.Node.MoveXTo(endPoint.Position.X, speed).SpeedBased().Eased(Ease.Linear).OwnedBy(target).OnComplete(target.Destroy);
        return target;
    }
}
