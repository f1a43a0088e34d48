using System.Collections.Concurrent;

namespace Engine.Storage;

/// <summary>
/// Writes files one after another on a pool thread, and tries again those that fail. Jobs that change files in their own
/// way run in the same line, in the order given.
/// </summary>
internal sealed class BackgroundWriter(Action<string, byte[]> write)
{
    private const long RetryMilliseconds = 5000;

    // Set on the thread while it writes: what a job does to its own files there waits for nothing.
    [ThreadStatic] private static bool _isWriting;

    private readonly ConcurrentDictionary<string, Func<byte[]>> _unwritten = new();
    private readonly ConcurrentDictionary<string, Task> _lastJobs = new();
    // What the writing thread has to tell, told on the main thread: failures as errors, recoveries as news.
    private readonly ConcurrentQueue<(bool IsFailure, string Line)> _failures = new();

    // The files whose last write failed and was told of: a full disk is told once a file, until a write succeeds again.
    private readonly ConcurrentDictionary<string, bool> _failing = new();
    private int _isRetryDue;

    // What jobs that found no room asked to do again, on the next try.
    private readonly ConcurrentQueue<Action> _again = new();
    private readonly Lock _line = new();
    private Task _tail = Task.CompletedTask;
    private long? _retryAt;

    public void Enqueue(string path, Func<byte[]> encode)
    {
        _unwritten[path] = encode;
        Schedule();
    }

    /// <summary>Runs the job after everything queued before it; until it has run, <see cref="WaitFor"/> of its files waits for it.</summary>
    public void Run(IEnumerable<string> paths, Action job)
    {
        var task = Append(job);
        foreach (var path in paths)
        {
            _lastJobs[path] = task;
        }
    }

    /// <summary>Runs <paramref name="again"/> when the writes that failed are next tried, or at the next flush.</summary>
    public void TryAgainLater(Action again)
    {
        _again.Enqueue(again);
        Volatile.Write(ref _isRetryDue, 1);
    }

    /// <summary>Settles what is waiting for one file, before somebody else touches it.</summary>
    public void WaitFor(string path)
    {
        if (_isWriting)
        {
            return;
        }

        if (_lastJobs.TryGetValue(path, out var job))
        {
            job.Wait();
            _lastJobs.TryRemove(new(path, job));
        }

        if (_unwritten.ContainsKey(path))
        {
            Flush();
            _unwritten.TryRemove(path, out _);
        }
    }

    /// <summary>Within a job, writes what is waiting now rather than after the job.</summary>
    public void WriteWaiting()
    {
        if (_isWriting)
        {
            WriteAll();
        }
    }

    public void Flush()
    {
        if (_isWriting)
        {
            return;
        }

        if (!_unwritten.IsEmpty)
        {
            Schedule();
        }

        RunAgain();
        _tail.Wait();
        ReportFailures();
    }

    public void Update()
    {
        ReportFailures();
        if (Environment.TickCount64 >= _retryAt)
        {
            _retryAt = null;
            Schedule();
            RunAgain();
        }
    }

    public void Reset()
    {
        _tail.Wait();
        _unwritten.Clear();
        _lastJobs.Clear();
        _failures.Clear();
        _failing.Clear();
        _again.Clear();
        _isRetryDue = 0;
        _retryAt = null;
    }

    private void Schedule() => Append(WriteAll);

    // Only those asked for so far: one that fails again waits for the next time.
    private void RunAgain()
    {
        for (var count = _again.Count; count > 0 && _again.TryDequeue(out var again); count--)
        {
            again();
        }
    }

    // Any thread may queue: two that joined the same last job unguarded would run side by side, and a flush would wait for one.
    private Task Append(Action work)
    {
        lock (_line)
        {
            return _tail = _tail.ContinueWith(_ => Writing(work), TaskScheduler.Default);
        }
    }

    private static void Writing(Action work)
    {
        _isWriting = true;
        try
        {
            work();
        }
        catch (Exception fault)
        {
            // A job's own faults are its to report; this is one that it let through.
            Log.Exception(fault);
        }
        finally
        {
            _isWriting = false;
        }
    }

    private void WriteAll()
    {
        foreach (var entry in _unwritten)
        {
            try
            {
                write(entry.Key, entry.Value());
                // Removes the entry only if no newer contents have taken its place meanwhile.
                _unwritten.TryRemove(entry);
                if (_failing.TryRemove(entry.Key, out _))
                {
                    _failures.Enqueue((false, $"Saved {entry.Key} again."));
                }
            }
            catch (Exception fault)
            {
                // What is in memory stays to be written, and is tried again until there is room.
                Volatile.Write(ref _isRetryDue, 1);
                if (_failing.TryAdd(entry.Key, true))
                {
                    _failures.Enqueue((true, $"Can't save {entry.Key}: {fault.Message}; it is tried again until it can be."));
                }
            }
        }
    }

    private void ReportFailures()
    {
        while (_failures.TryDequeue(out var told))
        {
            if (told.IsFailure)
            {
                Log.Error(told.Line);
            }
            else
            {
                Log.Info(told.Line);
            }
        }

        if (Interlocked.Exchange(ref _isRetryDue, 0) == 1)
        {
            _retryAt = Environment.TickCount64 + RetryMilliseconds;
        }
    }
}
