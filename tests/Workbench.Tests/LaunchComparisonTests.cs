/*
 * Checks how two sets of launch medians are compared, and how the counts behind them are read out
 * of a game's log. The comparison tests hand Compare the new medians, the kept ones and the
 * figures that Figure.Named picks from a comma-separated list; a false result means that the
 * launch got worse. The log tests feed LaunchRun.CountIn lines of text, with no game started.
 */
using Workbench.Commands;
using Workbench.Measuring;
using static Workbench.Commands.LaunchCommand;

namespace Workbench.Tests;

/// <summary>A launch set against the figures kept from an earlier one fails only where a judged figure is over a tenth
/// worse, or where a figure could no longer be told.</summary>
public sealed class LaunchComparisonTests
{
    private static readonly Medians Before = new(FirstFrame: 0.80, Menu: 9.90, PeakMegabytes: 300);

    /// <summary>
    /// The limit is the kept figure times 1.1, and meeting it still passes: 0.80 gives 0.88, 9.90
    /// gives 10.89 and 300 gives 330, so 331 megabytes fail.
    /// </summary>
    [Theory]
    [InlineData(0.80, 9.90, 300.0, "memory", true)]
    // Within a tenth, and better.
    [InlineData(0.88, 10.89, 330.0, "first-frame,menu,memory", true)]
    [InlineData(0.50, 8.00, 180.0, "first-frame,menu,memory", true)]
    // Over a tenth worse: only a judged figure fails.
    [InlineData(0.80, 9.90, 331.0, "memory", false)]
    [InlineData(1.60, 20.00, 300.0, "memory", true)]
    [InlineData(1.60, 9.90, 300.0, "first-frame", false)]
    [InlineData(0.80, 9.90, 400.0, "none", true)]
    // A menu that never took input fails whatever is judged.
    [InlineData(0.80, null, 300.0, "none", false)]
    public void OnlyAJudgedFigureOverATenthWorseOrOneNoLongerToldFails(double? firstFrame, double? menu, double? memory, string judged, bool passes)
    {
        var now = new Medians(firstFrame, menu, memory);

        Assert.Equal(passes, Compare(now, Before, Figure.Named(judged)));
    }

    [Fact]
    public void AFigureThatTheKeptFileLacksIsNotJudged() =>
        Assert.True(Compare(new(0.8, 9.9, 999), Before with { PeakMegabytes = null }, Figure.Named("memory")));

    /// <summary>
    /// With 260 methods kept, a tenth more is 286, which passes, and 287 fails.
    /// </summary>
    [Theory]
    [InlineData(286.0, true)]
    [InlineData(287.0, false)]
    public void MoreMethodsCompiledOnTheWayToTheFirstFrameFailWhereJudged(double compiled, bool passes) =>
        Assert.Equal(passes, Compare(Before with { Compiled = compiled }, Before with { Compiled = 260 }, Figure.Named("memory,compiled")));

    [Fact]
    public void TheCountOfMethodsCompiledIsReadFromTheFirstFrameLineOnly()
    {
        // The first line has the ending phrase but not the opening one, so it must not be counted.
        // In the second, 59 and 367 come earlier: only the number right before the ending phrase
        // counts.
        string[] log =
        [
            "0.00 Info: 12 methods compiled on the way to somewhere else",
            "0.91 Info: First frame after 0.91 s (runtime 59 ms, first draw 367 ms; 281 methods compiled on the way, in 70 ms)",
        ];

        Assert.Equal(281, LaunchRun.CountIn(log, "First frame after ", " methods compiled on the way"));
        Assert.Null(LaunchRun.CountIn(log[..1], "First frame after ", " methods compiled on the way"));
    }

    [Fact]
    public void TheCountOfMethodsCompiledAfterTheFirstFrameIsReadFromTheMenusLineAsTheGameWritesIt()
    {
        // The line is built from LaunchSplit's own text, so a change to its wording that CountIn
        // can't follow fails here. A tenth over 312 is 343.2, which puts the limit between 343 and
        // 344.
        var road = new Engine.Device.LaunchSplit(9.75, 0.57, 8.4, CompiledAfterFirstFrame: 312, YoungCollections: 71, AllocatedBytes: 300 << 20);
        string[] log = [$"8.33 Info: The menu takes input after 9.75 s ({road})"];

        Assert.Equal(312, LaunchRun.CountIn(log, "The menu takes input after ", " methods compiled after the first frame"));
        Assert.Equal(71, LaunchRun.CountIn(log, "The menu takes input after ", " young collections"));
        Assert.True(Compare(Before with { CompiledAfter = 343 }, Before with { CompiledAfter = 312 }, Figure.Named("compiled-after")));
        Assert.False(Compare(Before with { CompiledAfter = 344 }, Before with { CompiledAfter = 312 }, Figure.Named("compiled-after")));
    }

    [Fact]
    public void AnUnknownFigureIsRefusedByName()
    {
        var refusal = Assert.Throws<UsageException>(() => Figure.Named("memory,speed"));

        Assert.Contains("\"speed\"", refusal.Message);
    }
}
