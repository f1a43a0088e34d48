/*
 * Shows the chosen camera's picture as a child of the boat, so that it moves along with it;
 * Construct sets the picture and place, and AnimateAppear activates the node and then its reload
 * view.
 */
using ZideridVelora.Beach.Photo.UI;

namespace ZideridVelora.Beach.Photo.PhotoService;

/// <summary>The camera that the photographer holds up on the boat: the one the player chose.</summary>
internal sealed class CharacterCamera : Component
{
    [Authored] internal ReloadView ReloadView;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Vector3 _localPositionForBoat = new(-2.246f, 0.256f, 0);
    [Authored] internal Vector3 _localScaleForBoat = new(0.3f);

    public void Construct(Sprite sprite, Node boat)
    {
        ChangeSprite(sprite);
        // Parenting comes first, since the local position and scale below are relative to the
        // boat.
        Node.SetParent(boat, keepWorldPose: false);
        Node.LocalPosition = _localPositionForBoat;
        Node.LocalScale = _localScaleForBoat;
    }

    public void ChangeSprite(Sprite sprite) => _spriteRenderer.Sprite = sprite;

    public void AnimateAppear()
    {
        Node.Active = true;
        ReloadView.AnimateAppear();
    }
}
