/*
 * Tests the inflatable ring and its pump, first alone and then in the composed scene with a
 * progress bar. AddAir moves the amount the ring is heading for, while AirValue is the shown
 * amount that follows over the frames. Completion is judged during a stroke, against the shown
 * amount. The scene test reaches the same ring through pointer taps and compares it with what the
 * bar reports.
 */
using ZMR.Localization;
using ZideridVelora.Common.Bars;
using ZideridVelora.Pool.InflateToys;
using ZideridVelora.Pool.InflateToys.Scene;

namespace ZideridVelora.Pool.Tests.InflateToys;

public sealed class PumpTests : EngineTest
{
    [Fact]
    public void Only_a_stroke_that_finds_the_ring_shown_above_the_mark_completes_it()
    {
        var ring = Spawn(new Ring { _blownAwayValue = 0 });
        var completions = 0;
        ring.OnComplete += () => completions++;

        // Heading for a full ring is not enough: what counts is how full it looks.
        ring.AddAir(1);
        RunUntil(() => ring.AirValue > 0.5f);
        // A stroke of zero makes the ring judge itself without changing where it is heading, so
        // the check stands apart from the air added.
        ring.AddAir(0);
        Assert.Equal(0, completions);

        // Drawn towards 0.93 exactly, the ring never passes it.
        ring.AddAir(-0.07f);
        Run(20);
        ring.AddAir(0);
        Assert.Equal(0, completions);

        // The aim becomes 0.93 + 0.01 = 0.94, so the shown value can now pass the mark, and the
        // next empty stroke completes the ring.
        ring.AddAir(0.01f);
        RunUntil(() => ring.AirValue > 0.931f);
        ring.AddAir(0);
        Assert.Equal(1, completions);
        Assert.True(ring.IsCompleted);
    }

    [Theory]
    [InlineData(0.05f, 5, false)]
    [InlineData(0.1f, 0.1f, true)]
    public void Ten_strokes_a_second_fill_the_ring_only_when_the_leak_is_tuned_down(float air, float leak, bool fills)
    {
        var ring = Spawn(new Ring { _blownAwayValue = leak });
        var seen = 0f;
        // At most 600 frames with a stroke on every sixth, so up to 100 strokes. The first row
        // adds 0.5 a second against a leak of 5, the second adds 1 against 0.1.
        for (var frame = 0; frame < 60 * 10 && !ring.IsCompleted; frame++)
        {
            if (frame % 6 == 0)
                ring.AddAir(air);
            Step();
            // The peak is kept because the shown value can fall again between strokes.
            seen = Math.Max(seen, ring.AirValue);
        }

        Assert.Equal(fills, ring.IsCompleted);
        if (!fills)
            Assert.True(seen < 0.1f, $"a ring that leaks so fast never looks more than a tenth full, not {seen}");
    }

    [Fact]
    public void Taps_on_the_pump_fill_the_ring_and_once_it_is_done_it_keeps_its_air_and_the_bar_slides_away()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene =>
        {
            scene.AddCamera();
            scene.AddInflateToys(scene.AddCanvas().RectNode);
        });
        var ring = Stage.Find<Ring>()!;
        var bar = Stage.Find<UIProgressbar>()!;
        var fills = new List<float>();
        bar.OnValueChanged += fills.Add;
        Run(1);
        Assert.True(bar.IsShown);

        // A tap on the ring itself must add no air; that is the pump's job.
        TapAt(InflateToysComposing.RingFoot + new Vector2(0, 1));
        Run(0.5f);
        Assert.Equal(0, ring.AirValue);

        var completions = 0;
        ring.OnComplete += () => completions++;
        // The cap of 60 strokes makes a pump that never completes fail the next assertion instead
        // of looping forever.
        for (var strokes = 0; strokes < 60 && completions == 0; strokes++)
            TapAt(InflateToysComposing.PumpFoot + new Vector2(0, 2));
        Assert.Equal(1, completions);
        Assert.Equal(ring.AirValue, fills[^1]);
        Assert.Equal(fills.Order(), fills);

        var full = ring.AirValue;
        Run(3);
        // The late tap raises OnComplete again, hence 2, but the air stays at the value noted
        // before.
        TapAt(InflateToysComposing.PumpFoot + new Vector2(0, 2));
        Assert.Equal((2, full), (completions, ring.AirValue));
        Assert.False(bar.IsShown);
    }

    /// <summary>
    /// The point is turned into screen coordinates for the input feed. Press and release get four
    /// frames each, so two taps in a row stay separate.
    /// </summary>
    private static void TapAt(Vector2 world)
    {
        var screen = Camera.Main!.WorldToScreen(world);
        InputFeed.PointerDown(screen);
        Step(4);
        InputFeed.PointerUp(screen);
        Step(4);
    }
}
