/*
 * Gives the steps two ways to reach a view: a glide with its own zoom, or a cut with no movement.
 */
namespace ZideridVelora.Party.Cake.Steps;

/// <summary>How the steps move the camera between their views.</summary>
internal static class CameraViews
{
    private const float MoveSeconds = 1;

    /// <summary>
    /// The move takes one second whatever zoomSeconds says; that argument stretches only the zoom.
    /// </summary>
    public static void Focus(
        this CamParam view, CameraController.FitType fit = CameraController.FitType.Full, float zoomSeconds = MoveSeconds,
        Action? onZoomed = null) =>
        CameraController.Instance.MoveTo(view.Node, MoveSeconds).FitToSprite(view.FitToSprite, fit, zoomSeconds, onZoomed);

    public static void CutTo(this CamParam view) =>
        CameraController.Instance.FitToSpriteImmediate(view.FitToSprite, CameraController.FitType.Full);
}
