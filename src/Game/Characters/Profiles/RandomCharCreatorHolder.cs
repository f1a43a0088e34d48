namespace ZideridVelora.Characters.Profiles;

/// <summary>Rides on the character that is being created, and carries its record until it is saved.</summary>
internal sealed class RandomCharCreatorHolder : Component
{
    public Character Character { get => field ??= Node.Require<Character>(); set; }

    public RandomCharParam RandomCharParam { get; private set; } = new();

    public void Init(Character character, CharacterParamsSO profile)
    {
        Character = character;
        RandomCharParam = profile.ToEmptyCharacterParam();
        RandomCharParam.index = 0;
    }

    /// <summary>The record, with what the character wears now.</summary>
    public RandomCharParam GetAndParseFinalParam()
    {
        RandomCharParam.clothParams = Character.CharacterSkinController.ClothParams;
        return RandomCharParam;
    }
}
