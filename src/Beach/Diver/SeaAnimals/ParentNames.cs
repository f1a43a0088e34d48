namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Names of the scene's containers that more than one part of the dive looks for.</summary>
internal static class ParentNames
{
    public const string DecorFish = "DecorFishes";
    public const string BonusParent = "Bonuses";
    public const string BeachItemsParent = "BeachItems";
    public const string DressingCharacters = "InitCharacters";
}
