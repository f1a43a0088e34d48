using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Selection;

/// <summary>Keeps the picks in the settings store, the weapon and the boat by their paths, and finds their assets again.</summary>
internal sealed class GameEntitiesLoader : IGameEntitiesLoader
{
    public const string SaveSelectionPath = "GameSelectedParams | GetInCircles";

    /// <summary>Replaces whatever was saved before.</summary>
    public void SaveGameSelectedParams(WeaponInfoSO weapon, BoatInfoSO boat, RandomCharParam character) =>
        JsonData.Save(SaveSelectionPath, new SavedGameEntities
        {
            CharacterData = character,
            WeaponInfoPath = weapon.Path,
            BoatInfoPath = boat.Path,
        });

    /// <summary>Nothing saved, or a path that names no asset any more, gives none of that kind.</summary>
    public GameEntitiesDTO LoadGameSelectedParams()
    {
        var saved = JsonData.Load<SavedGameEntities>(SaveSelectionPath);
        return new(saved.CharacterData, Find<WeaponInfoSO>(saved.WeaponInfoPath), Find<BoatInfoSO>(saved.BoatInfoPath));
    }

    private static T? Find<T>(string? path) where T : class => string.IsNullOrEmpty(path) ? null : Catalog.Load<T>(path);
}
