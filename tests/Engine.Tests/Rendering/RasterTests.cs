using System.Diagnostics;
using System.Globalization;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>How SVG pictures are rasterised for the sizes at which they are shown.</summary>
public sealed class RasterTests : EngineTest
{
    private const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100"{0}>
        <defs><radialGradient id="g"><stop offset="0" stop-color="#FFE27A"/><stop offset="1" stop-color="#4526C4"/></radialGradient></defs>
        <rect width="200" height="100" fill="url(#g)"/>
        </svg>
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        RasterCache.FreeAll();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("", 3, 600)]
    [InlineData(" data-soft=\"0.25\"", 3, 50)]
    [InlineData(" data-soft=\"0.25\"", 0.1f, 20)]
    [InlineData(" data-soft=\"0.001\"", 3, 12)]
    public void ASoftPictureIsNeverRasterisedSharperThanItAsks(string mark, float shown, int width)
    {
        var picture = Write(mark);

        var raster = RasterAt(picture, shown);

        Assert.InRange(raster.Size.X, width * 0.7f, width * 1.45f);
    }

    [Fact]
    public void ASoftPictureServesAZoomWithOneRaster()
    {
        var picture = Write(" data-soft=\"0.25\"");
        var first = RasterAt(picture, 1);

        var requests = new RasterRequests();
        var zoomed = Enumerable.Range(0, 40).Select(step => picture.RasterAt(1 + step * 0.1f, requests)).ToList();

        Assert.All(zoomed, raster => Assert.Same(first, raster));
        Assert.False(requests.IsWaiting);
    }

    [Fact]
    public void AZoomSkipsAStepAndIsThenServedByOneRaster()
    {
        var picture = Write("");
        var first = RasterAt(picture, 1);
        RasterCache.EndFrame();

        var requests = new RasterRequests { AcceptsStandIns = true };
        Assert.Same(first, picture.RasterAt(1.2f, requests));
        Assert.True(SpinWait.SpinUntil(() => picture.RasterAt(1.2f, requests) != first, TimeSpan.FromSeconds(10)));
        var zoomed = Enumerable.Range(0, 10).Select(step => picture.RasterAt(1.2f + step * 0.1f, requests)).Distinct().ToList();

        var only = Assert.Single(zoomed);
        Assert.InRange(only!.Size.X, 390, 410);
        Assert.False(requests.IsWaiting);
    }

    // 200 by 100 art pixels zoomed from 1 to 1.5, where the zoom holds; once 1 no longer serves, 1.41 (283 wide) would. A fast
    // zoom goes a step of √2 ahead (400) for a picture small against the screen, which the zoom's end has made again at its own
    // step once it has held; one that would then hold more than a quarter of the screen goes a quarter of a doubling ahead
    // (336), which the end keeps; one that would outsize the screen goes no step ahead. Nor does a zoom slow enough that 283
    // serves it for half a second more.
    [Theory]
    [InlineData(float.MaxValue, 0.2f, 400, 283)]
    [InlineData(200_000f, 0.2f, 336, 336)]
    [InlineData(50_000f, 0.2f, 283, 283)]
    [InlineData(float.MaxValue, 0.01f, 283, 283)]
    public void AZoomStepsAheadLessTheLargerThePictureIsAgainstTheScreenAndNotWhereItIsSlow(
        float screenPixels, float pace, int ahead, int settled)
    {
        var picture = Write("");
        var first = RasterAt(picture, 1);
        RasterCache.EndFrame();

        var requests = new RasterRequests { AcceptsStandIns = true, ScreenPixels = screenPixels };
        var scale = 1f;
        Raster? zoomed = null;
        for (var frame = 0; frame < 2000 && (zoomed is null || scale < 1.5f); frame++)
        {
            scale = MathF.Min(1.5f, scale + pace);
            var shown = picture.RasterAt(scale, requests)!;
            if (shown != first)
            {
                zoomed ??= shown;
                Assert.Same(zoomed, shown);
            }
            else if (scale > 1.4f)
            {
                Thread.Sleep(5);
            }

            shown.LastUsedFrame = RasterCache.Frame;
            RasterCache.EndFrame();
        }

        Assert.NotNull(zoomed);
        Assert.InRange(zoomed.Size.X, ahead - 5, ahead + 5);
        for (var frame = 0; frame <= 40; frame++)
        {
            var shown = picture.RasterAt(1.5f, requests);
            if (frame < 25)
            {
                Assert.Same(zoomed, shown);
            }

            RasterCache.EndFrame();
        }

        Assert.True(SpinWait.SpinUntil(() => !picture.IsMaking, TimeSpan.FromSeconds(10)));
        Assert.InRange(picture.RasterAt(1.5f, requests)!.Size.X, settled - 5, settled + 5);
        Assert.False(requests.IsWaiting);
    }

    // Drawn at 1 in one frame and at 1.2 in the next: in one scene that is a zoom, and the step beyond 1.2's is made (400 wide);
    // when the first frame was the last of the scene before, the new scene merely shows the picture larger: 1.2's own (283).
    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 283)]
    public void OnlyAPictureDrawnSmallerInTheSameSceneIsTakenForAZoom(bool sceneChanges, int width)
    {
        var picture = Write("");
        var first = RasterAt(picture, 1);
        RasterCache.EndFrame();
        if (sceneChanges)
        {
            Compose(_ => { }, "Next");
        }

        // Frame after frame, since a new scene's first frame has its stand-in shown until the frame after has drawn it.
        var requests = new RasterRequests { AcceptsStandIns = true };
        Assert.Same(first, picture.RasterAt(1.2f, requests));
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                var shown = picture.RasterAt(1.2f, requests)!;
                shown.LastUsedFrame = RasterCache.Frame;
                requests.StartAhead();
                RasterCache.EndFrame();
                return shown != first;
            },
            TimeSpan.FromSeconds(10)));

        Assert.InRange(picture.RasterAt(1.2f, requests)!.Size.X, width - 5, width + 5);
    }

    // 200 by 100 art pixels, shown at 1.6: the next step of √2 is 400 wide, 80,000 pixels. A screen with fewer than that holds
    // the raster to a step of a quarter of a doubling instead (336 wide), which serves the scale as well; never to a step larger
    // than the coarse one would be (at 1.09, 1 still serves).
    [Theory]
    [InlineData(float.MaxValue, 1.6f, 400)]
    [InlineData(100_000f, 1.6f, 400)]
    [InlineData(30_000f, 1.6f, 336)]
    [InlineData(30_000f, 1.05f, 200)]
    [InlineData(30_000f, 1.25f, 238)]
    [InlineData(15_000f, 1.09f, 200)]
    public void ARasterLargerThanTheScreenIsMadeNearerTheScaleShown(float screenPixels, float shown, int width)
    {
        var picture = Write("");
        var requests = new RasterRequests { ScreenPixels = screenPixels };
        Assert.Null(picture.RasterAt(shown, requests));
        Assert.True(requests.Finish());

        var raster = picture.RasterAt(shown, requests)!;

        Assert.InRange(raster.Size.X, width - 2, width + 2);
        Assert.InRange(raster.Size.X, 200 * shown * 0.86f, 200 * shown * 1.9f);
    }

    [Fact]
    public void OnceALargerSizeServesTheOutgrownOneIsFreedUnlessItIsStillDrawn()
    {
        var picture = Write("");
        var small = RasterAt(picture, 1);
        var large = RasterAt(picture, 3);
        var requests = new RasterRequests();

        // Both sizes drawn every frame, as by two renderers: both stay.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Same(small, picture.RasterAt(1, requests));
            Assert.Same(large, picture.RasterAt(3, requests));
            (small.LastUsedFrame, large.LastUsedFrame) = (RasterCache.Frame, RasterCache.Frame);
            RasterCache.EndFrame();
        }

        Assert.False(small.IsDisposed);

        // Only the large one is drawn from now on: in the first frame the small one is still there, then it goes.
        Assert.Same(large, picture.RasterAt(3, requests));
        Assert.False(small.IsDisposed);
        large.LastUsedFrame = RasterCache.Frame;
        RasterCache.EndFrame();
        Assert.Same(large, picture.RasterAt(3, requests));
        Assert.True(small.IsDisposed);
        Assert.Equal(large.Bytes, RasterCache.Bytes);
        Assert.False(requests.IsWaiting);
    }

    [Fact]
    public void SmallRastersAreMadeAtOnceUpToAShareOfTheFrame()
    {
        // 50 by 25 pixels each: many are made in the frame, and then the rest wait, until the next frame.
        var pictures = Enumerable.Range(0, 60).Select(_ => Write("")).ToList();
        var requests = new RasterRequests();
        var madeAtOnce = pictures.TakeWhile(picture => picture.RasterAt(0.25f, requests) is not null).Count();
        Assert.InRange(madeAtOnce, 10, 59);
        Assert.True(requests.IsWaiting);
        requests.Finish();

        RasterCache.EndFrame();
        Assert.NotNull(pictures[^1].RasterAt(0.25f, requests));

        // 200 by 100 pixels is worth the wait.
        Assert.Null(pictures[0].RasterAt(1, requests));
        Assert.True(requests.Finish());
    }

    [Fact]
    public void AFrameThatWaitsForSeveralRastersTakesEachInAsSoonAsItIsMade()
    {
        // The slow one is asked for first, and ends once the quick one has been taken in, or after five seconds.
        var kept = RasterCache.KeptCount;
        var slow = new SlowPicture(() => RasterCache.KeptCount > kept);
        var quick = Write("");
        var requests = new RasterRequests();
        Assert.Null(slow.RasterAt(1, requests));
        Assert.Null(quick.RasterAt(1, requests));

        Assert.True(requests.Finish());

        Assert.True(slow.SawOthersTakenIn);
        Assert.NotNull(slow.RasterAt(1, requests));
        Assert.NotNull(quick.RasterAt(1, requests));
        Assert.False(requests.IsWaiting);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void InAWindowAPictureThatGrowsFastIsShownFromItsLastRasterWhileTheNextIsMade(
        bool acceptsStandIns, bool drawnLastFrame, bool standsIn)
    {
        var picture = Write("");
        var small = RasterAt(picture, 1);
        small.LastUsedFrame = RasterCache.Frame;
        RasterCache.EndFrame();
        small.LastUsedFrame -= drawnLastFrame ? 0 : 5;

        // Three times as large: further than any raster stands in for a picture that was not just drawn.
        var requests = new RasterRequests { AcceptsStandIns = acceptsStandIns };
        var shown = picture.RasterAt(3, requests);

        Assert.Equal(standsIn, shown == small);
        Assert.Equal(!standsIn, requests.IsWaiting);
        requests.Finish();
    }

    [Fact]
    public void ARasterLeftLargeByAZoomOutIsReplacedOnceTheScaleSettles()
    {
        var picture = Write("");
        var large = RasterAt(picture, 3);
        var requests = new RasterRequests { AcceptsStandIns = true };

        // 566 pixels wide still serves 320; after half a second at that scale, the 400 that it asks for takes over.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.Same(large, picture.RasterAt(1.6f, requests));
            large.LastUsedFrame = RasterCache.Frame;
            RasterCache.EndFrame();
        }

        Assert.True(SpinWait.SpinUntil(() => picture.RasterAt(1.6f, requests) != large, TimeSpan.FromSeconds(10)));
        Assert.InRange(picture.RasterAt(1.6f, requests)!.Size.X, 395, 405);
        Assert.False(requests.IsWaiting);
    }

    [Theory]
    [InlineData(1000, 700, 1000 * 700)]
    [InlineData(700, 500, 4 * 700 * 700)]
    public void AZoomMakesItsLargeRastersAFewAtATimeWhileEachOldOneStandsInUntilItsOwnIsIn(int width, int height, int screenPixels)
    {
        // Four backdrops as large as the screen, or pieces of a room that a camera goes into, a third of it each; and one
        // that is zoomed back before its turn comes, to the scale that its raster was made for: so it never asks for another,
        // however many frames the others take.
        var painting = new PaintCount();
        var backdrops = Enumerable.Range(0, 5).Select(_ => new TimedPicture(painting, new(width, height))).ToList();
        var requests = new RasterRequests { AcceptsStandIns = true, ScreenPixels = screenPixels };
        var old = backdrops.Select((picture, i) => RasterAt(picture, i == 4 ? 0.6f : 1)).ToList();
        painting.CountInPairs();

        // Each new raster is 1189 by 832 pixels, or 990 by 707, under 4 MB: two at a time fit under the cap of 8 MB.
        var end = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 30;
        for (var frame = 0; backdrops.Take(4).Where((picture, i) => picture.RasterAt(1.3f, requests) == old[i]).Any(); frame++)
        {
            Assert.True(Stopwatch.GetTimestamp() < end, "The zoom's rasters were not made within 30 s.");
            for (var i = 0; i < backdrops.Count; i++)
            {
                var shown = backdrops[i].RasterAt(i == 4 && frame > 0 ? 0.6f : 1.3f, requests);
                Assert.NotNull(shown);
                Assert.False(shown.IsDisposed);
                shown.LastUsedFrame = RasterCache.Frame;
                Assert.True(shown == old[i] || shown.Size.X > width * 1.3f * 0.86f);
                Assert.InRange(requests.MakingBytes, 0, 8L << 20);
            }

            requests.StartAhead();
            RasterCache.EndFrame();
            Thread.Sleep(5);
        }

        // The last two count until the rasters they replace have gone.
        for (var frame = 0; frame < 2; frame++)
        {
            requests.StartAhead();
            RasterCache.EndFrame();
        }

        requests.StartAhead();
        Assert.False(requests.IsWaiting);
        Assert.Equal(2, painting.Most);
        Assert.Equal(4, painting.Made);
        Assert.Same(old[4], backdrops[4].RasterAt(0.6f, requests));
        Assert.Equal((0, 0L), (requests.WaitingTurns, requests.MakingBytes));
    }

    [Fact]
    public void ARasterWaitingForItsTurnCostsTheFramesNoGarbage()
    {
        // Three backdrops as large as the screen, zoomed into: two new rasters of 4 MB fill the cap and are held up on their
        // workers, and the third waits for its turn behind them while each frame shows the old ones.
        using var held = new ManualResetEventSlim(initialState: true);
        var backdrops = Enumerable.Range(0, 3).Select(_ => new HeldPicture(held)).ToList();
        var requests = new RasterRequests { AcceptsStandIns = true, ScreenPixels = 1000 * 700 };
        var old = backdrops.Select(picture => RasterAt(picture, 1)).ToList();
        held.Reset();

        // Past the scene's first frame, whose turns wait for the frame after.
        RasterCache.EndFrame();
        var bytes = 0L;
        for (var frame = 0; frame < 12; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < backdrops.Count; i++)
            {
                var shown = backdrops[i].RasterAt(1.3f, requests);
                Assert.Same(old[i], shown);
                old[i].LastUsedFrame = RasterCache.Frame;
            }

            requests.StartAhead();
            RasterCache.EndFrame();
            bytes += frame < 2 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((1, 0L), (requests.WaitingTurns, bytes));
        held.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                var allNew = backdrops.Select((picture, i) => picture.RasterAt(1.3f, requests) != old[i]).All(isNew => isNew);
                requests.StartAhead();
                RasterCache.EndFrame();
                return allNew;
            },
            TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AtAZoomOutsEndTheLeanerRastersComeOneAtATimeEachOldOneShownUntilItsOwnIsIn()
    {
        // Five pictures of a fifth of the screen each, left twice as large as they need be by a zoom out, as a menu's camera
        // drawing back leaves every picture in view; each new raster is 1.4 MB, more than the leaner turns' cap.
        var painting = new PaintCount();
        var pictures = Enumerable.Range(0, 5).Select(_ => new TimedPicture(painting)).ToList();
        var requests = new RasterRequests { AcceptsStandIns = true, ScreenPixels = 2000 * 1400 };
        var old = pictures.Select(picture => RasterAt(picture, 1)).ToList();
        painting.Reset();
        var held = RasterCache.Bytes;
        var most = 0L;
        var end = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 30;
        for (var (frame, allNew) = (0, 0); allNew < 3; frame++)
        {
            Assert.True(Stopwatch.GetTimestamp() < end, "The leaner rasters were not made within 30 s.");
            var anyOld = false;
            for (var i = 0; i < pictures.Count; i++)
            {
                var shown = pictures[i].RasterAt(0.7f, requests);
                Assert.True(shown is { IsDisposed: false }, $"Frame {frame} had nothing to show.");
                shown.LastUsedFrame = RasterCache.Frame;
                anyOld |= shown == old[i];
            }

            most = Math.Max(most, RasterCache.Bytes);
            allNew = anyOld ? 0 : allNew + 1;
            requests.StartAhead();
            RasterCache.EndFrame();
            Thread.Sleep(5);
        }

        // Made all at once, the five would be held beside the old five: half as much again.
        Assert.True(most <= held + held / 5 / 2, $"{most} bytes were held at once; the old rasters took {held}.");
        Assert.Equal((1, 5), (painting.Most, painting.Made));
        Assert.All(pictures, picture => Assert.InRange(picture.RasterAt(0.7f, requests)!.Size.X, 700, 715));
        Assert.False(requests.IsWaiting);
    }

    [Fact]
    public void TurnsStartInOrderWhileTheBytesOnTheirWayStayUnderTheCapALargerOneAlone()
    {
        var turns = new CappedTurns(mostBytes: 10);
        var tasks = Enumerable.Range(0, 6).Select(_ => new Task(() => { })).ToList();
        foreach (var (task, bytes) in tasks.Zip([4L, 4, 12, 3, 1]))
        {
            turns.Add(task, bytes);
        }

        // The large one waits until nothing else is on its way, and those behind it wait for it.
        turns.Start();
        Assert.Equal(("ss....", 8L, 3), Seen());
        turns.Done(4);
        turns.Start();
        Assert.Equal(("ss....", 4L, 3), Seen());
        turns.Done(4);
        turns.Start();
        Assert.Equal(("sss...", 12L, 2), Seen());

        // One that a frame could not wait for was started out of turn, and counts; one wanted at once starts whatever the cap.
        tasks[4].Start();
        turns.Start();
        Assert.Equal(("sss.s.", 13L, 1), Seen());
        turns.StartNow(tasks[3]);
        Assert.Equal(("sssss.", 16L, 0), Seen());

        // One no longer wanted never starts.
        turns.Add(tasks[5], 1);
        turns.Withdraw(tasks[5]);
        turns.Done(16);
        turns.Start();
        Assert.Equal(("sssss.", 0L, 0), Seen());

        (string Started, long OnTheirWay, int Waiting) Seen() =>
            (string.Concat(tasks.Select(task => task.Status == TaskStatus.Created ? '.' : 's')), turns.OnTheirWay, turns.WaitingCount);
    }

    [Fact]
    public void APhotosOwnRastersCountUntilTheGpuLetsThemGoAndGoOnceTheDrawingIsPastThemWaitedForOrNot()
    {
        // Three pictures, each drawn by one renderer, whose rasters of 3 MB each come one at a time under the photo's 4 MB.
        var purges = 0;
        var photo = new PhotoRasters(() => purges++);
        using var pixel = new SKBitmap(1, 1);
        var pictures = Enumerable.Range(0, 3).Select(_ => Write("")).ToList();
        var tasks = pictures.Select(_ => new Task<Raster>(() => Raster.Of(pixel))).ToList();
        const long Bytes = 3L << 20;
        for (var i = 0; i < 3; i++)
        {
            photo.NextRun(() => { });
            photo.Drawn(pictures[i]);
            photo.Plan(pictures[i], tasks[i], Bytes);
        }

        photo.StartDrawing();
        Assert.Equal("s..", Started());

        // The first is made before the drawing comes to it, and waits for nobody. Once the drawing is past its renderer and the
        // next (which may have taken it as a mask), it is let go; the next starts once the GPU has let go of its texture too.
        Assert.True(SpinWait.SpinUntil(() => tasks[0].IsCompleted, TimeSpan.FromSeconds(10)));
        photo.NextRun(() => { });
        photo.NextRun(() => { });
        Assert.Equal(("s..", 0), (Started(), purges));
        photo.NextRun(() => { });
        Assert.Equal(("ss.", 1), (Started(), purges));

        // One wanted at once starts whatever the cap, and the GPU is not told again while nothing it keeps was let go.
        photo.WaitFor(tasks[2]);
        Assert.Equal(("sss", 1), (Started(), purges));
        photo.Dispose();

        string Started() => string.Concat(tasks.Select(task => task.Status == TaskStatus.Created ? '.' : 's'));
    }

    [Fact]
    public void APictureDrawnThousandsOfTimesAFrameEachAtAScaleOfItsOwnCostsNoMoreThanAtOne()
    {
        // As the sprites of one picture are: each turned its own way, so that its scale differs from the next by a rounding.
        var picture = Write("");
        RasterAt(picture, 1);
        var requests = new RasterRequests { AcceptsStandIns = true, LooksAhead = true };

        // A few milliseconds each; a record of every scale drawn would take seconds over the second.
        var (atOne, eachOwn) = (Draw(40_000, 0), Draw(40_000, 1e-6f));

        Assert.InRange(eachOwn, 0, 2 * atOne + 250);

        // A frame's draws, the scales so many apart, in milliseconds.
        double Draw(int times, float apart)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < times; i++)
            {
                Assert.NotNull(picture.RasterAt(1 + i * apart, requests));
            }

            requests.StartAhead();
            RasterCache.EndFrame();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    [Theory]
    // A small raster of art, and a large one of a texture, whose copy may be the only one of what a camera drew: ten seconds.
    [InlineData(0.5f, false, 9, 12)]
    [InlineData(0, true, 9, 12)]
    // A large raster of art, made again on a worker whenever it is wanted: two.
    [InlineData(2.5f, false, 1.5f, 3)]
    public void ARasterThatIsNoLongerDrawnIsLetGoWithinSecondsWhileOneThatIsDrawnStays(
        float scale, bool isTexture, float keptSeconds, float goneSeconds)
    {
        // A first frame of its own, so that a change of scene left over from before frees nothing here.
        RasterCache.EndFrame();
        var drawn = RasterAt(Write(""), 1);
        var left = isTexture ? new Texture(400, 400).Raster : RasterAt(Write(""), scale);

        // At sixty frames a second.
        for (var frame = 1; frame <= goneSeconds * 60; frame++)
        {
            drawn.LastUsedFrame = RasterCache.Frame;
            RasterCache.EndFrame();
            if (frame == (int)(keptSeconds * 60))
            {
                Assert.False(left.IsDisposed);
            }
        }

        Assert.True(left.IsDisposed);
        Assert.False(drawn.IsDisposed);
        Assert.Equal(drawn.Bytes, RasterCache.Bytes);
    }

    public enum Rasters
    {
        None,
        Held,

        // Let go by the cache, which the picture hears of only when it is next drawn.
        Freed,

        // Made for a frame that drew a stand-in meanwhile, and taken in by no frame since.
        Untaken,
    }

    [Theory]
    [InlineData(false, Rasters.None, true)]
    [InlineData(true, Rasters.None, false)]
    [InlineData(false, Rasters.Held, false)]
    [InlineData(false, Rasters.Freed, true)]
    [InlineData(false, Rasters.Untaken, true)]
    public void TheDrawingOfAPictureThatTwoScenesDidWithoutIsLetGoAndParsedAgainWhenDrawn(bool lookedUp, Rasters rasters, bool letGo)
    {
        var picture = Write("");
        picture.NoteUse();
        var pixels = Pixels(picture);
        if (rasters != Rasters.None)
        {
            var raster = RasterAt(picture, 1);
            if (rasters == Rasters.Freed)
            {
                RasterCache.Free(raster);
            }
            else if (rasters == Rasters.Untaken)
            {
                // Past the scene's first frame, whose turns wait for the frame after.
                RasterCache.EndFrame();
                Assert.Same(raster, picture.RasterAt(1.2f, new RasterRequests { AcceptsStandIns = true }));
                RasterCache.Free(raster);
                Assert.True(SpinWait.SpinUntil(() => !picture.IsMaking, TimeSpan.FromSeconds(10)));
            }
        }

        SvgPicture.ForgetUnused();
        if (lookedUp)
        {
            picture.NoteUse();
        }

        SvgPicture.ForgetUnused();

        Assert.Equal(letGo, picture.TakeUnprepared());
        Assert.False(picture.TakeUnprepared());
        Assert.Equal(pixels, Pixels(picture));
    }

    // Looked up and rasterised two scenes ago, the picture is still shown, now larger: its raster stands in while the larger
    // one is made. The next scene's first frame, which lets go of what the last two scenes did without, leaves that one to
    // the picture's next drawing, which shows it without making it again.
    [Fact]
    public void ARasterMadeWhileAStandInShowsThePictureOutlastsANewScenesLettingGoOfUnusedDrawings()
    {
        var picture = Write("");
        var standIn = RasterAt(picture, 1);

        // Past the scene's first frame, whose turns wait for the frame after, and not drawn in the last one: a picture shown
        // larger, not one zoomed into.
        RasterCache.EndFrame();
        RasterCache.EndFrame();
        SvgPicture.ForgetUnused();
        SvgPicture.ForgetUnused();
        var requests = new RasterRequests { AcceptsStandIns = true };
        Assert.Same(standIn, picture.RasterAt(1.5f, requests));
        Assert.True(SpinWait.SpinUntil(() => !picture.IsMaking, TimeSpan.FromSeconds(10)));

        SvgPicture.ForgetUnused();
        VectorPicture.TakeMadeCount();
        var shown = picture.RasterAt(1.5f, requests);

        Assert.NotSame(standIn, shown);
        Assert.InRange(shown!.Size.X, 280, 290);
        Assert.Equal(0, VectorPicture.TakeMadeCount().Rasters);
        Assert.False(picture.IsMaking);
        Assert.True(picture.HoldsDrawing);
    }

    private static byte[] Pixels(SvgPicture picture)
    {
        using var bitmap = picture.ToBitmap(50, 25);
        return bitmap.GetPixelSpan().ToArray();
    }

    private static Raster RasterAt(VectorPicture picture, float scale)
    {
        var requests = new RasterRequests();
        if (picture.RasterAt(scale, requests) is { } ready)
        {
            return ready;
        }

        Assert.True(requests.Finish());
        return picture.RasterAt(scale, requests) ?? throw new InvalidOperationException("The raster was not made.");
    }

    private sealed class SlowPicture(Func<bool> until) : VectorPicture
    {
        public override Vector2 Size => new(200, 100);

        public bool SawOthersTakenIn { get; private set; }

        protected override void Paint(SKCanvas canvas) => SawOthersTakenIn = SpinWait.SpinUntil(until, TimeSpan.FromSeconds(5));
    }

    // Paints only while the event is set.
    private sealed class HeldPicture(ManualResetEventSlim held) : VectorPicture
    {
        public override Vector2 Size => new(1000, 700);

        protected override void Paint(SKCanvas canvas) => held.Wait(TimeSpan.FromSeconds(20));
    }

    // Counts the paintings, and the most that went on at once. Once told to count in pairs, each first, third or fifth waits up
    // to ten seconds for the next to begin beside it: two that were started together then meet however late a loaded machine
    // runs the second, while one that was started alone is counted alone.
    private sealed class PaintCount
    {
        private int _now;
        private int _begun;
        private bool _inPairs;

        public int Most { get; private set; }

        public int Made { get; private set; }

        public void CountInPairs() => (Most, Made, _begun, _inPairs) = (0, 0, 0, true);

        public void Reset() => (Most, Made, _begun) = (0, 0, 0);

        public void Paint()
        {
            lock (this)
            {
                var partner = _begun++ | 1;
                Most = Math.Max(Most, ++_now);
                Monitor.PulseAll(this);
                var end = Environment.TickCount64 + 10_000;
                while (_inPairs && _begun <= partner && Environment.TickCount64 < end)
                {
                    Monitor.Wait(this, TimeSpan.FromMilliseconds(Math.Max(1, end - Environment.TickCount64)));
                }
            }

            Thread.Sleep(30);
            lock (this)
            {
                (_now, Made) = (_now - 1, Made + 1);
            }
        }
    }

    // Takes a while to paint, as a large backdrop does.
    private sealed class TimedPicture(PaintCount count, Vector2? size = null) : VectorPicture
    {
        public override Vector2 Size => size ?? new(1000, 700);

        protected override void Paint(SKCanvas canvas) => count.Paint();
    }

    private SvgPicture Write(string mark)
    {
        var file = Path.Combine(_folder, "glow.svg");
        File.WriteAllText(file, string.Format(CultureInfo.InvariantCulture, Glow, mark));
        return new SvgPicture(file);
    }
}
