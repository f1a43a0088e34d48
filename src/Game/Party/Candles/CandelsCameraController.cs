using ZideridVelora.Common.BannerLayout;

namespace ZideridVelora.Party.Candles;

/// <summary>The framings of the candles scene; it sits on the main camera.</summary>
internal sealed class CandelsCameraController : Component
{
    private const float StartSize = 8;

    /// <summary>Near enough that the guests round the cake fill the picture, with the fireworks above them.</summary>
    private const float EndSize = 6;
    private const float PapaSize = 4;
    private const float PapaSeconds = 2;
    private const float CakeZoomSeconds = 1;
    private const float CakeZoomLift = 0.24f;

    private static readonly Vector2 StartPosition = new(2.37f, 0);

    [Authored] internal CamParam _camParam;
    [Authored] internal Node _EatingStatePos;
    [Authored] internal Node _cakePosition;
    [Authored] internal Node _papaPos;
    [Authored] internal Node _endGamePosition;

    private CameraController? _cameraContoller;

    public Camera Camera => Controller.Camera;

    private CameraController Controller => _cameraContoller ??= Node.Require<CameraController>();

    public void Fit(SpriteRenderer area) => Controller.FitToSpriteImmediate(area, CameraController.FitType.Full);

    public void ZoomToPapa(Action? onComplete = null)
    {
        Camera.SizeTo(PapaSize, PapaSeconds).OnComplete(onComplete).OwnedBy(this);
        Node.MoveTo(_papaPos.Position2D, PapaSeconds).OwnedBy(this);
    }

    public void ZoomToCake(float size, Action? onComplete = null)
    {
        Camera.SizeTo(size, CakeZoomSeconds).OnComplete(onComplete).OwnedBy(this);
        Node.Position += Vector3.UnitY * CakeZoomLift;
    }

    public void MoveToCake() => Node.Position = _cakePosition.Position.WithZ(Camera.UsualZ);

    public void MoveToEatingState()
    {
        _camParam.Node.Position = _EatingStatePos.Position.WithZ(Camera.UsualZ);
        Fit(_camParam.FitToSprite);
        KeepAboveBanner();
    }

    public void MoveBack() => ShowFrom(StartPosition, StartSize);

    public void MoveToEnd()
    {
        ShowFrom(_endGamePosition.Position2D, EndSize);
        KeepAboveBanner();
    }

    /// <summary>
    /// Draws the view back while a banner lies along the bottom, with its top edge where it was, so that the cake's stand
    /// and the guests' feet come out above the banner and the balloons and fireworks keep their place.
    /// </summary>
    private void KeepAboveBanner()
    {
        var share = BottomBanner.Share();
        if (share <= 0)
            return;
        var size = Camera.Size / (1 - share);
        Node.Position -= Vector3.UnitY * (size - Camera.Size);
        Camera.Size = size;
    }

    private void ShowFrom(Vector2 point, float size) => (Node.Position, Camera.Size) = (point.WithZ(Camera.UsualZ), size);
}
