using Engine.Rendering.Backend;
using static SDL.SDL3;

namespace Engine.Tests.Rendering;

/// <summary>
/// What the driver's warm-up draws on a context of its own is what a first frame of pictures then draws in the window: every
/// program, with the same blending and sampling, so that a driver which keeps what it prepared has it all ready.
/// </summary>
[Trait("Needs", "Display")]
public sealed class DriverWarmUpTests : PictureTest
{
    private const int Side = 256;

    public override void Dispose()
    {
        RasterCache.FreeAll();
        base.Dispose();
    }

    // The second frame takes the vertex arrays up changed more often than the first: a driver that serves them otherwise then
    // would prepare programs anew for that frame, with a key that nothing drawn on a context of its own had.
    [WindowFact]
    public void TheFirstFramesOfPicturesWhiteTintedTiledAndInPatchesDrawOnlyWhatTheWarmUpDrew()
    {
        // A picture large enough to be cut: solid and see-through parts that are read, and solid parts of two colours.
        var patchwork = Patchwork();
        World.AddSprite(patchwork, new(-6, 0));
        World.AddSprite(patchwork, new(0, 0)).Alpha = 0.5f;
        var tiled = World.AddSprite(patchwork, new(6, 0));
        (tiled.DrawMode, tiled.Size) = (SpriteDrawMode.Tiled, new(5.5f, 2.5f));
        var lookUp = DrawStates.Wrap(name => SDL_GL_GetProcAddress(name));
        using var window = new TestWindow(200, 100, lookUp);

        var warmedUp = DrawStates.Begin();
        window.OnContextOfItsOwn(() => DriverWarmUp.DrawFirstKinds(lookUp));
        var drawn = DrawStates.Begin();
        for (var frame = 0; frame < 2; frame++)
        {
            Step();
            window.Draw();
        }

        Assert.True(drawn.Count >= DriverWarmUp.KindCount, $"The first frames drew only {drawn.Count} kinds.");
        var unready = drawn.Except(warmedUp).ToList();
        Assert.True(unready.Count == 0, $"The first frames drew what the warm-up did not:\n{string.Join("\n\n", unready)}");
    }

    [WindowFact]
    public void EveryKindThatAWindowMakesOverItsFirstFramesIsAmongWhatTheWarmUpDrew()
    {
        var lookUp = DrawStates.Wrap(name => SDL_GL_GetProcAddress(name));
        using var window = new TestWindow(200, 100, lookUp);

        var warmedUp = DrawStates.Begin();
        window.OnContextOfItsOwn(() => DriverWarmUp.DrawEveryKind(lookUp));
        // Had a worker drawn none, the window would make them all itself: what it makes must be what the worker drew.
        DriverWarmUp.DrawsEveryKindAside();
        DriverWarmUp.EndEveryKindAside();
        var drawn = DrawStates.Begin();
        for (var frame = 0; frame < 300 && !window.Renderer.HasDrawnEveryKind; frame++)
        {
            Step();
            window.Draw();
        }

        Assert.True(window.Renderer.HasDrawnEveryKind, "The window never made every kind.");
        var unready = drawn.Except(warmedUp).ToList();
        Assert.True(unready.Count == 0, $"The window made what the warm-up did not:\n{string.Join("\n\n", unready)}");
    }

    // The window's frames come quicker than a worker's kinds, and would else overtake it: each kind would then be prepared
    // twice, once on the window's thread.
    [WindowFact]
    public void WhileAWorkerIsToDrawEveryKindTheWindowMakesNoneThatItHasNotDrawn()
    {
        using var window = new TestWindow(200, 100);
        DriverWarmUp.DrawsEveryKindAside();
        try
        {
            DrawFrames(window, 100);
            Assert.False(window.Renderer.HasDrawnEveryKind, "The window made kinds that no worker had drawn.");
        }
        finally
        {
            DriverWarmUp.EndEveryKindAside();
        }

        DrawFrames(window, 100);
        Assert.True(window.Renderer.HasDrawnEveryKind, "The window never made the kinds that the worker left.");
    }

