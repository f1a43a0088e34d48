namespace ZideridVelora.Common.Components;

internal enum FitType { Full, Horizontal, Vertical }

/// <summary>Sizes the camera on its node to a sprite when the scene wakes.</summary>
internal sealed class CameraFitSprite : Component
{
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal FitType _fitType;

    public Camera Camera => Node.Require<Camera>();

    public void FitSprite(SpriteRenderer spriteRenderer) => Camera.FitInSprite(spriteRenderer, _fitType);

    protected override void OnCreate() => FitSprite(_spriteRenderer);
}

internal static class CameraFitSpriteExtension
{
    /// <summary>With <see cref="FitType.Full"/> the sprite covers the whole view.</summary>
    public static void FitInSprite(this Camera camera, SpriteRenderer spriteRenderer, FitType fitType)
    {
        var half = spriteRenderer.Bounds.Extents;
        camera.Size = fitType switch
        {
            FitType.Vertical => half.Y,
            FitType.Horizontal => half.X / Screen.Aspect,
            _ => MathF.Min(half.Y, half.X / Screen.Aspect),
        };
    }
}
