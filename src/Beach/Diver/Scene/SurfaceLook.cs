namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>Shows the surface as it looks from under the water while the camera is below it, and from above otherwise.</summary>
internal sealed class SurfaceLook : Component
{
    private const float Below = 3;

    [Authored] internal Node _outside;
    [Authored] internal Node _inside;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var under = camera.Node.Position.Y < Node.Position.Y - Below;
        if (_inside.Active != under)
            (_inside.Active, _outside.Active) = (under, !under);
    }
}
