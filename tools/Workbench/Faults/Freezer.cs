using System.Diagnostics;

namespace Workbench.Faults;

/// <summary>
/// Collects what kills at random moments of one run would leave. A process that is stopped by a signal has on the disk
/// exactly what a killed one has, so it is stopped, its folder copied, and let go on: one run gives all the moments.
/// The moments are spread over the play's own time, which the ledger keeps, not over the wall's: a scene that runs slowly
/// without a display is killed no more often than any other that lasts as long.
/// </summary>
internal sealed class Freezer(ScratchFolder scratch, int seed)
{
    private const int PollMilliseconds = 10;
    private const double LongestGapSeconds = 0.2;

    private readonly Random _random = new(seed);

    /// <summary>Returns so many data folders, drawn evenly from all the moments until the run ends.</summary>
    public List<string> Collect(Task run, string folder, int count)
    {
        var copies = new Dictionary<int, string>();
        var due = 0.0;
        for (var moment = 0; !run.Wait(PollMilliseconds);)
        {
            if (Ledger.LastIn(folder) is not { } last || last.Seconds < due)
            {
                continue;
            }

            due = last.Seconds + (_random.NextDouble() * LongestGapSeconds);
            var place = moment < count ? moment : _random.Next(moment + 1);
            moment++;
            if (place < count && Signal(last.Process, "STOP"))
            {
                try
                {
                    copies[place] = scratch.Copy(folder, $"kill-{place}");
                }
                catch (FileNotFoundException)
                {
                    // The signal came while the system was renaming a file for the game.
                    copies.Remove(place);
                }
                finally
                {
                    Signal(last.Process, "CONT");
                }
            }
        }

        return [.. copies.Values];
    }

    private static bool Signal(int process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process} 2>/dev/null"]);
        shell.WaitForExit();
        return shell.ExitCode == 0;
    }
}
