using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Selection;

/// <summary>The saved picks as they are loaded back: the character, the weapon and the boat.</summary>
internal readonly record struct GameEntitiesDTO(RandomCharParam? CharacterData, WeaponInfoSO? WeaponInfo, BoatInfoSO? BoatInfo);
