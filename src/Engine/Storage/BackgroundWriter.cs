using System.Collections.Concurrent;

namespace Engine.Storage;

/// <summary>Writes files one after another on a pool thread, and tries again those that fail.</summary>
internal sealed class BackgroundWriter(Action<string, byte[]> write)
{
    private const long RetryMilliseconds = 5000;

    private readonly ConcurrentDictionary<string, Func<byte[]>> _unwritten = new();
    private readonly ConcurrentQueue<string> _failures = new();
    private Task _tail = Task.CompletedTask;
    private long? _retryAt;

    public void Enqueue(string path, Func<byte[]> encode)
    {
        _unwritten[path] = encode;
        Schedule();
    }

    /// <summary>Settles what is waiting for one file, before somebody else touches it.</summary>
    public void WaitFor(string path)
    {
        if (_unwritten.ContainsKey(path))
        {
            Flush();
            _unwritten.TryRemove(path, out _);
        }
    }

    public void Flush()
    {
        if (!_unwritten.IsEmpty)
        {
            Schedule();
        }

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
        }
    }

    public void Reset()
    {
        _tail.Wait();
        _unwritten.Clear();
        _failures.Clear();
        _retryAt = null;
    }

    private void Schedule() => _tail = _tail.ContinueWith(_ => WriteAll(), TaskScheduler.Default);

    private void WriteAll()
    {
        foreach (var entry in _unwritten)
        {
            try
            {
                write(entry.Key, entry.Value());
                // Removes the entry only if no newer contents have taken its place meanwhile.
                _unwritten.TryRemove(entry);
            }
            catch (Exception fault)
            {
                _failures.Enqueue($"Can't save {entry.Key}: {fault.Message}");
            }
        }
    }

    private void ReportFailures()
    {
        while (_failures.TryDequeue(out var failure))
        {
            Log.Error(failure);
            _retryAt = Environment.TickCount64 + RetryMilliseconds;
        }
    }
}
