/*
 * Checks a stopwatch view: how it formats time, how it counts up to a new time, and how it throbs
 * when time runs short. The constructor builds one view on a canvas, and the tests set a time,
 * start an animation and run frames before reading its text, scale or callback count.
 */
using ZideridVelora.Common.Stopwatch;

namespace ZideridVelora.Tests.Common.Stopwatch;

public sealed class StopwatchViewTests : EngineTest
{
    private readonly StopwatchView _view;
    private int _calledBack;

    public StopwatchViewTests()
    {
        Compose(scene => scene.AddCanvas().RectNode.AddStopwatchView(Anchor.Top, new(0, -90)));
        _view = Stage.Find<StopwatchView>()!;
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 599.6 reads as 09 : 59.
    /// </summary>
    [Theory]
    [InlineData(65, "01 : 05")]
    [InlineData(0, "00 : 00")]
    [InlineData(599.6f, "09 : 59")]
    public void A_time_reads_as_minutes_and_seconds(float seconds, string text)
    {
        _view.UpdateTime(seconds);
        Assert.Equal(text, _view.Text);
    }

    [Fact]
    public void A_time_that_runs_on_every_frame_is_written_once_a_second_and_makes_no_garbage_in_between()
    {
        _view.UpdateTime(59.9f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var time = 60f; time < 60.9f; time += 1 / 60f)
            _view.UpdateTime(time);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("01 : 00", _view.Text);
        // The second changes once in the loop, so there must be some allocation for the new text,
        // but no more than a short string needs. A text built on every frame would exceed 100
        // bytes.
        Assert.InRange(made, 1, 100);
        _view.UpdateTime(61);
        Assert.Equal("01 : 01", _view.Text);
    }

    [Fact]
    public void Counting_up_goes_a_second_a_step_with_a_sparkle_and_then_calls_back()
    {
        _view.UpdateTime(50);
        _view.AnimateInteraction(() => _calledBack++, 55, 0.1f);

        Assert.True(_view._sparkleParticleSystem.Active);
        var texts = new List<string>();
        // The text is read before the frame is stepped, so 51 comes first only because the call
        // itself makes the first step.
        for (var frame = 0; frame < 27; frame++, Step())
            texts.Add(_view.Text);
        // The last second is already shown, but the callback waits until its step has run out.
        Assert.Equal(0, _calledBack);
        Run(0.1f);
        Assert.Equal(1, _calledBack);
        Assert.Equal(["00 : 51", "00 : 52", "00 : 53", "00 : 54", "00 : 55"], texts.Distinct());
        Assert.False(_view._sparkleParticleSystem.Active);
    }

    /// <summary>
    /// A rise of 2.5 takes three whole steps and ends at 53, beyond the time asked for. Without a
    /// rise the time stays at 50, even for 40, and the callback still comes once.
    /// </summary>
    [Theory]
    [InlineData(52.5f, 3)]
    [InlineData(50, 0)]
    [InlineData(40, 0)]
    public void A_part_of_a_second_makes_a_whole_step_and_no_rise_makes_none(float newTime, int steps)
    {
        _view.UpdateTime(50);
        _view.AnimateInteraction(() => _calledBack++, newTime, 0.1f);
        Run(0.5f);

        Assert.Equal((1, 50f + steps), (_calledBack, _view.CurrentTime));
    }

    [Fact]
    public void Running_short_throbs_the_time_until_it_is_called_off()
    {
        var rect = _view._timeTextRectTransform;
        _view.AnimateLowAmount(true);
        Run(0.3f);
        Assert.Equal(new Vector3(0.75f), rect.LocalScale);

        // Calling it off must also bring the scale back from 0.75 to full size.
        _view.AnimateLowAmount(false);
        Run(0.35f);
        Assert.Equal(Vector3.One, rect.LocalScale);
    }
}
