using Engine.Rendering.Backend;
using SkiaSharp;
using Workbench.Hosting;

namespace Engine.Tests.Rendering;

/// <summary>
/// What only a window draws: rasters and their pages as textures of the window's context, camera targets and photos on its
/// surfaces, drawing ahead on workers, stand-ins for growing pictures, a window of a new shape, and the freeing of what the
/// context holds unused. Each is set beside the display-less drawing of the same scene, both as the renderer reads the
/// window back and as the display shows it.
/// </summary>
[Trait("Needs", "Display")]
public sealed class WindowDrawingTests : PictureTest
{
    // Frames that a stand-in may show before its own raster replaces it, at the game's pace: a third of a second.
    private const int StandInFrames = 20;

    // The renderer lets go of what has lain unused for a second, and looks for it so many frames apart.
    private const int IdleMilliseconds = 1000;
    private const int PurgeFrames = 30;

    private const string Ring = "Engine/Rendering/ripple";

    // A fill that is slow to draw, a pixel at a time.
    private const string SlowFill = """
        half4 main(float2 point) {
            float sum = 0;
            for (int i = 0; i < 300; i++) {
                sum += sin(point.x * 0.01 + float(i)) * cos(point.y * 0.01 - float(i));
            }
            return half4(half3(fract(sum)), 1);
        }
        """;

    // So many discs of nearly the largest side that a page takes fill several of its bands.
    private const int Dots = 12;
    private const float Scale = 60;

    public static TheoryData<string> WindowWays => [.. Ways.Cast<object[]>().Select(row => (string)row[0]), "photo", "many"];

    public override void Dispose()
    {
        RasterCache.FreeAll();
        base.Dispose();
    }

    [WindowTheory]
    [MemberData(nameof(WindowWays))]
    public void TheWindowShowsWhatTheDisplayLessHostDraws(string way)
    {
        var more = SetUp(way);

        Texture read, shown;
        using (var window = new TestWindow(200, 100))
        {
            Settle(window);
            more?.Invoke();
            Settle(window);
            Assert.True(way != "many" || RasterPages.All.Any(page => page.Size.Height > RasterPage.Band), "No page grew.");
            (shown, read) = ShowAndRead(window);
        }

        // A camera's target is drawn again in the frame, without the window.
        Step();
        var drawn = FrameRenderer.Screenshot();
        PictureAssert.Alike(drawn, read, "read back");
        PictureAssert.Alike(drawn, shown, "on the display");
    }

    [WindowTheory]
    [InlineData("masked")]
    [InlineData("many")]
    public void APhotoTakenWithAWindowIsWhatTheDisplayLessHostTakes(string way)
    {
        var more = SetUp(way);
        Texture photo;
        using (var window = new TestWindow(200, 100))
        {
            Settle(window);
            more?.Invoke();
            Settle(window);
            photo = Eye.Capture(200, 100);
        }

        PictureAssert.Alike(Eye.Capture(200, 100), photo, "photographed");
    }

    [WindowFact]
    public void InAWindowAPhotosPixelsComeBackABandAFrameAsATargetsReadAtOnceAndWhatWaitsForThemRunsThen()
    {
        SetUp("many");
        World.AddSprite(Square(Color.Green, 6), new(-4, 0)).Alpha = 0.4f;
        var twin = World.AddCamera(size: 5, isMain: false);
        (twin.Target, twin.Background) = (new Texture(400, 200), Color.Clear);
        Eye.Background = null;
        using var window = new TestWindow(200, 100);
        Settle(window);
        var (overFrames, asked) = (Eye.Capture(400, 200), Eye.Capture(400, 200));
        var heard = new List<int>();
        overFrames.WhenRead(() => heard.Add(1));
        overFrames.WhenRead(() => heard.Add(2));

        var frames = 0;
        for (; overFrames.IsReadingBack; frames++)
        {
            Assert.Empty(heard);
            Step();
            window.Draw();
        }

        // Two frames for the GPU to draw it, then 163 rows of 400 pixels a frame; what waits hears in the next frame's updates,
        // and what is asked for meanwhile hears after it.
        Assert.Equal(4, frames);
        overFrames.WhenRead(() => heard.Add(3));
        Assert.Empty(heard);
        Step();
        Assert.Equal([1, 2, 3], heard);
        Assert.Equal(twin.Target.Pixels.ToArray(), overFrames.Pixels.ToArray());
        Assert.Equal(overFrames.Pixels.ToArray(), asked.Pixels.ToArray());
        overFrames.WhenRead(() => heard.Add(4));
        Assert.Equal([1, 2, 3, 4], heard);
    }

