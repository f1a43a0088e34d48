using System.Xml;
using Engine.Rendering.Backend;

namespace Engine.Tests.Rendering;

public sealed class SpriteTests : PictureTest
{
    private const string Ring = "Engine/Rendering/ripple";

    [Fact]
    public void AMissingPictureIsNamedAndDrawsNothing()
    {
        World.AddSprite("No/Such/thing");

        AssertShows((0, 0, Color.Black));
        ExpectError("No/Such/thing");
    }

    [Fact]
    public void RecoloringMakesOneVariantForEachMap()
    {
        var ring = Sprite.Load(Ring);

        var red = ring.Recolored(new ColorMap(("#fff", Color.Red)));

        AssertColor(Color.Red.WithAlpha(0.85f), red.ToTexture()[8, 100]);
        Assert.Same(red, ring.Recolored(new ColorMap(("#FFFFFF", Color.Red))));
        Assert.Same(ring, ring.Recolored(new ColorMap(("#123456", Color.Red))));
    }

    [Fact]
    public void ARecoloringKnowsTheColorsLeftByTheOnesBeforeAndDoesNotReadTheFileAgain()
    {
        var red = Sprite.Load(Ring).Recolored(new ColorMap(("#fff", Color.Red)));
        var (toBlue, ofWhite) = (new ColorMap(("#F00", Color.Blue)), new ColorMap(("#FFFFFF", Color.Blue)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var blue = red.Recolored(toBlue);
        Assert.Same(red, red.Recolored(ofWhite));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        AssertColor(Color.Blue.WithAlpha(0.85f), blue.ToTexture()[8, 100]);
        Assert.InRange(allocated, 0, 4096);
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-10 -30 20 40\" data-border=\"4\">", "20 40 0.5 0.25 4 4 4 4")]
    [InlineData("<svg viewBox='0 0 20 10' data-border=\"1 2 3 4\"/>", "20 10 0.5 0.5 1 2 3 4")]
    [InlineData("<?xml version=\"1.0\"?>\n<!-- a note -->\n<svg viewBox=\"0 0 20 10\">", "20 10 0.5 0.5 0 0 0 0")]
    [InlineData("<svg\n  viewBox = \"0 0 20 10\"\n>", "20 10 0.5 0.5 0 0 0 0")]
    [InlineData("<svg viewBox=\"0&#x20;0 20 10\">", "20 10 0.5 0.5 0 0 0 0")]
    [InlineData("<svg width=\"20\" height=\"10\">", "no view box")]
    [InlineData("<svg viewBox=\"0 0 20 10\"", "unreadable")]
    [InlineData("not a picture", "unreadable")]
    public void APicturesHeaderIsReadAsAnXmlReaderReadsIt(string opening, string expected)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "picture.svg");
        File.WriteAllText(file, opening + (opening.EndsWith("/>", StringComparison.Ordinal) ? "" : "<path d=\"M0 0h1v1z\"/></svg>"));

        object read;
        try
        {
            read = new SvgPicture(file);
        }
        catch (XmlException exception)
        {
            read = exception;
        }

