using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.Tutorials;

/// <summary>The usual hints in one call. Each plays at once and repeats until it is stopped.</summary>
internal static class Hints
{
    /// <summary>The player is pressing the mouse button or the screen.</summary>
    public static bool IsPlayerPressing => Mouse.IsHeld() || Touches.Count > 0;

    /// <summary>The mouse button went down in this frame, or a finger is on the screen.</summary>
    public static bool HasPlayerActed => Mouse.WasPressed() || Touches.Count > 0;

    /// <summary>Taps on an object and stays with it when it moves.</summary>
    public static FingerTutorial Tap(Node target) => Repeat(new Tap(target).SetParent(target));

    public static FingerTutorial Tap(Vector2 at) => Repeat(new Tap(at));

    public static FingerTutorial Drag(Node from, Node to, float seconds = 1) => Repeat(new DragNDrop(from, to, seconds));

    public static FingerTutorial Drag(Vector2 from, Vector2 to, float seconds = 1) => Repeat(new DragNDrop([from, to], seconds));

    /// <summary>Drags along a curve through the points.</summary>
    public static FingerTutorial Trace(IEnumerable<Vector2> points, float seconds = 1.5f) =>
        Repeat(new DragNDrop(points, seconds, PathType.CatmullRom));

    public static FingerTutorial Wipe(Vector2 at) => Repeat(new Wipe(at));

    private static FingerTutorial Repeat<T>(T step) where T : GestureStep<T> => new FingerTutorial(step.SetLoops(Tween.Endless)).Play();
}
