/*
 * Checks a rope button on a canvas by running the clock and reading where its face stands against
 * the top edge of the screen, how often its show event fires and whether its glitter ends
 * inactive.
 */
using ZideridVelora.Common.RopeButton;

namespace ZideridVelora.Tests.Common.RopeButton;

public sealed class RopeButtonTests : KitTest
{
    [Fact]
    public void The_button_comes_into_sight_once_and_leaves_it_whenever_it_is_hidden()
    {
        var rope = OnCanvas(canvas => canvas.AddRopeButton());
        var face = (RectNode)rope.Node.Find("Rope/Face")!;
        var shows = 0;
        MoveButtonOnRope.OnShow += () => shows++;
        foreach (var stay in new[] { 1.5f, 0.2f })
        {
            Assert.True(face.ScreenRect.Min.Y > Screen.Height);
            // The second call of the chain must not raise OnShow again: two rounds of two calls
            // count as 2 below.
            rope.ShowButton().ShowButton();
            Run(stay);
            Assert.True(face.ScreenRect.Max.Y < Screen.Height);
            rope.HideButton();
            Run(3);
        }

        Assert.Equal((2, false), (shows, rope._particle.Node.Active));
        Assert.True(face.ScreenRect.Min.Y > Screen.Height);
    }

    [Fact]
    public void An_early_click_calls_off_the_glitter()
    {
        var rope = OnCanvas(canvas => canvas.AddRopeButton()).ShowButton();
        // The click comes 0.2 seconds after the show, and the 4 seconds that follow leave time for
        // a glitter that was not called off.
        Run(0.2f);
        rope._myButton.Click();
        Run(4);

        Assert.False(rope._particle.Node.Active);
    }
}
