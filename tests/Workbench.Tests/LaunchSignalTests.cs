using System.Diagnostics;

namespace Workbench.Tests;

/// <summary>
/// A `launch` stopped by a signal ends the program that it launched and the virtual screen under it, and leaves no launch
/// folder behind. A small script stands in for a game that never reaches its menu.
/// </summary>
public sealed class LaunchSignalTests : IDisposable
{
    private const string Game = """
        #!/bin/sh
        echo "$HOME" > "$(dirname "$0")/home"
        echo $$ > "$(dirname "$0")/pid.part" && mv "$(dirname "$0")/pid.part" "$(dirname "$0")/pid"
        exec sleep 120
        """;

    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("stand-in-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ALaunchStoppedByASignalEndsWhatItStarted()
    {
        var program = Path.Combine(_folder.FullName, "VeloraParty");
        File.WriteAllText(program, Game.ReplaceLineEndings("\n") + "\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using var workbench = WorkbenchProcess.Start(["launch", "--runs", "3", "--peers", "none", "--game", _folder.FullName], capturesOutput: true);
        try
        {
            SignalAndCheck(workbench);
        }
        finally
        {
            if (!workbench.HasExited)
            {
                workbench.Kill(entireProcessTree: true);
            }
        }
    }

    private void SignalAndCheck(Process workbench)
    {
        var pidFile = Path.Combine(_folder.FullName, "pid");
        var waited = Stopwatch.StartNew();
        while (!File.Exists(pidFile) && !workbench.HasExited && waited.Elapsed < Longest)
        {
            Thread.Sleep(50);
        }
        Assert.True(File.Exists(pidFile), "the stand-in was never launched");
        var game = int.Parse(File.ReadAllText(pidFile).Trim());
        var screens = ChildrenOf(workbench.Id).Where(child => Name(child) == "Xvfb").ToList();
        Assert.Single(screens);

        using (var kill = Process.Start("kill", ["-TERM", workbench.Id.ToString()])!)
        {
            kill.WaitForExit();
        }
        var output = Task.WhenAll(workbench.StandardOutput.ReadToEndAsync(), workbench.StandardError.ReadToEndAsync());
        Assert.True(workbench.WaitForExit(Longest), "the workbench did not end");

        Assert.False(IsRunning(game), $"the launched program is still running: {string.Concat(output.Result)}");
        Assert.False(IsRunning(screens[0]), "the virtual screen is still running");
        Assert.False(Directory.Exists(File.ReadAllText(Path.Combine(_folder.FullName, "home")).Trim()), "the launch's folder was left behind");
    }

    private static List<int> ChildrenOf(int parent) =>
        [.. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => int.Parse(name!)).Where(id => Stat(id) is { } stat && stat.Parent == parent)];

    private static string? Name(int id) => File.Exists($"/proc/{id}/comm") ? File.ReadAllText($"/proc/{id}/comm").Trim() : null;

    // An ended program whose parent is gone may stay a zombie until the system reaps it: it runs no more all the same.
    private static bool IsRunning(int id)
    {
        var deadline = Stopwatch.StartNew();
        while (Stat(id) is { State: not 'Z' and not 'X' })
        {
            if (deadline.Elapsed > TimeSpan.FromSeconds(5))
            {
                return true;
            }
            Thread.Sleep(50);
        }
        return false;
    }

    private static (char State, int Parent)? Stat(int id)
    {
        try
        {
            // The name in brackets may hold spaces; the state and the parent follow it.
            var stat = File.ReadAllText($"/proc/{id}/stat");
            var rest = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (rest[0][0], int.Parse(rest[1]));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
