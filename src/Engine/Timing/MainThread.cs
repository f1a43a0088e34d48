using System.Collections.Concurrent;

namespace Engine.Timing;

/// <summary>Brings async code and the callbacks of other threads back into the frame.</summary>
public static class MainThread
{
    private static readonly List<(Deadline Deadline, CancellationToken Cancellation, TaskCompletionSource Source)> _delays = [];
    private static List<(Action Continuation, int Frame)> _nextFrame = [];
    private static List<(Action Continuation, int Frame)> _resuming = [];
    private static FrameContext _context = new();
    private static int _threadId;

    /// <summary>Whether the caller is on the thread that runs the frames.</summary>
    public static bool IsCurrent => _threadId == Environment.CurrentManagedThreadId;

    /// <summary>Runs an action in the coming frame. Any thread may call this.</summary>
    public static void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Lets a task run unawaited: a failure is logged, a cancellation is not.</summary>
    /// <remarks>The failure is logged on the thread that ends the task, at once, so a test that fails it sees the line.</remarks>
    public static void Forget(this Task task) => task.ContinueWith(
        static done => Log.Exception(done.Exception!.InnerExceptions is [var only] ? only : done.Exception),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>Makes awaits that begin inside the scope resume in a frame. The loop does so; tests may, between frames.</summary>
    public static Scope Enter()
    {
        _threadId = Environment.CurrentManagedThreadId;
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    internal static Task Delay(Deadline deadline, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        var source = new TaskCompletionSource();
        _delays.Add((deadline, cancellation, source));
        return source.Task;
    }

    /// <summary>Resumes an awaiter in the coming frame, beside the delays that end then, allocating nothing.</summary>
    internal static void ResumeNextFrame(Action continuation) => _nextFrame.Add((continuation, Clock.Frame));

    internal static void Run()
    {
        // What began to wait in this frame, or waits again as it resumes, goes on in a later one.
        (_resuming, _nextFrame) = (_nextFrame, _resuming);
        foreach (var (continuation, frame) in _resuming)
        {
            if (frame == Clock.Frame)
            {
                _nextFrame.Add((continuation, frame));
                continue;
            }
            try
            {
                continuation();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _resuming.Clear();

        for (var i = 0; i < _delays.Count; i++)
        {
            var (deadline, cancellation, source) = _delays[i];
            if (cancellation.IsCancellationRequested)
                source.SetCanceled(cancellation);
            else if (deadline.HasPassed)
                source.SetResult();
        }
        _delays.RemoveAll(static delay => delay.Source.Task.IsCompleted);
        _context.RunPosted();
    }

    internal static void Reset()
    {
        _threadId = Environment.CurrentManagedThreadId;
        _delays.Clear();
        _nextFrame.Clear();
        _resuming.Clear();
        _context = new();
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

        public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;

        // What is posted meanwhile waits for the next frame, which makes Task.Yield last one.
        public void RunPosted()
        {
            for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var item); left--)
            {
                try
                {
                    item.Callback(item.State);
                }
                catch (OperationCanceledException)
                {
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
