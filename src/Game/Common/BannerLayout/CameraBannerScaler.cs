/*
 * Checks once, a second after the start, whether the adaptive banner is ready and has a height. If
 * so, it tweens the camera's field of view or size, and its height, over half a second. A banner
 * that comes up later does not change the view by itself.
 */
namespace ZideridVelora.Common.BannerLayout;

/// <summary>Widens the view a little if a banner has come up a second into the scene.</summary>
internal sealed class CameraBannerScaler : Component
{
    private const float CameraTweenDuration = 0.5f;
    private const float DelayForBanner = 1;

    [Authored] internal Camera _camera;
    [Authored] internal float _addSize = 10;
    [Authored] internal bool _isPerspective = true;
    [Authored] internal float _positionFixY = -0.8f;

    public static bool IsBannerActive() =>
        AdsManager.current?.GetBannerView(AdSize.AdaptiveBanner) is { RectInPixels.Height: > 0, IsReady: true };

    /// <summary>
    /// Adds to the view as it is now, so two finished calls with true widen it by 20 at the default
    /// of 10. False does not undo an earlier call.
    /// </summary>
    public void AdjustCameraToBanner(bool isBannerActive)
    {
        if (!isBannerActive)
            return;
        if (_isPerspective)
            _camera.FieldOfViewTo(_camera.FieldOfView + _addSize, CameraTweenDuration).OwnedBy(this);
        else
            _camera.SizeTo(_camera.Size + _addSize, CameraTweenDuration).OwnedBy(this);
        _camera.Node.LocalMoveYTo(_camera.Node.LocalPosition.Y + _positionFixY, CameraTweenDuration).OwnedBy(this);
    }

    protected override void OnStart() => this.DelayedCall(DelayForBanner, () => AdjustCameraToBanner(IsBannerActive()));
}
