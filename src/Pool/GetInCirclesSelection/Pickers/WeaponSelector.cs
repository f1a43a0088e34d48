/*
 * Turns a pick on a weapon button into OnWeaponSelected: between enabling and disabling, Listen
 * keeps SelectWeapon on the button's OnWeaponPicked, and the base class hands the item on to
 * RaiseSelected.
 */
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>The row of weapons.</summary>
internal sealed class WeaponSelector : ItemSelector<WeaponInfoSO, WeaponSelectionPickButton>
{
    [Authored] internal ButtonsSwitchService _weaponButtonsSwitchService;
    [Authored] internal List<WeaponSelectionPickButton> _weaponSelectButtons = [];

    public event Action<WeaponInfoSO>? OnWeaponSelected;

    protected override ButtonsSwitchService SwitchService => _weaponButtonsSwitchService;

    protected override IReadOnlyList<WeaponSelectionPickButton> Buttons => _weaponSelectButtons;

    public void EnableWeaponSelection() => EnableSelection();

    public void DisableWeaponsSelection() => DisableSelection();

    public void SelectWeapon(WeaponInfoSO weapon) => Select(weapon);

    protected override void RaiseSelected(WeaponInfoSO item) => OnWeaponSelected?.Invoke(item);

    protected override void Listen(WeaponSelectionPickButton button, bool listens)
    {
        // Runs for both values of listens: it is the whole job when disabling, and when enabling
        // it keeps a second call from doubling the listener.
        button.OnWeaponPicked -= SelectWeapon;
        if (listens)
            button.OnWeaponPicked += SelectWeapon;
    }
}
