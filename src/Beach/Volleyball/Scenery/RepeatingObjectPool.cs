/*
 * Keeps ready-made copies of effect nodes, so that a spawn needs no new node. OnStart fills a
 * queue of inactive copies for each tag, and SpawnFromPool wakes one, places it and returns it. A
 * copy's Active flag is the only sign of whether it is free. Before OnStart has run, no tag is
 * known and a spawn returns null.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>One pool of copies of a template, under a tag.</summary>
internal sealed record Pool(string tag, Node prefab, int size)
{
    public Node? root { get; init; }
}

/// <summary>
/// Copies of effects made once and used again: a spawn takes a resting copy, or, when all are busy, the oldest. A copy
/// goes back to its pool by deactivating itself.
/// </summary>
internal sealed class RepeatingObjectPool : Component
{
    [Authored] internal List<Pool> _pools = [];
    [Authored] internal Node? _poolGORoot;
    private readonly Dictionary<string, Node> _poolRoot = [];
    private readonly Dictionary<string, Queue<Node>> _poolDictionary = [];

    /// <summary>
    /// The static instance outlives a scene, so a reset of the game loop has to clear it.
    /// </summary>
    static RepeatingObjectPool() => GameLoop.WasReset += () => Instance = null;

    public static RepeatingObjectPool? Instance { get; private set; }

    public IReadOnlyCollection<Node> Pooled(string tag) => _poolDictionary.TryGetValue(tag, out var queue) ? queue : [];

    public Node? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!_poolDictionary.TryGetValue(tag, out var queue))
        {
            Log.Warning($"Pool with tag{tag} dosn't exist");
            return null;
        }

        // The pool's size must be at least 1, because Peek throws on an empty queue.
        var taken = queue.FirstOrDefault(pooled => !pooled.Active) ?? queue.Peek();
        taken.Active = true;
        taken.Position = position;
        taken.Rotation = rotation;
        // Undoes any scaling left from the copy's last use.
        taken.LocalScale = Vector3.One;
        taken.Get<IPoolObject>()?.OnObjectSpawn();
        return taken;
    }

    protected override void OnCreate()
    {
        // The first live pool stays the instance; a later one doesn't replace it, and its
        // destruction leaves the instance alone.
        if (!Instance.IsAlive())
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        var holder = _poolGORoot ?? Node;
        foreach (var pool in _pools)
        {
            var parent = pool.root ?? Node.Create(pool.tag);
            parent.SetParent(holder);
            _poolRoot[pool.tag] = parent;
            var queue = new Queue<Node>();
            for (var i = 0; i < pool.size; i++)
            {
                var copy = pool.prefab.Copy();
                copy.Name = $"{copy.Name}  {i}";
                parent.AddChild(copy);
                // Copies rest inactive from the start, or the first spawns would take them for
                // busy.
                copy.Active = false;
                queue.Enqueue(copy);
            }

            _poolDictionary[pool.tag] = queue;
        }
    }
}
