namespace ZideridVelora.Picnic.FindMatch.CameraBannerAdjuster;

/// <summary>A second into the scene, fits the perspective and the flat camera to whether a banner shows.</summary>
internal sealed class CameraBannerAdjuster : Component
{
    private const float TweenSeconds = 0.5f;

    [Authored] internal Camera _perspectiveCamera;
    [Authored] internal Camera _orthographicCamera;
    [Authored] internal CameraBannerSize _cameraBannerSize;

    /// <summary>Kept for the scene's reference; the tweens take half a second.</summary>
    [Authored] internal float CameraTweenDuration = TweenSeconds;
    private Wait _delay;

    public static bool IsBannerActive() =>
        AdsManager.current?.GetBannerView(AdSize.Banner) is { RectInPixels.Height: > 0, IsReady: true };

    public void AdjustCameraToBanner(bool isBannerActive)
    {
        if (_cameraBannerSize.GetCameraSize(isBannerActive) is not { } size)
            return;
        _perspectiveCamera.FieldOfViewTo(size.PerspectiveCameraSize, TweenSeconds).OwnedBy(this);
        _orthographicCamera.SizeTo(size.OrthographicCameraSize, TweenSeconds).OwnedBy(this);
    }

    protected override void OnCreate() => _delay = Wait.Seconds(1);

    protected override void OnStart() => StartRoutine(Adjust());

    private IEnumerator Adjust()
    {
        yield return _delay;
        AdjustCameraToBanner(IsBannerActive());
    }
}
