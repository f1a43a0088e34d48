namespace ZideridVelora.Characters.Dressing;

/// <summary>The bone at which one kind of item sparkles.</summary>
internal sealed record BoneParam(ItemType ItemType, string BoneName);

/// <summary>Where the items sparkle on one kind and body type of character.</summary>
internal sealed class DressingCharacterParticlesSO : ConfigAsset
{
    private static readonly BoneParam[] BipedBones =
    [
        new(ItemType.Hat, CastBones.Crown), new(ItemType.Hair, CastBones.Crown), new(ItemType.HairAccessory, CastBones.Crown),
        new(ItemType.EyesBrows, CastBones.Eyes), new(ItemType.Eyeglass, CastBones.Eyes), new(ItemType.Mask, CastBones.Eyes),
        new(ItemType.Mouth, CastBones.Mouth),
        new(ItemType.BodySkin, CastBones.Chest), new(ItemType.Outfits, CastBones.Chest), new(ItemType.Body, CastBones.Chest),
        new(ItemType.Shoes, CastBones.LeftFoot), new(ItemType.Flippers, CastBones.LeftFoot),
    ];

    public required CharacterType CharacterType { get; init; }
    public required CharacterGenderType CharacterGenderType { get; init; }
    public IReadOnlyList<BoneParam> BoneParams { get; init; } = BipedBones;

    public static DressingCharacterParticlesSO For(CharacterParamsSO profile) =>
        new() { CharacterType = profile.CharacterType, CharacterGenderType = profile.CharacterGenderType };

    // Asked at every item put on: an indexed loop rather than a query.
    public BoneParam? GetBoneParam(ItemType type)
    {
        for (var i = 0; i < BoneParams.Count; i++)
        {
            if (BoneParams[i].ItemType == type)
                return BoneParams[i];
        }
        return null;
    }
}
