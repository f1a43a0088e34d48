namespace ZideridVelora.Beach.Photo.PhotoService;

/// <summary>The focus frame that pops up over what is photographed and closes in with its shutter.</summary>
internal sealed class CameraFocus : Component
{
    public const int StartFocusFrameSize = 1;
    public const int EndFocusFrameSize = 0;

    [Authored] internal CameraFocusFrame _cameraFocusFrame;
    [Authored] internal float _appearTime = 0.12f;
    private Node _frameTransform;

    /// <summary>Calls back with the position once the shutter has closed; then the frame goes away.</summary>
    public void AppearFocusIn(Vector3 position, Action<Vector3> onFocusCompleted)
    {
        _frameTransform.Position = position;
        StartRoutine(Focus(position, onFocusCompleted));
    }

    public void Enable() => _frameTransform.Active = true;

    public void Disable() => _frameTransform.Active = false;

    protected override void OnCreate()
    {
        _frameTransform = _cameraFocusFrame.Node;
        _frameTransform.LocalScale = new(EndFocusFrameSize);
    }

    private IEnumerator Focus(Vector3 position, Action<Vector3> onFocusCompleted)
    {
        Enable();
        yield return _frameTransform.ScaleTo(StartFocusFrameSize, _appearTime).Eased(Ease.InBounce).OwnedBy(this);
        yield return _cameraFocusFrame.PlayTakePhotoAnimation(CameraFocusFrame.Mode.Fast);
        onFocusCompleted(position);
        _frameTransform.LocalScale = new(EndFocusFrameSize);
        _cameraFocusFrame.ForceReset();
        Disable();
    }
}
