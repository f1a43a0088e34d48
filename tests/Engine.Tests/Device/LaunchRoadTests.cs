namespace Engine.Tests.Device;

public sealed class LaunchRoadTests : EngineTest
{
    public static TheoryData<(double Start, double Seconds)[], double> Waits => new()
    {
        // One after another, as the title's hold follows its fade.
        { [(1, 0.5), (1.5, 3.5)], 4 },
        // A fade beside a walk and a growth counts once, and a gap between them not at all.
        { [(5, 0.5), (5.1, 1), (7, 0.5)], 1.6 },
        // A wait inside another, given after it.
        { [(2, 3), (1, 5)], 5 },
        // What lies past the menu.
        { [(9, 2)], 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void WaitsThatOverlapCountOnceAndOnlyUpToTheMenu((double Start, double Seconds)[] waits, double covered)
    {
        var split = LaunchSplit.Of(10, 1, waits);

        Assert.Equal(covered, split.Waits, 9);
        Assert.Equal(10 - covered, split.Work, 9);
        Assert.Equal(9 - covered, split.WorkOnTheRoad, 9);
    }

    [Fact]
    public void TheMenuEndsTheRoad()
    {
        LaunchRoad.FirstFrameShown();
        LaunchRoad.Waits(60);
        var first = LaunchRoad.Arrive();
        LaunchRoad.Waits(60);

        // The minute asked for is cut short by the arrival, and the one after it counts for nothing.
        Assert.InRange(first.Waits, 0, 1);
        Assert.InRange(first.FirstFrame, 0, first.Seconds);
        Assert.Equal(0, LaunchRoad.Arrive().Waits);
        Assert.InRange(first.CompiledAfterFirstFrame ?? -1, 0, long.MaxValue);
        Assert.Matches(
            @"^waits \d+\.\d\d s, work \d+\.\d\d s: \d+\.\d\d s to the first frame and -?\d+\.\d\d s after it; \d+ methods compiled after the first frame; \d+ young collections, \d+ MB allocated$",
            first.ToString());
        Assert.Equal("waits 1.50 s, work 8.50 s", LaunchSplit.Of(10, 0, [(2, 1.5)]).ToString());
    }

    // A warm-up worker drawing beside the frames holds them up: for longer turns only under the road's waits, which keep to the
    // clock, for the least where no road is timed, and on the road outside its waits not at all.
    [Fact]
    public void TheWaitsAheadAreToldOnlyWhileTheRoadIsOnItsWay()
    {
        Assert.Null(LaunchRoad.CoveredAhead);
        var roomBefore = DriverWarmUp.HasRoomForAKind;
        LaunchRoad.FirstFrameShown();
        var (uncovered, roomUncovered) = (LaunchRoad.CoveredAhead, DriverWarmUp.HasRoomForAKind);
        LaunchRoad.Waits(2);
        LaunchRoad.Waits(0.5);
        var (covered, roomCovered) = (LaunchRoad.CoveredAhead, DriverWarmUp.HasRoomForAKind);
        LaunchRoad.Arrive();

        Assert.Equal(0, uncovered);
        Assert.InRange(covered ?? 0, 1.5, 2);
        Assert.Null(LaunchRoad.CoveredAhead);
        Assert.Equal((0, 0, 150), (DriverWarmUp.SliceMilliseconds(uncovered), DriverWarmUp.SliceMilliseconds(null), DriverWarmUp.SliceMilliseconds(covered)));
        // A kind is prepared only where it holds up no work of the road's: under its waits, or where none is timed.
        Assert.Equal((true, false, true, true), (roomBefore, roomUncovered, roomCovered, DriverWarmUp.HasRoomForAKind));
    }
}
