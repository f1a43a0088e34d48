namespace ZideridVelora.Party.Decoration.Places;

/// <summary>The saved decoration of a location.</summary>
internal sealed class DecorSaveParams
{
    private const string KeyPrefix = "Dec";

    public DecorPackType decorPackType;
    public DecorSaveParam[] SavedParams = [];

    /// <summary>The index is the location's name. A set that is absent or unreadable is an empty one.</summary>
    public static DecorSaveParams Load(string index) => JsonData.Load<DecorSaveParams>(KeyPrefix + index);

    public void Save(string index) => JsonData.Save(KeyPrefix + index, this);
}

/// <summary>Which item stands on one place.</summary>
internal sealed class DecorSaveParam
{
    public string placeName = "";
    public string decorConfigName = "";
    public Vector2 position;
    public Vector2 localScale;
}
