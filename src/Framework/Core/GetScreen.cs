namespace ZMR.Core;

/// <summary>The edges and size of the main camera's view, in world units.</summary>
public static class GetScreen
{
    public static float left => MinWorld(View).X;

    public static float right => MaxWorld(View).X;

    public static float bottom => MinWorld(View).Y;

    public static float top => MaxWorld(View).Y;

    public static float width => HalfSize(View).X * 2;

    public static float height => HalfSize(View).Y * 2;

    /// <summary>The camera of <see cref="FindCamera"/>, for code that cannot do without one.</summary>
    public static Camera View => FindCamera() ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? FindCamera() =>
        Camera.Main ?? Camera.All.FirstOrDefault(camera => camera.Node.Name == "Main Camera") ?? Camera.All.FirstOrDefault();

    public static Vector3 MinWorld(Camera camera) => camera.Node.Position - HalfSize(camera);

    public static Vector3 MaxWorld(Camera camera) => camera.Node.Position + HalfSize(camera);

    public static Vector3 ScreenToWorldPoint(Vector3 point) => View.ScreenToWorld(point);

    public static Vector2 WorldToScreenPoint(Vector3 point) => View.WorldToScreen(point).XY;

    private static Vector3 HalfSize(Camera camera) => new(camera.Size * camera.Aspect, camera.Size, 0);
}
