/*
 * Tests two counters: DelayCounter, which runs a timed delay on a host, and LimitCounter, which
 * reports when a count reaches its limit and when it falls below again. The constructor spawns the
 * host and logs the delay's events together with IsOnDelay at that moment. The tests compare this
 * log, so both the order and the number of events matter.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Tests.Common.Counters;

public sealed class CounterTests : EngineTest
{
    private readonly Runner _host;
    private readonly List<string> _events = [];
    private readonly DelayCounter _delay;

    public CounterTests()
    {
        _host = Spawn(new Runner());
        _delay = new DelayCounter(_host);
        // The log reads "start False" because the start event fires before the flag is set, and
        // "end False" because the flag is cleared before the end event.
        _delay.OnDelayStart += () => _events.Add($"start {_delay.IsOnDelay}");
        _delay.OnDelayEnd += () => _events.Add($"end {_delay.IsOnDelay}");
    }

    [Fact]
    public void A_delay_starts_at_once_ends_in_scaled_time_and_ignores_a_second_start()
    {
        _delay.StartCounting(2);
        Assert.Equal(["start False"], _events);
        Assert.True(_delay.IsOnDelay);
        _delay.StartCounting(5);
        Run(1.9f);
        Assert.Single(_events);
        // At a time scale of 0 the delay stands still, so 3 s of running add nothing to the 1.9 s
        // already counted.
        Clock.Scale = 0;
        Run(3);
        Assert.Single(_events);
        Clock.Scale = 1;
        Run(0.2f);

        Assert.Equal(["start False", "end False"], _events);
        // Long enough for the second start of 5 s to end, had it been queued or restarted instead
        // of ignored.
        Run(4);
        Assert.Equal(2, _events.Count);
    }

    [Fact]
    public void An_end_handler_can_start_the_next_delay_and_a_zero_delay_ends_on_a_later_frame()
    {
        var restarted = false;
        _delay.OnDelayEnd += () =>
        {
            // The guard allows one restart; without it each zero delay would start another.
            if (!restarted)
                _delay.StartCounting(0);
            restarted = true;
        };
        _delay.StartCounting(0);
        Assert.Equal(["start False"], _events);
        Step(3);

        Assert.Equal(["start False", "end False", "start False", "end False"], _events);
    }

    [Fact]
    public void A_stopped_delay_stays_busy_until_it_is_reset_or_cancelled()
    {
        _delay.StartCounting(1);
        // Stopping ends the timing without an end event but leaves the counter busy, so the next
        // start is ignored.
        _delay.StopCounting();
        Run(2);
        _delay.StartCounting(1);
        Assert.Equal(["start False"], _events);

        _delay.ResetCounting();
        _delay.StartCounting(1);
        // Cancelling frees the counter for a new start but does not stop the running routine, so
        // two delays now run side by side.
        _delay.CancelDelay();
        _delay.StartCounting(3);
        Run(1.1f);

        // The cancelled delay still ends on time, beside the one started after it.
        Assert.Equal(["start False", "start False", "start False", "end False"], _events);
        Run(2);
        Assert.Equal("end False", _events[^1]);
        Assert.Equal(5, _events.Count);
    }

    [Fact]
    public void A_delay_ends_with_its_host()
    {
        _delay.StartCounting(1);
        _host.Node.Destroy();
        Run(2);

        Assert.Equal(["start False"], _events);
    }

    [Fact]
    public void A_limit_overflows_on_each_count_at_or_above_it_and_releases_once_below()
    {
        var limit = new LimitCounter();
        limit.OnLimitOverflow += () => _events.Add("overflow");
        limit.OnLimitReleased += () => _events.Add("released");
        limit.Init(3);
        // Counts 1 and 2 are silent, 3 and 4 overflow. Going down, 3 is still at the limit, 2
        // releases, and 1 raises nothing more.
        for (var i = 0; i < 4; i++)
            limit.IncreaseCounter();
        Assert.Equal(["overflow", "overflow"], _events);
        limit.DecreaseCounter();
        Assert.True(limit.IsLimitOverflow);
        Assert.Equal(2, _events.Count);
        limit.DecreaseCounter();
        limit.DecreaseCounter();

        Assert.Equal(["overflow", "overflow", "released"], _events);
        Assert.False(limit.IsLimitOverflow);
    }

    [Fact]
    public void A_limit_never_set_overflows_on_every_count()
    {
        var limit = new LimitCounter();
        limit.OnLimitOverflow += () => _events.Add("overflow");
        // Without Init the very first count is already at or above the limit.
        limit.IncreaseCounter();
        limit.IncreaseCounter();

        Assert.Equal(["overflow", "overflow"], _events);
    }

    private sealed class Runner : RoutineHost;
}
