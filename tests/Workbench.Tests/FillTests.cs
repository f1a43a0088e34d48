using System.Globalization;
using Workbench.Measuring;

namespace Workbench.Tests;

/// <summary>
/// Every scene, left alone once it has settled, fills no more screens a frame than the budget, or than it does now where it
/// is known to fill more: each is counted with no display in a process of its own, as many at a time as there are processors.
/// </summary>
public sealed class FillTests(FillTests.Runs runs) : IClassFixture<FillTests.Runs>
{
    public static TheoryData<string> Names => [.. Runs.Scenes.Value];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task ASceneAtRestFillsNoMoreThanItsBudget(string scene)
    {
        var (exitCode, output) = await runs.ResultOf(scene);

        Assert.True(exitCode == 0, output);
    }

    /// <summary>Starts every count; each test waits for its own.</summary>
    public sealed class Runs : IDisposable
    {
        // Any that still fills more at rest, held to a little over what it fills now at 1280x720 so that it slides no further
        // (none does now); the loading scenes are counted on the menu they go on to.
        private static readonly Dictionary<string, double> _over = [];

        /// <summary>The scenes, as the workbench lists them.</summary>
        public static readonly Lazy<string[]> Scenes = new(() =>
        {
            var (exitCode, output) = WorkbenchProcess.RunAsync(["scenes"]).GetAwaiter().GetResult();
            return exitCode == 0 ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                : throw new InvalidOperationException($"The workbench lists no scenes: {output}");
        });

        private readonly SemaphoreSlim _processors = new(Environment.ProcessorCount);
        private readonly CancellationTokenSource _end = new();
        private readonly Dictionary<string, Task<(int, string)>> _results;

        public Runs() => _results = Scenes.Value.ToDictionary(scene => scene, scene => Task.Run(() => CountAsync(scene)));

        public Task<(int ExitCode, string Output)> ResultOf(string scene) => _results[scene];

        public void Dispose() => _end.Cancel();

        private async Task<(int, string)> CountAsync(string scene)
        {
            var most = _over.GetValueOrDefault(scene, FrameMeter.FillBudget).ToString(CultureInfo.InvariantCulture);
            await _processors.WaitAsync(_end.Token);
            try
            {
                return await WorkbenchProcess.RunAsync(["fill", scene, "--most", most], _end.Token);
            }
            finally
            {
                _processors.Release();
            }
        }
    }
}
