namespace Engine.Rendering;

/// <summary>
/// The window's context and a warm-up's context beside it take turns at the driver, so that the two never run it at once: with
/// freed memory poisoned, the software driver was seen to fault in the worker's flush while the window drew its frames. The
/// window holds a turn over each pass of its loop (the steps, the frame's draw and its present), a worker over each piece of its
/// drawing. When both wait, the one that did not go last goes: each waits for one of the other's at most, and neither starves.
/// </summary>
public static class DriverTurns
{
    private static readonly object Gate = new();
    private static bool _busy;
    private static int _windowsWaiting;
    private static int _workersWaiting;
    private static bool _windowWentLast;

    /// <summary>Takes the window's turn at the driver until the returned turn is disposed.</summary>
    public static Turn Window() => new(waitedForAside: Take(window: true));

    /// <summary>Runs a worker's piece of drawing in a turn of its own at the driver.</summary>
    public static void Aside(Action draw)
    {
        Take(window: false);
        try
        {
            draw();
        }
        finally
        {
            Give();
        }
    }

    // Tells whether the side had to wait for the other's piece.
    private static bool Take(bool window)
    {
        lock (Gate)
        {
            ref var waiting = ref window ? ref _windowsWaiting : ref _workersWaiting;
            waiting++;
            var waited = false;
            while (_busy || (window ? _workersWaiting > 0 && _windowWentLast : _windowsWaiting > 0 && !_windowWentLast))
            {
                waited = true;
                Monitor.Wait(Gate);
            }

            waiting--;
            (_busy, _windowWentLast) = (true, window);
            return waited;
        }
    }

    private static void Give()
    {
        lock (Gate)
        {
            _busy = false;
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>A turn at the driver, given up when disposed.</summary>
    public readonly struct Turn(bool waitedForAside) : IDisposable
    {
        /// <summary>
        /// Whether the window waited for a worker's piece before its turn: that wait is none of the game's own, and a loop that
        /// keeps the game to the clock makes up the frames that came due in it.
        /// </summary>
        public bool WaitedForAside { get; } = waitedForAside;

        public void Dispose() => Give();
    }
}
