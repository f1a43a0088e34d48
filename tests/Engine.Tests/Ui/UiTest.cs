using SkiaSharp;

namespace Engine.Tests.Ui;

/// <summary>A 1920×1080 screen with a camera and a canvas, and a finger to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Screen.Resize(1920, 1080);
        Camera = Stage.ActiveScene.AddCamera();
        Root = Stage.ActiveScene.AddCanvas().RectNode;
    }

    protected static Vector2 Middle => Screen.Size / 2;

    protected Camera Camera { get; }

    protected RectNode Root { get; }

    protected static void Press(Vector2 at, int finger = 0)
    {
        InputFeed.PointerDown(at, finger);
        Step();
    }

    protected static void Release(Vector2 at, int finger = 0)
    {
        InputFeed.PointerUp(at, finger);
        Step();
    }

    protected static void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    protected static void Tap(UiComponent target) => Tap(target.RectNode.ScreenCenter);

    protected static void Slide(Vector2 from, Vector2 by, int frames = 10)
    {
        for (var i = 1; i <= frames; i++)
        {
            InputFeed.PointerMove(from + by * i / frames);
            Step();
        }
    }

    protected static void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Press(from);
        Slide(from, by, frames);
        Release(from + by);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    /// <summary>A sprite of one colour, a square of so many texture pixels.</summary>
    protected static Sprite Square(Color color, int pixels)
    {
        var texture = new Texture(pixels, pixels);
        texture.Fill(color);
        return Sprite.FromTexture(texture, pixelsPerUnit: 4);
    }

    /// <summary>Draws the screen as a window does, twice, and gives what the second frame filled and its pixels.</summary>
    protected static (long Filled, SKColor[] Pixels) Frame()
    {
        using var window = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var screen = SKRect.Create(Screen.Width, Screen.Height);

        // The first frame also counts what was drawn since the last count was taken.
        Step();
        FrameRenderer.DrawAsInWindow(window.Canvas, screen);
        Step();
        var frame = FrameRenderer.DrawAsInWindow(window.Canvas, screen);
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return (frame.PixelsFilled, pixels.Pixels);
    }
}
