namespace Engine.Rendering.Backend;

/// <summary>
/// Where a camera's zoom out is heading: the end of a tween of its size or angle. What such a camera has yet to show comes
/// into view smaller than it would be drawn now, so it is foreseen at the scale that the zoom is heading for.
/// </summary>
internal static class CameraZoom
{
    // A zoom that ends showing the world smaller than now, by more than this share, is a zoom out.
    private const float ShrinkingShare = 0.998f;

    // To no less than this share of the scale: a raster of half the scale still stands in for a picture that comes into view
    // sooner, so no frame waits for it.
    private const float LeastShare = 0.5f;

    /// <summary>The share of its scale that the camera's drawing is heading for: under 1 while it zooms out, else 1.</summary>
    public static float ShareAhead(Camera camera)
    {
        if (camera.ZoomingTo is not ({ IsPlaying: true }, var end) || camera.CustomProjection is not null)
        {
            return 1;
        }

        var now = camera.ZoomAt(camera.Size, camera.FieldOfView);
        return end < now * ShrinkingShare ? MathF.Max(LeastShare, end / now) : 1;
    }
}
