/*
 * Turns a kind of item into a world position, through the bone named for it in the config given to
 * Init.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>Knows where on its character each kind of item is worn.</summary>
internal sealed class DressingCharacterParticles : Component
{
    private DressingCharacterParticlesSO? _dressingCharacterParticlesSO;

    public void Init(DressingCharacterParticlesSO? bones) => _dressingCharacterParticlesSO = bones;

    public Vector3 GetParticlePos(ItemType type)
    {
        var view = Node.Require<Character>().CharacterSkinController.ISkeletonComponent;
        // Without a config, an entry for the kind or a bone of that name, the node's position
        // serves.
        return _dressingCharacterParticlesSO?.GetBoneParam(type) is { } place && view.Skeleton.FindBone(place.BoneName) is { } bone
            ? view.ToWorld(bone.Position)
            : Node.Position;
    }
}
