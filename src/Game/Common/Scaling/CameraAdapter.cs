namespace ZideridVelora.Common.Scaling;

/// <summary>Makes the camera on its node show the same width on every screen.</summary>
internal sealed class CameraAdapter : Component
{
    [Authored] internal float _standartCameraSize = 11.75f;

    /// <summary>Half the visible width.</summary>
    public float Size => _standartCameraSize;

    private Camera Camera => field ??= Node.Require<Camera>();

    public void SetCameraAspect() => Camera.Size = Size / Camera.Aspect;

    public void SetCameraSize(float size)
    {
        _standartCameraSize = size;
        SetCameraAspect();
    }

    public void SetTweenCameraSize(float size, float tweenTime) => Tween.To(Size, size, tweenTime, SetCameraSize).OwnedBy(this);

    protected override void OnCreate() => SetCameraAspect();
}
