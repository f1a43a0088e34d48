/*
 * Checks the life of particle effects, their place in the picture, and what a frame costs.
 * Emitters are added to `World` and driven by stepping frames; counts are given as ranges where
 * emission and frames need not line up. Adding a looping effect starts it, while a single burst
 * waits for `Play` or `Emit`.
 */
using Engine.Tests.Rendering;

namespace Engine.Tests.Particles;

public sealed class ParticleTests : PictureTest
{
    private static readonly ParticleEffect Fountain = new() { Loops = true, Rate = 30, Speed = 4, Arc = 0 };

    [Fact]
    public void ABurstPlaysUntilItsLayersAreGoneAndThenSwitchesOff()
    {
        var emitter = World.AddParticles(new() { Burst = 5, Lifetime = 0.5f, Layers = [new() { Delay = 1, Burst = 3 }] });
        emitter.WhenDone = ParticleEnding.Deactivate;
        Run(1);
        // The effect lasts 2 s and only one has passed, so not playing means that it never
        // started.
        Assert.Equal((false, 2), (emitter.IsPlaying, emitter.Duration));

        emitter.Play();
        Step();
        Assert.Equal(5, emitter.Count);
        // About 1.92 s in, the delayed layer still lives; 0.2 s later the 2 s are over.
        Run(1.9f);
        Assert.True(emitter.IsPlaying);
        Run(0.2f);

        Assert.Equal((false, false), (emitter.IsPlaying, emitter.Node.Active));
    }

    [Fact]
    public void PauseHoldsAndStopLetsTheLivingFinish()
    {
        var emitter = World.AddParticles(Fountain with { IsPrewarmed = true });
        Step();
        emitter.Pause();
        Run(2);
        // Prewarming fills the effect at once: at 30 a second, some 30 alive means a life of about
        // one second. Half a second after the stop about half are left.
        Assert.InRange(emitter.Count, 28, 32);

        emitter.Stop();
        Run(0.5f);
        Assert.False(emitter.IsPlaying);
        Assert.InRange(emitter.Count, 13, 17);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void ParticlesStayBehindUnlessTheyFollow(bool follows, float x)
    {
        var emitter = World.AddParticles(new() { Size = 2, Colors = [Color.Red], FollowsEmitter = follows });
        emitter.Emit(1);

        emitter.Node.Position2D = new(5, 0);

        // Red is expected where the particle is and black at the other spot, so the two rows swap
        // places.
        AssertShows((x, 0, Color.Red), (5 - x, 0, Color.Black));
    }

    [Fact]
    public void OnACanvasAPresetKeepsItsLookAndTakesItsPlaceAmongThePictures()
    {
        Eye.Size = Camera.UsualSize;
        Screen.Resize(320, 180);
        var canvas = World.AddCanvas().RectNode;
        canvas.AddParticles(new() { Burst = 1, Size = 4, Colors = [Color.Red] }, order: 999, layer: SortingLayers.Overlay).Play();
        // Added after the particles, the picture covers them in the middle despite their order of
        // 999 and overlay layer. The particle, 4 wide, still shows at 1.5 but not at 2.2.
        canvas.AddImage(Square(Color.Blue), size: new(100, 100));

        Step(2);

        AssertShows((0, 0, Color.Blue), (1.5f, 0, Color.Red), (2.2f, 0, Color.Black));
    }

    [Fact]
    public void AJetIsAimedByItsNodeAndStopsAtAWall()
    {
        var emitter = World.AddParticles(Fountain).Turned(-90);
        var hits = new List<Vector3>();
        emitter.StopsAt = point => point.X > 2;
        emitter.Hit += hits.Add;

        Run(1);

        // The wall is 2 away at speed 4, so only those emitted in the first half second arrive:
        // about 15 of 30.
        Assert.InRange(hits.Count, 13, 16);
        Assert.All(hits, hit => Assert.True(Vector3.Distance(hit, new(2, 0, 0)) < 0.1f));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingAndLeavesTheDiceAlone()
    {
        var roll = Dice.Value;
        // The last line holds only if a test's dice start out as seed 1 leaves them and neither
        // particles nor trail roll them.
        Dice.Seed(1);
        World.AddParticles(Fountain);
        World.AddTrail(1, Color.Red);
        // Long enough for the number of living particles to settle before the count begins.
        Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(roll, Dice.Value);
    }
}
