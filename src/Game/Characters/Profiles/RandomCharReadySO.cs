/*
 * Holds a body type and a set of clothes, and turns them into a record for a created character.
 */
namespace ZideridVelora.Characters.Profiles;

/// <summary>A ready-made character that the creator offers to start from.</summary>
internal sealed class RandomCharReadySO : ConfigAsset
{
    public required CharacterGenderType CharacterGenderType { get; init; }

    public required IReadOnlyList<ClothesParams> ClothesParams { get; init; }

    public Sprite? UISprite { get; init; }

    /// <summary>
    /// Makes a new record with its own clothes list at each call. Its index stays 0 and its address
    /// empty, since neither is set here.
    /// </summary>
    public RandomCharParam GetParseRandomCharParam() => new()
    {
        characterType = CharacterType.RandomCharacter,
        characterGenderType = CharacterGenderType,
        clothParams = [.. ClothesParams.Select(item => item.GetParsedClothParams())],
    };
}
