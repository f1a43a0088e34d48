/*
 * Tests the data folder with real workbench processes: one is killed around its saves and the
 * store read back here, another is started on a folder already claimed. A claim on an impossible
 * path is tried in this process.
 */
using Workbench.Demos;
using ZideridVelora.Desktop;

namespace Workbench.Tests;

public sealed class DataFolderTests : EngineTest
{
    private const int Kills = 6;

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeStore()
    {
        var folder = DataFolders.Persistent;
        var store = Path.Combine(folder, Prefs.FileName);
        var count = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastWrite = File.GetLastWriteTimeUtc(store);
            using var game = WorkbenchProcess.Start(["monkey", SavingScene.Name, "--seconds", "100000", "--data", folder]);
            // The write time changes once the new process has saved; an early exit ends the wait
            // too, and the count below then fails.
            var hasSaved = SpinWait.SpinUntil(
                () => File.GetLastWriteTimeUtc(store) != lastWrite || game.HasExited, TimeSpan.FromMinutes(1));
            // A random delay under 60 ms lets the kills land at different points of the saving.
            Thread.Sleep(Random.Shared.Next(60));
            game.Kill();
            game.WaitForExit();

            Prefs.Open();
            Assert.True(hasSaved && Prefs.GetInt(SavingScene.CountKey) > count);
            count = Prefs.GetInt(SavingScene.CountKey);
            // The bulk text is derived from the count, so values from two different saves would
            // not match.
            Assert.Equal(SavingScene.BulkFor(count), Prefs.GetString(SavingScene.BulkKey));
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        }
    }

    [Fact]
    public async Task ASecondCopyIsTurnedAwayInOneSentence()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "claimed");
        using var first = new DataFolderClaim(folder);

        var (exitCode, output) = await WorkbenchProcess.RunAsync(["monkey", SavingScene.Name, "--data", folder]);

        Assert.Equal((2, "Velora Party is already running."), (exitCode, output.Trim()));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamed()
    {
        // A plain file stands where a parent folder is needed, so "saves" can't be created under
        // it.
        var file = Path.Combine(DataFolders.Persistent, "a file");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<LaunchException>(() => new DataFolderClaim(Path.Combine(file, "saves")));

        Assert.Contains(file, refusal.Message);
    }
}
