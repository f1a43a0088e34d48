using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Workbench.Hosting;

/// <summary>Starts the workbench again, in another process.</summary>
internal static class WorkbenchProcess
{
    // A build compiled to native code, and a self-contained one, which carries the runtime in its own folder, start from their
    // own executable; otherwise the shared runtime's host runs the assembly (a test host, too, runs the workbench's assembly in
    // that way, from its own folder).
    private static readonly string[] _command = !RuntimeFeature.IsDynamicCodeSupported || IsSelfContained()
        ? [Environment.ProcessPath!]
        : [Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet")),
            Path.Combine(AppContext.BaseDirectory, typeof(WorkbenchProcess).Assembly.GetName().Name + ".dll")];

    public static Process Start(IEnumerable<string> arguments, bool capturesOutput = false) =>
        Process.Start(new ProcessStartInfo(_command[0], [.. _command[1..], .. arguments])
        {
            RedirectStandardOutput = capturesOutput,
            RedirectStandardError = capturesOutput,
        })!;

    private static bool IsSelfContained() =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(RuntimeEnvironment.GetRuntimeDirectory()))
        == Path.TrimEndingDirectorySeparator(Path.GetFullPath(AppContext.BaseDirectory));

    public static async Task<(int ExitCode, string Output)> RunAsync(
        IEnumerable<string> arguments, CancellationToken cancellation = default)
    {
        using var process = Start(arguments, capturesOutput: true);
        using var stop = cancellation.Register(() => process.Kill(entireProcessTree: true));
        var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, string.Concat(output));
    }
}
