using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>How frames drawn for a display have pictures rasterised before they first come into view.</summary>
public sealed class PictureAheadTests : PictureTest
{
    // A disc 80 pixels across, too large to be made in the middle of a frame.
    private const string Dot = "Engine/Particles/dot";
    private const float Scale = 20;

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(200, 100));

    public override void Dispose()
    {
        _window.Dispose();
        RasterCache.FreeAll();
        base.Dispose();
    }

    /// <summary>Each sets a picture up where the frame does not draw it, and returns what brings it into view.</summary>
    public static TheoryData<string> Arrivals =>
    [
        "just outside the view", "far away", "faded out", "switched off, and asked for", "on no renderer yet, and asked for",
        "in a faded-out panel", "in a switched-off panel, and asked for",
    ];

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void APictureAboutToComeInIsReadyAtItsFirstFrame(string arrival)
    {
        Frame();
        var comeIn = SetUp(arrival);
        Assert.Equal(1, Frame().Passes);
        Assert.Equal(0, FrameRenderer.PictureBytes);

        RunUntilMadeAhead();
        comeIn();

        Assert.Equal(1, Frame().Passes);
        AssertShows((0, 0, Color.White));
    }

    [Fact]
    public void APictureThatComesInWithNoFrameBeforeItWaitsForItsRaster()
    {
        Frame();
        var comeIn = SetUp("just outside the view");

        comeIn();

        Assert.Equal(2, Frame().Passes);
    }

    [Fact]
    public void APictureDrawnAtOneSizeKeepsTheRasterMadeAheadAtAnother()
    {
        // Drawn before the faded one in each frame, so that its own size is served first.
        World.AddSprite(Dot, scale: Scale);
        var faded = World.AddSprite(Dot, order: 1, scale: 2 * Scale);
        faded.Alpha = 0;
        Frame();
        RunUntilMadeAhead(moreThan: 3L * 80 * 80 * 4);

        var made = 0;
        for (var i = 0; i < 24; i++, Thread.Sleep(2))
        {
            made += Frame().RastersMade;
        }

        Assert.Equal(0, made);
        faded.Alpha = 1;
        Assert.Equal(1, Frame().Passes);
    }

    // A disc of 80 pixels; and one that the shot shows at 600 pixels on a screen of 1000 by 500, more than half the screen, too
    // large for a page, of which a window's frames would make only the part in view, and which they would leave its raster of
    // the view before to stand in for.
    [Theory]
    [InlineData(200, 100, Scale)]
    [InlineData(1000, 500, 21.5f)]
    public void AShotAskedAheadIsReadyAtTheCutAndTheViewBeforeItIsDrawnAsItWas(int width, int height, float scale)
    {
        // The shot is 1.4 times as close. The red disc in it is switched off.
        Screen.Resize(width, height);
        World.AddSprite(Dot, scale: scale);
        World.AddSprite(Disc(Color.Red), at: new(2, 0), scale: Scale).Node.Active = false;
        var (at, size) = (new Vector3(1, 0, Eye.Node.Position.Z), Eye.Size / 1.4f);
        Frame();
        Frame();

        FrameRenderer.PictureShotAhead(Eye, at, size);
        var (made, end) = (0, DateTime.UtcNow.AddSeconds(10));
        while (made == 0)
        {
            Assert.True(DateTime.UtcNow < end, "Nothing was made ahead.");
            Thread.Sleep(1);
            made += Frame().RastersMade;
        }

        // Past the frames in which a view's scale settles: the raster of the shot, which would serve the view too, leaves it
        // to the one it was drawn from, and neither is made again.
        for (var i = 0; i < 40; i++, Thread.Sleep(1))
        {
            made += Frame().RastersMade;
        }

        Assert.Equal(1, made);
        (Eye.Node.Position, Eye.Size) = (at, size);
        for (var i = 0; i < 4; i++)
        {
            var frame = Frame();
            Assert.Equal((1, 0), (frame.Passes, frame.RastersMade));
        }
    }

    [Theory]
    [InlineData("called off")]
    [InlineData("of a view away from it")]
    [InlineData("of it switched off")]
    public void AShotThatDoesNotShowAPictureMakesNoneAhead(string shot)
    {
        var dot = World.AddSprite(Dot, scale: Scale);
        Frame();
        Frame();
        var at = shot == "of a view away from it" ? new Vector3(60, 0, Eye.Node.Position.Z) : Eye.Node.Position;
        FrameRenderer.PictureShotAhead(Eye, at, Eye.Size / 1.4f);
        if (shot == "called off")
        {
            FrameRenderer.ForgetShotAhead(Eye);
        }

        dot.Node.Active = shot != "of it switched off";
        var made = 0;
        for (var i = 0; i < 20; i++, Thread.Sleep(2))
        {
            made += Frame().RastersMade;
        }

        Assert.Equal(0, made);
    }

    [Fact]
    public void WhatWasMadeAheadIsFreedWithTheScene()
    {
        World.AddSprite(Dot, at: new(15, 0), scale: Scale);
        Frame();
        RunUntilMadeAhead();

        // A large one is likely still on its way as the scene is left: it is let go once it is done.
        World.AddSprite(Dot, at: new(-2000, 0), scale: 50 * Scale);
        Frame();
        Compose(scene => scene.AddCamera(size: 5));
        for (var end = DateTime.UtcNow.AddSeconds(0.5); DateTime.UtcNow < end; Thread.Sleep(10))
        {
            Frame();
        }

        Assert.Equal(0, FrameRenderer.PictureBytes);
    }

    [Fact]
    public void APhotoMakesNothingAheadAndShowsWhatItWouldWithNone()
    {
        var dot = World.AddSprite(Dot, at: new(15, 0), scale: Scale);
        FrameRenderer.Screenshot();
        Thread.Sleep(50);
        FrameRenderer.Screenshot();
        Assert.Equal(0, FrameRenderer.PictureBytes);

        Frame();
        RunUntilMadeAhead();
        dot.Node.Position2D = new(0.3f, 0.2f);
        var afterFrames = FrameRenderer.Screenshot();

        RasterCache.FreeAll();
        Assert.Equal(FrameRenderer.Screenshot().Pixels.ToArray(), afterFrames.Pixels.ToArray());
    }

    [Fact]
    public void WhatAPhotoRasterisedForItselfGoesWithItWhileWhatTheWindowDrawsStays()
    {
        World.AddSprite(Dot, scale: Scale);
        Frame();
        var drawn = FrameRenderer.PictureBytes;

        // A camera that sees a quarter as much as the window's: the disc is four times as large in its photo.
        var close = World.AddCamera(size: 5f / 4, isMain: false);
        close.Enabled = false;
        var heardWith = new List<long>();
        void Hear() => heardWith.Add(FrameRenderer.PictureBytes);
        FrameRenderer.PhotoTaken += Hear;
        var photo = close.Capture(200, 100);
        FrameRenderer.PhotoTaken -= Hear;

        AssertColor(Color.White, photo[100, 50]);
        Assert.Equal(drawn, FrameRenderer.PictureBytes);
        Assert.Equal([drawn], heardWith);
        Assert.Equal(1, Frame().Passes);
    }

    [Fact]
    public void APhotoMakesItsOwnRastersOfWhatItSeesOnlyAndLetsEachGoOnceDrawn()
    {
        // Three discs, each 3 units across, of which the photo sees the edges; at its 400 pixels to a unit each needs a
        // raster of 1200 pixels square of its own, and after each a renderer notes the rasters held.
        (Color Color, Vector2 At)[] discs = [(Color.Red, new(-1.45f, 0)), (Color.Green, new(0, 1.45f)), (Color.Blue, new(1.45f, 0))];
        var held = new List<long>();
        for (var i = 0; i < discs.Length; i++)
        {
            World.AddSprite(Disc(discs[i].Color), discs[i].At, order: 2 * i, scale: 7.5f);
            World.AddNode(new HeldRasters(held) { SortingOrder = 2 * i + 1 });
        }

        var close = World.AddCamera(size: 0.25f, isMain: false);
        (close.Enabled, close.Background) = (false, Color.Clear);
        var photo = close.Capture(200, 200);

        // Whole, each would be made 1128 pixels square: larger than the screen, it goes in quarter steps, the nearest a little
        // short of the scale. The photo makes only the edge that it sees of each, and all three together hold a sliver of one.
        var disc = 4L * 1128 * 1128;
        Assert.InRange(held.Max(), 1, disc / 8);
        AssertColor(Color.Red, photo[20, 100]);
        AssertColor(Color.Green, photo[100, 180]);
        AssertColor(Color.Blue, photo[180, 100]);
        AssertColor(Color.Clear, photo[100, 100]);
    }

    [Fact]
    public void TheFirstFrameOfANewSceneLetsGoOfTheLastScenesRastersBeforeMakingItsOwn()
    {
        // Two discs of 640 pixels, one a scene.
        World.AddSprite(Disc(Color.Red), scale: 160);
        FrameRenderer.Screenshot();
        var held = new List<long>();
        Compose(scene =>
        {
            scene.AddCamera(size: 5);
            scene.AddSprite(Disc(Color.Blue), scale: 160);
            scene.AddNode(new HeldRasters(held) { SortingOrder = 1 });
        });

        FrameRenderer.Screenshot();

        Assert.Equal(FrameRenderer.PictureBytes, held[^1]);
    }

    /// <summary>The ways of drawing, and a mask whose picture nothing else draws, which the photo must keep until it is used.</summary>
    public static TheoryData<string> PhotoWays
    {
        get
        {
            var ways = Ways;
            ways.Add("masked by a picture of its own");
            return ways;
        }
    }

    [Theory]
    [MemberData(nameof(PhotoWays))]
    public void APhotoThatMakesItsOwnRastersAsItDrawsShowsWhatTheScreenShows(string way)
    {
        // Large enough that no picture is made at once in the middle of the drawing.
        Screen.Resize(1000, 500);
        if (way == "masked by a picture of its own")
        {
            World.AddSprite(Disc(Color.Red), new(-3, 0), scale: 8).MaskInteraction = MaskInteraction.Inside;
            World.AddSpriteMask(Disc(Color.Yellow), new(-2, 1)).Node.LocalScale = new(6, 6, 1);
        }
        else
        {
            AddDiscs(way);
        }

        var twin = World.AddCamera(size: 5, isMain: false);
        (twin.Enabled, twin.Background) = (false, Color.Black);
        var screen = FrameRenderer.Screenshot();
        RasterCache.FreeAll();

        AssertAlike(screen, twin.Capture(1000, 500));
    }

    [Fact]
    public void AfterAResetNoRasterOfTheRunBeforeCountsAsDrawnAFrameAgo()
    {
        // The run before showed the red disc at 60 % of the size that the next shows it at, in its last frame. Had its raster
        // stayed, the next would take the disc for one being zoomed into, and make it a step larger than its photo does.
        Screen.Resize(1000, 500);
        World.AddSprite(Disc(Color.Red), new(-3, 0), scale: 4.8f);
        FrameRenderer.Screenshot();
        GameLoop.Reset();
        Screen.Resize(200, 100);
        World.AddCamera(size: 5).Background = Color.Black;

        APhotoThatMakesItsOwnRastersAsItDrawsShowsWhatTheScreenShows("outlined");
    }

    private static Action SetUp(string arrival)
    {
        switch (arrival)
        {
            case "just outside the view" or "far away":
                var aside = World.AddSprite(Dot, at: new(arrival == "far away" ? 60 : 15, 0), scale: Scale);
                return () => aside.Node.Position2D = Vector2.Zero;
            case "faded out":
                var faded = World.AddSprite(Dot, scale: Scale);
                faded.Alpha = 0;
                return () => faded.Alpha = 1;
            case "switched off, and asked for":
                var off = World.AddSprite(Dot, scale: Scale);
                off.Node.Active = false;
                FrameRenderer.PictureAhead(off.Node);
                return () => off.Node.Active = true;
            case "on no renderer yet, and asked for":
                // The usual scale has 1080 art pixels to the screen's height, and this screen is 100 pixels high.
                Sprite.Load(Dot).PictureAhead(size: Scale * 1.08f);
                return () => World.AddSprite(Dot, scale: Scale);
            case "in a faded-out panel":
                var group = PanelWithDot().Add(new CanvasGroup { Alpha = 0 });
                return () => group.Alpha = 1;
            default:
                var panel = PanelWithDot();
                panel.Active = false;
                FrameRenderer.PictureAhead(panel);
                return () => panel.Active = true;
        }
    }

    // The same disc in the middle of a canvas, which has 1080 units to the screen's height.
    private static RectNode PanelWithDot()
    {
        var panel = World.AddCanvas().RectNode.AddPanel("Panel");
        panel.AddImage(Dot, size: new(864, 864));
        return panel;
    }

    // Notes, each time it is drawn, the bytes of all rasters held.
    private sealed class HeldRasters(List<long> held) : Renderer
    {
        public override Rect LocalBounds => new(-1, -1, 2, 2);

        protected internal override void Draw(DrawContext context) => held.Add(FrameRenderer.PictureBytes);
    }

    private FrameStatistics Frame()
    {
        Step();
        return FrameRenderer.DrawAsInWindow(_window.Canvas, SKRect.Create(Screen.Width, Screen.Height));
    }

    private void RunUntilMadeAhead(long moreThan = 0)
    {
        for (var end = DateTime.UtcNow.AddSeconds(10); FrameRenderer.PictureBytes <= moreThan; Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < end, "Nothing was made ahead.");
            Frame();
        }
    }
}