    [WindowFact]
    public void AWindowGivenAnotherShapeShowsTheScreenInItsMiddle()
    {
        SetUp("plain");
        Texture read, shown;
        using (var window = new TestWindow(200, 100))
        {
            Settle(window);
            window.Resize(300, 100);
            Settle(window);
            (shown, read) = ShowAndRead(window);
        }

        Step();
        var drawn = FrameRenderer.Screenshot();
        foreach (var (picture, how) in new[] { (read, "read back"), (shown, "on the display") })
        {
            Assert.Equal((300, 100), (picture.Width, picture.Height));
            PictureAssert.Alike(drawn, picture.Crop(50, 0, 200, 100), how);
            Pixel[] bars = [.. picture.Crop(0, 0, 50, 100).Pixels, .. picture.Crop(250, 0, 50, 100).Pixels];
            Assert.True(bars.All(pixel => pixel == new Pixel(0, 0, 0, 255)), $"The bars beside the screen {how} are not black.");
        }
    }

    // What the scene shows on black, and what it adds once that is drawn, if anything.
    private static Action? SetUp(string way)
    {
        AddDiscs(way is "photo" or "many" ? "plain" : way);
        World.AddWorldText("Party!", new(0, -2.5f));
        if (way == "photo")
        {
            // A second camera draws on a texture each frame, which a sprite shows.
            var film = new Texture(80, 40);
            var lens = World.AddCamera(size: 1.5f, at: new(-5, 1), isMain: false);
            (lens.Target, lens.Background) = (film, Color.Hex("#336633"));
            World.AddSprite(Sprite.FromTexture(film, pixelsPerUnit: 10), new(1.5f, 2.5f));
        }

        if (way != "many")
        {
            return null;
        }

        // Pictures one above another, and then as many again: the page that holds the first grows past a band of rows,
        // and lays them out afresh.
        AddDots(0, 20);
        return () => AddDots(20, 40);
    }

    private static void AddDots(int from, int to, float scale = 20)
    {
        for (var i = from; i < to; i++)
        {
            var tint = new Color(i % 5 / 4f, i / 5 % 4 / 3f, i / 20f, 1);
            World.AddSprite(Disc(tint), new(-9 + i % 10 * 2, 4 - i / 10 * 2.5f), order: i, scale: scale + i % 3 * 4);
        }
    }

    public static TheoryData<string> Leavings => ["switched off", "left with its scene"];

