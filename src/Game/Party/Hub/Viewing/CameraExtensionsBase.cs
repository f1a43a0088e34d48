/*
 * Derives the view's measures from Size, which is half its height: size 6 at aspect 1.5 gives 12
 * high and 18 wide.
 */
namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>The size of an orthographic camera's view.</summary>
internal static class CameraExtensionsBase
{
    public static float GetHalfHeight(this Camera camera) => camera.Size;

    public static float GetHalfWidth(this Camera camera) => camera.Size * camera.Aspect;

    public static float GetHeight(this Camera camera) => 2 * camera.GetHalfHeight();

    public static float GetWidth(this Camera camera) => 2 * camera.GetHalfWidth();
}
