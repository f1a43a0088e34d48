/*
 * Composes a cell's nodes, loads them as a scene, runs it for the cell's time and returns a square
 * picture.
 */
namespace Workbench.Sheets;

/// <summary>Photographs one cell alone in an empty scene.</summary>
internal static class Studio
{
    private const string SceneName = "Studio";
    private const float Margin = 1.08f;

    private static readonly Color _backdrop = Color.Hex("#C9D6E3");

    public static Texture Photograph(SheetCell cell, int side)
    {
        using var scope = MainThread.Enter();
        Screen.Resize(side, side);
        var subject = new Node(cell.Label);
        cell.Compose(subject);
        Stage.Define(SceneName, scene =>
        {
            scene.AddCamera().Background = _backdrop;
            scene.AddChild(subject);
        });
        Stage.LoadNow(SceneName);
        cell.Begin?.Invoke(subject);
        // Runs one step even at zero seconds, so the scene has been updated before it is framed.
        for (var frame = 0; frame == 0 || frame < cell.Seconds * Clock.FramesPerSecond; frame++)
        {
            GameLoop.Step();
        }

        // Framed after the last step, to fit the final pose; with no view and no footprint, a unit
        // square at the origin is shown.
        Frame(Camera.Main!, cell.View ?? Footprint.OfRenderers(subject)?.Rect ?? Rect.FromCenter(default, Vector2.One));
        return FrameRenderer.Screenshot();
    }

    private static void Frame(Camera camera, Rect view)
    {
        camera.Node.Position2D = view.Center;
        camera.Size = MathF.Max(view.Width, view.Height) / 2 * Margin;
    }
}
