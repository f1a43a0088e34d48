using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>
/// A layer held in a picture of the view gives the screen that its parts drawn one by one give, in the frame that something in
/// it changes and in those after, while it fills one screen for all its parts; only what changed is drawn afresh, on the
/// screen around the picture, which is made again only once the change has come to rest.
/// </summary>
public sealed class ComposedLayerTests : PictureTest
{
    private const int ScreenArea = 200 * 100;

    private readonly SpriteRenderer _backdrop;
    private readonly SpriteRenderer _gull;
    private readonly SpriteRenderer _dusk;
    private readonly SpriteRenderer _inFront;
    private readonly ComposedLayer _layer;

    public ComposedLayerTests()
    {
        // Beneath the dusk, a picture whose every pixel differs and a see-through square on it; over it all, a dusk that is
        // darker at its edges; in front, an opaque square.
        _backdrop = World.AddSprite(Sprite.FromTexture(Ramp(200, 100, 1), pixelsPerUnit: 10), order: 0);
        _gull = World.AddSprite(Sprite.FromTexture(Ramp(20, 20, 0.7f), pixelsPerUnit: 10), new(-4, 2), order: 1);
        _gull.Color = Color.Hex("#F0E060");
        _dusk = World.AddSprite(Sprite.FromTexture(Dusk(), pixelsPerUnit: 1), order: 5);
        _layer = _dusk.Node.Add(new ComposedLayer());
        _inFront = World.AddSprite(Square(Color.Hex("#2040C0"), units: 3), new(3, -1), order: 10);
    }

