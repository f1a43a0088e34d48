/*
 * Creates all its targets at once below their places, raises them one by one, and completes when
 * the last has gone, whether hit or timed out.
 */
namespace ZideridVelora.Pool.WaterGun.Levels;

/// <summary>Targets that pop up out of the water one after another, stay a moment and sink again.</summary>
internal sealed class LineNoMovementTargetsLevel : TargetsLevel
{
    private const float RiseSeconds = 0.25f;

    [Authored] internal TargetSpawnInfo[] _targetSpawnInfos = [];
    [Authored] internal float _timeToDestroy = 3;
    [Authored] internal Vector3 _spawnPosDiff = new(0, -3, 0);
    private int _counter;

    public override void ActivateLevel()
    {
        _counter = 0;
        var rising = Tween.Sequence().OwnedBy(this);
        foreach (var spawn in _targetSpawnInfos)
        {
            var target = _targetsFactory!.CreateTarget(spawn.PickType());
            target.IsCanHit = false;
            target.Initialize(spawn.SortingOrder, spawn.Node.Position + _spawnPosDiff, _hittableDestroyHandler!);
            target.OnDestroyed += Gone;
            // Counted from the activation, not from the target's own rise: with 3.5 seconds and
            // five targets, the fifth is up at 1.25 and stays for 2.25. For a target already hit,
            // Destroy returns early, so Gone counts it once.
            Tween.Delay(_timeToDestroy, target.Destroy).During(TweenPhase.PhysicsStep).OwnedBy(target);
            rising.Append(target.Node.MoveTo(spawn.Node.Position, RiseSeconds).OnComplete(() => target.IsCanHit = true));
        }
    }

    private void Gone()
    {
        if (++_counter == _targetSpawnInfos.Length)
            CompleteLevel();
    }
}
