namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The names of the game's pools, and the index by which the spawner draws from them.</summary>
internal static class PoolData
{
    public const string Coconut = "Coconut";
    public const string Mushroom = "Mushroom";
    public const string Other = "Other";
    public const string Pepper = "Pepper";
    public const string Cheese = "Cheese";
    public const string Mango = "Mango";
    public const string Pineapple = "Pineapple";
    public const string Stone = "Stone";
    public const string Apple = "Apple";

    /// <summary>The fruit pools by index; any other index is a coconut.</summary>
    public static readonly string[] Fruits = [Mushroom, Other, Pepper, Cheese, Mango, Pineapple, Stone, Apple];

    public const int PepperIndex = 2;
    public const int PineappleIndex = 5;
}
