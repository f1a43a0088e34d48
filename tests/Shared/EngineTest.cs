using System.Collections.Concurrent;

// The engine's state is process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Testing;

/// <summary>Gives each test a fresh engine, and fails it on any logged error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = [];

    // The game's frames run on a thread of their own, and every worker of the pool is free for rasters and the like. A test
    // runs on a worker of the pool, beside others that the test host keeps waiting, so that a machine of two cores would have
    // none left: rasters would start only once the pool saw itself starved, frames would wait, and work meant to run side by
    // side would run one at a time. The pool starts with room for those.
    static EngineTest()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(workers + 4, completions);
    }
    private readonly List<string> _expected = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Dice.Seed(1);
        Log.Written += _log.Enqueue;
    }

    protected IEnumerable<LogEntry> Logged => _log;

    public virtual void Dispose()
    {
        Log.Written -= _log.Enqueue;
        GameLoop.Reset();
        var unexpected = _log.Where(entry => entry.Level == LogLevel.Error && !_expected.Any(entry.Message.Contains)).ToList();
        Assert.True(unexpected.Count == 0, string.Join('\n', unexpected));
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step();
    }

    protected static void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    protected static void RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var end = Clock.RealTime + withinSeconds; !condition(); Step())
            Assert.True(Clock.RealTime < end, $"The condition did not come true within {withinSeconds} s.");
    }

    /// <summary>Puts a component on a new live node.</summary>
    protected static T Spawn<T>(T component) where T : Component => Stage.ActiveScene.AddNode(component);

    /// <summary>Composes and loads a scene, as the game would.</summary>
    protected static Scene Compose(Action<SceneBuilder> compose, string name = "Test")
    {
        using var scope = MainThread.Enter();
        Stage.Define(name, compose);
        return Stage.LoadNow(name);
    }

    /// <summary>
    /// Loads a scene that replaces the others, and tells whether the object was still reachable as that scene began to be
    /// composed, after a full collection: what the replaced scene left must be free by then, since the host compacts the heap
    /// later in that frame.
    /// </summary>
    protected static bool OutlivesTheNextLoad<T>(WeakReference<T> weak) where T : class
    {
        var kept = true;
        Stage.Define("Next", next =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            kept = weak.TryGetTarget(out _);
        });
        Stage.LoadNow("Next");
        return kept;
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives it.</summary>
    protected void ExpectError(string text)
    {
        _expected.Add(text);
        Assert.Contains(_log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(text));
    }
}
