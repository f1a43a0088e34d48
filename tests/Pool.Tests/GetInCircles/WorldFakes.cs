/*
 * Gives tests of world objects their common ground: a base class that sets up sounds and a pool
 * manager, helpers that build bodies without gravity, and fakes that record calls. Stepper drives
 * the movables registered with it from its own physics step, so it has to be in the running scene
 * for them to move.
 */
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.Tests.GetInCircles;

/// <summary>A test of the pool's world objects: their sounds are heard, and a pool manager stands by.</summary>
public abstract class WorldTest : EngineTest
{
    /// <summary>
    /// The sound registry writes here, so a fake given the same list shows its calls in order with
    /// the sounds.
    /// </summary>
    internal readonly List<string> Log = [];

    protected WorldTest()
    {
        AllServices.Container.RegisterSingle<ISoundRegistry>(new Sounds(Log));
        Spawn(new PoolManager());
    }

    public override void Dispose()
    {
        // The container is reached statically and outlives the test, so it is emptied here to keep
        // this test's sound registry from the next one.
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>A body that floats: no gravity.</summary>
    internal static Node Floating(string name, float mass = 1, float radius = 0.3f)
    {
        var node = Node.Create(name);
        node.AddBody(mass: mass, gravityScale: 0);
        node.AddCircleCollider(radius);
        return node;
    }

    /// <summary>A circle that floats, made inactive as it waits in a pool.</summary>
    internal static T Circle<T>(T circle, float mass = 1) where T : EnemyCircle
    {
        var node = Floating(typeof(T).Name, mass);
        node.Add(circle);
        // Switched off only after the circle is attached; a test that needs it to take part in the
        // scene has to activate the node.
        node.Active = false;
        return circle;
    }
}

/// <summary>Steps its movables each physics step, as the game's move service does.</summary>
internal sealed class Stepper : Component, IPhysicalMoveService
{
    private readonly List<IMovable> _movables = [];

    public List<string> Calls { get; } = [];

    public int Steps { get; private set; }

    public bool IsMoving { get; set; } = true;

    public void RegisterMovable(IMovable movable)
    {
        _movables.Add(movable);
        Calls.Add("register");
    }

    public void UnregisterMovable(IMovable movable)
    {
        _movables.Remove(movable);
        Calls.Add("unregister");
    }

    public void StartMoving() => IsMoving = true;

    public void StopMoving() => IsMoving = false;

    protected override void OnPhysicsStep()
    {
        if (!IsMoving)
            return;
        // Counts only steps that moved something on, not paused ones.
        Steps++;
        // Goes over a copy, because a movable may unregister itself or another while it is being
        // moved, and changing the list under the loop would throw.
        foreach (var movable in _movables.ToList())
            movable.ProcessMove(Clock.PhysicsStep);
    }
}

internal sealed class Drops(List<string> log) : IBonusDropHolder
{
    public IBonusDropService? Service { get; private set; }

    public void Init(IBonusDropService bonusDropService) => Service = bonusDropService;

    public void DropBonuses() => log.Add("drop");
}

internal sealed class DropService : IBonusDropService;

internal sealed class HealthBarLog(List<string> log) : IHealthBar
{
    public void Init(float maxValue) => log.Add($"bar {maxValue}");

    public void UpdateValue(float value) => log.Add($"bar shows {value}");

    public void FadeImmediate() => log.Add("bar hidden");
}

internal sealed class Sorting : ISortingOrderService
{
    /// <summary>
    /// A set, so registering the same sorter twice keeps one entry and a single unregister removes
    /// it.
    /// </summary>
    public HashSet<ISortingChanger> Sorters { get; } = [];

    public void RegisterSorter(ISortingChanger sorter) => Sorters.Add(sorter);

    public void UnregisterSorter(ISortingChanger sorter) => Sorters.Remove(sorter);
}

/// <summary>Something pushable that hears each push.</summary>
internal sealed class PushLog : Component, IPushable
{
    public List<Vector2> Pushes { get; } = [];

    public void Push(Vector2 force) => Pushes.Add(force);
}
