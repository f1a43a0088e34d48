/*
 * Runs the pinata game's clock and combo meter on bare labels and sliders, without its scene, and
 * compares their texts and values after a set time.
 */
using ZideridVelora.Park.Pinata;
using Timer = ZideridVelora.Park.Pinata.Timer;

namespace ZideridVelora.Park.Tests.Pinata;

public sealed class PinataMeterTests : EngineTest
{
    [Fact]
    public void The_clock_lowers_the_bonus_and_keeps_only_a_better_time()
    {
        var panel = new RectNode();
        var timer = panel.Add(new Timer { text = NewLabel(), _bonusText = NewLabel(), _x3BonusTime = 10, _x2BonusTime = 20 });
        Stage.ActiveScene.AddChild(panel);
        timer.TimerStart();
        Run(9.5f);
        Assert.Equal(("X3", "00:09"), (timer._bonusText.Text, timer.BestTime()));
        // The total is 75.5 s, shown as 01:15 with the fraction dropped. It is worse than the 9 s
        // stored by the earlier BestTime call, so that one stays.
        Run(66);

        Assert.Equal(("X2", 1, "01:15", "00:09"), (timer._bonusText.Text, timer.GetCoinBonus(), timer.text.Text, timer.BestTime()));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    public void The_combo_meter_drains_unless_it_is_full(int hits, float left)
    {
        var meter = Spawn(new SliderController { _comboText = NewLabel(), _slider = new RectNode().Add<Slider>(), _maxCombo = 3, _sliderFillAmount = 0.2f });
        for (var hit = 0; hit < hits; hit++)
        {
            meter.UpCombo();
            meter.UpdateSlider();
        }
        Run(2);

        // With a maximum of 3, a fourth hit leaves the text at 3 and the full slider undrained.
        Assert.Equal((left, $"{Math.Min(hits, 3)}"), (meter._slider.Value, meter._comboText.Text));
    }

    private static Label NewLabel() => new RectNode().Add<Label>();
}
