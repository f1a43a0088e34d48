/*
 * Checks that quick presses fill a launch bar, that a press on the full bar launches once, and
 * that a long pause empties it.
 */
using ZideridVelora.Picnic.FlySnakeCreator;

namespace ZideridVelora.Picnic.Tests.FlySnakeCreator;

public sealed class LaunchBarTests : EngineTest
{
    /// <summary>
    /// Four presses of 0.25 fill the bar and the fifth launches, unless the gap before it exceeds a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5, true)]
    [InlineData(1.2f, 5, false)]
    public void The_press_that_finds_the_bar_full_launches_and_a_pause_of_over_a_second_drains_it(float lastGap, int presses, bool launches)
    {
        var bar = Spawn(new ProgressFly { _countAddToPogress = 0.25f, _progressFill = new RectNode().Add(new Image { Fill = 0 }) });
        var launched = 0;
        ProgressFly.OnFinishLauncedFlysnake += () => launched++;
        for (var press = 1; press <= presses; press++)
        {
            bar.AddProgress();
            // The gap under test comes just before the last press.
            Run(press == presses - 1 ? lastGap : 0.3f);
        }

        Assert.Equal(launches ? 1 : 0, launched);
        if (!launches)
        {
            Run(3);
            Assert.Equal((0f, 0f), (bar.CurrentProgress, bar._progressFill.Fill));
        }
    }
}
