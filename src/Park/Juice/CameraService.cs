using ZMR.ScreenFitting;
using ZideridVelora.Common.Scaling;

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

    // The stand's views are framed for this shape of screen.
    private const float FramedAspect = 16f / 9;

    [Authored] internal Image _fadeImage;
    [Authored] internal Vector3 _dragPosition;
    [Authored] internal Vector3 _zoomOutPosition;
    [Authored] internal Vector3 _juiceMakingStagePos;

    public Camera MainCamera => field ??= Node.Require<Camera>();

    public void TransitionToJuiceMakingStage(Action? onComplete) => DoFade(SetCameraToJuiceMakingStage, onComplete);

    public void MakeZoomOutFromJuiceMachine(Action? onComplete) => Zoom(_zoomOutPosition, ZoomOutOrthoSize, onComplete);

    public void MakeZoomInForDrag(Action? onComplete) => Zoom(_dragPosition, ZoomInOrthoSize, onComplete);

    /// <summary>
    /// A screen narrower than the framing sees the stand as wide as the framing does, with more sky and ground, so that the
    /// shelves at the right edge leave the machine clear and the guest whole; a wider one sees more of the park at the sides.
    /// </summary>
    private static float SizeFor(float size, float aspect) =>
        aspect < FramedAspect ? SmartAspectRatio.SizeForAspect(size, aspect, fraction: 2, FramedAspect) : size;

    private void DoFade(Action onCovered, Action? onComplete) => Tween.Sequence()
        .Append(_fadeImage.FadeTo(1, DurationOfFade)).AppendCallback(onCovered).Append(_fadeImage.FadeTo(0, DurationOfFade))
        .OwnedBy(this).OnComplete(() => onComplete?.Invoke());

    private void SetCameraToJuiceMakingStage() =>
        (Node.Position, MainCamera.Size) = (_juiceMakingStagePos, SizeFor(ArrivalOrthoSize, MainCamera.Aspect));

    private void Zoom(Vector3 position, float size, Action? onComplete) => Tween.Sequence()
        .Append(Node.MoveTo(position, ZoomDuration)).Join(MainCamera.SizeTo(SizeFor(size, MainCamera.Aspect), ZoomDuration))
        .OwnedBy(this).OnComplete(() => onComplete?.Invoke());
}
