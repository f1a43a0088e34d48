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
}
