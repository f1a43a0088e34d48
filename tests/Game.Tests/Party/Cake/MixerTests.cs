/*
 * Puts a copy of the dough step's mixer on stage, brings its mask in, then drags it for 30 frames
 * to check that body and mask move as one between two turning points.
 */
using ZideridVelora.Party.Cake.Dough;
using ZideridVelora.Party.Cake.Scene;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class MixerTests : KitTest
{
    [Fact]
    public void The_mask_comes_in_under_the_beaters_and_sweeps_with_them_and_the_frame_that_wraps_makes_no_move()
    {
        FirstMixer mixer = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            mixer = Catalog.Require<DoughCookingState>(DoughSet.Path).Node.Copy().GetInChildren<FirstMixer>(includeInactive: true)!;
        });
        mixer.Node.Root.Active = true;
        mixer.ActivateMask();
        mixer.Node.MoveTo(new Vector3(1.51f, 2, -4), 1);
        Run(1.1f);
        var (body, mask) = (mixer._mixer, mixer._mainMask.Node);
        Assert.Equal(body.Position.X + Mixer.BeatersX, mask.Position.X, 0.001f);

        mixer.Activate();
        // Taken once before the drag and compared in every frame, so a mask that lags the body by
        // even one frame fails.
        var gap = mask.LocalPosition - body.LocalPosition;
        InputFeed.PointerDown(Camera.Main!.WorldToScreen(mixer.Center.Position2D));
        Step();
        var (still, xs) = (0, new List<float>());
        for (var frame = 1; frame <= 30; frame++)
        {
            var before = body.LocalPosition;
            InputFeed.PointerMove(Camera.Main!.WorldToScreen(mixer.Center.Position2D + new Vector2(0.01f * frame, 0)));
            Step();
            // Counts the frames in which the body stood exactly still; of the 30, just one may,
            // the frame in which the sweep wraps.
            still += body.LocalPosition == before ? 1 : 0;
            xs.Add(body.LocalPosition.X);
            Assert.True(Vector3.Distance(gap, mask.LocalPosition - body.LocalPosition) < 1e-4f);
        }

        Assert.Equal(1, still);
        // The lowest X must fall between -1.26 and -1 and the highest between 1.5 and 1.76, which
        // proves that the sweep reached both ends without passing them.
        Assert.InRange(xs.Min(), -1.26f, -1);
        Assert.InRange(xs.Max(), 1.5f, 1.76f);
        Assert.All(mixer._ingradientsForMix, heap => Assert.Equal(0.5f, heap.LocalScale.X, 0.02f));
    }
}
