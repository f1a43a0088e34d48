/*
 * Tells apart the bonuses that give air, freeze sea animals or shield the diver.
 */
namespace ZideridVelora.Beach.Diver.Interfaces;

internal enum BonusType
{
    Air = 0,
    Freeze = 1,
    Shield = 2,
}
