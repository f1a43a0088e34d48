/*
 * Checks that a hold button acts only when one unbroken press lasts until its ring is full. Each
 * case plays a gesture on a button in the middle of a canvas, waits a second for it to settle, and
 * compares the number of acts, the ring's progress and the button's angle.
 */
using ZideridVelora.Common.Look.Interface;
using ZideridVelora.Common.Ui;

namespace ZideridVelora.Tests.Common.Ui;

public sealed class HoldToConfirmTests : KitTest
{
    private const float Hold = HoldToConfirm.HoldSeconds;

    [Theory]
    [InlineData("tap", 0)]
    [InlineData("slide off before the ring is full", 0)]
    [InlineData("two short holds", 0)]
    [InlineData("hold until full, then again", 1)]
    public void OnlyAHoldUntilTheRingIsFullActs(string gesture, int acts)
    {
        var count = 0;
        var button = OnCanvas(canvas => canvas.AddHoldButton(Icons.Delete, Tone.Pink, Anchor.Center, Vector2.Zero, 120, () => count++));
        var at = ((RectNode)button.Node).ScreenCenter;
        void Press(float seconds)
        {
            InputFeed.PointerDown(at);
            Run(seconds);
            InputFeed.PointerUp(at);
            Step();
        }

        switch (gesture)
        {
            case "tap":
                Press(0.05f);
                break;
            case "slide off before the ring is full":
                InputFeed.PointerDown(at);
                // 0.8 of the hold on the button and a whole one beside it: time spent off the
                // button must not fill the ring.
                Run(Hold * 0.8f);
                InputFeed.PointerMove(at + new Vector2(400, 0));
                Run(Hold);
                InputFeed.PointerUp(at + new Vector2(400, 0));
                break;
            case "two short holds":
                // Together 1.2 holds, so progress kept from the first press would wrongly complete
                // the second.
                Press(Hold * 0.6f);
                Run(0.4f);
                Press(Hold * 0.6f);
                break;
            default:
                // The first press acts and the second must not act again.
                Press(Hold + 0.1f);
                Press(Hold + 0.1f);
                break;
        }

        Run(1);
        // The ring stays full after an act and is empty otherwise; the button always comes back to
        // angle zero.
        Assert.Equal((acts, acts == 0 ? 0 : 1, 0f), (count, button.Progress, button.Node.LocalAngle));
    }
}
