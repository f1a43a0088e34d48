using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Selection;

/// <summary>Keeps the player's picks from the selection scene for the game scene.</summary>
internal interface IGameEntitiesLoader
{
    void SaveGameSelectedParams(WeaponInfoSO weapon, BoatInfoSO boat, RandomCharParam character);

    GameEntitiesDTO LoadGameSelectedParams();
}
