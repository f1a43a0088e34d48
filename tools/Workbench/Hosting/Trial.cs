/*
 * Plays one script in a GameRun of its own, prints the outcome and returns an exit code: 0 for a
 * pass, 1 for a failure. A script may also end by asking for a restart; then the game is quit and
 * disposed of, and a second workbench process resumes the play in the same data folder, its exit
 * code becoming this one's. The data folder, if temporary, outlives both processes.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Workbench.Commands;

namespace Workbench.Hosting;

/// <summary>Runs a script against the game and reports how it went: one line for a pass, all that helps for a failure.</summary>
internal sealed class Trial
{
    private readonly string _name;
    private readonly RunOptions _options;
    private readonly long _startedAt = Stopwatch.GetTimestamp();

    private Trial(string name, RunOptions options) => (_name, _options) = (name, options);

    private string Title => $"{_name} (seed {_options.Seed})";

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string name, RunOptions options, Action<Player> script, bool isSequel = false)
    {
        // The folder's path goes into the trial's options, so a restarted process is handed it as
        // --data and, having been given a folder, doesn't delete it. Deletion is left to this
        // call, which waits for that process to exit.
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("velora-workbench-").FullName;
        try
        {
            return new Trial(name, options with { DataFolder = folder }).Run(script, new ShotLog(name, options.ShotsFolder, isSequel));
        }
        finally
        {
            // Runs after failures too, so the list also gathers what a failed play used.
            if (options.AssetsList is { } list)
            {
                UsedAssets.AddTo(list);
            }

            if (options.DataFolder is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private int Run(Action<Player> script, ShotLog shots)
    {
        Sequel? sequel;
        string? remark;
        // The block ends the run before a sequel is started: its claim on the data folder has to
        // be disposed of before another process opens the same folder.
        using (var run = new GameRun(_options, _options.DataFolder!))
        {
            var player = new Player(run, shots);
            // A game played by hand may stand still for as long as the developer likes, so it gets
            // no watchdog.
            using var watchdog = _options.Display == Display.ByHand ? null : new Watchdog(reason => Report(player, reason));
            // A failure is reported inside the run, while the journal and the scene it describes
            // still exist and a picture can be drawn. Usage errors pass through to the caller.
            try
            {
                sequel = Play(script, player);
                remark = string.Concat(Remarks(player).Select(text => $"; {text}"));
                run.Earshot.Report().ToList().ForEach(line => Console.WriteLine($"  {line}"));
            }
            catch (Exception fault) when (fault is not UsageException)
            {
                // The reason is printed first, so it is on the console whatever becomes of the
                // picture.
                Report(player, Describe(fault));
                Log.Guard(() => Console.WriteLine($"  picture: {shots.TakeFailure(_options.Seed)}"));
                shots.MakeSheet();
                return 1;
            }
        }

        // Counted from the trial's construction, so setting up the game is included; a sequel's
        // time is not.
        var seconds = Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;
        Console.WriteLine($"{(sequel is null ? "PASS" : "RESTART")} {Title}: {Clock.RealTime:0} s of play in {seconds:0.0} s{remark}");
        if (sequel is null)
        {
            shots.MakeSheet();
            return 0;
        }

        using var nextLife = WorkbenchProcess.Start(_options.ArgumentsFor("play", _name, "--resume", sequel.Encode()));
        nextLife.WaitForExit();
        return nextLife.ExitCode;
    }

    private static IEnumerable<string> Remarks(Player player)
    {
        if (player.Remark is { } remark)
        {
            yield return remark;
        }

        // A single reading has nothing to be compared with.
        if (player.Run.MemoryAtStartMenu is { Count: > 1 } memory)
        {
            yield return $"MB at each start menu: objects {Figures(memory.Select(m => m.Objects))}, " +
                $"pictures {Figures(memory.Select(m => m.Pictures))}, process {Figures(memory.Select(m => m.Process))}; " +
                $"most in each party: objects {Figures(memory.Select(m => m.MostObjects))}, process {Figures(memory.Select(m => m.MostProcess))}";
        }
    }

    // The first and the last few tell whether anything grows.
    private static string Figures(IEnumerable<double> megabytes)
    {
        const int Shown = 4;
        var all = megabytes.Select(figure => $"{figure:0}").ToList();
        // Up to eight readings are listed in full; of ten, the first four and the last four appear
        // with an ellipsis between them.
        return string.Join(", ", all.Count <= 2 * Shown ? all : [.. all[..Shown], "…", .. all[^Shown..]]);
    }

    private static Sequel? Play(Action<Player> script, Player player)
    {
        Sequel? sequel = null;
        // A restart request is an ordinary ending here: the last picture is taken and the game
        // quits as after a finished script, so errors logged up to then still fail the trial.
        try
        {
            script(player);
        }
        catch (RestartRequest restart)
        {
            sequel = restart.Sequel;
        }

        // Without a display nothing else is ever drawn, and some faults of art show only then.
        FrameRenderer.Screenshot();
        player.Shot("end");
        player.Run.Quit();
        return sequel;
    }

    // The plays' frames are of the workbench's own methods, which a trimmed build keeps whole; a frame whose method it kept
    // no description of is only left out of the report.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The plays are the workbench's own, which trimming keeps whole.")]
    private static string Describe(Exception fault)
    {
        // An unexpected exception needs its whole trace. A play's own failure explains itself, so
        // only its message and the lines of the plays that led to it are given, innermost first.
        if (fault is not PlayFailure)
        {
            return fault.ToString();
        }

        var lines = new StackTrace(fault, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetMethod()?.DeclaringType?.Namespace?.StartsWith("Workbench.Plays") == true)
            .Select(frame => $"\nplayed at {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
        return fault.Message.TrimEnd() + string.Concat(lines);
    }

    private void Report(Player player, string reason) => Console.WriteLine(
        $"""
        FAIL {Title} in step "{player.CurrentStep}", scene {player.Scene}, {Clock.RealTime:0.00} s after launch
          {reason.ReplaceLineEndings("\n  ")}
          log:
          {string.Join("\n  ", player.Run.Journal.Tail)}
        """);
}
