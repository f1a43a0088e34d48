/*
 * Covers tweens from single values to sequences: their timing, loops, callbacks and end values,
 * and what stops them. Each test builds tweens on nodes, moves time forward in frames of a
 * sixtieth of a second, and compares positions or the recorded list of callback names. Many
 * expected numbers rest on the easing, so tests that need plain proportions ask for a linear one.
 */
namespace Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = Node.Create("Mover");

    private float X => _node.Position.X;

    [Fact]
    public void EveryEaseRunsUnbrokenFromNothingToAll()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Compares neighbours a thousandth apart. Even a steep ease moves little over that
            // distance, so a change of 0.05 means that its pieces do not meet.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void StartsAfterItsDelayFromTheValueOfThatMomentAndLandsExactly()
    {
        var tween = _node.MoveXTo(0.3f, 1).Delayed(0.5f)
            .OnStart(Note("start")).OnComplete(Note("complete")).OnKill(Note("kill"));
        Run(0.25f);
        // Moved during the delay: the tween must start from 4.3, not from the position it was
        // created at.
        _node.Position = new(4.3f, 0, 0);
        Run(0.75f);
        // Half the time has passed, but the default easing has covered three quarters of the way:
        // 4.3 - 4 * 0.75 = 1.3. The elapsed fraction below counts time, not eased progress, and so
        // reads 0.5.
        Assert.Equal(1.3f, X, 0.001f);
        Assert.Equal(0.5f, tween.ElapsedFraction, 0.001f);

        Run(0.5f);
        Assert.Equal((0.3f, 0f, true), (X, tween.ElapsedFraction, tween.IsDone));
        // The tween is already done, so neither call may move the node or repeat a callback.
        tween.Kill(complete: true);
        tween.Restart();
        Assert.Equal(["start", "complete", "kill"], _calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1)]
    [InlineData(LoopType.Yoyo, 0.75f, 0)]
    [InlineData(LoopType.Incremental, 1.25f, 2)]
    public void LoopsAloneAndAsASequence(LoopType type, float inSecondLoop, float atEnd)
    {
        // The second node makes the same trip as a sequence of two halves, so a looped sequence
        // can be compared with a looped tween.
        var other = Node.Create("Other");
        _node.MoveXTo(1, 1).Eased(Ease.Linear).Looped(2, type).OnLoop(Note("loop"));
        Tween.Sequence()
            .Append(other.MoveXTo(0.5f, 0.5f).Eased(Ease.Linear))
            .Append(other.MoveXTo(1, 0.5f).Eased(Ease.Linear))
            .Looped(2, type);

        // A quarter into the second loop: a restart is at 0.25, a yoyo on its way back at 0.75,
        // and an incremental loop at 1 + 0.25.
        Run(1.25f);
        Assert.Equal(inSecondLoop, X, 0.001f);
        Assert.Equal(inSecondLoop, other.Position.X, 0.001f);
        Run(1);
        // The loop callback has run twice, so the end of the last loop counts too.
        Assert.Equal((atEnd, atEnd, 2), (X, other.Position.X, _calls.Count));
    }

    [Fact]
    public void ASequencePlaysItsPartsInOrderOnEveryLoop()
    {
        var sequence = Tween.Sequence()
            .AppendCallback(Note("first"))
            .Append(_node.MoveXTo(2, 1).OnComplete(Note("moved")))
            .Join(_node.ScaleTo(2, 0.5f).OnComplete(Note("scaled")))
            .AppendInterval(1)
            .Append(_node.MoveYTo(1, 0).OnComplete(Note("instant")))
            .AppendCallback(Note("last"))
            .InsertCallback(1.5f, Note("inserted"))
            .Looped(2);
        // One loop lasts 2 seconds: the move takes 1 with the scaling alongside it, the interval
        // adds 1, and the last move takes none. Two loops make 4.
        Assert.Equal(4, sequence.Duration);

        Run(4);
        // The order follows time, not the order of the calls above: scaling ends at 0.5, the move
        // at 1, and the callback inserted last of all falls at 1.5, inside the interval.
        string[] loop = ["first", "scaled", "moved", "inserted", "instant", "last"];
        Assert.Equal([.. loop, .. loop], _calls);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void RewindingAndCompletingJumpToTheEnds()
    {
        var sequence = Tween.Sequence()
            .Append(_node.MoveXTo(1, 1)).AppendCallback(Note("inner")).Append(_node.MoveXTo(5, 1)).OnComplete(Note("complete"));
        Run(1.5f);
        sequence.Rewind();
        // Time passes without effect, which shows that rewinding also pauses.
        Run(1);
        Assert.Equal(0, X);

        // Completing jumps over the callback in the middle, so "inner" stays noted once, from the
        // first 1.5 seconds, while the sequence's own completion is still reported.
        sequence.Kill(complete: true);
        Assert.Equal(5, X);
        Assert.Equal(["inner", "complete"], _calls);
    }

    [Fact]
    public void DiesQuietlyWithItsTargetOrOwnerButOutlivesDeactivation()
    {
        Node owner = Node.Create("Owner"), target = Node.Create("Target");
        var owned = _node.MoveXTo(1, 1).OwnedBy(owner).OnComplete(Note("owned"));
        var fussy = _node.MoveYTo(1, 1).OwnedBy(owner, killWhenInactive: true).OnComplete(Note("fussy"));
        Tween.Sequence().Append(target.MoveXTo(1, 1)).AppendCallback(Note("orphan"));

        owner.Active = false;
        Step();
        // An inactive owner ends just the tween that asked for it; the other plays on until the
        // owner is destroyed.
        Assert.Equal((true, false), (owned.IsPlaying, fussy.IsActive));
        owner.Destroy();
        target.Destroy();
        Run(2);
        // The sequence ends along with its destroyed target, so the callback that followed the
        // move is not reached either.
        Assert.Empty(_calls);
    }

    [Fact]
    public void OnlyUnscaledTweensAndDelaysRunWhileTimeStands()
    {
        Clock.Scale = 0;
        _node.MoveXTo(1, 0.5f);
        _node.MoveYTo(1, 0.5f).Unscaled();
        Tween.Delay(0.5f, Note("delay"));
        Run(0.5f);
        Assert.Equal(new(0, 1), _node.Position2D);
        Assert.Single(_calls);

        // The unscaled move and the delay have finished, which leaves the scaled move as the one
        // tween to pause.
        Assert.Equal(1, TweenRunner.PauseAll());
        Clock.Scale = 1;
        Run(1);
        Assert.Equal(0, X);
        Assert.Single(TweenRunner.PausedTweens()).Play();
        Run(1);
        Assert.Equal(1, X);
    }

    [Fact]
    public void FromShowsItsStartAtOnceAndTurnsTakeTheWayAskedFor()
    {
        Node shortest = Node.Create("Shortest"), spun = Node.Create("Spun");
        // The given value becomes the start and the current one the end, so the node jumps to 4 at
        // once and travels back to 0.
        _node.MoveXTo(4, 1).From();
        Assert.Equal(4, X);
        _node.RotateTo(360, 1, Turn.Full).From().Eased(Ease.Linear);
        shortest.RotateTo(320, 1).Eased(Ease.Linear);
        spun.RotateBy(new(0, 0, -720), 1).Eased(Ease.Linear);

        Run(0.25f);
        // After a quarter of the time, the full turn from 360 down to 0 is at 270. The short way
        // to 320 is -40 degrees, so it is at -10, read as 350; a quarter of -720 is -180, read as
        // 180.
        Assert.Equal([270, 350, 180], new[] { _node, shortest, spun }.Select(node => (int)MathF.Round(node.Angle)));
        Run(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void PunchesShakesAndJumpsEndWhereTheyShould()
    {
        _node.PunchScale(Vector3.One, 1);
        _node.ShakeRotation(20, 1);
        _node.JumpTo(new(4, 0, 0), height: 2, jumps: 2, 1);
        Step();
        Assert.True(_node.LocalScale.X > 1.5f && _node.Angle != 0);
        // Together with the step before, this makes 15 frames, or 0.25 seconds: the middle of the
        // first of two half-second jumps, where the height peaks at 2.
        Step(14);
        Assert.Equal(2, _node.Position.Y, 0.001f);
        Run(1);
        Assert.Equal((new(4, 0, 0), Vector3.One, Vector3.Zero), (_node.Position, _node.LocalScale, _node.EulerAngles));
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void APathKeepsItsSpeedAndReportsEachWaypointAsItPasses(PathType type)
    {
        // The first point is where the node already stands. It is kept out of the path but stays
        // in the array, so that the reported index, which counts the start as 0, matches.
        Vector3[] waypoints = [default, new(1, 0, 0), new(6, 1, 0), new(6, 4, 0)];
        var misses = new List<float>();
        var path = _node.MoveAlong(waypoints[1..], 3, type).SpeedBased().Eased(Ease.Linear)
            .OnWaypoint(index => misses.Add(Vector3.Distance(waypoints[index], _node.Position)));
        Run(1);
        var before = _node.Position;
        Step();
        // With a speed-based tween, 3 means units a second, not a duration; one frame's distance
        // times 60 gives the speed back.
        Assert.Equal(3, Vector3.Distance(before, _node.Position) * 60, 0.2f);

        RunUntil(() => path.IsDone);
        // At speed 3 a frame covers 3 / 60 = 0.05 units, so a waypoint reported in the frame that
        // passes it is missed by no more than about that.
        Assert.Equal(4, misses.Count(miss => miss < 0.06f));
        Assert.Equal(waypoints[^1], _node.Position);
    }

    [Fact]
    public void ScrambledTextShowsOnlyDigitsAndEndsRight()
    {
        var text = "95";
        Tween.Text(() => text, value => text = value, "1200", 1, scrambleDigits: true);
        Run(0.3f);
        // By now half of the four characters have settled from the left, and the rest are still
        // random digits.
        Assert.Matches(@"^12\d\d$", text);
        Run(1);
        Assert.Equal("1200", text);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheTweenGoesOn()
    {
        _node.MoveXTo(1, 0.1f).OnStart(() => throw new InvalidOperationException("oops"));
        Run(0.1f);
        ExpectError("oops");
        Assert.Equal(1, X);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Tween.Sequence().Append(_node.MoveXTo(1, 0.2f)).Join(_node.PunchScale(Vector3.One, 0.3f)).Looped();
        _node.MoveAlong([Vector3.One, Vector3.UnitY], 0.4f, PathType.CatmullRom).Yoyo();
        // The warm-up lets first-time costs pass before measuring. The sequence lasts 0.3 seconds,
        // so both seconds also cross the ends of loops.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The recording delegate is created when the tween is built, not each time it is called.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
