using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Workbench.Hosting;

/// <summary>Starts the workbench again, in another process.</summary>
internal static class WorkbenchProcess
{
    private static readonly string _dotnet =
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));

    public static Process Start(IEnumerable<string> arguments, bool capturesOutput = false) =>
        Process.Start(new ProcessStartInfo(_dotnet, [typeof(WorkbenchProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = capturesOutput,
            RedirectStandardError = capturesOutput,
        })!;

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
