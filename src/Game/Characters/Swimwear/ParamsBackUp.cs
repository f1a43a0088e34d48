namespace ZideridVelora.Characters.Swimwear;

/// <summary>The clothes that client and guests came to the party in. The fields' names and order are a stored format.</summary>
internal sealed class ParamsBackUp
{
    public RandomCharParam? ClientRandomCharParam;
    public List<RandomCharParam> RandomCharParams = [];

    public RandomCharParam? GetRandomCharParam(int index) => RandomCharParams.Find(record => record.index == index);

    /// <summary>Takes the first guest of a kind out of the backup.</summary>
    public RandomCharParam? GetRandomCharParamFor(CharacterType type)
    {
        var record = RandomCharParams.Find(guest => guest.characterType == type);
        if (record is not null)
            RandomCharParams.Remove(record);
        return record;
    }
}
