using System.Diagnostics;

namespace Workbench.Faults;

/// <summary>
/// Collects what kills at random moments of one run would leave. A process that is stopped by a signal has on the disk
/// exactly what a killed one has, so it is stopped, its folder copied, and let go on: one run gives all the moments.
/// </summary>
internal sealed class Freezer(ScratchFolder scratch, int seed)
{
    private const int LongestGapMilliseconds = 150;

    private readonly Random _random = new(seed);

    /// <summary>Returns so many data folders, drawn evenly from all the moments until the run ends.</summary>
    public List<string> Collect(Task run, string folder, int count)
    {
        var copies = new Dictionary<int, string>();
        for (var moment = 0; !run.Wait(_random.Next(LongestGapMilliseconds));)
        {
            if (Ledger.WriterIn(folder) is not { } process)
            {
                continue;
            }

            var place = moment < count ? moment : _random.Next(moment + 1);
            moment++;
            if (place < count && Signal(process, "STOP"))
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
                    Signal(process, "CONT");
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
