namespace ZideridVelora.Common.Utilities;

/// <summary>What a camera sees.</summary>
internal static class CameraExtensions
{
    private static readonly Rect WholeView = new(0, 0, 1, 1);

    public static bool IsVector2InCameraView(this Camera camera, Vector2 point) => WholeView.Contains(camera.WorldToViewport(point.WithZ(0)).XY);

    public static Vector2 GetCameraSize(this Camera camera) => 2 * camera.Size * new Vector2(camera.Aspect, 1);

    /// <summary>Despite the name, true for any overlap.</summary>
    public static bool IsRectFullyInCameraView(this Camera camera, Rect rect) =>
        Rect.FromCenter(camera.Node.Position2D, camera.GetCameraSize()).Overlaps(rect);

    public static bool IsVisibleByPerspCam(this Node node, Camera? camera = null) =>
        (camera ?? Camera.Main)?.WorldToViewport(node.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public static bool IsVisibleInsideArea(this Node node, Vector2 leftBottomCorner, Vector2 rightTopCorner) =>
        Rect.FromMinMax(leftBottomCorner, rightTopCorner).Contains(node.Position2D);

    /// <summary>The point that shows at the same place on the screen through another camera.</summary>
    public static Vector3 ConvertWorldCoordinates(this Vector3 coordinates, Camera from, Camera to) =>
        to.ScreenToWorld(from.WorldToScreen(coordinates));

    /// <summary>Cuts the picture down to a part of the screen, given from 0 to 1, without squeezing it.</summary>
    public static void SetScissorRect(this Camera camera, Rect r)
    {
        r = Rect.FromMinMax(WholeView.Clamp(r.Min), WholeView.Clamp(r.Max));
        camera.Viewport = WholeView;
        camera.CustomProjection = null;
        var whole = camera.Projection;
        camera.Viewport = r;
        camera.CustomProjection = whole * Matrix4x4.CreateScale(1 / r.Width, 1 / r.Height, 1)
            * Matrix4x4.CreateTranslation((1 - 2 * r.X) / r.Width - 1, (1 - 2 * r.Y) / r.Height - 1, 0);
    }
}