    // Each changes the scene between two frames; whether the frame then holds the layer in its picture, and the most of the
    // view that it draws afresh there.
    public static TheoryData<string, bool, int> Changes => new()
    {
        { "nothing", true, 0 },
        { "a part beneath moves", true, 2 * 22 * 22 },
        { "a part beneath changes colour", true, 22 * 22 },
        { "the picture of a part beneath is painted afresh", true, 22 * 22 },
        { "a part in front moves", true, 0 },
        { "the dusk fades", false, 0 },
        { "the camera moves", false, 0 },
        { "a part beneath goes", false, 0 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheLayerHeldLooksAsItsPartsDrawnOneByOne(string change, bool isHeld, int mostRedrawn)
    {
        Draw();
        Draw();
        Assert.True(_layer.IsHeld, "A layer that holds still is held from its second frame");
        switch (change)
        {
            case "a part beneath moves": _gull.Node.Position += new Vector3(0.6f, -0.3f, 0); break;
            case "a part beneath changes colour": _gull.Color = Color.Hex("#60F0A0"); break;
            case "the picture of a part beneath is painted afresh": Repaint((Texture)_gull.Sprite!.Picture); break;
            case "a part in front moves": _inFront.Node.Position += new Vector3(-1.5f, 0.5f, 0); break;
            case "the dusk fades": _dusk.Alpha = 0.6f; break;
            case "the camera moves": Eye.Node.Position += new Vector3(0.35f, 0, 0); break;
            case "a part beneath goes": _gull.Node.Active = false; break;
        }

        var (_, changed) = Draw();
        var (wasHeld, redrawn) = (_layer.IsHeld, _layer.RedrawnPixels);

        // Once the change has held still for a while, the picture is made again, and nothing is drawn afresh over it.
        for (var frame = 0; frame < 9; frame++)
        {
            Draw();
        }

        var (heldFill, after) = Draw();
        var heldAfter = _layer.IsHeld;
        _layer.Enabled = false;
        var (drawnFill, drawn) = Draw();

        AssertSame(drawn, changed);
        AssertSame(drawn, after);
        Assert.Equal(isHeld, wasHeld);
        Assert.True(!wasHeld || redrawn <= mostRedrawn, $"{redrawn} pixels drawn afresh over the picture, at most {mostRedrawn} expected");
        Assert.True(heldAfter, "A layer that holds still again is held again");

        // Held, the backdrop, the square on it and the dusk fill one screen between them, less what the square in front covers.
        Assert.InRange(heldFill, ScreenArea, ScreenArea + 30 * 30 + 2 * (30 + 30) * 2);
        Assert.InRange(drawnFill - heldFill, ScreenArea / 2, 2 * ScreenArea);
    }

    [Fact]
    public void APartThatMovesEveryFrameIsDrawnAfreshInItsBoxesAloneAndThePictureIsLeftAsItIs()
    {
        Draw();
        Draw();
        var held = Array.Empty<SKColor>();
        for (var frame = 0; frame < 6; frame++)
        {
            _gull.Node.Position += new Vector3(0.2f, 0, 0);
            (_, held) = Draw();
            Assert.True(_layer.IsHeld, $"Held in frame {frame}");
            Assert.InRange(_layer.RedrawnPixels, 20 * 20, 2 * 23 * 23);
        }

        // Drawn on while the screen reads it, a picture would have the screen wait for it in every frame.
        Assert.Equal(1, _layer.PicturesMade);
        _layer.Enabled = false;
        var (_, drawn) = Draw();
        AssertSame(drawn, held);
    }

    // A part that moves in every frame, over the backdrop and beneath a post that comes after it in the layer, blended over or
    // added: over, it is left out of the picture and drawn over it beneath the dusk, with the post that it passes under, so
    // that nothing is drawn afresh in boxes; added, it can't take in the dusk so, and is drawn afresh in its boxes.
    [Theory]
    [InlineData(BlendMode.Normal, 2)]
    [InlineData(BlendMode.Additive, 0)]
    public void APartThatKeepsMovingIsDrawnOverThePictureBeneathTheDuskWithWhatLiesOnIt(BlendMode blend, int drawnOver)
    {
        _gull.Material.Blend = blend;
        World.AddSprite(Square(Color.Hex("#C03020"), units: 1), new(-1.2f, 2.2f), order: 2);
        Draw();
        var (made, redrawn, fill) = (0, 0L, 0L);
        var frames = new List<(Vector3 At, SKColor[] Held)>();
        for (var frame = 0; frame < 20; frame++)
        {
            _gull.Node.Position += new Vector3(0.2f, 0, 0);
            var (filled, held) = Draw();
            if (frame < 12)
            {
                made = _layer.PicturesMade;
                continue;
            }

            (redrawn, fill) = (redrawn + _layer.RedrawnPixels, filled);
            frames.Add((_gull.Node.Position, held));
            Assert.True(_layer.IsHeld, $"Held in frame {frame}");
            Assert.Equal(drawnOver, _layer.DrawnOver);
        }

        _layer.Enabled = false;
        foreach (var (at, held) in frames)
        {
            _gull.Node.Position = at;
            var (_, drawn) = Draw();
            AssertSame(drawn, held);
        }

        if (drawnOver > 0)
        {
            // Once it is left out, the picture is not made again, nothing is drawn afresh in boxes, and the gull and the post
            // fill their own pixels over the screen that the picture fills.
            Assert.Equal(made, _layer.PicturesMade);
            Assert.Equal(0, redrawn);
            Assert.InRange(fill, ScreenArea, ScreenArea + 2 * 21 * 21 + 11 * 11 + 30 * 30);
        }
        else
        {
            Assert.True(redrawn > 0, "An added part is drawn afresh in its boxes");
        }
    }

    [Fact]
    public void ALayerSwitchedOffIsDrawnAsItIs()
    {
        Draw();
        Draw();
        _dusk.Node.Active = false;
        var (_, bare) = Draw();
        _layer.Enabled = false;
        var (_, drawn) = Draw();

        Assert.False(_layer.IsHeld);
        AssertSame(drawn, bare);
    }

    // A picture whose every pixel differs.
    private static Texture Ramp(int width, int height, float alpha)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture[x, y] = new Color(x / (float)width, y / (float)height, (x + y) % 7 / 7f, alpha);
            }
        }

        texture.Apply();
        return texture;
    }

    // Paints a stripe of the picture afresh, in place.
    private static void Repaint(Texture texture)
    {
        for (var x = 0; x < texture.Width; x++)
        {
            texture[x, 8] = Color.Hex("#C060F0");
        }

        texture.Apply();
    }

    // Violet, more opaque away from the middle, as large as the screen at a pixel a unit.
    private static Texture Dusk()
    {
        var texture = new Texture(20, 10);
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 20; x++)
            {
                var away = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(10, 5)) / 11;
                texture[x, y] = new Color(0.27f, 0.15f, 0.77f, 0.2f + 0.5f * away);
            }
        }

        texture.Apply();
        return texture;
    }

    // Draws the screen as a window does, and gives what it filled and its pixels.
    private static (long Filled, SKColor[] Pixels) Draw()
    {
        using var window = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Step();
        var frame = FrameRenderer.DrawAsInWindow(window.Canvas, SKRect.Create(Screen.Width, Screen.Height));
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return (frame.PixelsFilled, pixels.Pixels);
    }

    private static void AssertSame(SKColor[] expected, SKColor[] actual)
    {
        for (var i = 0; i < expected.Length; i++)
        {
            var (a, b) = (expected[i], actual[i]);
            var apart = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
            Assert.True(apart <= 1, $"At pixel {i % Screen.Width}, {i / Screen.Width} the layer held gives {b}, drawn one by one {a}");
        }
    }
}
