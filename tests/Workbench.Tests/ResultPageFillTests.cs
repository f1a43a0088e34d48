namespace Workbench.Tests;

/// <summary>
/// Once the party's dance is over, its result page waits for the player, with rays over the whole scene behind the tablet:
/// that rest, later than the moment at which every scene is counted, fills no more than the budget either.
/// </summary>
public sealed class ResultPageFillTests
{
    [Fact]
    public async Task ThePartysResultPageFillsNoMoreThanTheBudget()
    {
        var (exitCode, output) = await WorkbenchProcess.RunAsync(["fill", "ResultScene", "--seconds", "14"]);

        Assert.True(exitCode == 0, output);
    }
}
