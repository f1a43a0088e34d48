/*
 * Checks the diver's air meter: draining, refilling, bonuses, hits, stopping, and the bar that
 * shows it. The constructor opens the HUD, builds the meter on its bar and records low-air
 * reports, out-of-air reports and sounds, which the tests then compare. Most tests first call
 * DrainTo for a known amount of air, start one or two actions and run the clock, reading the value
 * at moments chosen from the speed. The meter starts full at 100, and the speed is air per second.
 */
using ZideridVelora.Beach.Diver.Air;
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Tests.Diver.UI;
using ZideridVelora.Common.AirBubble;

namespace ZideridVelora.Beach.Tests.Diver.Air;

public sealed class AirServiceTests : EngineTest
{
    private readonly MainThread.Scope _mainThread;
    private readonly SliderBarView _bar;
    private readonly AirService _air;
    /// <summary>
    /// Holds true for each time the air gets low and false for each time it recovers, in order.
    /// </summary>
    private readonly List<bool> _lowReports = [];
    private readonly List<string> _sounds = [];
    private int _outOfAir;

    // The meter's loops resume in frames only when they are started on the game's thread.
    public AirServiceTests()
    {
        _mainThread = MainThread.Enter();
        _bar = HudScene.Open().UI.AirSliderBarView;
        _air = new AirService(_bar);
        _air.OnReachLowAmount += _lowReports.Add;
        _air.OnOutOfAir += () => _outOfAir++;
        AudioListener.SoundStarted += source => _sounds.Add(source.Clip!.Name);
    }

    /// <summary>
    /// Leaves the thread scope that the constructor entered before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        _mainThread.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Counts whichever phrase from the low-air list was played, so the test does not depend on the
    /// choice among them.
    /// </summary>
    private int LowAirLines => _sounds.Count(BeachDiverAudioManager.PhrasesForLowAirAmounts.Contains);

    [Fact]
    public void Under_water_the_air_drains_at_the_level_speed_warns_once_at_the_low_mark_and_runs_out()
    {
        _air.SetUsingSpeed(2);
        _air.StartUsingAir();

        // At 2 a second, 39.8 seconds leave 20.4 and 40.2 seconds leave 19.6, so the warning falls
        // at a mark of about 20. After 49.8 seconds 0.4 is left, and half a second later the air
        // is out.
        Run(39.8f);
        Assert.Empty(_lowReports);
        Run(0.4f);
        Assert.Equal([true], _lowReports);
        Assert.Equal(1, LowAirLines);
        Assert.True(_bar.IsWarning);

        Run(9.6f);
        Assert.Equal(0, _outOfAir);
        Run(0.5f);
        Assert.Equal(1, _outOfAir);
        // Draining ends with the first frame at or below zero, so the value passes zero by no more
        // than one frame's use.
        Assert.InRange(_air.CurrentValue, -0.1f, 0);
        Run(1);
        Assert.Equal((1, 1), (_outOfAir, LowAirLines));
    }

    [Fact]
    public void At_the_surface_the_air_refills_lifts_the_warning_and_calls_the_diver_down_once_full()
    {
        DrainTo(10);
        _air.StartRefilling();

        // The air refills at about 7 a second: from 10 it is near 19 after 1.3 seconds and near 21
        // after 1.6, which lifts the warning. It is full after nearly 13 seconds, between the two
        // sound checks below.
        Run(1.3f);
        Assert.Equal([true], _lowReports);
        Run(0.3f);
        Assert.Equal([true, false], _lowReports);
        Assert.False(_bar.IsWarning);

        Run(11);
        Assert.DoesNotContain("velora_n_133", _sounds);
        Run(1.5f);
        Assert.Single(_sounds, "velora_n_133");
        Assert.InRange(_air.CurrentValue, 100, 100.2f);
        Assert.Equal(0, _outOfAir);
    }

    [Fact]
    public void An_air_bonus_stops_at_the_top_bursts_bubbles_for_a_while_and_then_the_air_drains_again()
    {
        DrainTo(95);
        _air.SetUsingSpeed(1);
        // 95 and 12 would make 107, but the addition ends at 100. The meter was idle before, so
        // the bonus itself sets the air draining afterwards, at 1 a second.
        _air.ApplyBonus(12, addition: true);

        Step();
        Assert.True(_bar._balloonParticle.Active);
        Run(0.4f);
        Assert.InRange(_air.CurrentValue, 100, 100.3f);
        Run(1.2f);
        Assert.False(_bar._balloonParticle.Active);
        Assert.InRange(_air.CurrentValue, 98.6f, 99.1f);
    }

