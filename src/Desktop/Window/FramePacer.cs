using System.Diagnostics;

namespace ZideridVelora.Desktop.Window;

/// <summary>Turns wall-clock time into whole frames of the game, 60 a second whatever the monitor does.</summary>
internal sealed class FramePacer
{
    private const double FramesPerSecond = 60;

    // After a long stall the game slows down for a moment; it does not race to catch up.
    private const int MostFramesAtOnce = 4;

    // A wait for what is none of the game's doing is made up whole, up to half a second of it.
    private const int MostFramesCaughtUp = 30;

    // A 60 Hz monitor's ticks jitter; without slack they would give now no frame and now two.
    private const double Slack = 0.2;

    private long _lastTime = Stopwatch.GetTimestamp();
    private double _owed;

    /// <summary>Sleeps until a frame is due, and tells how many are.</summary>
    public int WaitForFrames()
    {
        while (Accrue() < 1 - Slack)
        {
            Thread.Sleep(1);
        }

        var frames = Math.Min((int)(_owed + Slack), MostFramesAtOnce);
        _owed = Math.Min(_owed - frames, 1);
        return frames;
    }

    /// <summary>
    /// The frames that came due since <see cref="WaitForFrames"/> while the loop waited for what is none of the game's own
    /// doing, past the most at once: the game keeps to the clock through such a wait, so that a fade or a hold under it lasts
    /// as long as it says.
    /// </summary>
    public int CatchUp()
    {
        var frames = Math.Min((int)Accrue(), MostFramesCaughtUp);
        _owed = Math.Min(_owed - frames, 1);
        return frames;
    }

    private double Accrue()
    {
        var now = Stopwatch.GetTimestamp();
        _owed += Stopwatch.GetElapsedTime(_lastTime, now).TotalSeconds * FramesPerSecond;
        _lastTime = now;
        return _owed;
    }
}
