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
    // Some twenty moments a second of play, about one a sign of life: a road of four parties without a display runs for half a
    // minute and gives some six hundred.
    private const double LongestGapSeconds = 0.1;
    private const double StopPatienceSeconds = 2;
    private const int CopyAttempts = 3;

    private readonly Random _random = new(seed);

    /// <summary>Returns so many data folders, drawn evenly from all the moments until the run ends.</summary>
    public List<string> Collect(Task run, string folder, int count)
    {
        var copies = new Dictionary<int, string>();
        var due = 0.0;
        var (moment, unsent, uncopied) = (0, 0, 0);
        while (!run.Wait(PollMilliseconds))
        {
            if (Ledger.LastIn(folder) is not { } last || last.Seconds < due)
            {
                continue;
            }

            due = last.Seconds + (_random.NextDouble() * LongestGapSeconds);
            var place = moment < count ? moment : _random.Next(moment + 1);
            moment++;
            if (place >= count)
            {
                continue;
            }

            if (!Signal(last.Process, "STOP"))
            {
                // The play has moved on to another process, which the ledger will name soon.
                unsent++;
            }
            else
            {
                try
                {
                    WaitUntilStopped(last.Process);
                    copies[place] = CopyOf(folder, place);
                }
                catch (FileNotFoundException)
                {
                    // The folder kept changing under the copy; the moment is given up, and said so at the end.
                    copies.Remove(place);
                    uncopied++;
                }
                finally
                {
                    Signal(last.Process, "CONT");
                }
            }
        }

        if (moment < count)
        {
            Console.WriteLine($"  the run gave {moment} moments of the {count} asked for");
        }

        var wanted = Math.Min(count, moment);
        if (copies.Count < wanted)
        {
            Console.WriteLine($"  {wanted - copies.Count} of the {wanted} moments are missing: {unsent} found no process to stop, {uncopied} no folder to copy");
        }

        return [.. copies.Values];
    }

    // A file that the listing named may be renamed before it is copied, by a write that the signal found under way.
    private string CopyOf(string folder, int place)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return scratch.Copy(folder, $"kill-{place}");
            }
            catch (FileNotFoundException) when (attempt < CopyAttempts)
            {
                Thread.Sleep(PollMilliseconds);
            }
        }
    }

    /// <summary>
    /// The signal is only sent when <c>kill</c> returns: on a busy machine a thread of the game may go on for a moment, and
    /// finish a rename while the folder is copied. Every thread is stopped, or gone, once the system shows it so.
    /// </summary>
    private static void WaitUntilStopped(int process)
    {
        var until = Stopwatch.GetTimestamp() + (Stopwatch.Frequency * StopPatienceSeconds);
        while (!IsStopped(process) && Stopwatch.GetTimestamp() < until)
        {
            Thread.Sleep(1);
        }
    }

    private static bool IsStopped(int process)
    {
        string[] threads;
        try
        {
            threads = Directory.GetDirectories($"/proc/{process}/task");
        }
        catch (IOException)
        {
            return true;
        }

        return threads.All(thread =>
        {
            try
            {
                // The state follows the name, which is in brackets and may hold any character.
                var stat = File.ReadAllText(Path.Combine(thread, "stat"));
                return stat[stat.LastIndexOf(')') + 2] is 'T' or 't' or 'Z' or 'X';
            }
            catch (IOException)
            {
                return true;
            }
        });
    }

    private static bool Signal(int process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process} 2>/dev/null"]);
        shell.WaitForExit();
        return shell.ExitCode == 0;
    }
}
