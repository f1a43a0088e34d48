namespace ZideridVelora.Beach.PhotoDolphin.Photos;

/// <summary>The white flash over the whole screen as a photo is taken: full in 0.2 s and back to rest in as long again.</summary>
internal sealed class FlashPhoto : Component
{
    public const float HalfSeconds = 0.2f;

    [Authored] internal Image _image;

    public Tween Flash() => _image.FadeTo(1, HalfSeconds).Yoyo(2).OwnedBy(this);
}
