namespace ZideridVelora.Pool.GetInCircles.Selection;

/// <summary>The picks as they are saved: the dressed character and the paths of the weapon and the boat. The fields' names and order are a stored format.</summary>
internal sealed class SavedGameEntities
{
    public RandomCharParam? CharacterData;
    public string WeaponInfoPath = "";
    public string BoatInfoPath = "";
}
