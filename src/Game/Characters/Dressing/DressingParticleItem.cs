/*
 * Moves one particle effect to a given position and starts it, along with an animator if there is
 * one.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>The sparkle of one kind of item.</summary>
internal sealed class DressingParticleItem : Component
{
    [Authored] internal ItemType _itemType;
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal Animator? _animator;

    public ItemType ItemType => _itemType;

    public void Play(Vector3 position)
    {
        // Moved before it plays, so that no particles start at the previous place.
        Node.Position = position;
        _particleSystem.Play();
        _animator?.SetTrigger("Play");
    }
}
