using System.Collections.Concurrent;

namespace Engine.Rendering.Backend;

/// <summary>Parses in the background the pictures that were loaded but not yet shown, so that showing one costs little.</summary>
internal static class SvgPreparer
{
    private const string FirstPicture = "Engine/Rendering/ripple";

    private static readonly ConcurrentQueue<SvgPicture> Waiting = [];

    // Pictures come to the queue in most frames of a scene that builds itself a piece a frame: the one worker is queued again
    // each time, and that allocates nothing.
    private static readonly Worker Parsing = new();

    public static void Add(SvgPicture picture) => Waiting.Enqueue(picture);

    /// <summary>The first picture parsed is by far the slowest, so a small one goes first while the game is still starting.</summary>
    public static void WarmUp()
    {
        Sprite.Find(FirstPicture);
        Run();
    }

    /// <summary>Parses now every picture still waiting, and waits for the worker's.</summary>
    public static void Finish()
    {
        ParseWaiting();
        Parsing.Wait();
    }

    /// <summary>Called only where there is a window: without one, most pictures are never drawn.</summary>
    public static void Run()
    {
        if (!Waiting.IsEmpty)
            Parsing.Start();
    }

    private static void ParseWaiting()
    {
        while (Waiting.TryDequeue(out var picture))
            picture.Prepare();
    }

    private sealed class Worker : IThreadPoolWorkItem
    {
        private readonly ManualResetEventSlim _idle = new(initialState: true);
        private int _running;

        /// <summary>Queues the worker unless it is queued or running already; the warm-up's thread may ask beside the frames'.</summary>
        public void Start()
        {
            if (Interlocked.CompareExchange(ref _running, 1, 0) != 0)
                return;
            _idle.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Wait() => _idle.Wait();

        public void Execute()
        {
            try
            {
                ParseWaiting();
            }
            catch (Exception error)
            {
                // A fault in a worker of the pool would end the process; a picture that can't be parsed says so where drawn.
                Log.Exception(error);
            }
            finally
            {
                _idle.Set();
                Volatile.Write(ref _running, 0);
            }
        }
    }
}
