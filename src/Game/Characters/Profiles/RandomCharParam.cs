namespace ZideridVelora.Characters.Profiles;

/// <summary>One character as it is saved and passed between scenes. The fields' names and order are a stored format.</summary>
internal sealed class RandomCharParam
{
    /// <summary>The profile's number, or from 100 up for a created character.</summary>
    public int index;
    public CharacterType characterType;
    public CharacterGenderType characterGenderType;
    public string characterAssetAddress = "";
    public List<ClothParams> clothParams = [];
}
