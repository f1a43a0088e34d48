namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>Picks the plainer water for the graphics chips that struggle with the rich one.</summary>
internal sealed class WaterGraphicsEnabler : Component
{
    private const string WeakGraphics = "adreno";

    [Authored] internal Node _lowGraphicsWater;
    [Authored] internal Node _highGraphicsWater;

    public static bool IsWeakGraphics(string graphicsName) => graphicsName.ToLowerInvariant().Contains(WeakGraphics, StringComparison.Ordinal);

    protected override void OnCreate()
    {
        if (IsWeakGraphics(DeviceInfo.GraphicsName ?? ""))
            _lowGraphicsWater.Active = true;
        else
            _highGraphicsWater.Active = true;
    }
}
