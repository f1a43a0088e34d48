/*
 * Checks visual feedback: pulsing buttons, the start countdown, the spotlight fader and the
 * particle effects. The tests build a small scene, let a measured time pass and read what is
 * shown, such as a scale, a label, bounds or particle counts. Several rely on the fixed rate of 60
 * frames a second, so their durations and frame counts belong together. The effect splitting is
 * the exception: it works on plain effect data and needs no running time.
 */
using ZideridVelora.Common.Feedback;
using ZideridVelora.Common.Look.Effects;
using ZideridVelora.Common.Spotlight;
using StartSignal = ZideridVelora.Common.Feedback.StartSignal;

namespace ZideridVelora.Tests.Common.Feedback;

public sealed class FeedbackTests : EngineTest
{
    [Fact]
    public void The_random_pulse_waits_until_a_button_scrolls_into_the_mask()
    {
        var mask = Compose(scene => scene.AddCamera()).AddCanvas().RectNode.AddRect("Window", size: new(200)).Add(new Mask());
        // The window is 200 wide, so it reaches 100 to either side of its middle and a button at
        // 500 is well outside.
        var button = mask.Node.AddRect("Button", at: new(500, 0));
        var pulse = button.Add(new ButtonAutoPulse { _infinitePlay = false });
        mask.Node.Add(new RandomInsideMaskButtonAutoPulseController { _mask = mask, _pulseButtons = [pulse] }).StartPulse();
        Run(0.15f);
        Assert.Equal(Vector3.One, button.LocalScale);

        button.AnchoredPosition = Vector2.Zero;
        RunUntil(() => button.LocalScale.X > 1.09f, withinSeconds: 0.3f);
    }

    [Fact]
    public void A_throbbing_button_swells_and_settles_every_cycle_and_after_the_first_makes_no_garbage()
    {
        var button = Compose(scene => scene.AddCamera()).AddCanvas().RectNode.AddRect("Button");
        // A random addition would change the length of the cycle, and the frame counts below need
        // it fixed.
        var pulse = button.Add(new ButtonAutoPulse { addRandomTime = false });
        pulse.Play();
        // These 120 frames cover the first cycle of 114, whose allocations are allowed.
        Run(2);

        // Two more cycles of three swells and a rest.
        var (before, largest, settled) = (GC.GetAllocatedBytesForCurrentThread(), 0f, 0);
        // The loop itself must not allocate, since the counter covers the whole thread; it
        // therefore keeps plain numbers and collects nothing.
        for (var frame = 0; frame < 2 * 114; frame++)
        {
            Step();
            largest = MathF.Max(largest, button.LocalScale.X);
            settled += button.LocalScale == Vector3.One ? 1 : 0;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1.1f, largest, 3);
        Assert.InRange(settled, 100, 130);

        // Ten more frames bring the pulse into its next cycle, so that Stop has to lead the button
        // back to its normal size.
        Step(10);
        pulse.Stop();
        Run(0.3f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_second_countdown_goes_on_from_the_last_number()
    {
        var label = Node.Create("Board").AddLabel("", 40);
        var countdown = Spawn(new StartSignal.Countdown { _countText = label, _transformText = label.Node });
        List<string> shown = [];
        // The countdown starts at seconds 0 and 4. Reading the label in the middle of each second
        // keeps clear of the moments when it changes. The second run begins with 3, the last
        // number shown, and not with 4.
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
            // Away from the origin, a dark image that failed to follow the camera would miss the
            // view.
            scene.AddCamera(at: new(30, 7));
            scene.AddFader();
        });
        var fader = Fader.Instance!;
        var (dark, view, calls) = (fader._fadeImage._spriteRenderer, Camera.Main!.VisibleRect, 0);
        fader.SetVisibleMaskToPosition(new Vector3(31, 7, 0), 2, MaskFormType.Circle, () => calls++);
        Run(1);
        Assert.Equal((1, 0.7f), (calls, dark.Alpha));
        // Adds the gaps at two opposite corners, so the image has to match the view in both place
        // and size.
        Assert.True(Vector2.Distance(view.Min, dark.Bounds.Rect.Min) + Vector2.Distance(view.Max, dark.Bounds.Rect.Max) < 0.01f);

        fader.ResizeDueToViewportToWorldPoint(0.25f, 1);
        // A left edge at 0.25 of the viewport leaves the first quarter of the view uncovered.
        Assert.Equal(view.Left + view.Width / 4, dark.Bounds.Rect.Left, 0.01f);
        Assert.False(fader._visibleMask.Node.Active);
    }

    [Fact]
    public void Splitting_an_effect_by_picture_keeps_each_pictures_share_of_the_particles()
    {
        var frames = new ParticleEffect { Sprites = [EffectArt.Note, EffectArt.Notes], PlaysFrames = true, Burst = 5 };
        var inner = new ParticleEffect { Sprites = [EffectArt.Star, EffectArt.Heart], Burst = 6, Layers = [frames] };
        // A burst of 8 over four entries is 2 for each, and a rate of 4 is 1. Confetti is listed
        // twice and so keeps 4 and 2. The inner layer's burst of 6 becomes 3 for the star and 3
        // for the heart.
        var effect = new ParticleEffect
        {
            Sprites = [EffectArt.Confetti, EffectArt.Confetti, EffectArt.Streamer, EffectArt.Dot],
            Burst = 8,
            Rate = 4,
            Duration = 2.5f,
            Layers = [inner],
        }.OnePicturePerEmitter();

        List<ParticleEffect> all = [];
        void Gather(ParticleEffect each)
        {
            all.Add(each);
            foreach (var layer in each.Layers)
                Gather(layer);
        }

        Gather(effect);
        // A picture spread over two emitters would repeat a key and make ToDictionary throw.
        // Effects that play frames are left out, because they need their pictures together.
        var shares = all.Where(each => !each.PlaysFrames).ToDictionary(
            each => Assert.Single(each.Sprites).Address.Split('/')[^1], each => (each.Burst, each.Rate, each.Duration));
        Assert.Equal(
            "confetti 4 2 2.5, streamer 2 1 2.5, dot 2 1 2.5, star 3 0 1, heart 3 0 1",
            string.Join(", ", shares.Select(pair => $"{pair.Key} {pair.Value.Burst} {pair.Value.Rate} {pair.Value.Duration}")));
        Assert.Equal(frames.Sprites, Assert.Single(all, each => each.PlaysFrames).Sprites);
    }

    [Fact]
    public void The_finale_showers_the_screen_with_each_kind_of_confetti_from_an_emitter_of_its_own()
    {
        Compose(scene => scene.AddGameOverParticles());
        Assert.Single(Stage.FindAll<GameOverParticles>()).PlayParticle();
        Run(1);

        var emitters = Stage.FindAll<ParticleEmitter>().Where(emitter => emitter.Count > 0).ToList();
        Assert.All(emitters, emitter => Assert.Single(emitter.Effect.Sprites.DistinctBy(sprite => sprite.Address)));
        var confetti = emitters.Where(emitter => emitter.Effect.Sprites[0].Address is EffectArt.Confetti or EffectArt.Streamer);
        // The check on the emitters would also pass with none at all; this count makes sure that
        // confetti is really in the air.
        Assert.InRange(confetti.Sum(emitter => emitter.Count), 100, 200);
    }
}
