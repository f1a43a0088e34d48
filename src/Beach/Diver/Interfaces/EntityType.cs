namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>What a level's spawn point is for.</summary>
internal enum EntityType
{
    None = 0,
    JellyFish = 1,
    GuardFish = 2,
    Boat = 3,
    Bonus = 4,
}
