/*
 * Runs LaunchRun.Measure on a shell script that behaves like a game in one of several ways, and
 * checks what is left on disk. StandIn writes the script into a temporary folder and passes the
 * way to behave as its argument. The script notes its HOME beside itself, which is how a test
 * learns the launch's folder even when the launch has removed it. Folders that a lost launch keeps
 * are noted in _kept for Dispose to delete.
 */
using Workbench.Measuring;

namespace Workbench.Tests;

/// <summary>
/// A launch of the game that never reaches its menu, or ends by itself on it, keeps its folder with its log, its standard error and how it ended;
/// one that reaches it leaves nothing behind. A small script stands in for the game.
/// </summary>
public sealed class LostLaunchTests : IDisposable
{
    /// <summary>
    /// Each way first writes the same first-frame line and the same words on standard error, then
    /// parts at the case. The log goes where XDG_DATA_HOME points, and exec makes the sleep take
    /// over the shell's process, so that ending that process leaves no sleeper behind.
    /// </summary>
    private const string Game = """
        #!/bin/sh
        log="$XDG_DATA_HOME/VeloraParty/game.log"
        mkdir -p "$XDG_DATA_HOME/VeloraParty"
        echo "$HOME" > "$(dirname "$0")/home"
        echo "0.30 Info: First frame after 0.30 s (runtime 40 ms; 150 methods compiled on the way, in 20 ms)" > "$log"
        echo "the last words on standard error" >&2
        case "$1" in
          crash) kill -SEGV $$ ;;
          refuse) exit 3 ;;
          hang) exec sleep 60 ;;
          menu) echo "9.00 Info: The menu takes input after 9.00 s" >> "$log"; exec sleep 60 ;;
          vanish) echo "9.00 Info: The menu takes input after 9.00 s" >> "$log"; sleep 0.5; kill -SEGV $$ ;;
        esac
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("stand-in-");
    private readonly List<string> _kept = [];

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        foreach (var folder in _kept.Where(Directory.Exists))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("crash", "ended by signal 11 (SIGSEGV) ", null)]
    [InlineData("refuse", "exited with code 3 ", null)]
    [InlineData("hang", "was still running ", null)]
    // Gone from the screen a moment after its menu took input.
    [InlineData("vanish", "ended by signal 11 (SIGSEGV) ", 9.00)]
    public void ALaunchThatNeverReachesItsMenuOrEndsOnItKeepsItsFolderAndSaysHowItEnded(string way, string ending, double? menu)
    {
        // Two seconds are far less than the sixty that "hang" sleeps, and more than the half
        // second after which "vanish" crashes.
        var figures = LaunchRun.Measure(StandIn(way), seconds: 2, processors: null);

        var lost = Assert.IsType<LostLaunch>(figures.Lost);
        // Noted before the other checks, so that the folder is deleted even if one of them fails.
        _kept.Add(lost.Folder);
        // Null for the ways that never log a menu line; "vanish" keeps its 9.00 although the
        // launch is lost.
        Assert.Equal(menu, figures.Menu);
        Assert.Equal(0.30, figures.FirstFrame);
        Assert.Equal(File.ReadAllText(Path.Combine(_folder.FullName, "home")).Trim(), lost.Folder);
        Assert.StartsWith(ending, lost.Ending);
        Assert.Contains("the last words on standard error", File.ReadAllText(Path.Combine(lost.Folder, LostLaunch.ErrorFile)));
        Assert.Contains($"It {lost.Ending}.", File.ReadAllText(Path.Combine(lost.Folder, LostLaunch.NoteFile)));
        Assert.True(File.Exists(Path.Combine(lost.Folder, "data", "VeloraParty", "game.log")));
        Assert.Contains(lost.Tail, line => line.Contains("First frame after", StringComparison.Ordinal));
        // Where the system writes a core dump into the crashed program's folder, the launch lets it.
        if (way == "crash" && File.ReadAllText("/proc/sys/kernel/core_pattern").StartsWith("core", StringComparison.Ordinal))
        {
            // Looked for only where the core pattern starts with "core", a relative name, which
            // puts the dump in the crashed program's working folder.
            Assert.NotEmpty(Directory.EnumerateFiles(lost.Folder, "core*"));
        }
    }

    [Fact]
    public void ALaunchThatReachesItsMenuKeepsNothing()
    {
        // The script is still asleep when its menu line is seen, so the launch has to be ended
        // from outside, and that must not count as a loss.
        var figures = LaunchRun.Measure(StandIn("menu"), seconds: 5, processors: null);

        Assert.Equal(9.00, figures.Menu);
        Assert.Null(figures.Lost);
        Assert.False(Directory.Exists(File.ReadAllText(Path.Combine(_folder.FullName, "home")).Trim()));
    }

    /// <summary>
    /// A code over 128 stands for a signal, by the shell's custom: 139 - 128 = 11 and 134 - 128 =
    /// 6. Smaller ones are told as they are, zero included.
    /// </summary>
    [Theory]
    [InlineData(139, "ended by signal 11 (SIGSEGV) 1.25 s after its start")]
    [InlineData(134, "ended by signal 6 (SIGABRT) 1.25 s after its start")]
    [InlineData(1, "exited with code 1 1.25 s after its start")]
    [InlineData(0, "exited with code 0 1.25 s after its start")]
    public void AnEndIsToldFromTheExitCode(int code, string told) => Assert.Equal(told, LostLaunch.HowItEnded(code, 1.25));

    private Launchee StandIn(string way)
    {
        var program = Path.Combine(_folder.FullName, "VeloraParty");
        // A carriage return after "#!/bin/sh" would be taken as part of the interpreter's name, so
        // the line endings are made plain whatever the source file has.
        File.WriteAllText(program, Game.ReplaceLineEndings("\n") + "\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return new("Velora Party", program, [way], LogsItsLaunch: true);
    }
}
