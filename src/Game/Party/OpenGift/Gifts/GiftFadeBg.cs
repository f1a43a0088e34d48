/*
 * Tweens one sprite to either of two authored colours, a second each way; the sprite stays where
 * it is, and its colour alone changes.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Dims all that is behind the chosen box.</summary>
internal sealed class GiftFadeBg : Component
{
    private const float Seconds = 1;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Color _blurColor;
    [Authored] internal Color _unblurColor;

    public void Blur() => _spriteRenderer.ColorTo(_blurColor, Seconds);

    public void UnBlur() => _spriteRenderer.ColorTo(_unblurColor, Seconds);
}
