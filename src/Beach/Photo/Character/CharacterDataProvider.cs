using ZideridVelora.Beach.Photo.Data;

namespace ZideridVelora.Beach.Photo.Character;

/// <summary>Finds how a party character looks and sits in the safari.</summary>
internal sealed class CharacterDataProvider(IReadOnlyList<CharacterData> data)
{
    public const string CharacterDataPath = "CharacterData";

    private readonly List<CharacterData> _data = [.. data];

    /// <summary>A created character takes the first record of its body type; any other the first of its kind; null when none fits.</summary>
    public CharacterData? GetData(CharacterType type, CharacterGenderType gender) => type == CharacterType.RandomCharacter
        ? _data.Find(record => record.GenderType == gender)
        : _data.Find(record => record.CharacterType == type);
}

/// <summary>Dresses the safari's characters for their roles.</summary>
internal sealed class DressService(CharacterDataProvider characterDataProvider)
{
    /// <summary>A created character keeps the clothes it came in.</summary>
    public void DressBoatCharacter(SceneCharacter character)
    {
        if (character.CharacterType == CharacterType.RandomCharacter)
            return;
        if (Data(character)?.BoatDress is { } dress)
            character.Dress(dress);
    }

    public void DressJetSkiRider(SceneCharacter character)
    {
        if (Data(character) is { } data)
            character.Dress(data.GetRandomJetSkiRiderDressPack());
    }

    public void DressDiverCharacter(SceneCharacter character)
    {
        if (Data(character) is { } data)
            character.Dress(data.GetRandomDiverDressPack());
    }

    private CharacterData? Data(SceneCharacter character) => characterDataProvider.GetData(character.CharacterType, character.GenderType);
}