    // Between the first frame and the first fade that the road to the menu asks for, or between one of its waits and the next, a
    // kind that the window prepared would hold up the road's own work.
    [WindowFact]
    public void OnTheRoadToTheMenuTheWindowMakesKindsOnlyUnderItsWaits()
    {
        using var window = new TestWindow(200, 100);
        LaunchRoad.FirstFrameShown();
        DrawFrames(window, 100);
        Assert.False(window.Renderer.HasDrawnEveryKind, "The window made kinds outside the road's waits.");

        LaunchRoad.Waits(60);
        DrawFrames(window, 100);
        Assert.True(window.Renderer.HasDrawnEveryKind, "The window never made its kinds under the road's wait.");
    }

    // A worker that took its turn at the driver outside the road's waits would hold up the window's frames, which are then the
    // road's own work: it waits for one, and then draws every kind under it.
    [WindowFact]
    public void OnTheRoadToTheMenuAWorkerDrawsNoKindUntilTheRoadWaits()
    {
        var lookUp = DrawStates.Wrap(name => SDL_GL_GetProcAddress(name));
        using var window = new TestWindow(200, 100, lookUp);
        var drawn = DrawStates.Begin();
        LaunchRoad.FirstFrameShown();
        var drawnOutsideWaits = -1;
        var road = new Thread(() =>
        {
            Thread.Sleep(300);
            drawnOutsideWaits = drawn.Count;
            LaunchRoad.Waits(60);
        });
        road.Start();
        DriverWarmUp.DrawsEveryKindAside();
        window.OnContextOfItsOwn(() => DriverWarmUp.DrawEveryKind(lookUp));
        road.Join();

        Assert.Equal(0, drawnOutsideWaits);
        Assert.True(drawn.Count >= DriverWarmUp.KindCount, $"The worker drew only {drawn.Count} kinds under the road's wait.");
    }

    // A software driver was seen to fault when the worker's context drew beside the window's frames: the two take turns.
    [WindowFact]
    public void AWorkerDrawingEveryKindSendsNothingToTheDriverWhileTheWindowHoldsItsTurn()
    {
        var lookUp = DrawStates.Wrap(name => SDL_GL_GetProcAddress(name));
        using var window = new TestWindow(200, 100, lookUp);
        var drawn = DrawStates.Begin();
        using var held = new ManualResetEventSlim();
        var (drawnInTurn, readyInTurn) = (-1, -1);
        var frames = new Thread(() =>
        {
            using (DriverTurns.Window())
            {
                held.Set();
                Thread.Sleep(300);
                (drawnInTurn, readyInTurn) = (drawn.Count, DriverWarmUp.KindsReadyAside);
            }
        });
        frames.Start();
        held.Wait();
        DriverWarmUp.DrawsEveryKindAside();
        window.OnContextOfItsOwn(() => DriverWarmUp.DrawEveryKind(lookUp));
        frames.Join();

        Assert.Equal((0, 0), (drawnInTurn, readyInTurn));
        Assert.True(drawn.Count >= DriverWarmUp.KindCount, $"The worker drew only {drawn.Count} kinds after the window's turn.");
        Assert.Equal(int.MaxValue, DriverWarmUp.KindsReadyAside);
    }

    private void DrawFrames(TestWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            window.Draw();
        }
    }

    private static Sprite Patchwork()
    {
        var texture = new Texture(Side, Side);
        var pixels = texture.Pixels;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (left, low) = (x < Side / 2, y < Side / 2);
                pixels[y * Side + x] = (left, low) switch
                {
                    (true, true) => new Pixel((byte)x, (byte)y, 90, 255),
                    (false, true) => new Pixel(40, (byte)x, (byte)y, 128),
                    (true, false) => new Pixel(220, 30, 30, 255),
                    _ => new Pixel(30, 30, 220, 255),
                };
            }
        }

        texture.Apply();
        return Sprite.FromTexture(texture, pixelsPerUnit: 50);
    }
}
