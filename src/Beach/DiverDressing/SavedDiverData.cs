namespace ZideridVelora.Beach.DiverDressing;

/// <summary>The diver as the dressing room hands it to the dive. The fields' names and order are a stored format.</summary>
internal sealed class SavedDiverData
{
    /// <summary>The character in its party clothes.</summary>
    public RandomCharParam RandomCharParam = new();

    /// <summary>The gear, one item of each kind.</summary>
    public List<ClothParams> SavedDiverItems = [];

    public SavedDiverData() { }

    public SavedDiverData(RandomCharParam character, List<ClothParams> gear) => (RandomCharParam, SavedDiverItems) = (character, gear);
}
