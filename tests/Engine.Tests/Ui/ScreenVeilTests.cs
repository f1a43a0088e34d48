using SkiaSharp;

namespace Engine.Tests.Ui;

/// <summary>A veil carried in the draws beneath it gives the picture that drawing it over them gives, for one screen less.</summary>
public sealed class ScreenVeilTests : UiTest
{
    private static readonly Color Dusk = Color.Hex("#4B2F9E").WithAlpha(0.5f);
    private readonly Image _veil;

    public ScreenVeilTests()
    {
        Screen.Resize(64, 36);
        Camera.Background = Color.Hex("#3080C0");

        // Beneath: a picture whose every pixel differs, one faded by its tint, and a box on a canvas.
        var shades = new Texture(40, 20);
        for (var y = 0; y < shades.Height; y++)
        {
            for (var x = 0; x < shades.Width; x++)
            {
                shades.Pixels[y * shades.Width + x] = Pixel.From(new Color(x / 40f, y / 20f, 1 - x / 40f, 0.4f + 0.6f * y / 20f));
            }
        }

        shades.Apply();
        var world = Stage.ActiveScene;
        world.AddSprite(Sprite.FromTexture(shades, pixelsPerUnit: 4), new(-2, 0));
        world.AddSprite(Square(Color.Hex("#FFD040"), 20), new(4, -1), order: 1).Color = Color.White.WithAlpha(0.6f);
        Root.AddBox(Color.Hex("#20C060").WithAlpha(0.7f), Anchor.BottomLeft, new(120, 60), new(400, 300));

        // The veil, and a box above it that it does not touch.
        var overlay = Stage.ActiveScene.AddOverlayCanvas(order: 1).RectNode;
        _veil = overlay.AddBox(Dusk, Anchor.Fill);
        _veil.Node.Add(new ScreenVeil());
        overlay.AddBox(Color.Hex("#FF60A0").WithAlpha(0.8f), Anchor.TopRight, new(-300, -200), new(500, 400));
    }

    private static long ScreenPixels => Screen.Width * Screen.Height;