    [Fact]
    public void A_hit_takes_its_air_away_slowly_and_then_the_air_drains_again()
    {
        DrainTo(50);
        _air.SetUsingSpeed(1);
        _air.ApplyBonus(10, addition: false);

        Run(1);
        // The hit takes 5 a second, so 10 are gone after two seconds. The third second then costs
        // 1, the normal use.
        Assert.InRange(_air.CurrentValue, 44.9f, 45.1f);
        Run(1.02f);
        Assert.InRange(_air.CurrentValue, 39.9f, 40.01f);
        Run(1);
        Assert.InRange(_air.CurrentValue, 38.9f, 39.1f);
    }

    [Fact]
    public void A_diver_who_surfaces_while_a_bonus_fills_the_air_goes_on_refilling_after_it()
    {
        DrainTo(50);
        _air.SetUsingSpeed(2);
        _air.ApplyBonus(12, addition: true);
        Run(0.2f);
        _air.StartRefilling();

        Run(1);
        var afterTheBonus = _air.CurrentValue;
        Run(1);
        // Measured from 1.2 to 2.2 seconds after the bonus began, when it is over. A gain of about
        // 7 is the refill; had the bonus gone back to draining, the air would have fallen by 2.
        Assert.InRange(_air.CurrentValue - afterTheBonus, 6.5f, 7.5f);
    }

    [Fact]
    public void Stopping_lands_a_running_addition_on_its_end_and_nothing_moves_after()
    {
        DrainTo(50);
        // Taken from the real value, because DrainTo lands only about on 50 and the comparison
        // below is exact.
        var end = _air.CurrentValue + 11;
        _air.ApplyBonus(11, addition: true);
        Run(0.2f);

        _air.Stop();
        Step();
        Assert.Equal(end, _air.CurrentValue);
        Run(2);
        Assert.Equal(end, _air.CurrentValue);
        Assert.Equal(0, _outOfAir);
    }

    [Fact]
    public void A_hit_that_takes_the_last_air_runs_it_out()
    {
        DrainTo(4);
        _air.ApplyBonus(10, addition: false);

        // At 5 a second the 4 are gone after 0.8 seconds, and the rest of the hit is dropped
        // instead of taking the air down to minus 6.
        Run(1);
        Assert.Equal(1, _outOfAir);
        Assert.InRange(_air.CurrentValue, -0.2f, 0);
    }

    [Fact]
    public void Diving_again_replaces_the_use_instead_of_draining_twice_as_fast_and_a_pause_holds_the_air()
    {
        _air.SetUsingSpeed(10);
        _air.StartUsingAir();
        _air.StartUsingAir();
        Run(3);
        // One use at 10 a second leaves 70 after three seconds; two at once would leave 40.
        Assert.InRange(_air.CurrentValue, 69.5f, 70.2f);

        var held = _air.CurrentValue;
        Clock.Scale = 0;
        Run(1);
        Assert.Equal(held, _air.CurrentValue);
    }

    [Fact]
    public void The_bar_and_its_bubbles_follow_the_air_within_a_quarter_of_a_second()
    {
        DrainTo(60);
        Run(0.3f);
        Assert.InRange(_bar.Value, 59.5f, 60.5f);

        // The bubbles rise from the air's level in the tube, which runs from 221 below its middle to 144 above.
        var bubbles = Stage.Find<AirBubbles>()!.RectNode.AnchoredPosition.Y;
        // The tube is 221 + 144 = 365 high, so 60 percent puts the bubbles at -221 + 219 = -2. The
        // range allows half a percent either way.
        Assert.InRange(bubbles, -221 + 0.595f * 365, -221 + 0.605f * 365);
    }

    [Fact]
    public void Draining_costs_the_frame_no_more_than_its_wait_for_the_next()
    {
        _air.SetUsingSpeed(0.5f);
        _air.StartUsingAir();
        // The first second keeps start-up allocations out of the measurement, which then averages
        // 120 frames.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 120, 0, 200);
    }

    [Fact]
    public void Without_a_bar_the_meter_is_not_made() =>
        Assert.Equal("airSliderBarView", Assert.Throws<ArgumentNullException>(() => new AirService(null!)).ParamName);

    // Drains quickly to about the amount and leaves the meter idle.
    private void DrainTo(float amount)
    {
        _air.SetUsingSpeed(60);
        _air.StartUsingAir();
        RunUntil(() => _air.CurrentValue <= amount + 0.5f);
        _air.Stop();
        // The fast drain stops within about half a unit of the amount. This speed makes a single
        // frame of a sixtieth of a second use up the rest: 0.3 too much gives 18 a second, and 18
        // / 60 is 0.3.
        _air.SetUsingSpeed((_air.CurrentValue - amount) * 60);
        _air.StartUsingAir();
        Step();
        _air.Stop();
        Step();
    }
}
