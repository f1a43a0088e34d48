/*
 * Follows the game's log from construction to disposal: each entry becomes a timed line in a short
 * tail, and errors also wait in a queue. Logging itself throws nothing; ThrowOnError, which
 * GameRun calls after each step and at quitting, turns a queued error that no allowed text covers
 * into a failed play.
 */
using System.Collections.Concurrent;

namespace Workbench.Hosting;

/// <summary>Follows the game's log: keeps its tail, and notices errors that nobody has allowed.</summary>
internal sealed class Journal : IDisposable
{
    private const int TailLength = 15;
    private const int LongestLine = 200;

    private readonly ConcurrentQueue<string> _tail = [];
    private readonly ConcurrentQueue<LogEntry> _errors = [];
    private readonly List<string> _allowed = [];
    private readonly bool _prints;

    public Journal(bool prints)
    {
        _prints = prints;
        Log.Written += Record;
    }

    public IEnumerable<string> Tail => _tail;

    public void Allow(string text) => _allowed.Add(text);

    /// <summary>Puts a line of the workbench's own among the game's.</summary>
    public void Note(string text)
    {
        var line = $"{Clock.RealTime,7:0.00}  {text}";
        if (_prints)
        {
            Console.WriteLine(line);
        }

        // The console gets the whole text, the tail only its first line, cut at 200 characters.
        _tail.Enqueue(string.Concat(line.TakeWhile(letter => letter != '\n').Take(LongestLine)));
        if (_tail.Count > TailLength)
        {
            _tail.TryDequeue(out _);
        }
    }

    public void ThrowOnError()
    {
        while (_errors.TryDequeue(out var error))
        {
            // Allowed text may stand anywhere in the message, in the same case.
            if (!_allowed.Any(error.Message.Contains))
            {
                throw new PlayFailure($"The game logged an error.\n{error}");
            }
        }
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogEntry entry)
    {
        Note(entry.ToString());
        if (entry.Level == LogLevel.Error)
        {
            _errors.Enqueue(entry);
        }
    }
}
