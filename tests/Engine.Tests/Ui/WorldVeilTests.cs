using SkiaSharp;

namespace Engine.Tests.Ui;

/// <summary>
/// A veil that is a plain sprite in the world, carried in the draws beneath it, gives the picture that drawing it over them
/// gives, for one screen less; one whose picture differs from place to place is drawn itself.
/// </summary>
public sealed class WorldVeilTests : UiTest
{
    private readonly SpriteRenderer _veil;

    public WorldVeilTests()
    {
        Screen.Resize(64, 36);
        Camera.Background = Color.Hex("#3080C0");
        var world = Stage.ActiveScene;

        // Beneath: a backdrop over part of the view, a picture whose every pixel differs, one faded by its tint, a plain box of
        // a colour, and a box on a canvas.
        world.AddSprite(Sprite.FromTexture(Shades(30, 20, opaque: true), pixelsPerUnit: 2), new(3, 0), order: -10);
        world.AddSprite(Sprite.FromTexture(Shades(40, 20, opaque: false), pixelsPerUnit: 4), new(-2, 0));
        world.AddSprite(Square(Color.Hex("#FFD040"), 20), new(4, -1), order: 1).Color = Color.White.WithAlpha(0.6f);
        var box = world.AddSprite(White, new(-6, -3), order: 2);
        (box.DrawMode, box.Size, box.Color) = (SpriteDrawMode.Stretched, new(3, 2), Color.Hex("#C04020").WithAlpha(0.8f));
        Root.AddBox(Color.Hex("#20C060").WithAlpha(0.7f), Anchor.BottomLeft, new(120, 60), new(400, 300));

        // The veil: a plain square stretched over the screen; and a sprite above it that it does not touch.
        _veil = world.AddSprite(White, new(0.5f, -0.3f), order: 5);
        (_veil.DrawMode, _veil.Size, _veil.Color) = (SpriteDrawMode.Stretched, new(24, 14), Color.Hex("#201040").WithAlpha(0.6f));
        _veil.Node.Add(new ScreenVeil());
        world.AddSprite(Square(Color.Hex("#FF60A0"), 12), new(5, 2), order: 6).Color = Color.White.WithAlpha(0.8f);
    }

    private static long ScreenPixels => Screen.Width * Screen.Height;

    private static Sprite White => Square(Color.White, 4);

    // Each changes the scene a way that the veil must be right for, or must give up being carried for.
    public static TheoryData<string, bool> Ways => new()
    {
        { "as it is", true },
        { "faded", true },
        { "a picture beneath under a mask", true },
        { "a multiplying draw beneath", false },
        { "short of the screen", false },
        { "a picture not of one colour", false },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheVeilCarriedBeneathLooksAsTheVeilDrawnOver(string way, bool isCarried)
    {
        switch (way)
        {
            case "faded": _veil.Alpha = 0.35f; break;
            case "a picture beneath under a mask": Masked(); break;
            case "a multiplying draw beneath": Blended(BlendMode.Multiply); break;
            case "short of the screen": _veil.Node.LocalPosition2D = new(6, 0); break;
            case "a picture not of one colour":
                (_veil.Sprite, _veil.Color) = (Sprite.FromTexture(Dusk(48, 27), pixelsPerUnit: 2), Color.White);
                break;
        }

        var (carriedFill, carried) = Frame();
        _veil.Node.Require<ScreenVeil>().Enabled = false;
        var (drawnFill, drawn) = Frame();

        AssertSame(carried, drawn);
        var spared = drawnFill - carriedFill;
        Assert.InRange(spared, isCarried ? ScreenPixels - 4 : -4, isCarried ? ScreenPixels + 4 : 4);
    }

    [Fact]
    public void AVeilSeenByASecondCameraIsDrawnOnce()
    {
        var second = Stage.ActiveScene.AddCamera(isMain: false);
        (second.Depth, second.Background) = (5, null);

        var (carriedFill, carried) = Frame();
        _veil.Node.Require<ScreenVeil>().Enabled = false;
        var (drawnFill, drawn) = Frame();

        AssertSame(carried, drawn);
        Assert.InRange(drawnFill - carriedFill, -4, 4);
    }

    private static void AssertSame(SKColor[] carried, SKColor[] drawn)
    {
        for (var i = 0; i < carried.Length; i++)
        {
            var (a, b) = (carried[i], drawn[i]);
            var apart = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
            Assert.True(apart <= 2, $"At pixel {i % Screen.Width}, {i / Screen.Width} the veil carried gives {a}, drawn over {b}");
        }
    }

    private static Texture Shades(int width, int height, bool opaque)
    {
        var shades = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = opaque ? 1 : 0.4f + 0.6f * y / height;
                shades.Pixels[y * width + x] = Pixel.From(new Color((float)x / width, (float)y / height, 1 - (float)x / width, alpha));
            }
        }

        shades.Apply();
        return shades;
    }

    // Violet and half opaque towards the rim, warm and less opaque towards the middle.
    private static Texture Dusk(int width, int height)
    {
        var dusk = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var rim = MathF.Min(1, Vector2.Distance(new(x, y), new(width / 2f, height / 2f)) / (height / 2f));
                var color = Color.Lerp(Color.Hex("#FFE27A").WithAlpha(0.3f), Color.Hex("#4526C4").WithAlpha(0.6f), rim);
                dusk.Pixels[y * width + x] = Pixel.From(color);
            }
        }

        dusk.Apply();
        return dusk;
    }

    private static void Masked()
    {
        var picture = Stage.ActiveScene.AddSprite(Sprite.FromTexture(Shades(30, 30, opaque: false), pixelsPerUnit: 4), new(2, 1), order: 3);
        picture.MaskInteraction = MaskInteraction.Inside;
        Stage.ActiveScene.AddSpriteMask(Sprite.FromTexture(Dusk(16, 16), pixelsPerUnit: 4), new(2, 1));
    }

    private static SpriteRenderer Blended(BlendMode blend)
    {
        var square = Stage.ActiveScene.AddSprite(Square(Color.Hex("#A06040"), 16), new(-4, 2), order: 3);
        square.Material.Blend = blend;
        return square;
    }

    private static Sprite Square(Color color, int pixels)
    {
        var texture = new Texture(pixels, pixels);
        texture.Fill(color);
        return Sprite.FromTexture(texture, pixelsPerUnit: 4);
    }

    private static (long Filled, SKColor[] Pixels) Frame()
    {
        using var window = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var screen = SKRect.Create(Screen.Width, Screen.Height);

        // The first frame also counts what was drawn since the last count was taken, and makes the veil's raster.
        Step();
        FrameRenderer.DrawAsInWindow(window.Canvas, screen);
        Step();
        var frame = FrameRenderer.DrawAsInWindow(window.Canvas, screen);
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return (frame.PixelsFilled, pixels.Pixels);
    }
}
