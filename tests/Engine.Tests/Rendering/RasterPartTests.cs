using System.Globalization;
using System.Text;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>How frames drawn for a display make a picture much larger than the screen only in the part in view.</summary>
public sealed class RasterPartTests : PictureTest
{
    // Three times the screen's width and height: nine screens' worth of pixels, of which the view shows one.
    private const float Spread = 30;
    private const int Frames = 60;

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(200, 100));
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        _window.Dispose();
        RasterCache.FreeAll();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    public static TheoryData<string> Moves => ["pan", "zoom in", "zoom out", "pan, drawn twice", "pan towards a copy beside it"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void ALargePictureIsMadeOnlyWhereItIsInViewAndFollowsTheViewWithNoFrameWithoutIt(string move)
    {
        var checks = World.AddSprite(Checks(), scale: Spread);
        if (move == "pan, drawn twice")
        {
            // A little aside, half seen through: the two show different parts of the picture, which one raster holds.
            World.AddSprite(checks.Sprite, new(3, -2), scale: Spread, order: 1).Color = new Color(1, 1, 1, 0.5f);
        }
        else if (move == "pan towards a copy beside it")
        {
            // Past the right edge, as the next of a strip of backdrops: the pan comes near it, so that it is foreseen, but stops
            // short of showing it.
            World.AddSprite(checks.Sprite, new(Spread * 1.8f, 0), scale: Spread);
        }

        Place(move, 0);
        Frame();
        var made = 0;
        for (var frame = 1; frame <= Frames; frame++, Thread.Sleep(16))
        {
            Place(move, (float)frame / Frames);
            var drawn = Frame();

            // Never a wait, never a hole, and never half the bytes of the whole picture at the scale shown, stand-ins and all;
            // a copy out of view adds a whole one at half the scale, to stand in should it come into view.
            Assert.True(drawn.Passes == 1, $"Frame {frame} waited for a raster.");
            var whole = 4 * (3000 / Eye.Size) * (1500 / Eye.Size);
            var most = whole / 2 + (move == "pan towards a copy beside it" ? whole / 4 : 0);
            Assert.True(FrameRenderer.PictureBytes < most, $"Frame {frame} held {FrameRenderer.PictureBytes} bytes of rasters.");
            AssertCovered(frame);
            made += drawn.RastersMade;
        }

        Assert.True(made >= 1, "The view moved off the part first made, and nothing was made for it.");
        Assert.True(made <= 12, $"{made} rasters were made for one picture in {Frames} frames.");
        AssertSettlesOnTheWhole(_window);
    }

    [Fact]
    public void APictureOutOfViewThatWouldOutsizeTheScreenIsMadeAheadAtHalfTheScaleAndPannedToWithNoFrameWithoutIt()
    {
        // Off to the right of the view, as a room that the camera may go to; whole at the scale shown it would hold nine screens.
        World.AddSprite(Checks(), new(Spread * 1.5f, 0), scale: Spread);
        var whole = 4 * (3000 / Eye.Size) * (1500 / Eye.Size);
        // Until it has been made ahead, and a while after.
        for (var frame = 0; frame < 10 * Frames && FrameRenderer.PictureBytes == 0; frame++, Thread.Sleep(16))
        {
            Frame();
        }

        for (var frame = 0; frame < Frames / 2; frame++, Thread.Sleep(16))
        {
            Frame();
        }

        Assert.InRange(FrameRenderer.PictureBytes, 1, whole / 2);
        for (var frame = 1; frame <= Frames; frame++, Thread.Sleep(16))
        {
            var share = (float)frame / Frames;
            Eye.Node.Position2D = new(share * share * (3 - 2 * share) * Spread, 0);
            Assert.True(Frame().Passes == 1, $"Frame {frame} waited for a raster.");
        }

        AssertCovered(Frames);
        AssertSettlesOnTheWhole(_window);
    }

    [Fact]
    public void AZoomOutOfAPictureMadeInPartMakesItWholeLowerThanTheCloseUpWithNoFrameWithoutIt()
    {
        // Four screens' worth in the close-up, of which the view shows a quarter, and little larger than the screen at the
        // zoom's end, which comes fast and then slows down.
        var (width, height) = (480, 240);
        Screen.Resize(width, height);
        using var window = SKSurface.Create(new SKImageInfo(width, height));
        var mat = World.AddSprite(Checks(), scale: 5);
        var wholeAtStart = 0L;
        var most = 0L;
        for (var frame = 0; frame <= Frames; frame++, Thread.Sleep(16))
        {
            var left = 1 - (float)frame / Frames;
            Eye.Size = 1.25f + 1.05f * (1 - left * left);
            var drawn = Frame(window);
            var pixelsAcross = mat.Bounds.Size.X / (2 * Eye.Size * Eye.Aspect) * width;
            wholeAtStart = frame == 0 ? (long)(4 * pixelsAcross * pixelsAcross / 2) : wholeAtStart;
            Assert.True(frame == 0 || drawn.Passes == 1, $"Frame {frame} waited for a raster.");
            AssertCovered(window, frame);
            most = Math.Max(most, FrameRenderer.PictureBytes);
        }

        // Made whole at the close-up's scale, beside the part in view, it would take more than the whole at that scale.
        Assert.True(most < wholeAtStart, $"The zoom held {most} bytes of rasters; the whole picture at its start takes {wholeAtStart}.");
        AssertSettlesOnTheWhole(window);
    }

    [Fact]
    public void AZoomOutMakesWhatItWillBringIntoViewAtTheScaleItIsHeadingForWithNoFrameWithoutIt()
    {
        // The camera widens 2.7 times in a second and a half, as a level's opening does: six pictures round the close-up come
        // into view on the way, each a twentieth of the screen at the zoom's end.
        var (width, height) = (480, 240);
        Screen.Resize(width, height);
        using var window = SKSurface.Create(new SKImageInfo(width, height));
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-7.5f, 0), new(7.5f, 0), new(-4, 4), new(4, 4), new(-4, -4), new(4, -4)])
        {
            World.AddSprite(Checks(), at, scale: 2.5f);
        }

        Eye.Size = 2;
        var atStart = (long)(6 * 4 * (5 * height / (2 * Eye.Size)) * (2.5f * height / (2 * Eye.Size)));
        Eye.SizeTo(5.4f, 1.5f).Eased(Ease.InOutSine).OwnedBy(Eye);
        var most = 0L;
        for (var frame = 0; frame < 90; frame++)
        {
            Assert.True(Frame(window).Passes == 1, $"Frame {frame} waited for a raster.");
            most = Math.Max(most, FrameRenderer.PictureBytes);

            // As on a machine whose workers keep up, whatever the load on this one.
            for (var end = DateTime.UtcNow.AddSeconds(10); FrameRenderer.IsMakingAhead && DateTime.UtcNow < end;)
            {
                Thread.Sleep(1);
            }
        }

        // Foreseen at the close-up's scale they would hold four times the pixels of half that scale, which still serves them
        // where the zoom comes to rest, as sharp as the display-less drawing.
        Assert.True(most < atStart / 2, $"The zoom held {most} bytes of rasters; the six at its start's scale take {atStart}.");
        AssertSettlesOnTheWhole(window);
    }

    [Fact]
    public void ASceneThatOpensOnAZoomOutDrawsTheRastersThatTheSceneBeforeLeftAndMakesNoneForItsStartWithNoFrameWithoutIt()
    {
        // The scene before showed six pictures at the wide shot's scale. The next opens on a close-up of them, where each would
        // be made a step larger, and draws back to the wide shot from its second frame on, as the main menu does after the
        // loading scene: what the first scene left stands in and serves the zoom's end, and nothing is made for the close-up.
        var (width, height) = (480, 240);
        Screen.Resize(width, height);
        using var window = SKSurface.Create(new SKImageInfo(width, height));
        Vector2[] places = [new(-5, 2), new(0, 2), new(5, 2), new(-5, -2), new(0, -2), new(5, -2)];
        var sprites = places.Select(_ => Checks()).ToList();
        foreach (var (sprite, at) in sprites.Zip(places))
        {
            World.AddSprite(sprite, at, scale: 2.5f);
        }

        Eye.Size = 5.4f;
        Frame(window);
        Frame(window);
        var wide = FrameRenderer.PictureBytes;
        Camera? eye = null;
        Compose(scene =>
        {
            (eye = scene.AddCamera(size: 3.9f)).Background = Color.Black;
            foreach (var (sprite, at) in sprites.Zip(places))
            {
                scene.AddSprite(sprite, at, scale: 2.5f);
            }
        }, "Close-up");

        var made = Frame(window).RastersMade;
        eye!.SizeTo(5.4f, 1).OwnedBy(eye!);
        for (var frame = 1; frame <= 90; frame++, Thread.Sleep(5))
        {
            var drawn = Frame(window);
            Assert.True(drawn.Passes == 1, $"Frame {frame} waited for a raster.");
            made += drawn.RastersMade;
        }

        Assert.Equal((0, wide), (made, FrameRenderer.PictureBytes));
        AssertSettlesOnTheWhole(window);
    }

    // Once the view holds and its raster is in, it shows what the whole picture would.
    private static void AssertSettlesOnTheWhole(SKSurface window)
    {
        for (var frame = 0; frame < 40; frame++, Thread.Sleep(16))
        {
            Frame(window);
        }

        var shown = new Texture(Screen.Width, Screen.Height);
        shown.Adopt(window.Snapshot());
        shown.Apply();
        RasterCache.FreeAll();
        Step();
        AssertAlike(FrameRenderer.Screenshot(), shown);
    }

    // From a tenth of the picture's width left of the middle to as far right; or from the view of a third of its height to
    // that of an eighth, and back.
    private void Place(string move, float share)
    {
        var eased = share * share * (3 - 2 * share);
        switch (move)
        {
            case "pan" or "pan, drawn twice" or "pan towards a copy beside it":
                Eye.Node.Position2D = new((eased - 0.5f) * Spread * 0.4f, 0);
                break;
            case "zoom in":
                Eye.Size = 5 - 3 * eased;
                break;
            default:
                Eye.Size = 2 + 3 * eased;
                break;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12.3f, -6.1f)]
    public void APhotoMakesOnlyThePartOfAPictureThatItSeesAndShowsItAsTheWholeWould(float x, float y)
    {
        // A long band of which the photo sees a slice, as a sea's, off its middle too, where the pixels of a part fall apart
        // from those of the whole unless it is cut along them.
        World.AddSprite(Checks(), scale: Spread);
        Eye.Node.Position2D = new(x, y);
        Eye.Background = Color.Clear;
        VectorPicture.TakeMadeCount();

        var photo = Eye.Capture(200, 100);

        var (rasters, pixels) = VectorPicture.TakeMadeCount();
        var wholeAtScale = 3000L * 1500 / (Eye.Size * Eye.Size);
        Assert.True(rasters == 1 && pixels < wholeAtScale / 4, $"The photo made {rasters} rasters of {pixels} pixels.");

        // A camera that films the same view draws with the whole raster.
        var twin = World.AddCamera(size: Eye.Size, at: new(x, y), isMain: false);
        (twin.Target, twin.Background) = (new Texture(200, 100), Color.Clear);
        Step();
        var whole = twin.Target;
        AssertAlike(whole, photo);
    }

    private void AssertCovered(int frame) => AssertCovered(_window, frame);

    // The picture is opaque everywhere, so a part of the screen left black is a part without it.
    private static void AssertCovered(SKSurface window, int frame)
    {
        using var image = window.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                Assert.True(pixels.GetPixel(x, y) != SKColors.Black, $"Frame {frame} shows nothing at {x}, {y}.");
            }
        }
    }

    private FrameStatistics Frame() => Frame(_window);

    private static FrameStatistics Frame(SKSurface window)
    {
        Step();
        return FrameRenderer.DrawAsInWindow(window.Canvas, SKRect.Create(Screen.Width, Screen.Height));
    }

    // 200 by 100 art pixels of squares, each of a colour of its own, so that any part drawn out of place shows.
    private Sprite Checks()
    {
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">""");
        for (var row = 0; row < 20; row++)
        {
            for (var column = 0; column < 40; column++)
            {
                svg.Append(CultureInfo.InvariantCulture, $"""<rect x="{column * 5}" y="{row * 5}" width="5" height="5" """)
                    .Append(CultureInfo.InvariantCulture, $"""fill="rgb({40 + column * 5},{40 + row * 10},{(row + column) % 2 * 200 + 40})"/>""");
            }
        }

        var file = Path.Combine(_folder, "checks.svg");
        File.WriteAllText(file, svg.Append("</svg>").ToString());
        return Sprite.FromSvg("checks", new SvgPicture(file));
    }
}
