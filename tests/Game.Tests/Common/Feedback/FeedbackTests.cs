using ZideridVelora.Common.Feedback;
using ZideridVelora.Common.Spotlight;
using StartSignal = ZideridVelora.Common.Feedback.StartSignal;

namespace ZideridVelora.Tests.Common.Feedback;

public sealed class FeedbackTests : EngineTest
{
    [Fact]
    public void The_random_pulse_waits_until_a_button_scrolls_into_the_mask()
    {
        var mask = Compose(scene => scene.AddCamera()).AddCanvas().RectNode.AddRect("Window", size: new(200)).Add(new Mask());
        var button = mask.Node.AddRect("Button", at: new(500, 0));
        var pulse = button.Add(new ButtonAutoPulse { _infinitePlay = false });
        mask.Node.Add(new RandomInsideMaskButtonAutoPulseController { _mask = mask, _pulseButtons = [pulse] }).StartPulse();
        Run(0.15f);
        Assert.Equal(Vector3.One, button.LocalScale);

        button.AnchoredPosition = Vector2.Zero;
        RunUntil(() => button.LocalScale.X > 1.09f, withinSeconds: 0.3f);
    }

    [Fact]
    public void A_second_countdown_goes_on_from_the_last_number()
    {
        var label = Node.Create("Board").AddLabel("", 40);
        var countdown = Spawn(new StartSignal.Countdown { _countText = label, _transformText = label.Node });
        List<string> shown = [];
        for (var second = 0; second < 8; second++)
        {
            if (second % 4 == 0)
                countdown.StartCountDown();
            Run(0.5f);
            shown.Add(label.Text);
            Run(0.5f);
        }
        Assert.Equal("1 2 3 START 3 4 5 START", string.Join(' ', shown));
    }

    [Fact]
    public void A_spotlight_darkens_the_whole_view_wherever_the_camera_is()
    {
        Compose(scene =>
        {
            scene.AddCamera(at: new(30, 7));
            scene.AddFader();
        });
        var fader = Fader.Instance!;
        var (dark, view, calls) = (fader._fadeImage._spriteRenderer, Camera.Main!.VisibleRect, 0);
        fader.SetVisibleMaskToPosition(new Vector3(31, 7, 0), 2, MaskFormType.Circle, () => calls++);
        Run(1);
        Assert.Equal((1, 0.7f), (calls, dark.Alpha));
        Assert.True(Vector2.Distance(view.Min, dark.Bounds.Rect.Min) + Vector2.Distance(view.Max, dark.Bounds.Rect.Max) < 0.01f);

        fader.ResizeDueToViewportToWorldPoint(0.25f, 1);
        Assert.Equal(view.Left + view.Width / 4, dark.Bounds.Rect.Left, 0.01f);
        Assert.False(fader._visibleMask.Node.Active);
    }
}
