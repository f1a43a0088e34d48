namespace ZideridVelora.Characters.Diving;

/// <summary>The suit, mask and flippers that one kind of character dives in unless the player chooses others.</summary>
internal sealed record DefaultDressDiverPack(
    CharacterType CharacterType, CharacterGenderType CharacterGenderType, IReadOnlyList<ClothesParams> DefaultDress)
{
    private static readonly string[][] Sets =
    [
        ["wetsuit/zip", "mask/oval", "flippers/plain"],
        ["wetsuit/clownfish", "mask/round", "flippers/stripes"],
    ];

    public static List<DefaultDressDiverPack> ForEveryone() =>
    [
        .. CharacterProfiles.All.Where(profile => profile.CharacterType != CharacterType.Cat).Select(profile =>
            new DefaultDressDiverPack(profile.CharacterType, profile.CharacterGenderType,
                ClothesCatalog.GetAll(Sets[profile.Index % Sets.Length]))),
    ];
}
