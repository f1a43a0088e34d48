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

    protected static Scene World => Stage.ActiveScene;

    protected Camera Eye { get; }

    /// <summary>A sprite of one colour, so many units across.</summary>
    protected static Sprite Square(Color color, int units = 2)
    {
        var texture = new Texture(units * 10, units * 10);
        texture.Fill(color);
        return Sprite.FromTexture(texture, pixelsPerUnit: 10);
    }

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True((expected - actual) is var (r, g, b, a) && new Vector4(r, g, b, a).Length() < 0.06f, $"{actual} is not {expected}");

    protected void AssertShows(params (float X, float Y, Color Color)[] points)
    {
        var picture = FrameRenderer.Screenshot();
        foreach (var (x, y, color) in points)
        {
            var pixel = Eye.WorldToScreen(new Vector2(x, y));
            AssertColor(color, picture[(int)pixel.X, (int)pixel.Y]);
        }
    }
}