    [WindowTheory]
    [MemberData(nameof(Leavings))]
    public void WhatTheWindowHeldForPicturesNoLongerDrawnIsFreedAndTheyComeBackRight(string leaving)
    {
        var masked = AddMaskedScene(World);
        Texture read;
        using (var window = new TestWindow(200, 100))
        {
            Settle(window);
            var drawing = GpuBytes();
            if (leaving == "switched off")
            {
                masked.Active = false;
                DrawForASecond(window);
                AssertNothingLeftToFree(drawing, "a second after the masks were last drawn", gpu => gpu.PurgeUnusedResources(IdleMilliseconds));
                masked.Active = true;
            }
            else
            {
                Compose(scene => scene.AddCamera(size: 5).Background = Color.Black);
                Step();
                window.Draw();
                AssertNothingLeftToFree(drawing, "at the first frame of the next scene", gpu => gpu.PurgeUnlockedResources(false));
                Compose(scene =>
                {
                    scene.AddCamera(size: 5).Background = Color.Black;
                    AddMaskedScene(scene);
                });
            }

            Settle(window);
            Step();
            (_, read) = window.DrawAndRead();
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), read, "read back");
    }

    [WindowFact]
    public void ANewSceneFindsNoTextureOfTheSceneBeforeHeldByTheWindowWithinItsBudgetOrNot()
    {
        // Rasters and pages have textures that the context's budget leaves out, since the raster cache counts them: the
        // context's whole holding must come back to what the empty scene held, or textures outlive their rasters unseen.
        using var window = new TestWindow(200, 100);
        Settle(window);
        DrawForASecond(window);
        var empty = FrameRenderer.GpuTextures;

        Compose(scene =>
        {
            scene.AddCamera(size: 5).Background = Color.Black;
            AddMaskedScene(scene);
            for (var i = 0; i < Dots; i++)
            {
                scene.AddSprite(Disc(new Color(i / (float)Dots, 0.5f, 1, 1)), new(-9 + i % 6 * 3, 4 - i / 6 * 3), order: i, scale: Scale);
            }
        });
        Settle(window);
        var drawing = FrameRenderer.GpuTextures;
        Assert.True(drawing.Bytes > empty.Bytes + (4 << 20), $"The scene's textures are not counted: {drawing} against {empty}.");

        Compose(scene => scene.AddCamera(size: 5).Background = Color.Black);
        Step();
        window.Draw();
        // A small texture of the library's own may come or go meanwhile; the scene's smallest raster is four times as large.
        var left = FrameRenderer.GpuTextures;
        Assert.True(left.Bytes <= empty.Bytes + (64 << 10), $"The window holds {left} at the next scene's first frame, {empty} before.");
    }

    [WindowFact]
    public void TheTextureOfARasterThatAShrinkingPictureLetGoIsNotKeptForReuse()
    {
        // A disc that fills the screen with a raster 1100 pixels across, and then with one half as large. Its effect has the
        // raster made whole, where the part in view alone would hardly shrink.
        var disc = World.AddSprite(Disc(Color.Red), scale: 275);
        disc.Material.Enable(Effects.Shine);
        using var window = new TestWindow(200, 100);
        Settle(window);
        DrawForASecond(window);
        var drawing = GpuBytes();

        disc.Node.LocalScale = new(137.5f, 137.5f, 1);
        var (bytes, end) = (FrameRenderer.PictureBytes, DateTime.UtcNow.AddSeconds(10));
        for (var after = 0; after < 3; after += FrameRenderer.PictureBytes < bytes ? 1 : 0, Thread.Sleep(16))
        {
            Assert.True(DateTime.UtcNow < end, "The larger raster was never let go.");
            Step();
            window.Draw();
        }

        Assert.True(GpuBytes() < drawing + (1 << 20), $"{GpuBytes() - drawing} bytes more are held than while the disc was larger.");
    }

    [WindowFact]
    public void ATextureLetGoAfterABusyMomentLeavesTheProcessWithinTwoFrames()
    {
        // A disc with a raster 1100 pixels across (its effect has it made whole), and one frame in which a large target slow to
        // fill is drawn before the window: the driver is still at that pass when the window's comes, so the window's goes to a
        // batch of the driver's own, which the quiet frames after it leave idle. A software driver keeps textures in the C heap,
        // so the disc's texture is seen there: once its scene is left, it must go within two frames.
        World.AddSprite(Disc(Color.Blue), scale: 4);
        using var window = new TestWindow(200, 100);
        Settle(window);
        var withoutDisc = HeapInUse();
        World.AddSprite(Disc(Color.Red), scale: 275).Material.Enable(Effects.Shine);
        Settle(window);
        var bytes = FrameRenderer.PictureBytes;
        if (HeapInUse() - withoutDisc < bytes * 3 / 4)
        {
            // A driver that keeps textures elsewhere shows nothing here.
            return;
        }

        // One draw, so that the driver's record of the pass is small beside the disc's texture.
        using var busy = SKSurface.Create(Raster.Gpu!, budgeted: false, SkiaConversions.Premultiplied(1024, 1024));
        using var effect = SKRuntimeEffect.CreateShader(SlowFill, out var errors) ?? throw new InvalidOperationException(errors);
        using var paint = new SKPaint { Shader = effect.ToShader() };
        busy.Canvas.DrawPaint(paint);
        Step();
        window.Draw();
        var held = HeapInUse();
        Compose(scene =>
        {
            scene.AddCamera(size: 5).Background = Color.Black;
            scene.AddSprite(Disc(Color.Blue), scale: 4);
        });
        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            window.Draw();
        }

        var freed = held - HeapInUse();
        Assert.True(freed > bytes * 3 / 4, $"{freed >> 10} KB of the C heap went once the disc's {bytes >> 10} KB raster was let go.");
    }

    [WindowFact]
    public void APageLaidOutAfreshAndTheTexturesItTookInAreNotKeptForReuse()
    {
        // Discs of nearly the largest raster a page takes, and then as many again: the page grows by several bands and is laid
        // out afresh, and each new disc's own texture goes once the page holds it.
        AddDots(0, Dots, Scale);
        using var window = new TestWindow(200, 100);
        Settle(window);
        DrawForASecond(window);
        var (drawing, height) = (GpuBytes(), RasterPages.All.Single().Size.Height);

        AddDots(Dots, 2 * Dots, Scale);
        for (var frame = 0; frame < 15; frame++, Thread.Sleep(16))
        {
            Step();
            window.Draw();
        }

        var grown = RasterPages.All.Single().Size.Height;
        Assert.True(grown >= height + 2 * RasterPage.Band, $"The page grew from {height} rows to {grown} only.");
        Assert.True(GpuBytes() < drawing + (1 << 20), $"{GpuBytes() - drawing} bytes more are held than before the page grew.");
    }

    [WindowFact]
    public void APageLaidOutAfreshLetsGoOfItsOldTextureInTheFrameAfter()
    {
        // A row of discs, and then a second: the page grows by a band, which frees less than the purge after freed rasters waits
        // for. The old page's texture is megabytes in a game's window, and is kept for reuse no longer than the driver takes to
        // let go of it, whenever the page grows.
        const int Row = 4;
        AddDots(0, Row, Scale);
        using var window = new TestWindow(200, 100);
        Settle(window);
        DrawForASecond(window);
        var (drawing, height) = (GpuBytes(), RasterPages.All.Single().Size.Height);

        AddDots(Row, 2 * Row, Scale);
        var (grownFrame, most) = (-1, 0L);
        for (var frame = 0; frame < 15; frame++, Thread.Sleep(16))
        {
            Step();
            window.Draw();
            grownFrame = grownFrame < 0 && RasterPages.All.Single().Size.Height > height ? frame : grownFrame;
            most = grownFrame >= 0 && frame > grownFrame ? Math.Max(most, GpuBytes()) : most;
        }

        Assert.True(grownFrame >= 0, "The page never grew.");
        Assert.True(most < drawing + (1 << 20), $"{most - drawing} bytes more were held in a frame after the page grew.");
    }

    [WindowFact]
    public void TexturesLetGoOneAfterAnotherAreKeptForReuseOnlyWithinTheContextsBudget()
    {
        // Six discs with rasters 800 pixels across (their effect has each made whole), halved one a frame: each lets go of
        // 2.5 MB in turn, sooner after the last than the purge of freed rasters comes again. What the context keeps of them for
        // reuse must stay within what a small window's frames need, every frame, and not wait for that purge.
        var discs = Enumerable.Range(0, 6).Select(i => World.AddSprite(Disc(new Color(1, i / 6f, 0, 1)), order: i, scale: 200)).ToList();
        discs.ForEach(disc => disc.Material.Enable(Effects.Shine));
        using var window = new TestWindow(200, 100);
        Settle(window);
        DrawForASecond(window);
        var bytes = FrameRenderer.PictureBytes;

        var most = 0L;
        for (var frame = 0; frame < discs.Count + 20; frame++, Thread.Sleep(16))
        {
            if (frame < discs.Count)
            {
                discs[frame].Node.LocalScale = new(100, 100, 1);
            }

            Step();
            window.Draw();
            most = Math.Max(most, GpuBytes());
        }

        Assert.True(FrameRenderer.PictureBytes < bytes / 2, "The discs' larger rasters were not let go.");
        Assert.True(most <= 8 << 20, $"The context held {most} bytes within its budget.");
    }

    [WindowFact]
    public void APictureThatGrowsFastStandsInFromItsLastRasterAndIsSharpWithinAFewFrames()
    {
        // Too large to be made in the middle of a frame once they have grown.
        var group = World.AddNode("Growing");
        group.AddSprite(Ring, new(-1.2f, 0), scale: 2);
        group.AddSprite(Disc(Color.Red), new(1.2f, 0), scale: 8);
        Texture read;
        using (var window = new TestWindow(200, 100))
        {
            Settle(window);
            group.LocalScale = new(3, 3, 1);
            Step();
            Assert.True(window.Draw().Passes == 1, "The frame waited for the picture's new raster.");
            for (var frame = 0; frame < StandInFrames; frame++, Thread.Sleep(16))
            {
                Step();
                window.Draw();
            }

            Step();
            (_, read) = window.DrawAndRead();
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), read, "read back");
    }

    [WindowFact]
    public void RingsSpreadingOnWaterMakeNoRastersAndAllocateNothingAsTheyGrow()
    {
        // Rings of every age at once, growing each frame: drawn from a picture, each would need a raster at every size it grew
        // through, and the spread of ages would have those made and let go over and over.
        var water = World.AddWater(Square(Color.Blue, 10));
        using var window = new TestWindow(200, 100);
        SettleForCounting(window);
        for (var splash = 0; splash < 4; splash++)
        {
            water.Splash(new(splash - 1.5f, 0), scale: 2);
            Step(frames: 10);
            window.Draw();
        }

        var (made, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            made += window.Draw().RastersMade;
        }

        Assert.Equal((0, 0L), (made, GC.GetAllocatedBytesForCurrentThread() - before));

        // Half a ring's life after its splash, its band crosses the line through the middle, lighter than the water.
        water.Splash(Vector2.Zero, scale: 2);
        Step(frames: 33);
        window.Draw();
        var read = FrameRenderer.Screenshot();
        var edge = Eye.WorldToScreen(new Vector2(2 * 2.4f * 0.46f * MathF.Sqrt(0.5f), 0));
        Assert.True(Enumerable.Range(-2, 5).Max(dx => read[(int)edge.X + dx, (int)edge.Y].R) > 0.3f, "No ring is drawn.");
    }

    [WindowFact]
    public void APercentageCountingUpInEveryFrameAllocatesNothingAndShowsEachNumber()
    {
        // From 10 on, a loading bar's percentage keeps its width: each new number is painted over the raster of the last. The
        // first numbers bring every digit in, whose widths are measured once.
        var texts = Enumerable.Range(0, 100).Select(percent => $"{percent}%").ToArray();
        var style = new TextStyle { Size = 150, OutlineWidth = 10, OutlineColor = Color.Blue };
        var counting = World.AddWorldText(texts[10], style: style);
        var last = World.AddWorldText(texts[99], style: style);
        (counting.Size, last.Size, last.Enabled) = (new(8, 3), new(8, 3), false);
        using var window = new TestWindow(200, 100);
        SettleForCounting(window);
        for (var percent = 11; percent < 20; percent++)
        {
            counting.Text = texts[percent];
            Step();
            window.Draw();
        }

        var (made, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var percent = 20; percent < 99; percent++)
        {
            counting.Text = texts[percent];
            Step();
            made += window.Draw().RastersMade;
        }

        Assert.Equal((79, 0L), (made, GC.GetAllocatedBytesForCurrentThread() - before));

        counting.Text = texts[99];
        Step();
        var counted = window.DrawAndRead().Read;
        (counting.Enabled, last.Enabled) = (false, true);
        Step();
        AssertAlike(window.DrawAndRead().Read, counted);
    }

    [WindowFact]
    public void ACameraDrawingOnATextureEveryFrameKeepsItsRasterAndShowsEachFramesOwnPicture()
    {
        var film = new Texture(80, 40);
        var lens = World.AddCamera(size: 1.5f, at: new(-5, 1), isMain: false);
        (lens.Target, lens.Background) = (film, Color.Hex("#336633"));
        World.AddSprite(Sprite.FromTexture(film, pixelsPerUnit: 10), new(1.5f, 2.5f));
        World.AddSprite(Disc(Color.Red), new(-5, 1), scale: 10);
        using var window = new TestWindow(200, 100);
        SettleForCounting(window);

        var (raster, before) = (film.DrawnRaster, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            window.Draw();
        }

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);

        // The picture that each frame shows is its own, on the raster it kept, and not the frame's before.
        foreach (var green in (byte[])[40, 120, 200])
        {
            lens.Background = Color.FromBytes(0, green, 0, 255);
            Step();
            var shown = window.DrawAndRead().Read;
            Assert.Equal(green, film.Pixels[0].G);
            var corner = Eye.WorldToScreen(new Vector2(-2, 1));
            Assert.Equal(green / 255f, shown[(int)corner.X, (int)corner.Y].G, 0.01f);
            Assert.Same(raster, film.DrawnRaster);
        }

        // With no background it draws over what the frames before left.
        lens.Background = null;
        for (var frame = 0; frame < 2; frame++)
        {
            Step();
            window.Draw();
        }

        Assert.Equal((byte)200, film.Pixels[0].G);
    }

    public static TheoryData<string> Arrivals => ["switched off, and asked for", "just outside the view", "in a faded-out panel"];

    [WindowTheory]
    [MemberData(nameof(Arrivals))]
    public void APictureMadeAheadShowsRightAtItsFirstFrame(string arrival)
    {
        Texture read;
        using (var window = new TestWindow(200, 100))
        {
            Settle(window);
            var comeIn = SetUpArrival(arrival);
            for (var end = DateTime.UtcNow.AddSeconds(10); FrameRenderer.PictureBytes == 0; Thread.Sleep(16))
            {
                Assert.True(DateTime.UtcNow < end, "Nothing was made ahead.");
                Step();
                window.Draw();
            }

            comeIn();
            Step();
            FrameStatistics frame;
            (frame, read) = window.DrawAndRead();
            Assert.True(frame.Passes == 1, "The picture's first frame waited for it.");
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), read, "read back");
    }

    [WindowFact]
    public void AWindowsFirstFrameFindsWhatItShowsMadeAheadOfIt()
    {
        // 80 pixels across, in the world and on an overlay, as a title's pictures are: too large for a frame to make itself.
        var ring = (VectorPicture)World.AddSprite(Ring, scale: 4).Sprite!.Picture;
        World.AddCanvas().RectNode.AddImage(Ring, size: new(864, 864));
        Texture read;
        using (var window = new TestWindow(200, 100))
        {
            FrameRenderer.PictureFirstFrameAhead();
            // A worker with a free processor may have made it already.
            Assert.True(ring.HasRasters, "Nothing was begun ahead of the first frame.");
            for (var end = DateTime.UtcNow.AddSeconds(10); ring.IsMaking; Thread.Sleep(5))
            {
                Assert.True(DateTime.UtcNow < end, "What was begun ahead was never made.");
            }

            FrameStatistics first;
            (first, read) = window.DrawAndRead();
            Assert.True(first.Passes == 1, "The first frame waited for a picture that it could have found made.");
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), read, "read back");
    }

    // Each picture is 80 pixels across, too large to be made in the middle of a frame. Returns what brings it into view.
    private static Action SetUpArrival(string arrival)
    {
        switch (arrival)
        {
            case "switched off, and asked for":
                var off = World.AddSprite(Ring, scale: 4);
                off.Node.Active = false;
                FrameRenderer.PictureAhead(off.Node);
                return () => off.Node.Active = true;
            case "just outside the view":
                var aside = World.AddSprite(Ring, new(15, 0), scale: 4);
                return () => aside.Node.Position2D = Vector2.Zero;
            default:
                var panel = World.AddCanvas().RectNode.AddPanel("Panel");
                panel.AddImage(Ring, size: new(864, 864));
                var group = panel.Add(new CanvasGroup { Alpha = 0 });
                return () => group.Alpha = 1;
        }
    }

    // A sprite behind two masks, which takes two layers, in a group that is returned; and beside it a picture large enough
    // for a texture of its own.
    private static Node AddMaskedScene(INodeParent parent)
    {
        var group = parent.AddSortingGroup("Masked").Node;
        group.AddSprite(Disc(Color.Red), new(-5, 1), scale: 20).MaskInteraction = MaskInteraction.Inside;
        group.AddSpriteMask(Disc(Color.Blue), new(-6, 1.5f)).Node.LocalScale = new(15, 15, 1);
        group.AddSpriteMask(Disc(Color.Blue), new(-4, 0.5f)).Node.LocalScale = new(15, 15, 1);
        parent.AddSprite(Disc(Color.Green), new(0, -17), scale: 80, order: -1);
        return group;
    }

    // What the window's context keeps within its budget: textures, layers and buffers.
    private static long GpuBytes()
    {
        Raster.Gpu!.GetResourceCacheUsage(out _, out var bytes);
        return bytes;
    }

    // The C heap's bytes in use, in its arenas and in the blocks mapped alone; none where it can't be asked.
    private static long HeapInUse() => CHeap.Now?.InUse ?? 0;

    // A purge of what was not in use would free nothing more: that has gone already.
    private static void AssertNothingLeftToFree(long drawing, string when, Action<GRContext> purge)
    {
        var kept = GpuBytes();
        purge(Raster.Gpu!);
        Assert.True(kept == GpuBytes(), $"{kept - GpuBytes()} bytes that nothing used were still held {when}.");
        Assert.True(kept < drawing, "Nothing that was drawn has been let go.");
    }

    // At the game's pace, until what was last used a second ago has met the renderer's next purge; with half a second to
    // spare for whatever the first frames after the change used for the last time.
    private static void DrawForASecond(TestWindow window)
    {
        var idle = DateTime.UtcNow.AddMilliseconds(IdleMilliseconds * 1.5);
        for (var framesAfter = 0; framesAfter <= PurgeFrames; Thread.Sleep(16))
        {
            Step();
            window.Draw();
            framesAfter += DateTime.UtcNow < idle ? 0 : 1;
        }
    }

    // Two frames, since reading back flushes what the frame has drawn: what the display shows of one, and what the renderer
    // reads back of the other.
    private static (Texture Shown, Texture Read) ShowAndRead(TestWindow window)
    {
        Step();
        window.Draw();
        var shown = window.ReadScreen();
        Step();
        return (shown, window.DrawAndRead().Read);
    }

    // Settled, and on until what the window's first frames used last has been let go a second later: letting go of that
    // allocates, once, and on a slow machine it would fall among the frames that are counted.
    private static void SettleForCounting(TestWindow window)
    {
        Settle(window);
        DrawForASecond(window);
    }

    // Frames at the game's pace until what was asked for has been made and the frames draw in one pass.
    private static void Settle(TestWindow window)
    {
        // Also until the window has made every kind of draw once: what that held goes a second after it ends. And past a frame
        // that looks for what has lain unused, so that every path of a steady frame has run: the first call of a native
        // function binds it, which allocates, once in the process.
        var (quiet, looked) = (0, false);
        for (var end = DateTime.UtcNow.AddSeconds(20); quiet < 3 || !looked || !window.Renderer.HasDrawnEveryKind; Thread.Sleep(16))
        {
            Assert.True(DateTime.UtcNow < end, "The window's frames never settled.");
            Step();
            var frame = window.Draw();
            quiet = frame.Passes == 1 && frame.RastersMade == 0 ? quiet + 1 : 0;
            looked |= RasterCache.Frame % PurgeFrames == 0;
        }
    }
}
