using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Workbench.Measuring;

/// <summary>A program to launch and time: the game, which says in its log when it drew and when its menu took input, or
/// another game, whose screen tells.</summary>
internal sealed record Launchee(string Name, string Program, string[] Arguments, bool LogsItsLaunch = false);

/// <summary>What one launch measured; a figure that could not be told is null.</summary>
/// <param name="Work">Of the time to the menu, what was not waiting that the scenes asked for: only the game tells it.</param>
/// <param name="Compiled">The methods that the game's main thread had compiled at run time by its first frame, as its log tells.</param>
/// <param name="CompiledAfter">Those that it compiled after its first frame, up to the menu.</param>
/// <param name="Collections">The young collections from the start to the menu, which the game's garbage brought.</param>
/// <param name="Lost">Where a launch of the game never reached its menu, or ended by itself on it: how, and the folder kept.</param>
internal sealed record LaunchFigures(
    double? FirstFrame, double? Menu, double? PeakMegabytes, double Load, double? Work = null, double? Compiled = null, double? CompiledAfter = null,
    LostLaunch? Lost = null, double? Collections = null);

/// <summary>Launches a program once on a virtual screen of its own, with fresh home and data folders, and times it.</summary>
internal static class LaunchRun
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int SampleMilliseconds = 40;
    private const int RemoveAttempts = 20;
    private const int RemoveRetryMilliseconds = 25;
    // A screen at rest differs from the last one seen by less than this (of 255, on average over its points): an idle
    // animation moves little of it.
    private const double RestDistance = 4;
    private const double SecondsOfRest = 1;
    // After its menu took input, the game runs this long more, so that its peak memory is the menu's.
    private const double SecondsOnMenu = 2;
    private const string FirstFrameLine = "First frame after ";
    private const string MenuLine = "The menu takes input after ";
    private const string WorkLead = " work ";
    private const string CompiledLine = " methods compiled on the way";
    private const string CompiledAfterLine = " methods compiled after the first frame";
    private const string CollectionsLine = " young collections";

    /// <param name="seconds">How long a program that does not tell is watched; its screen at the end is its menu at rest.</param>
    /// <param name="processors">A list for <c>taskset</c> to pin the program to, or null.</param>
    /// <remarks>
    /// A launch of the game that never reached its menu, or ended by itself on it, keeps its folder, with its log, what it
    /// wrote to its standard output and error, how it ended, and a core dump where the system writes one there:
    /// <see cref="LaunchFigures.Lost"/> says where.
    /// </remarks>
    public static LaunchFigures Measure(Launchee launchee, double seconds, string? processors)
    {
        var folder = Directory.CreateTempSubdirectory("launch-");
        var kept = false;
        // A workbench stopped by a signal ends the program and its screen, and then leaves no folder behind either.
        using var folderEnds = EndsOnSignal.Add(() => Remove(folder));
        try
        {
            var load = LoadAverage();
            using var screen = VirtualScreen.Start(Width, Height);
            using var screenEnds = EndsOnSignal.Add(screen.Stop);
            var output = new ProgramOutput();
            var started = DateTime.Now;
            using var program = Start(launchee, screen.Name, folder.FullName, processors, output);
            using var programEnds = EndsOnSignal.Add(() => Stop(program));
            try
            {
                var figures = launchee.LogsItsLaunch
                    ? ReadLog(program, Path.Combine(folder.FullName, "data", "VeloraParty", "game.log"), seconds, load)
                    : WatchScreen(program, screen, seconds, load);
                // A game that ended by itself on its menu, before it was stopped, vanished from a child's screen all the same.
                if (!launchee.LogsItsLaunch || (figures.Menu is not null && !program.HasExited))
                {
                    return figures;
                }

                // A program that a signal to the workbench has just ended is no lost launch, and its folder goes with the rest.
                LostLaunch? lost = null;
                kept = EndsOnSignal.UnlessStopped(() => lost = LostLaunch.Keep(folder.FullName, program, started, output, screen));
                return figures with { Lost = lost };
            }
            finally
            {
                Stop(program);
            }
        }
        finally
        {
            if (!kept)
            {
                Remove(folder);
            }
        }
    }

    // A signal's ends and the usual way out may remove it at the same moment, each deleting what the other is about to: each
    // goes on until it is gone.
    private static void Remove(DirectoryInfo folder)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                folder.Delete(recursive: true);
                return;
            }
            catch (DirectoryNotFoundException)
            {
                return;
            }
            catch (IOException) when (attempt < RemoveAttempts)
            {
                Thread.Sleep(RemoveRetryMilliseconds);
            }
        }
    }

    private static Process Start(Launchee launchee, string display, string folder, string? processors, ProgramOutput output)
    {
        var start = processors is null
            ? new ProcessStartInfo(launchee.Program, launchee.Arguments)
            : new ProcessStartInfo("taskset", ["-c", processors, launchee.Program, .. launchee.Arguments]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // Where the system writes a crashed program's core dump beside it, it lands in the folder that a lost launch keeps.
        start.WorkingDirectory = folder;
        start.Environment["DISPLAY"] = display;
        start.Environment["HOME"] = folder;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(folder, "config");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache");
        start.Environment["XDG_STATE_HOME"] = Path.Combine(folder, "state");
        start.Environment.Remove("WAYLAND_DISPLAY");
        Process process;
        using (CoreDumps.Allowed())
        {
            process = Process.Start(start) ?? throw new InvalidOperationException($"{launchee.Program} did not start.");
        }
        process.OutputDataReceived += (_, line) => output.Standard.Add(line.Data);
        process.ErrorDataReceived += (_, line) => output.Error.Add(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static LaunchFigures ReadLog(Process program, string log, double seconds, double load)
    {
        var watch = Stopwatch.StartNew();
        double? firstFrame = null;
        double? compiled = null;
        while (true)
        {
            // Read once more after the program has ended or the watch is over, for the lines it wrote last.
            var over = watch.Elapsed.TotalSeconds >= seconds || program.HasExited;
            var lines = File.Exists(log) ? ReadShared(log) : [];
            firstFrame ??= SecondsIn(lines, FirstFrameLine);
            compiled ??= CountIn(lines, FirstFrameLine, CompiledLine);
            if (SecondsIn(lines, MenuLine) is { } menu)
            {
                Thread.Sleep(TimeSpan.FromSeconds(SecondsOnMenu));
                var work = SecondsIn(lines.Where(line => line.Contains(MenuLine, StringComparison.Ordinal)), WorkLead);
                return new(firstFrame, menu, PeakMegabytes(program), load, work, compiled, CountIn(lines, MenuLine, CompiledAfterLine),
                    Collections: CountIn(lines, MenuLine, CollectionsLine));
            }
            if (over)
            {
                return new(firstFrame, null, PeakMegabytes(program), load, Compiled: compiled);
            }
            Thread.Sleep(SampleMilliseconds);
        }
    }

    private static LaunchFigures WatchScreen(Process program, VirtualScreen screen, double seconds, double load)
    {
        var started = Stopwatch.GetTimestamp() - (long)((DateTime.Now - program.StartTime).TotalSeconds * Stopwatch.Frequency);
        var samples = new List<(double Seconds, byte[] Grid)>();
        double? firstFrame = null;
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < seconds && !program.HasExited)
        {
            var grid = screen.Grab.Sample();
            var at = Stopwatch.GetElapsedTime(started).TotalSeconds;
            if (firstFrame is null && ScreenGrab.ShowsSomething(grid))
            {
                firstFrame = at;
            }
            samples.Add((at, grid));
            Thread.Sleep(SampleMilliseconds);
        }
        var peak = PeakMegabytes(program);
        if (firstFrame is null || samples.Count == 0)
        {
            return new(null, null, peak, load);
        }
        // The menu took input when the screen came to look as it does at the end, and stayed so.
        var rest = samples[^1].Grid;
        // A menu whose whole screen keeps moving never comes to rest, and is not timed: it settles only at the end of the watch.
        var settled = samples.FindLastIndex(sample => ScreenGrab.Distance(sample.Grid, rest) > RestDistance) + 1;
        var menu = samples[settled].Seconds;
        return new(firstFrame, menu < samples[^1].Seconds - SecondsOfRest ? menu : null, peak, load);
    }

    private static double? SecondsIn(IEnumerable<string> lines, string lead) =>
        lines.Select(line => line.IndexOf(lead, StringComparison.Ordinal) is var at and >= 0 ? line[(at + lead.Length)..] : null)
            .OfType<string>()
            .Select(rest => double.TryParse(rest.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : (double?)null)
            .FirstOrDefault(value => value is not null);

    // The number just before the tail, on the line that holds the lead: "…; 298 methods compiled on the way, in 63 ms".
    internal static double? CountIn(IEnumerable<string> lines, string lead, string tail) =>
        lines.Where(line => line.Contains(lead, StringComparison.Ordinal))
            .Select(line => line.IndexOf(tail, StringComparison.Ordinal) is var at and > 0 ? line[..at].Split(' ')[^1] : null)
            .Select(number => int.TryParse(number, System.Globalization.CultureInfo.InvariantCulture, out var count) ? count : (double?)null)
            .FirstOrDefault(count => count is not null);

    private static string[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    // The most that the program and the processes it started held at once, each counted at its own peak.
    private static double? PeakMegabytes(Process program)
    {
        try
        {
            var kilobytes = Tree(program.Id).Sum(PeakKilobytes);
            return kilobytes > 0 ? kilobytes / 1024.0 : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static List<int> Tree(int root)
    {
        var parents = Directory.EnumerateDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => (Id: int.Parse(name!), Parent: ParentOf(int.Parse(name!))))
            .ToList();
        var tree = new List<int> { root };
        for (var i = 0; i < tree.Count; i++)
        {
            tree.AddRange(parents.Where(each => each.Parent == tree[i]).Select(each => each.Id));
        }
        return tree;
    }

    private static int ParentOf(int id)
    {
        try
        {
            // The name in brackets may hold spaces; the parent follows the state after it.
            var stat = File.ReadAllText($"/proc/{id}/stat");
            return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (IOException)
        {
            return -1;
        }
    }

    private static long PeakKilobytes(int id)
    {
        try
        {
            return File.ReadLines($"/proc/{id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)) is { } line
                ? long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
                : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    public static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);

    private static void Stop(Process program)
    {
        if (!program.HasExited)
        {
            program.Kill(entireProcessTree: true);
        }
        program.WaitForExit();
    }
}

/// <summary>An X server of its own with nothing on its black screen, for one launch.</summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private const int Terminate = 15;
    private const int MillisecondsToQuit = 2000;
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(10);

    private readonly Process _server;

    private VirtualScreen(Process server, string name, ScreenGrab grab, OutputLines messages) =>
        (_server, Name, Grab, Messages) = (server, name, grab, messages);

    public string Name { get; }

    public ScreenGrab Grab { get; }

    /// <summary>What the server wrote to its standard error.</summary>
    public OutputLines Messages { get; }

    /// <summary>Whether the server is still running, and so the display still there.</summary>
    public bool IsUp => !_server.HasExited;

    public static VirtualScreen Start(int width, int height)
    {
        // The server claims the first display number that no other server holds and tells it on its output. Chosen here by
        // looking for a free lock file, two launches that start side by side, from two commands, could both choose one number;
        // the second server would then fail, its game would draw on the first one's screen, and die with it.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-br", "-nolisten", "tcp"];
        var server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        var messages = new OutputLines();
        server.ErrorDataReceived += (_, line) => messages.Add(line.Data);
        server.BeginErrorReadLine();
        var told = server.StandardOutput.ReadLineAsync();
        if (told.Wait(LongestStart) && int.TryParse(told.Result, out var number))
        {
            var name = $":{number}";
            for (var tries = 0; tries < 200; tries++)
            {
                if (ScreenGrab.Open(name) is { } grab)
                {
                    return new(server, name, grab, messages);
                }
                Thread.Sleep(25);
            }
        }
        if (!server.HasExited)
        {
            server.Kill();
        }
        server.WaitForExit();
        throw new InvalidOperationException($"Xvfb opened no display: {messages}");
    }

    public void Dispose()
    {
        Grab.Dispose();
        Stop();
    }

    /// <summary>Ends the server, which may be done from another thread while the screen is still in use.</summary>
    public void Stop()
    {
        // Asked to quit, the server removes its lock and socket; killed outright, it leaves them behind.
        if (!_server.HasExited && (SendSignal(_server.Id, Terminate) != 0 || !_server.WaitForExit(MillisecondsToQuit)))
        {
            _server.Kill();
        }
        _server.WaitForExit();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);
}
