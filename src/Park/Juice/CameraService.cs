namespace ZideridVelora.Park.Juice;

/// <summary>The camera moves that the stages ask for. Each calls back when it is over.</summary>
internal interface ICameraService
{
    void TransitionToJuiceMakingStage(Action? onComplete);

    void MakeZoomOutFromJuiceMachine(Action? onComplete);

    void MakeZoomInForDrag(Action? onComplete);
}

/// <summary>Takes the camera from the garden to the stand, and there to and from the machine.</summary>
internal sealed class CameraService : Component, ICameraService
{
    private const float ZoomInOrthoSize = 8;
    private const float ZoomOutOrthoSize = 10;
    private const float ArrivalOrthoSize = 12;
    private const float ZoomDuration = 1.5f;
    private const float DurationOfFade = 0.5f;

    [Authored] internal Image _fadeImage;
    [Authored] internal Vector3 _dragPosition;
    [Authored] internal Vector3 _zoomOutPosition;
    [Authored] internal Vector3 _juiceMakingStagePos;

    public Camera MainCamera => field ??= Node.Require<Camera>();

    public void TransitionToJuiceMakingStage(Action? onComplete) => DoFade(SetCameraToJuiceMakingStage, onComplete);

    public void MakeZoomOutFromJuiceMachine(Action? onComplete) => Zoom(_zoomOutPosition, ZoomOutOrthoSize, onComplete);

    public void MakeZoomInForDrag(Action? onComplete) => Zoom(_dragPosition, ZoomInOrthoSize, onComplete);

    private void DoFade(Action onCovered, Action? onComplete) => Tween.Sequence()
        .Append(_fadeImage.FadeTo(1, DurationOfFade)).AppendCallback(onCovered).Append(_fadeImage.FadeTo(0, DurationOfFade))
        .OwnedBy(this).OnComplete(() => onComplete?.Invoke());

    private void SetCameraToJuiceMakingStage() => (Node.Position, MainCamera.Size) = (_juiceMakingStagePos, ArrivalOrthoSize);

    private void Zoom(Vector3 position, float size, Action? onComplete) => Tween.Sequence()
        .Append(Node.MoveTo(position, ZoomDuration)).Join(MainCamera.SizeTo(size, ZoomDuration))
        .OwnedBy(this).OnComplete(() => onComplete?.Invoke());
}
