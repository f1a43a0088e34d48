/*
 * Builds one profile from each CastLook, keeps them in a holder registered with the catalog, and
 * finds them by type and body or by a saved record. A lookup prefers the exact pair, then takes
 * the first profile of the type, and throws if the type has none.
 */
namespace ZideridVelora.Characters.Profiles;

/// <summary>The game's profiles: one for each of the cast's looks.</summary>
internal static class CharacterProfiles
{
    /// <summary>
    /// Created characters' profiles are numbered from here by body type, so a gender value of 1
    /// gives 21. Other profiles use the number of their CharacterType.
    /// </summary>
    private const int FirstCreatorIndex = 20;

    public static CharacterParamsHolderSO Holder => Catalog.LoadOrAdd(
        "Characters/Profiles", () => new CharacterParamsHolderSO { CharacterParamsSOs = [.. CastLook.All.Select(ProfileOf)] });

    public static IReadOnlyList<CharacterParamsSO> All => Holder.CharacterParamsSOs;

    /// <summary>A kind's profile. Only a created character needs its body type named.</summary>
    public static CharacterParamsSO Of(CharacterType type, CharacterGenderType gender = CharacterGenderType.Other) =>
        All.FirstOrDefault(profile => profile.Is(type, gender)) ?? All.First(profile => profile.CharacterType == type);

    /// <summary>
    /// A record whose body type matches no profile still gets one of its kind.
    /// </summary>
    public static CharacterParamsSO Of(RandomCharParam record) => Of(record.characterType, record.characterGenderType);

    private static CharacterParamsSO ProfileOf(CastLook look) => new()
    {
        Name = $"{look.Type}_{look.Gender}",
        Index = look.Type == CharacterType.RandomCharacter ? FirstCreatorIndex + (int)look.Gender : (int)look.Type,
        CharacterType = look.Type,
        CharacterGenderType = look.Gender,
        DefaultClothes = ClothesCatalog.GetAll(look.Skins),
        UICharVisibleType = look.Type == CharacterType.RandomCharacter
            ? UICharVisibleType.ImageFromCollection
            : UICharVisibleType.GameObject,
    };
}
