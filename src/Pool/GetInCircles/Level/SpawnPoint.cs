namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>A place where circles appear, free while nothing stands in its trigger, and the way they set off.</summary>
internal sealed class SpawnPoint : Component, ITriggerListener
{
    private const float MinDirectionLength = 1e-5f;

    [Authored] internal Vector2 _spawnedTargetsMoveDirection;
    private int _countOfCollidersInside;

    /// <summary>The authored direction normalised; zero when it has no length.</summary>
    public Vector2 TargetMoveDirection =>
        _spawnedTargetsMoveDirection.Length() <= MinDirectionLength ? Vector2.Zero : Vector2.Normalize(_spawnedTargetsMoveDirection);

    public Vector2 SpawnPosition => Node.Position2D;

    public bool IsAbleToSpawn => _countOfCollidersInside == 0;

    protected override void OnCreate()
    {
        if (Node.Get<Collider>() is { } trigger)
            trigger.IsTrigger = true;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => _countOfCollidersInside++;

    void ITriggerListener.OnTriggerExit(Collider other) => _countOfCollidersInside--;
}
