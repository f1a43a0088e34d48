namespace ZideridVelora.Common.Saving;

/// <summary>Saved sets of objects, such as all finished invitation cards.</summary>
internal sealed class SavedCollection
{
    public List<SavableParams> savableParams = [];
}

/// <summary>One saved set of objects.</summary>
internal sealed class SavableParams
{
    /// <summary>Identifies the set in its collection, and names its picture in an album.</summary>
    public int index;

    public List<SavableParam> savableParams = [];
    public string customJson = "";
}

/// <summary>One saved object of a set.</summary>
internal sealed class SavableParam
{
    public int index;
    public string name = "";
    public string placeName = "";
    public Vector2 localPosition;
    public Vector2 localScale;
    public string customParams = "";
}
