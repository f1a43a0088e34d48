namespace ZideridVelora.Picnic.FindMatch.CameraBannerAdjuster;

/// <summary>The cameras' sizes with and without a banner: one entry for each.</summary>
internal sealed class CameraBannerSize
{
    public List<CameraSize> CameraSize { get; init; } = [];

    public CameraSize? GetCameraSize(bool bannerActive) => CameraSize.Find(size => size.BannerActive == bannerActive);
}

/// <summary>How wide the two cameras look, for a banner shown or not.</summary>
internal sealed record CameraSize(bool BannerActive, float PerspectiveCameraSize, float OrthographicCameraSize);