    // Each changes the scene a way that the veil must be right for, or must give up being carried for.
    public static TheoryData<string, bool> Ways => new()
    {
        { "as it is", true },
        { "faded by its group", true },
        { "a multiplying draw beneath", false },
        { "an added draw beneath", false },
        { "short of the screen", false },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheVeilCarriedBeneathLooksAsTheVeilDrawnOver(string way, bool isCarried)
    {
        switch (way)
        {
            case "faded by its group": _veil.Node.Add(new CanvasGroup { Alpha = 0.6f }); break;
            case "a multiplying draw beneath": Blended(BlendMode.Multiply); break;
            case "an added draw beneath": Blended(BlendMode.Additive); break;
            case "short of the screen": _veil.RectNode.Size = new(-40, 0); break;
        }

        var (carriedFill, carried) = Frame();
        _veil.Node.Require<ScreenVeil>().Enabled = false;
        var (drawnFill, drawn) = Frame();

        AssertSame(carried, drawn);
        var spared = drawnFill - carriedFill;
        Assert.InRange(spared, isCarried ? ScreenPixels - 4 : -4, isCarried ? ScreenPixels + 4 : 4);
    }

    [Fact]
    public void AVeilRefusedIsCarriedAgainOnceWhatRefusedItHasGone()
    {
        var shade = Blended(BlendMode.Multiply);
        var (refused, _) = Frame();

        shade.Node.Destroy();
        var (stillDrawn, _) = Frame();
        for (var drawn = 0; drawn < 30; drawn += 2)
        {
            Frame();
        }

        var (carried, _) = Frame();

        Assert.True(refused - stillDrawn < ScreenPixels / 2, $"{refused} pixels filled with the multiplying square, {stillDrawn} just after");
        Assert.True(refused - carried > ScreenPixels / 2, $"{refused} pixels filled with the multiplying square, {carried} long after");
    }

    [Fact]
    public void AVeilOnACanvasInFrontOfACameraIsCarriedBeneathAndNotAbove()
    {
        var front = Stage.ActiveScene.AddCanvas(order: 5).RectNode;
        var veil = front.AddBox(Dusk, Anchor.Fill);
        veil.Node.Add(new ScreenVeil());
        front.AddBox(Color.Hex("#40FFA0"), Anchor.Center, size: new(600, 400));
        _veil.Node.Active = false;

        var (carriedFill, carried) = Frame();
        veil.Node.Require<ScreenVeil>().Enabled = false;
        var (drawnFill, drawn) = Frame();

        AssertSame(carried, drawn);
        Assert.InRange(drawnFill - carriedFill, ScreenPixels - 4, ScreenPixels + 4);
    }

    // A sprite of one colour stretched over the world, as it is, under an opaque square that hides part of what lies beneath,
    // with a window cut by a mask, and cut by a second mask too.
    public static TheoryData<string, bool> SpriteWays => new()
    {
        { "over the screen", true },
        { "under an opaque square", true },
        { "with a window", true },
        { "cut by a second mask", false },
    };

    [Theory]
    [MemberData(nameof(SpriteWays))]
    public void ASpriteVeilCarriedBeneathLooksAsTheSpriteDrawnOver(string way, bool isCarried)
    {
        _veil.Node.Active = false;
        var sprite = Stage.ActiveScene.AddSprite(Square(Color.Hex("#4B2F9E"), 4), order: 2);
        (sprite.DrawMode, sprite.Size, sprite.Color) = (SpriteDrawMode.Stretched, new(40, 24), Color.White.WithAlpha(0.5f));
        var veil = sprite.Node.Add(new ScreenVeil());
        var stillDrawn = 0L;
        if (way == "under an opaque square")
        {
            Stage.ActiveScene.AddSprite(Square(Color.Hex("#E04030"), 20), new(-2, 0), order: 3, scale: 4);
        }
        else if (way != "over the screen")
        {
            // An added draw inside the window is not veiled, so it leaves the veil carried.
            Blended(BlendMode.Additive);
            var window = Stage.ActiveScene.AddSpriteMask(Disc(24), new(-4, 1.5f));
            (sprite.MaskInteraction, veil.Window) = (MaskInteraction.Outside, window);
            stillDrawn = PixelsOfBox(window.Node.Position2D, 3);
        }

        if (way == "cut by a second mask")
        {
            Stage.ActiveScene.AddSpriteMask(Disc(8), new(5, -2));
        }

        var (carriedFill, carried) = Frame();
        veil.Enabled = false;
        var (drawnFill, drawn) = Frame();
        sprite.Node.Active = false;
        var (bareFill, _) = Frame();

        // Carried, the veil costs only its window's box over what lies beneath it; the count of a triangle cut by a box is
        // its share of its own box, so what is cut round the window is counted to a few pixels.
        AssertSame(carried, drawn);
        var (cost, expected) = isCarried ? (carriedFill - bareFill, stillDrawn) : (carriedFill, drawnFill);
        Assert.InRange(cost, expected - 4 - expected / 10, expected + 4 + expected / 10);
    }

    // The whole pixels that a square round a point of the world touches on the screen.
    private long PixelsOfBox(Vector2 middle, float halfSide)
    {
        var (min, max) = (Camera.WorldToScreen(new Vector3(middle - new Vector2(halfSide), 0)), Camera.WorldToScreen(new Vector3(middle + new Vector2(halfSide), 0)));
        return (long)((MathF.Ceiling(max.X) - MathF.Floor(min.X)) * (MathF.Ceiling(max.Y) - MathF.Floor(min.Y)));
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

    // Drawn over a bright part of the picture, where an added colour saturates.
    private static SpriteRenderer Blended(BlendMode blend)
    {
        var square = Stage.ActiveScene.AddSprite(Square(Color.Hex("#A06040"), 16), new(-4, 2), order: 3);
        square.Material.Blend = blend;
        return square;
    }

    // A disc as wide as the texture, at four pixels a unit.
    private static Sprite Disc(int pixels)
    {
        var texture = new Texture(pixels, pixels);
        for (var y = 0; y < pixels; y++)
        {
            for (var x = 0; x < pixels; x++)
            {
                var inside = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(pixels / 2f)) <= pixels / 2f;
                texture.Pixels[y * pixels + x] = Pixel.From(inside ? Color.White : Color.Clear);
            }
        }

        texture.Apply();
        return Sprite.FromTexture(texture, pixelsPerUnit: 4);
    }
}
