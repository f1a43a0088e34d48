namespace ZideridVelora.Common.Bars;

/// <summary>For a developer's scene: holding E fills a bar, holding W drains it.</summary>
internal sealed class UIProgressbarTest : Component
{
    private const float FillPerSecond = 0.3f;
    private const float DrainPerFrame = 0.02f;

    [Authored] internal UIProgressbar _uIProgressbar;
    private float _progress;

    protected override void OnUpdate()
    {
        if (Keyboard.IsHeld(Key.E))
            Change(FillPerSecond * Clock.DeltaTime);
        if (Keyboard.IsHeld(Key.W))
            Change(-DrainPerFrame);
    }

    private void Change(float by) => _uIProgressbar.SetValue(_progress = Scalar.Clamp01(_progress + by));
}
