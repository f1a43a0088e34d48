using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>A button of the row of weapons. It refreshes its lock when the scene starts, once every button exists.</summary>
internal sealed class WeaponSelectionPickButton : PickButton<WeaponInfoSO>
{
    [Authored] internal WeaponInfoSO _weaponData;
    [Authored] internal Image _buttonSprite;

    public event Action<WeaponInfoSO>? OnWeaponPicked;

    public WeaponInfoSO WeaponData => _weaponData;

    public override WeaponInfoSO Item => _weaponData;

    protected override Image Picture => _buttonSprite;

    protected override Sprite? IconOf(WeaponInfoSO item) => item.Icon;

    protected override void RaisePicked(WeaponInfoSO item) => OnWeaponPicked?.Invoke(item);

    protected override void OnStart() => Refresh();
}
