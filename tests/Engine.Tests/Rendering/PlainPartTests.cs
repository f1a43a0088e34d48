using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>Parts of a picture that are one colour throughout are filled with that colour, and look as if they were read.</summary>
public sealed class PlainPartTests : PictureTest
{
    // A large picture, and a small one such as a soft glow that is drawn stretched: its even rim is worth filling plainly.
    public static TheoryData<int, int> Cuts => new() { { 300, 300 }, { 40, 24 } };

    // Left of the middle one colour, right of it a ramp.
    private static Texture HalfPlain(int width, int height, Color plain)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture[x, y] = x < width / 2 ? plain : new Color((float)x / width, (float)y / height, 0.5f);
            }
        }

        texture.Apply();
        return texture;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ThePartsOfOneColourAreFoundAndNothingElse(int width, int height)
    {
        var plain = Color.Hex("#4526C480");
        var raster = HalfPlain(width, height, plain).Raster;

        var plainParts = raster.Patches.Where(patch => patch.IsPlain).ToArray();
        Assert.NotEmpty(plainParts);
        Assert.All(plainParts, patch => AssertColor(plain, patch.PlainColor));
        Assert.All(plainParts, patch => Assert.True(patch.Max.X <= 0.5f, $"{patch} reaches into the ramp"));
        var area = plainParts.Sum(patch => (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y));
        Assert.InRange(area, 0.3f, 0.5f);
    }

    [Fact]
    public void ASmallPictureWithLittleOfOneColourStaysWhole()
    {
        var texture = new Texture(40, 24);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            texture[i % 40, i / 40] = new Color(i % 7 / 7f, 0.5f, 0.5f);
        }

        texture.Apply();
        Assert.Equal(Patch.Whole.Length, texture.Raster.Patches.Length);
        Assert.False(texture.Raster.Patches[0].IsPlain);
    }

    // The same picture drawn from its patches and tiled once, which reads every pixel, must look the same: a large texture, a
    // small one stretched, and a drawing with borders, sliced.
    public static TheoryData<string, string, BlendMode> Draws => new()
    {
        { "large", "#FFFFFF", BlendMode.Normal },
        { "large", "#FFFFFF80", BlendMode.Multiply },
        { "small", "#FFFFFF", BlendMode.Normal },
        { "small", "#80FF80C0", BlendMode.Additive },
        { "sliced", "#FFFFFF", BlendMode.Normal },
        { "sliced", "#FFFFFF80", BlendMode.Normal },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void APlainPartLooksAsIfItsPixelsWereRead(string picture, string tint, BlendMode blend)
    {
        Screen.Resize(400, 200);
        World.AddSprite(Square(Color.Gray, 20));
        var sprite = picture switch
        {
            "large" => Sprite.FromTexture(HalfPlain(400, 240, Color.Hex("#4526C480")), pixelsPerUnit: 50),
            "small" => Sprite.FromTexture(HalfPlain(40, 24, Color.Hex("#4526C480")), pixelsPerUnit: 5),
            _ => Bordered(),
        };
        foreach (var (x, mode) in new[] { (-5f, SpriteDrawMode.Tiled), (5f, picture == "sliced" ? SpriteDrawMode.Sliced : SpriteDrawMode.Stretched) })
        {
            var renderer = World.AddSprite(sprite, new(x, 0), order: 1);
            (renderer.Color, renderer.Material.Blend, renderer.DrawMode, renderer.Size) = (Color.Hex(tint), blend, mode, sprite.Size);
            renderer.Node.LocalScale = new(1.13f, 0.93f, 1);
        }

        var screen = FrameRenderer.Screenshot();

        var (left, right) = (Eye.WorldToScreen(new Vector2(-5, 0)), Eye.WorldToScreen(new Vector2(5, 0)));
        for (var dy = -16; dy <= 16; dy++)
        {
            for (var dx = -32; dx <= 32; dx++)
            {
                AssertColor(screen[(int)left.X + dx, (int)left.Y + dy], screen[(int)right.X + dx, (int)right.Y + dy]);
            }
        }

        // The plain half really is drawn, and not left out.
        Assert.NotEqual(Color.Gray, screen[(int)right.X - 20, (int)right.Y]);
    }

    // Eight units by five, with borders: its left half one colour, its right half a gradient.
    private static Sprite Bordered()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "half-plain.svg");
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 500" data-border="60">
            <defs><linearGradient id="ramp"><stop offset="0" stop-color="#000080"/><stop offset="1" stop-color="#FF8000"/></linearGradient></defs>
            <rect x="0" y="0" width="400" height="500" fill="#4526C4" fill-opacity="0.5"/>
            <rect x="400" y="0" width="400" height="500" fill="url(#ramp)"/>
            </svg>
            """);
        return Sprite.FromSvg("Tests/half-plain", new SvgPicture(file));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(45)]
    public void NothingShowsBetweenThePartsOfAPicture(float degrees)
    {
        // A small picture of one colour but for a dot in each corner, stretched over red, upright and turned.
        Screen.Resize(400, 200);
        World.AddSprite(Square(Color.Red, 40));
        var texture = new Texture(48, 24);
        texture.Fill(Color.White.WithAlpha(0.6f));
        foreach (var (x, y) in new[] { (0, 0), (47, 0), (0, 23), (47, 23) })
        {
            texture[x, y] = Color.Black;
        }

        texture.Apply();
        var picture = World.AddSprite(Sprite.FromTexture(texture, pixelsPerUnit: 3.7f), new(0.13f, 0.07f), order: 1);
        picture.Node.LocalEulerAngles = new(0, 0, degrees);
        var screen = FrameRenderer.Screenshot();

        Assert.Contains(texture.Raster.Patches, patch => patch.IsPlain);
        var inside = 0;
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 400; x++)
            {
                var turnedBack = Matrix3x2.CreateRotation(-degrees * MathF.PI / 180);
                var point = Vector2.Transform(Eye.ScreenToWorld(new Vector2(x, y)) - new Vector2(0.13f, 0.07f), turnedBack);
                if (MathF.Abs(point.X) < 6 && MathF.Abs(point.Y) < 2.8f)
                {
                    inside++;
                    Assert.True(screen[x, y].G > 0.3f, $"The red behind shows through at {x}, {y}");
                }
            }
        }

        Assert.True(inside > 10000);
    }

    [Fact]
    public void AFrameTellsThePixelsThatItFilledPlainly()
    {
        // On black: a large picture half of one colour, over a quarter of the screen.
        World.AddSprite(Sprite.FromTexture(HalfPlain(400, 200, Color.Hex("#4526C480")), pixelsPerUnit: 40));
        using var window = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var screenRect = SKRect.Create(Screen.Width, Screen.Height);

        // The first frame also counts what was drawn since the last count was taken.
        Step();
        FrameRenderer.DrawAsInWindow(window.Canvas, screenRect);
        Step();
        var frame = FrameRenderer.DrawAsInWindow(window.Canvas, screenRect);

        var screen = Screen.Width * Screen.Height;
        Assert.InRange(frame.PixelsFilled, screen / 4 - 10, screen / 4 + 10);
        Assert.InRange(frame.PlainPixelsFilled, screen / 16, screen / 8);
    }
}
