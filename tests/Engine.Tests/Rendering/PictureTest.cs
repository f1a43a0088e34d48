namespace Engine.Tests.Rendering;

/// <summary>Draws a small scene with no display and looks at single points of it. One unit is ten pixels.</summary>
public abstract class PictureTest : EngineTest
{
    protected PictureTest()
    {
        Screen.Resize(200, 100);
        Eye = World.AddCamera(size: 5);
        Eye.Background = Color.Black;
    }

    /// <summary>Ways of drawing a picture, each of which reads its raster by a path of its own.</summary>
    public static TheoryData<string> Ways => ["plain", "turned", "tiled", "outlined", "masked", "mesh"];

    protected static Scene World => Stage.ActiveScene;

    protected Camera Eye { get; }

    /// <summary>A sprite of one colour, so many units across.</summary>
    protected static Sprite Square(Color color, int units = 2)
    {
        var texture = new Texture(units * 10, units * 10);
        texture.Fill(color);
        return Sprite.FromTexture(texture, pixelsPerUnit: 10);
    }

    /// <summary>A red disc drawn in one of the <see cref="Ways"/>, and a blue one beside it.</summary>
    protected static void AddDiscs(string way)
    {
        var (red, blue) = (Disc(Color.Red), Disc(Color.Blue));
        var left = World.AddSprite(red, new(-3, 0), scale: 8);
        World.AddSprite(blue, new(3, 0), scale: 8);
        switch (way)
        {
            case "turned":
                left.Node.LocalEulerAngles = new(0, 0, 30);
                left.Node.LocalScale *= new Vector3(1.7f, 1.3f, 1);
                break;
            case "tiled":
                (left.DrawMode, left.Size) = (SpriteDrawMode.Tiled, new(5.5f, 2.5f));
                break;
            case "outlined":
                left.Material.Enable(Effects.Outline).SetFloat(Effects.OutlineWidth, 4);
                break;
            case "masked":
                left.MaskInteraction = MaskInteraction.Inside;
                World.AddSpriteMask(blue, new(-2, 1));
                break;
            case "mesh":
                Vector2[] points = [new(-1, -1), new(1, -1), new(0, 1.5f)];
                World.AddMesh(blue, new(-7, 0)).SetMesh(points, [new(0, 0), new(1, 0), new(0.5f, 1)], [0, 1, 2]);
                break;
        }
    }

    /// <summary>The particles' white disc, in another colour.</summary>
    protected static Sprite Disc(Color color) => Sprite.Load("Engine/Particles/dot").Recolored(new ColorMap(("#FFFFFF", color)));

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True((expected - actual) is var (r, g, b, a) && new Vector4(r, g, b, a).Length() < 0.06f, $"{actual} is not {expected}");

    /// <summary>Two pictures whose pixels differ by so many steps of a channel at most.</summary>
    protected static void AssertAlike(Texture expected, Texture actual, int steps = 1)
    {
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            var (a, b) = (expected.Pixels[i], actual.Pixels[i]);
            Assert.True(
                Math.Abs(a.R - b.R) <= steps && Math.Abs(a.G - b.G) <= steps && Math.Abs(a.B - b.B) <= steps && Math.Abs(a.A - b.A) <= steps,
                $"Pixel {i % expected.Width}, {i / expected.Width} is {b.ToColor()} instead of {a.ToColor()}.");
        }
    }

    protected void AssertShows(params (float X, float Y, Color Color)[] points)
    {
        var picture = FrameRenderer.Screenshot();
        foreach (var (x, y, color) in points)
        {
            var pixel = Eye.WorldToScreen(new Vector2(x, y));
            AssertColor(color, picture[(int)pixel.X, (int)pixel.Y]);
        }
    }

    /// <summary>
    /// A picture, and the same rectangle drawn as a mesh, which reads every pixel of it: what the picture, however it is cut
    /// to leave out what is empty, must look like.
    /// </summary>
    protected static (SpriteRenderer Picture, MeshRenderer Whole) WithWholeRectangle(Sprite sprite, Vector2 at)
    {
        var picture = World.AddSprite(sprite, at, order: 1);
        var rect = sprite.Rect;
        var whole = World.AddMesh(sprite, at, order: 1);
        whole.SetMesh(
            [rect.Min, new(rect.Max.X, rect.Min.Y), new(rect.Min.X, rect.Max.Y), rect.Max],
            [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One], [0, 1, 2, 2, 1, 3]);
        return (picture, whole);
    }

    /// <summary>The screen with some renderers drawn and others not, and the pixels that a frame of it fills.</summary>
    protected static (Texture Screen, long Filled) Drawn(Renderer[] shown, Renderer[] hidden)
    {
        foreach (var renderer in shown)
        {
            renderer.Enabled = true;
        }

        foreach (var renderer in hidden)
        {
            renderer.Enabled = false;
        }

        var screen = FrameRenderer.Screenshot();
        Step();
        FrameRenderer.MeasureScreen();
        Step();
        return (screen, FrameRenderer.MeasureScreen().PixelsFilled);
    }
}
