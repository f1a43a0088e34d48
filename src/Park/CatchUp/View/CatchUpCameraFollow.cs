namespace ZideridVelora.Park.CatchUp.View;

/// <summary>Follows the catcher within the park, and zooms so that they always look the same size.</summary>
internal sealed class CatchUpCameraFollow : Component
{
    private const float ZoomSeconds = 0.5f;
    private const float StepSeconds = 0.02f;

    [Authored] internal Camera _mainCamera;

    /// <summary>The camera's size for a target of scale 1.</summary>
    [Authored] internal float _size;
    [Authored] internal bool _ignoreHorizontal;
    [Authored] internal bool _ignoreVertical;
    [Authored] internal Vector3 _offset = new(1.3f, 1.81f, Camera.UsualZ);
    [Authored] internal Rect _allowedArea;

    /// <summary>The share of the remaining way that is covered in <see cref="StepSeconds"/>.</summary>
    [Authored] internal float _speed = 0.1f;
    [Authored] internal float _bannerSize = 8;
    [Authored] internal Rect _bannerAllowedArea;
    [Authored] internal Vector3 _bannerOffset = new(1.3f, 1.81f, Camera.UsualZ);
    [Authored] internal AdSize _adSize = AdSize.AdaptiveBanner;
    private float _cameraHeight;
    private float _cameraWidth;
    private bool _readyForScaling;

    public Node? Target { get; private set; }

    // Before the layers and arrows that go by the camera's place.
    protected override int ExecutionOrder => -10;

    private float WantedSize => _size * (Target?.LocalScale.X ?? 1);

    public void SetTarget(Node target)
    {
        Target = target;
        DefineCameraSize();
        TrySetCameraBannerFix();
    }

    // Every frame rather than every physics step, as the catcher would judder against a camera that keeps another beat.
    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;
        if (_readyForScaling)
            _mainCamera.Size = WantedSize;
        var share = 1 - MathF.Pow(1 - Scalar.Clamp01(_speed), Clock.DeltaTime / StepSeconds);
        var to = Vector3.Lerp(Node.Position, Target.Position + _offset, share);
        if (!_ignoreHorizontal)
            to.X = Scalar.Clamp(to.X, _allowedArea.Left + _cameraWidth, _allowedArea.Right - _cameraWidth);
        if (!_ignoreVertical)
            to.Y = Scalar.Clamp(to.Y, _allowedArea.Bottom + _cameraHeight, _allowedArea.Top - _cameraHeight);
        Node.Position = to;
    }

    private void DefineCameraSize()
    {
        _cameraHeight = _mainCamera.Size;
        _cameraWidth = _cameraHeight * _mainCamera.Aspect / 2;

        // The aim is read as the zoom goes, because a target that has just appeared has yet to take its scale.
        Tween.To(0f, 1f, ZoomSeconds, share => _mainCamera.Size = float.Lerp(_cameraHeight, WantedSize, share))
            .OnComplete(() => _readyForScaling = true).OwnedBy(this);
    }

    private void TrySetCameraBannerFix()
    {
        if (AdsManager.current?.GetBannerView(_adSize) is not { } view)
            return;
        Log.Info($"BannerSize {view.RectInPixels.Width} {view.RectInPixels.Height}");
        if (view is { RectInPixels.Height: > 0, IsReady: true })
            (_size, _allowedArea, _offset) = (_bannerSize, _bannerAllowedArea, _bannerOffset);
    }
}
