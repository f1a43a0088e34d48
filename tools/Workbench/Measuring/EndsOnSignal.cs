using System.Runtime.InteropServices;

namespace Workbench.Measuring;

/// <summary>
/// What a command has started and must end itself when the workbench is stopped by a signal. Stopped so, the runtime ends the
/// process without running its <c>finally</c> blocks, and a launched program or the virtual screen under it would run on with
/// nobody left to end it.
/// </summary>
/// <remarks>
/// On SIGINT, SIGTERM or SIGHUP every end still held runs, the latest first (a program before the screen it draws on), and
/// the signal then ends the workbench as it would have. Once one has come, what is added after is ended at once, and work
/// done through <see cref="UnlessStopped"/> is not begun.
/// </remarks>
internal static class EndsOnSignal
{
    private static readonly Lock _gate = new();
    private static readonly List<Action> _ends = [];
    private static PosixSignalRegistration[]? _registrations;
    private static bool _stopping;

    /// <summary>Holds <paramref name="end"/> until the returned handle is disposed, which the usual way out does.</summary>
    public static IDisposable Add(Action end)
    {
        lock (_gate)
        {
            _registrations ??= [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
            if (!_stopping)
            {
                _ends.Add(end);
                return new Held(end);
            }
        }

        Run(end);
        return new Held(end);
    }

    /// <summary>Whether a signal has come, so that nothing more is to be started.</summary>
    public static bool IsStopping
    {
        get
        {
            lock (_gate)
            {
                return _stopping;
            }
        }
    }

    /// <summary>
    /// Does <paramref name="work"/> unless a signal has come, and holds a signal's ends off until it is done, so that what it
    /// writes is neither cut off half made nor made again after the ends have cleared it away. False where it was not done.
    /// </summary>
    public static bool UnlessStopped(Action work)
    {
        lock (_gate)
        {
            if (_stopping)
            {
                return false;
            }

            work();
            return true;
        }
    }

    /// <summary>Runs every end held now, as a signal does.</summary>
    internal static void EndAll()
    {
        List<Action> ends;
        lock (_gate)
        {
            _stopping = true;
            ends = [.. _ends];
            _ends.Clear();
        }

        for (var i = ends.Count - 1; i >= 0; i--)
        {
            Run(ends[i]);
        }
    }

    private static void OnSignal(PosixSignalContext signal)
    {
        Console.Error.WriteLine($"Stopped by {signal.Signal}: ending what was started.");
        EndAll();
    }

    private static void Run(Action end)
    {
        try
        {
            end();
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            // Already gone, or going: nothing is left to end.
        }
    }

    private sealed class Held(Action end) : IDisposable
    {
        public void Dispose()
        {
            lock (_gate)
            {
                _ends.Remove(end);
            }
        }
    }
}
