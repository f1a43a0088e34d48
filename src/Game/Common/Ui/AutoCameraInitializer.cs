namespace ZideridVelora.Common.Ui;

/// <summary>Gives a canvas that has no camera the main one.</summary>
internal sealed class AutoCameraInitializer : Component
{
    [Authored] internal Canvas _canvas;

    protected override void OnCreate() => _canvas.Camera ??= Camera.Main;
}
