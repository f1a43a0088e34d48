/*
 * Holds the renderer that shows a photo's picture; setting a null sprite takes the picture away
 * again.
 */
namespace ZideridVelora.Party.CollectionBoard;

/// <summary>A party photo on the board.</summary>
internal sealed class Photo : Component
{
    [Authored] internal SpriteRenderer _photoSprite;

    public SpriteRenderer PhotoSpriteRenderer => _photoSprite;

    public void SetPhotoSprite(Sprite? sprite) => _photoSprite.Sprite = sprite;
}
