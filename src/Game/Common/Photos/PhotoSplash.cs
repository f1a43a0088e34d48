/*
 * Fades a sprite in and out again, 0.25 s each way, and plays the camera sound; Splash returns
 * without waiting for either.
 */
namespace ZideridVelora.Common.Photos;

/// <summary>The flash and the click of a shot.</summary>
internal sealed class PhotoSplash : Component
{
    private const float FadeSeconds = 0.25f;

    [Authored] internal SpriteRenderer _spriteRenderer;

    public void Splash()
    {
        Tween.Sequence().Append(_spriteRenderer.FadeTo(1, FadeSeconds)).Append(_spriteRenderer.FadeTo(0, FadeSeconds)).OwnedBy(this);
        AudioController.PlaySound("sfx_camera", StreamGroup.FX, 1);
    }
}
