/*
 * Checks when routines and awaited clock calls resume, by noting the frame number at each point
 * they reach. The host component owns the routines, and the tests step the clock by hand at 60
 * frames a second, so the exact frames can be listed. Starting a routine runs it at once up to its
 * first wait, which is why the lists begin with the frame of the start. The same list serves the
 * async methods, where negative numbers mark calls that must not happen.
 */
namespace Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly List<int> _frames = [];
    private readonly Host _host;

    public RoutineTests() => _host = Spawn(new Host());

    [Fact]
    public void Waits_take_exactly_their_frames()
    {
        Clock.Scale = 0.5f;
        _host.StartRoutine(Noting(null, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.EndOfFrame,
            Wait.Until(() => true), Noting(), Wait.Until(() => Clock.Frame == 100)));
        Step(200);

        // At half speed 0.5 scaled seconds take 60 frames, from 2 to 62, and 0.5 real seconds take
        // 30, to 92. A wait of 0 seconds still costs a frame. The end of the frame, a condition
        // already true and the nested routine cost none, hence five entries of 92.
        Assert.Equal([0, 1, 2, 62, 92, 92, 92, 92, 92, 100], _frames);
    }

    [Fact]
    public void A_stopped_enumerator_goes_on_where_it_stood_and_deactivation_ends_it_for_good()
    {
        var steps = Noting(null, null, null, null, null);
        _host.StartRoutine(steps);
        _host.StopRoutine(steps);
        Step(5);
        // The enumerator keeps its position, so starting it again notes frame 5 at once instead of
        // beginning anew.
        var routine = _host.StartRoutine(steps);
        Step();
        _host.Node.Active = false;
        _host.Node.Active = true;
        Step(5);

        Assert.Equal([0, 5, 6], _frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_finished_routine_does_the_rest_of_its_steps_at_once_nested_ones_too_and_never_again()
    {
        var steps = Noting(null, Wait.Seconds(10), Wait.EndOfFrame, Noting(null, Wait.Until(() => false)), Wait.PhysicsStep, null);
        var routine = _host.StartRoutine(steps);
        Step(3);
        routine.Finish();
        Step(3);

        // Two entries come from normal play and eight from the finish at frame 3: five from the
        // outer steps and three from the nested routine, whose condition would never have come
        // true.
        Assert.Equal([0, 1, 3, 3, 3, 3, 3, 3, 3, 3], _frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_that_finishes_itself_fails_and_ends()
    {
        Routine? routine = null;
        routine = _host.StartRoutine(FinishingItself());
        Step(2);

        ExpectError("cannot finish itself");
        Assert.True(routine.IsDone);
        Assert.Empty(_frames);

        IEnumerator FinishingItself()
        {
            // The first wait lets the start return and fill the variable before the routine uses
            // it.
            yield return null;
            routine!.Finish();
            _frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void At_scale_0_physics_and_scaled_calls_stand_while_real_delays_go_on()
    {
        Run(1);
        Assert.Equal(50, _host.PhysicsSteps);
        Clock.Scale = 0;
        _host.CallLater(() => _frames.Add(-1), 0.1f);
        using (MainThread.Enter())
            NoteAsync().Forget();
        Step(40);
        _host.Destroy();
        Clock.Scale = 1;
        Run(2);

        // The real delay of 0.5 seconds began at frame 60 and ends at 90, and the next frame is
        // 91. Destroying the host cancels the last delay and the scaled call, so neither -2 nor -1
        // appears once time runs again.
        Assert.Equal([90, 91], _frames);
        Assert.Equal(50, _host.PhysicsSteps);
    }

    [Fact]
    public void A_loop_that_awaits_each_next_frame_resumes_once_a_frame_never_in_the_frame_it_asked_and_allocates_nothing()
    {
        using var mainThread = MainThread.Enter();
        // Room for the whole run up front, since a growing list would count as an allocation.
        _frames.Capacity = 200;
        var cancellation = new CancellationTokenSource();
        StepEachFrameAsync(cancellation.Token).Forget();
        Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        cancellation.Cancel();
        Step(3);

        // One entry at the start and one for each of 103 frames; the resume after the cancellation
        // adds none.
        Assert.Equal(Enumerable.Range(0, 104), _frames);
        Assert.Equal(0, spent);
    }

    private async Task StepEachFrameAsync(CancellationToken cancellation)
    {
        while (!cancellation.IsCancellationRequested)
        {
            _frames.Add(Clock.Frame);
            await Clock.NextFrame();
        }
    }

    private async Task NoteAsync()
    {
        await Clock.DelayAsync(0.5f);
        _frames.Add(Clock.Frame);
        await Clock.NextFrameAsync();
        _frames.Add(Clock.Frame);
        await Clock.DelayAsync(1, _host.DestroyToken);
        _frames.Add(-2);
    }

    /// <summary>
    /// Gives one entry more than it has waits: one on starting and one after each. Nothing runs
    /// until the enumerator is first advanced.
    /// </summary>
    private IEnumerator Noting(params object?[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }

    private sealed class Host : Component
    {
        public int PhysicsSteps { get; private set; }

        protected internal override void OnPhysicsStep() => PhysicsSteps++;
    }
}
