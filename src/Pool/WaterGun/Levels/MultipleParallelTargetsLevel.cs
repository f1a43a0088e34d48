/*
 * Activates its child levels together and completes when as many have finished as there are
 * children. The game deals only with this level, so it hands the factory and the handler on to the
 * children itself.
 */
namespace ZideridVelora.Pool.WaterGun.Levels;

/// <summary>Several levels at once; done when each of them has been done once.</summary>
internal sealed class MultipleParallelTargetsLevel : TargetsLevel
{
    [Authored] internal TargetsLevel[] _targetsLevels = [];
    private int _counter;

    public override void Initialize(TargetsFactory factory, IHittableDestroyHandler handler)
    {
        base.Initialize(factory, handler);
        foreach (var level in _targetsLevels)
            level.Initialize(factory, handler);
    }

    public override void ActivateLevel()
    {
        _counter = 0;
        foreach (var level in _targetsLevels)
        {
            level.OnCompleted += ChildCompleted;
            level.ActivateLevel();
        }
    }

    private void ChildCompleted(TargetsLevel level)
    {
        if (++_counter < _targetsLevels.Length)
            return;
        // Unsubscribed here, so that the next activation doesn't count a child twice.
        foreach (var each in _targetsLevels)
            each.OnCompleted -= ChildCompleted;
        CompleteLevel();
    }
}
