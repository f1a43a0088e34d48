/*
 * Gathers a level's parameters in fields and builds a new LevelParamsDTO from them on request.
 * Init loads the saved picks; between Enable and Disable, the selector's events bring the level
 * and its scene part. Both handlers store before raising their own event, so listeners can call
 * GetLevelParams at once.
 */
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>Joins the level picked on the map and its loaded scene part with the picks saved by the selection scene.</summary>
internal sealed class LevelParamsProvider(ILevelSelector levelSelector, IGameEntitiesLoader gameEntitiesLoader) : ILevelParamsProvider
{
    private readonly IGameEntitiesLoader _gameEntitiesLoader = gameEntitiesLoader;
    private readonly ILevelSelector _levelSelector = levelSelector;
    private LevelComponentsContainer? _levelComponents;
    private GetInCirclesLevelSO? _selectedLevel;
    private RandomCharParam? _characterData;
    private WeaponInfoSO? _selectedWeapon;
    private BoatInfoSO? _selectedBoat;

    public event Action? OnLevelParamsReady;

    public event Action? OnLevelSelected;

    /// <summary>
    /// Replaces all three picks together; LevelParamsSelector calls this at each opening of the
    /// map, before Enable.
    /// </summary>
    public void Init() => (_characterData, _selectedWeapon, _selectedBoat) = _gameEntitiesLoader.LoadGameSelectedParams();

    /// <summary>
    /// Needs one Disable per call: a second Enable would add the handlers again and announce each
    /// pick twice.
    /// </summary>
    public void Enable()
    {
        _levelSelector.OnLevelLoaded += CacheLevelComponentsContainer;
        _levelSelector.OnLevelSelected += CacheLevel;
    }

    public void Disable()
    {
        _levelSelector.OnLevelLoaded -= CacheLevelComponentsContainer;
        _levelSelector.OnLevelSelected -= CacheLevel;
    }

    /// <summary>
    /// Before any pick, the conditions are default, with zeros throughout, and the level is null.
    /// </summary>
    public LevelParamsDTO GetLevelParams() => new(
        _selectedLevel?.LevelCompleteConditions ?? default,
        _levelComponents,
        _selectedLevel,
        _characterData,
        _selectedWeapon,
        _selectedBoat);

    private void CacheLevel(GetInCirclesLevelSO level)
    {
        _selectedLevel = level;
        OnLevelSelected?.Invoke();
    }

    private void CacheLevelComponentsContainer(LevelComponentsContainer levelComponents)
    {
        _levelComponents = levelComponents;
        OnLevelParamsReady?.Invoke();
    }
}
