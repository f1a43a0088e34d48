using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Session;

/// <summary>
/// The picks saved by the showroom, and for any pick that was never saved there (the game opened some other way, or the save
/// lost), a default one, so that a level always has a rider, a boat and a weapon.
/// </summary>
internal sealed class SavedOrDefaultEntitiesLoader(IGameEntitiesLoader savedLoader, GameEntitiesDTO defaults) : IGameEntitiesLoader
{
    private readonly IGameEntitiesLoader _savedLoader = savedLoader;
    private readonly GameEntitiesDTO _defaults = defaults;

    public void SaveGameSelectedParams(WeaponInfoSO weapon, BoatInfoSO boat, RandomCharParam character) =>
        _savedLoader.SaveGameSelectedParams(weapon, boat, character);

    public GameEntitiesDTO LoadGameSelectedParams()
    {
        var saved = _savedLoader.LoadGameSelectedParams();
        return new(saved.CharacterData ?? _defaults.CharacterData, saved.WeaponInfo ?? _defaults.WeaponInfo, saved.BoatInfo ?? _defaults.BoatInfo);
    }
}
