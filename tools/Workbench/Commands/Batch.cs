namespace Workbench.Commands;

/// <summary>Runs many command lines, each in a process of its own, because the game keeps process-wide state.</summary>
internal static class Batch
{
    /// <summary>The one known name that was asked for, or all of them for "all".</summary>
    public static List<string> Select(string name, IEnumerable<string> known, string kind) =>
        name == "all" ? [.. known] : [UsageException.Resolve(name, known, kind)];

    public static int Run(List<string[]> lines, bool sideBySide = true)
    {
        var failed = 0;
        var limit = new ParallelOptions { MaxDegreeOfParallelism = sideBySide ? Environment.ProcessorCount : 1 };
        Parallel.ForEachAsync(lines, limit, async (line, cancellation) =>
        {
            var (exitCode, output) = await WorkbenchProcess.RunAsync(line, cancellation);
            Console.Write(output);
            Interlocked.Add(ref failed, exitCode == 0 ? 0 : 1);
        }).Wait();
        Console.WriteLine($"{lines.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
