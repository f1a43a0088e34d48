/*
 * Plays each named play-through in a workbench process of its own and passes if that exits with 0.
 * The class fixture Runs starts them all in its constructor and is shared by the test cases, so a
 * case only awaits the task kept under its name.
 */
namespace Workbench.Tests;

public sealed class PlayThroughTests(PlayThroughTests.Runs runs) : IClassFixture<PlayThroughTests.Runs>
{
    public static TheoryData<string> Names => [.. PlayThrough.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Plays(string name)
    {
        var (exitCode, output) = await runs.ResultOf(name);

        Assert.True(exitCode == 0, output);
    }

    /// <summary>Starts every play-through, as many at a time as there are processors; each test waits for its own.</summary>
    public sealed class Runs : IDisposable
    {
        private readonly SemaphoreSlim _processors = new(Environment.ProcessorCount);
        private readonly CancellationTokenSource _end = new();
        private readonly Dictionary<string, Task<(int, string)>> _results;

        public Runs() => _results = PlayThrough.Names.ToDictionary(name => name, name => Task.Run(() => PlayAsync(name)));

        public Task<(int ExitCode, string Output)> ResultOf(string name) => _results[name];

        /// <summary>
        /// Cancels both the runs still waiting for a processor and those under way.
        /// </summary>
        public void Dispose() => _end.Cancel();

        private async Task<(int, string)> PlayAsync(string name)
        {
            // Outside the try: a wait that is cancelled has taken no slot, so it must not release
            // one.
            await _processors.WaitAsync(_end.Token);
            try
            {
                return await WorkbenchProcess.RunAsync(["play", name], _end.Token);
            }
            finally
            {
                _processors.Release();
            }
        }
    }
}
