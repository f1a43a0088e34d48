/*
 * Gathers a character, a weapon and a boat from three pickers and stores them as one set. Init
 * must come first, since enabling reads the saved picks through the loader. Enabling also
 * subscribes to the pickers and opens them; their events then fill the selected fields and update
 * the preview. A character pick leads on, at the end of the frame, to the boat and weapon panels.
 * Disabling unsubscribes, closes the pickers and saves what the fields hold.
 */
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Weapons;
using ZideridVelora.Pool.GetInCirclesSelection.Dressing;
using ZideridVelora.Pool.GetInCirclesSelection.Pickers;
using ZideridVelora.Pool.GetInCirclesSelection.Preview;
using CharacterSelector = ZideridVelora.Pool.GetInCirclesSelection.Pickers.CharacterSelector;

namespace ZideridVelora.Pool.GetInCirclesSelection;

/// <summary>
/// Leads the picks: first who rides, dressed for the pool; then the boat and the weapon, the last ones preselected; on
/// continue it puts the pickers away and saves the three.
/// </summary>
internal sealed class GameEntitiesSelector : Component
{
    [Authored] internal SelectionUIService _selectionUIService;
    [Authored] internal CharacterSelector _characterSelector;
    [Authored] internal WeaponSelector _weaponSelector;
    [Authored] internal BoatSelector _boatSelector;
    private IGameEntitiesLoader? _gameEntitiesLoader;
    private ISelectionPreviewer? _selectionPreviewer;
    private DressingService? _dressingService;
    /// <summary>
    /// Read once when selection is enabled; StartSelection takes its preselection from here, not
    /// from the current picks.
    /// </summary>
    private GameEntitiesDTO _loadedGameEntities;
    /// <summary>
    /// Null until a character is picked, and while it is null nothing is saved.
    /// </summary>
    private RandomCharParam? _selectedCharacter;
    private WeaponInfoSO? _selectedWeapon;
    private BoatInfoSO? _selectedBoat;

    public WeaponInfoSO? SelectedWeapon => _selectedWeapon;

    public BoatInfoSO? SelectedBoat => _selectedBoat;

    /// <summary>
    /// Throws when used before Init, so a missing setup call shows up by name and not as a null
    /// reference.
    /// </summary>
    private IGameEntitiesLoader Loader => _gameEntitiesLoader ?? throw NotInitialised();

    private ISelectionPreviewer Previewer => _selectionPreviewer ?? throw NotInitialised();

    public void Init(IGameEntitiesLoader loader, ISelectionPreviewer previewer, DressingService dressingService) =>
        (_gameEntitiesLoader, _selectionPreviewer, _dressingService) = (loader, previewer, dressingService);

    public void EnableEntitiesSelection()
    {
        _loadedGameEntities = Loader.LoadGameSelectedParams();
        // Subscribed before the pickers open, so that a pick raised while they open is not lost.
        Listen(true);
        _characterSelector.EnableSelectingCharacter();
        _weaponSelector.EnableWeaponSelection();
        _boatSelector.EnableBoatSelection();
    }

    public void DisableEntitiesSelection()
    {
        // Unsubscribing leaves the selected fields as they are, and StopSelection reads them last.
        Listen(false);
        _characterSelector.DisableCharacterSelection();
        _weaponSelector.DisableWeaponsSelection();
        _boatSelector.DisableBoatSelection();
        StopSelection();
    }

    /// <summary>The boat and weapon panels come, with the saved boat and weapon (or the first ones) picked.</summary>
    public void StartSelection()
    {
        _selectionUIService.ShowUI();
        _boatSelector.InitSelect(_loadedGameEntities.BoatInfo);
        _weaponSelector.InitSelect(_loadedGameEntities.WeaponInfo);
    }

    /// <summary>
    /// Saves the three picks. A row whose preselected item was refused and never replaced gives its first item, which is
    /// free, so that the game always has a boat and a weapon.
    /// </summary>
    public void StopSelection()
    {
        _selectionUIService.HideUI();
        if (_selectedCharacter is not { } character)
            return;
        // Weapon and boat fall back separately: with a weapon picked and no boat, that weapon is
        // saved with the first boat. If either row has no first item to fall back on, nothing is
        // saved.
        if ((_selectedWeapon ?? _weaponSelector.FirstItem) is { } weapon && (_selectedBoat ?? _boatSelector.FirstItem) is { } boat)
            Loader.SaveGameSelectedParams(weapon, boat, character);
    }

    public void SetSelectedCharacter(RandomCharParam record)
    {
        var dressing = _dressingService ?? throw NotInitialised();
        // Dressing alters the given record itself, so the caller's record changes too.
        _selectedCharacter = dressing.GetDressedCharParam(record);
        Previewer.PreviewSelectedCharacter(_selectedCharacter);
        StartRoutine(StartSelectionAtEndOfFrame());
    }

    public void SetSelectedWeapon(WeaponInfoSO weapon)
    {
        _selectedWeapon = weapon;
        Previewer.PreviewSelectedWeapon(weapon);
    }

    public void SetSelectedBoat(BoatInfoSO boat)
    {
        _selectedBoat = boat;
        Previewer.PreviewSelectedBoat(boat);
    }

    /// <summary>
    /// Only drops the subscriptions; saving and hiding are left to DisableEntitiesSelection.
    /// </summary>
    protected override void OnDisable() => Listen(false);

    private static InvalidOperationException NotInitialised() => new("The selection has not been given its loader, previewer and dresser.");

    private void Listen(bool listens)
    {
        // Removing first keeps one subscription for each event however often this is called with
        // true; removing an absent handler does nothing.
        _characterSelector.OnCharacterSelected -= SetSelectedCharacter;
        _weaponSelector.OnWeaponSelected -= SetSelectedWeapon;
        _boatSelector.OnBoatSelected -= SetSelectedBoat;
        if (!listens)
            return;
        _characterSelector.OnCharacterSelected += SetSelectedCharacter;
        _weaponSelector.OnWeaponSelected += SetSelectedWeapon;
        _boatSelector.OnBoatSelected += SetSelectedBoat;
    }

    private IEnumerator StartSelectionAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        StartSelection();
    }
}
