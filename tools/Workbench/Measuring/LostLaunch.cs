using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Workbench.Measuring;

/// <summary>
/// A launch of the game that never took input on its menu, or ended by itself on it, and the folder kept of it: its data
/// folder with the game's log, what it wrote to its standard output and error, what the virtual screen's server wrote, a core
/// dump where the system wrote one, the stacks of its threads where it was still running, and a note of how it ended.
/// </summary>
/// <param name="Folder">The launch's own folder, which is its home too.</param>
/// <param name="Ending">How it ended: "ended by signal 11 (SIGSEGV) 1.20 s after its start", "exited with code 1 …", or "was still running …".</param>
/// <param name="Tail">The last lines of its standard error and of its log, to print beside the round.</param>
internal sealed record LostLaunch(string Folder, string Ending, string[] Tail)
{
    public const string NoteFile = "launch.txt";
    public const string ErrorFile = "stderr.txt";
    public const string OutputFile = "stdout.txt";
    public const string ScreenFile = "xvfb.txt";
    public const string StacksFile = "stacks.txt";

    private const int TailLines = 12;
    private static readonly TimeSpan LongestStackRead = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Writes what is known of a lost launch into its folder, which is then kept. One still running
    /// has its threads' stacks read first, where gdb is installed, and is then ended.
    /// </summary>
    public static LostLaunch Keep(string folder, Process program, DateTime started, ProgramOutput output, VirtualScreen screen)
    {
        var ending = program.HasExited
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"was still running {(DateTime.Now - started).TotalSeconds:0.00} s after its start without its menu");
        if (ending is not null)
        {
            ending += ReadStacks(program.Id, Path.Combine(folder, StacksFile))
                ? $"; its threads' stacks are in {StacksFile}"
                : " (gdb could not read its threads' stacks)";
            program.Kill(entireProcessTree: true);
        }
        // Waits for the ends of its outputs too, so that the last lines it wrote are kept.
        program.WaitForExit();
        ending ??= HowItEnded(program.ExitCode, (program.ExitTime - started).TotalSeconds);
        ending += screen.IsUp ? "" : "; the virtual screen's server had ended too";

        var (error, standard) = (output.Error.ToString(), output.Standard.ToString());
        File.WriteAllText(Path.Combine(folder, ErrorFile), error);
        File.WriteAllText(Path.Combine(folder, OutputFile), standard);
        File.WriteAllText(Path.Combine(folder, ScreenFile), screen.Messages.ToString());
        var cores = Directory.EnumerateFiles(folder, "core*").Select(Path.GetFileName).ToList();
        var note = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"{string.Join(' ', [program.StartInfo.FileName, .. program.StartInfo.ArgumentList])} on {screen.Name}, load {LaunchRun.LoadAverage():0.0}")
            .AppendLine(CultureInfo.InvariantCulture, $"It {ending}.")
            .AppendLine(cores.Count == 0 ? "No core dump was written here." : $"Core dump: {string.Join(", ", cores)}.");
        File.WriteAllText(Path.Combine(folder, NoteFile), note.ToString());

        var log = Directory.EnumerateFiles(folder, "game.log", SearchOption.AllDirectories).FirstOrDefault();
        string[] tail =
        [
            .. Last(error).Select(line => $"stderr: {line}"),
            .. Last(log is null ? "" : File.ReadAllText(log)).Select(line => $"log: {line}"),
        ];
        return new(folder, ending, tail);
    }

    /// <summary>How a program that ended by itself ended, from the code that the runtime tells: 128 and a signal's number
    /// for one that a signal ended.</summary>
    internal static string HowItEnded(int exitCode, double seconds)
    {
        var when = string.Create(CultureInfo.InvariantCulture, $"{seconds:0.00} s after its start");
        return exitCode > 128 && SignalName(exitCode - 128) is { } signal
            ? $"ended by signal {exitCode - 128} ({signal}) {when}"
            : $"exited with code {exitCode} {when}";
    }

    // The signals that end a program unasked, by the numbers that Linux gives them.
    private static string? SignalName(int number) => number switch
    {
        1 => "SIGHUP",
        2 => "SIGINT",
        3 => "SIGQUIT",
        4 => "SIGILL",
        5 => "SIGTRAP",
        6 => "SIGABRT",
        7 => "SIGBUS",
        8 => "SIGFPE",
        9 => "SIGKILL",
        11 => "SIGSEGV",
        13 => "SIGPIPE",
        14 => "SIGALRM",
        15 => "SIGTERM",
        _ => null,
    };

    private static IEnumerable<string> Last(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).TakeLast(TailLines);

    private static bool ReadStacks(int id, string file)
    {
        var gdb = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(folder => Path.Combine(folder, "gdb"))
            .FirstOrDefault(File.Exists);
        if (gdb is null)
        {
            return false;
        }
        using var reader = Process.Start(new ProcessStartInfo(gdb, ["-p", $"{id}", "-batch", "-nx", "-ex", "info threads", "-ex", "thread apply all bt"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        if (reader is null)
        {
            return false;
        }
        var stacks = reader.StandardOutput.ReadToEndAsync();
        var errors = reader.StandardError.ReadToEndAsync();
        if (!reader.WaitForExit(LongestStackRead))
        {
            reader.Kill();
        }
        reader.WaitForExit();
        File.WriteAllText(file, stacks.Result + errors.Result);
        return stacks.Result.Contains("Thread ", StringComparison.Ordinal);
    }
}

/// <summary>What a program writes to its standard output and error.</summary>
internal sealed class ProgramOutput
{
    public OutputLines Standard { get; } = new();

    public OutputLines Error { get; } = new();
}

/// <summary>The lines that a program writes to one of its outputs, as they come from a reader's thread; the first few megabytes.</summary>
internal sealed class OutputLines
{
    private const int MostCharacters = 4 << 20;

    private readonly Lock _gate = new();
    private readonly StringBuilder _text = new();

    public void Add(string? line)
    {
        using var scope = _gate.EnterScope();
        if (line is not null && _text.Length < MostCharacters)
        {
            _text.Append(line).Append('\n');
        }
    }

    public override string ToString()
    {
        using var scope = _gate.EnterScope();
        return _text.ToString();
    }
}

/// <summary>
/// Lets a program started meanwhile write a core dump when it crashes, as far as the system's hard limit allows: a launch
/// starts the game inside it, which inherits the limit. The workbench's own limit is as before once it is disposed.
/// </summary>
internal sealed partial class CoreDumps : IDisposable
{
    private const int CoreLimit = 4;

    private readonly Limit _before;

    private CoreDumps(Limit before) => _before = before;

    public static CoreDumps? Allowed()
    {
        if (!OperatingSystem.IsLinux() || GetLimit(CoreLimit, out var before) != 0)
        {
            return null;
        }
        var allowed = before with { Current = before.Most };
        return SetLimit(CoreLimit, in allowed) == 0 ? new(before) : null;
    }

    public void Dispose() => SetLimit(CoreLimit, in _before);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Current, ulong Most);

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);
}
