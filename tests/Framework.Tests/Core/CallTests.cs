/*
 * Checks the ways to run code later: on the next frame, after a delay, repeatedly, or as a smooth
 * change over time. Most tests schedule the shared Count method, move the engine's clock with Step
 * or Run, and read the number of calls.
 */
using ZMR.Core;

namespace ZMR.Tests.Core;

public sealed class CallTests : FrameworkFixture
{
    private int _calls;

    [Fact]
    public void NextFrameCallsRunInOrderPastAFailureAndDeferWhatTheyQueue()
    {
        NextFrameCall.Add(Throw);
        NextFrameCall.Add(Count);
        NextFrameCall.Add(Count);
        // Count is already queued, so this one is dropped: the first step makes two calls, not
        // three. The lambda below queues another, which waits for the second step.
        NextFrameCall.AddOneTimeCall(Count);
        NextFrameCall.Add(() => NextFrameCall.Add(Count));

        Step();
        Assert.Equal(2, _calls);
        Step();
        Assert.Equal(3, _calls);
        ExpectError("NextFrameCall InvalidOperationException");
    }

    [Fact]
    public void ACallFromAnotherThreadRunsOnTheMainOne()
    {
        var onMainThread = false;
        var worker = new Thread(() => NextFrameCall.Add(() => onMainThread = MainThread.IsCurrent));
        worker.Start();
        // The call is surely queued before the frames run.
        worker.Join();

        Step(2);

        Assert.True(onMainThread);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAnUndestroyableCallOutlivesItsScene(bool undestroyable, int calls)
    {
        DelayedCallHandler.Invoke(Count, 1, undestroyable: undestroyable);
        Stage.LoadNow("Beach");
        Run(2);

        Assert.Equal(calls, _calls);
    }

    [Fact]
    public void OnlyRealTimeCallsRepeatWhileTimeIsStopped()
    {
        Clock.Scale = 0;
        // Adds 100 so that a scaled call that ran by mistake could not pass for a repeat.
        DelayedCallHandler.DelayedCallScaled(() => _calls += 100, 0.1f);
        var repeating = DelayedCallHandler.InvokeRepeating(Count, 0.5f, realtime: true);
        // Repeats fall at 0.5, 1 and 1.5 seconds, which makes three; the second run shows that
        // none follow after Kill.
        Run(1.7f);
        repeating.Kill();
        Run(1);

        Assert.Equal(3, _calls);
        Assert.Throws<ArgumentException>(() => DelayedCallHandler.InvokeRepeating(Count, 0));
    }

    /// <summary>
    /// One trip takes 2 seconds. An odd number of trips ends at 10, an even one back at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 10)]
    [InlineData(2, 4, 0)]
    [InlineData(3, 6, 10)]
    public void ASmoothInstructionGoesBackAndForthAtConstantSpeed(int trips, float seconds, float end)
    {
        var value = -1f;
        CoroutineHandler.Start(new DoSmoothInstruction(0, 10, 2, next => value = next).SetLoop(trips, likeYoyo: true).OnComplete(Count));
        RunUntil(() => _calls > 0);

        Assert.Equal(end, value);
        Assert.Equal(seconds, Clock.Time, 0.1f);
    }

    private void Count() => _calls++;
}
