namespace ZideridVelora.Common.Cameras;

/// <summary>Puts the camera on its node at a second position while a fade covers the screen.</summary>
internal class ChangeCameraPosition : Component
{
    [Authored] internal FadeCamera _fadeCamera;
    [Authored] internal Vector3 _secondStageCameraPosition;

    public event Action? OnCameraReady;

    protected virtual void ChangePosition()
    {
        Node.Position = _secondStageCameraPosition;
        OnCameraReady?.Invoke();
    }

    protected override void OnEnable() => _fadeCamera.OnFaded += ChangePosition;

    protected override void OnDisable() => _fadeCamera.OnFaded -= ChangePosition;
}
