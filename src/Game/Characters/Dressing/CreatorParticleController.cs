/*
 * Plays a particle effect at the place on a character where an item is worn. Init has to come
 * first: it puts a DressingCharacterParticles on the character's node, which Play then asks for
 * the position. Before that, Play does nothing.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>Makes a character sparkle where an item has just been put on.</summary>
internal sealed class CreatorParticleController : Component
{
    [Authored] internal List<DressingCharacterParticlesSO> _dressingCharacterParticlesSOs = [];
    [Authored] internal List<DressingParticleItem> _dressingParticleItems = [];
    [Authored] internal DressingParticleItem _defaultParticle;

    private DressingCharacterParticles? _dressingCharacterParticles;

    public void Init(Character character)
    {
        _dressingCharacterParticles = character.Node.Add(new DressingCharacterParticles());
        // Find gives null if no entry fits the character, and effects then play at the character's
        // own position.
        _dressingCharacterParticles.Init(
            _dressingCharacterParticlesSOs.Find(bones => character.Is(bones.CharacterType, bones.CharacterGenderType)));
    }

    public void Play(ClothesParams clothes)
    {
        if (_dressingCharacterParticles.OrNull() is not { } anchor)
            return;

        var sparkle = _dressingParticleItems.Find(item => item.ItemType == clothes.ItemType) ?? _defaultParticle;
        sparkle.Play(anchor.GetParticlePos(clothes.ItemType));
    }
}
