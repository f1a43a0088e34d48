/*
 * Separates fish that decorate the sea from those that guard an item.
 */
namespace ZideridVelora.Beach.Diver.Interfaces;

internal enum FishType
{
    DecorFish = 0,
    GuardFish = 1,
}