        var shown = read switch
        {
            SvgPicture { Size: var size, Pivot: var pivot, Border: var border } =>
                string.Join(' ', new[] { size.X, size.Y, pivot.X, pivot.Y, border.Left, border.Top, border.Right, border.Bottom }),
            XmlException { Message: "It has no view box." } => "no view box",
            XmlException => "unreadable",
            _ => read.ToString(),
        };
        Assert.Equal(expected, shown);
        if (opening.StartsWith("<svg xmlns", StringComparison.Ordinal))
        {
            // The game's files are read without an XML reader, which costs some 6 KB a file: this one takes about 1 KB.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = new SvgPicture(file);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2048);
        }
    }

    [Fact]
    public void ParsingADrawingCopiesNeitherItsTextNorTheLoader()
    {
        // Each new map makes a picture of its own, which parses the file again.
        // A room of clothes parses a hundred such files on a worker, and what they allocate sets off the young collections that
        // pause the frames. The pictures are recoloured here and not through the sprite, which keeps its variants: another
        // test may have made and parsed one with the same map already.
        var bodice = (SvgPicture)Sprite.LoadToRecolor("Game/Characters/Clothes/bodice").Picture;
        ColorMap OrangeTo(string color) => new(("#FF9A4D", Color.Hex(color)));
        static long Parse(SvgPicture picture)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            picture.Prepare();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first parses on a thread make its loader and fill the shared pool with the buffers that later parses borrow.
        Parse(bodice.Recolored(OrangeTo("#FF0000")));
        Parse(bodice.Recolored(OrangeTo("#FFFF00")).Recolored(new ColorMap(("#FFFF00", Color.Green))));

        // Now and then a parse allocates a few KB more, once in a while ten: a buffer that the pool lacks at that moment, or the
        // library's caches filling and turning over with what was parsed before. The least of several parses is what each one
        // costs.
        var (once, twice) = (long.MaxValue, long.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            once = Math.Min(once, Parse(bodice.Recolored(OrangeTo("#00FF00"))));
            twice = Math.Min(twice, Parse(bodice.Recolored(OrangeTo("#0000FF")).Recolored(new ColorMap(("#0000FF", Color.Green)))));
        }

        // The library's document and drawing of this file come to some 63 KB; a copy of the text or a loader of its own adds 9-10
        // KB to a parse, and each recolouring of the text 4 KB more.
        Assert.InRange(once, 0, 68 * 1024);
        Assert.InRange(twice - once, -2048, 2048);
    }

    [Theory]
    [InlineData("Game/Characters/Clothes/bodice", "looked up")]
    [InlineData("Game/Characters/Clothes/tee_anchor", "recoloured into itself")]
    [InlineData("Game/Characters/Clothes/swim_frill", "asked ahead")]
    public void APictureLookedUpOnlyToBeRecoloredIsParsedAheadOnlyOnceItIsShownItself(string address, string shown)
    {
        var red = Dye.Repaint(address, [(new Dye("orange", "#FF9A4D"), new Dye("red", "#FF0000"))]);
        SvgPreparer.Finish();
        var plain = Sprite.LoadToRecolor(address);

        Assert.True(((SvgPicture)red.Picture).HoldsDrawing);
        Assert.False(((SvgPicture)plain.Picture).HoldsDrawing);

        switch (shown)
        {
            case "looked up":
                Assert.Same(plain, Sprite.Load(address));
                break;
            case "recoloured into itself":
                Assert.Same(plain, plain.Recolored(new ColorMap(("#123456", Color.Red))));
                break;
            default:
                plain.PictureAhead();
                break;
        }

        SvgPreparer.Finish();
        Assert.True(((SvgPicture)plain.Picture).HoldsDrawing);
    }

    // A picture of one colour drawn in some way over grey: the colour, a tint, a blend and a drawing mode.
    public static TheoryData<string, string, BlendMode, SpriteDrawMode> PlainCases => new()
    {
        { "#FFFFFF", "#33205AB3", BlendMode.Normal, SpriteDrawMode.Stretched },
        { "#CC663380", "#FFFFFF", BlendMode.Normal, SpriteDrawMode.Stretched },
        { "#CC6633", "#80FF80", BlendMode.Additive, SpriteDrawMode.Tiled },
        { "#4526C480", "#FFFFFFC0", BlendMode.Multiply, SpriteDrawMode.Stretched },
    };

    [Theory]
    [MemberData(nameof(PlainCases))]
    public void APictureOfOneColourIsFilledWithItAsItsPixelsWouldBeDrawn(string color, string tint, BlendMode blend, SpriteDrawMode mode)
    {
        // The same square, but for one pixel in a corner, which makes it a picture to read.
        var (plain, speckled) = (Square(Color.Hex(color), 4), Square(Color.Hex(color), 4));
        speckled.Texture![0, 0] = Color.Black;
        World.AddSprite(Square(Color.Gray, 16));
        foreach (var (sprite, x) in new[] { (plain, -4f), (speckled, 4f) })
        {
            var square = World.AddSprite(sprite, new(x, 0), order: 1);
            (square.Color, square.Material.Blend, square.DrawMode, square.Size) = (Color.Hex(tint), blend, mode, new(3, 3));
        }

        var screen = FrameRenderer.Screenshot();

        AssertColor(Color.Hex(color), Assert.NotNull(plain.Texture!.Raster.Plain));
        Assert.Null(speckled.Texture!.Raster.Plain);
        var (left, right) = (Eye.WorldToScreen(new Vector2(-4, 0)), Eye.WorldToScreen(new Vector2(4, 0)));
        AssertColor(screen[(int)right.X, (int)right.Y], screen[(int)left.X, (int)left.Y]);
        Assert.NotEqual(Color.Gray, screen[(int)left.X, (int)left.Y]);
    }

    [Fact]
    public void ALargePictureIsDrawnWholeFromItsPatches()
    {
        Screen.Resize(1000, 500);
        var ring = World.AddSprite(Ring, scale: 5);
        ring.Node.LocalScale = ring.Node.LocalScale.WithZ(0);

        var white = new Color(0.85f, 0.85f, 0.85f);
        var rim = Enumerable.Range(0, 90).Select(i => Vectors.Direction(i * 4) * 4.6f);
        AssertShows([.. rim.Select(at => (at.X, at.Y, white)), (0, 0, Color.Black)]);
    }

    [Fact]
    public void PicturesOfTheLastSceneAreFreed()
    {
        World.AddSprite(Ring, scale: 5);
        FrameRenderer.Screenshot();
        Assert.True(FrameRenderer.PictureBytes > 0);

        Compose(_ => { });
        FrameRenderer.Screenshot();

        Assert.Equal(0, FrameRenderer.PictureBytes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAWindowThePicturesDrawnInTheLastSceneAreFreed(bool photographs)
    {
        World.AddSprite(Ring, scale: 5);
        if (photographs)
        {
            Eye.Capture(200, 100);
        }
        else
        {
            Eye.Target = new Texture(200, 100);
            Step();
        }

        // A photo lets go of what it rasterised for itself at once; a camera's target keeps it while the scene draws.
        Assert.Equal(!photographs, FrameRenderer.PictureBytes > 0);

        Compose(_ => { });
        if (photographs)
        {
            World.AddCamera(size: 5).Capture(200, 100);
        }
        else
        {
            Step();
        }

        Assert.Equal(0, FrameRenderer.PictureBytes);
    }

    [Fact]
    public void WithoutAWindowASceneIsLeftOnceTheNextHasDrawnItsFirstFrame()
    {
        World.AddSprite(Ring, scale: 5);
        Eye.Target = new Texture(200, 100);
        Step();
        Assert.True(FrameRenderer.PictureBytes > 0);
        var left = new List<(string Scene, long PictureBytes)>();
        void Note() => left.Add((Stage.ActiveScene.Name, FrameRenderer.PictureBytes));
        FrameRenderer.SceneLeft += Note;
        try
        {
            Step();
            Compose(_ => { }, "Next");
            Assert.Empty(left);

            Step(3);

            Assert.Equal([("Next", 0L)], left);
        }
        finally
        {
            FrameRenderer.SceneLeft -= Note;
        }
    }

    [Fact]
    public void PaintingRevealsAPictureAndCountsWhatIsCovered()
    {
        var jam = World.AddSprite(Square(Color.Red, 8));
        var mask = new Texture(40, 40);
        (jam.Material.Mask, jam.Material.MaskMode) = (mask, MaskMode.Reveal);
        AssertShows((-2, 2, Color.Black));

        mask.PaintDisc(jam.WorldToUv(new Vector2(-2, 2)) * mask.Size, 10, Color.White);

        AssertShows((-2, 2, Color.Red), (-2, -2, Color.Black));
        Assert.Equal(MathF.PI / 16, mask.Coverage(jam.Sprite!.ToTexture()), 0.01f);
    }

    [Fact]
    public void PaintingAnErasingMaskWipesThePictureAwayWhereItIsPainted()
    {
        var window = World.AddSprite(Square(Color.Red, 8));
        var mask = new Texture(40, 40);
        (window.Material.Mask, window.Material.MaskMode) = (mask, MaskMode.Erase);
        AssertShows((-2, 2, Color.Red), (-2, -2, Color.Red));

        mask.PaintDisc(window.WorldToUv(new Vector2(-2, 2)) * mask.Size, 10, Color.White);

        AssertShows((-2, 2, Color.Black), (-2, -2, Color.Red));
    }

    [Fact]
    public void ALineFollowsItsWidthCurve()
    {
        World.AddLine(4, Color.Red, 0, new(-8, 0), new(0, 0), new(0, 0), new(8, 0)).WidthCurve = Curve.Linear((0, 1), (1, 0));

        AssertShows((-7, 1.5f, Color.Red), (-9, 0, Color.Red), (4, 0, Color.Red), (4, 1.5f, Color.Black));
    }
}
