namespace ZideridVelora.Beach.Photo.PhotoService;

/// <summary>A white screen that flashes up and fades again as a photo is taken.</summary>
internal sealed class CameraFlash : Component
{
    [Authored] internal Image _image;
    [Authored] internal float _durationOfFlash = 0.2f;
    [Authored] internal float _alphaOfFlash = 0.8f;

    public Tween Flash() => _image.FadeTo(_alphaOfFlash, _durationOfFlash).Yoyo(2).OwnedBy(this);
}
