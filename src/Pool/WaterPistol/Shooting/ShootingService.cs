/*
 * Handles the choice of a pistol and its working states. HandleSelectedWeapon swaps the shown
 * weapon; RegisterSelectedWeapon makes the chosen one tick; Activate destroys the others and puts
 * it into Idle; Deactivate puts it into Hide. A weapon must have been chosen before the last three
 * are called. Within a Weapon, touches switch between Shooting and Idle through
 * WeaponStateMachine, which exits the old state before entering the new one and passes ticks to
 * the active state.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Data;

namespace ZideridVelora.Pool.WaterPistol.Shooting;

/// <summary>The water pistols before the camera: one is picked and shown, and once play starts only the chosen one stays.</summary>
internal sealed class ShootingService
{
    private readonly Dictionary<WeaponType, Weapon> _weapons;
    private Weapon? _selectedWeapon;

    public ShootingService(IEnumerable<Weapon> weapons)
    {
        // Two weapons of the same type make ToDictionary throw.
        _weapons = weapons.ToDictionary(weapon => weapon.WeaponType);
        DeactivateAllWeapons();
    }

    public Weapon? SelectedWeapon => _selectedWeapon;

    public void DeactivateAllWeapons()
    {
        foreach (var weapon in _weapons.Values)
            weapon.SetActive(false);
    }

    public void DeactivatePreviousWeapon()
    {
        if (_selectedWeapon is null)
            return;
        _selectedWeapon.SetActive(false);
        _selectedWeapon.EnterSelectionState(false);
    }

    public void ActivateSelectedWeapon(WeaponType weaponType)
    {
        // After Activate the dictionary is empty, so a later pick finds nothing and the selection
        // stays as it is.
        if (!_weapons.TryGetValue(weaponType, out var weapon))
            return;
        _selectedWeapon = weapon;
        weapon.SetActive(true);
        weapon.EnterSelectionState(true);
    }

    public void HandleSelectedWeapon(WeaponType weaponType)
    {
        // Must come first, because ActivateSelectedWeapon overwrites _selectedWeapon and the old
        // weapon could no longer be reached. Picking the same weapon again switches it off and on.
        DeactivatePreviousWeapon();
        ActivateSelectedWeapon(weaponType);
    }

    public void RegisterSelectedWeapon() => AllServices.Container.Single<ITickSource>().AddListener(_selectedWeapon!);

    public void Activate()
    {
        // Runs before the dictionary is cleared, since it finds the other weapons there. Clearing
        // then drops the references to the destroyed ones.
        DestroyNonSelectedWeapons();
        ClearWeaponsDictionary();
        _selectedWeapon!.Launch();
    }

    public void Deactivate() => _selectedWeapon!.Hide();

    private void DestroyNonSelectedWeapons()
    {
        foreach (var weapon in _weapons.Values.Where(weapon => weapon != _selectedWeapon))
            weapon.Node.Destroy();
    }

    private void ClearWeaponsDictionary() => _weapons.Clear();
}

/// <summary>A water weapon: its states, its view, its clip, and the touches that start and stop its squirting.</summary>
internal class Weapon : Component, IUpdateListener
{
    [Authored] internal List<State> _states = [];
    [Authored] internal WeaponView _weaponView;
    [Authored] internal WeaponType WeaponType;
    private WeaponStateMachine? _stateMachine;
    private InputModule.IInputService? _inputService;
    private WeaponData? _weaponData;

    public WeaponClip.Clip Clip { get; private set; }

    /// <summary>
    /// Does nothing until OnCreate has built the state machine.
    /// </summary>
    public void Tick(float deltaTime) => _stateMachine?.PerformUpdate();

    public void SetActive(bool active) => Node.Active = active;

    public void Launch() => _stateMachine!.Enter<Idle>();

    public void Hide() => _stateMachine!.Enter<Hide>();

    public void EnterSelectionState(bool enter)
    {
        if (enter)
            _stateMachine!.Enter<Selection>();
        else
            _stateMachine!.ExitFromSelectionState();
    }

    public void SwitchToShooting() => _stateMachine!.Enter<Shooting>();

    public void SwitchToIdle() => _stateMachine!.Enter<Idle>();

    protected override void OnCreate()
    {
        // The data comes first because the clip, the view and the state machine are all made from
        // it, and the clip must exist before the state machine hands it to the states.
        LoadWeaponData();
        CreateClip();
        SetWeaponView();
        GetInputService();
        CreateStateMachine();
    }

    protected override void OnDestroy()
    {
        Clip?.Dispose();
        UnregisterFromInputService();
    }

    private void LoadWeaponData() => _weaponData = AllServices.Container.Single<Core.IStaticDataService>().GetWeaponData(WeaponType);

    private void CreateClip() => Clip = new WeaponClip.Clip(_weaponData!);

    private void SetWeaponView()
    {
        _weaponView.Construct(_weaponData!);
        Node.LocalPosition = _weaponData!.PositionInGame;
    }

    private void GetInputService()
    {
        _inputService = AllServices.Container.Single<InputModule.IInputService>();
        _inputService.OnTouchStart += SwitchToShooting;
        _inputService.OnTouchEnd += SwitchToIdle;
    }

    private void CreateStateMachine() => _stateMachine = new WeaponStateMachine(_states, Clip, _weaponData!);

    /// <summary>
    /// Undoes the subscriptions from GetInputService. Without this the input service would keep the
    /// destroyed weapon alive and go on calling it at each touch.
    /// </summary>
    private void UnregisterFromInputService()
    {
        if (_inputService is null)
            return;
        _inputService.OnTouchStart -= SwitchToShooting;
        _inputService.OnTouchEnd -= SwitchToIdle;
    }
}

/// <summary>The weapon that the pistol objects carry.</summary>
internal sealed class WaterPistol : Weapon;

/// <summary>A weapon's states, one of each, keyed by their type.</summary>
internal sealed class WeaponStateMachine
{
    private readonly Dictionary<Type, State> _states = [];

    public WeaponStateMachine(List<State> states, WeaponClip.Clip clip, WeaponData weaponData)
    {
        foreach (var state in states)
        {
            // Keyed by the state's concrete type, so Enter must name exactly that type, and a
            // second state of one type throws here.
            _states.Add(state.GetType(), state);
            state.Construct(this, clip);
            if (state is Shooting shooting)
                shooting.WeaponData = weaponData;
        }
    }

    public State? ActiveState { get; private set; }

    public void Enter<T>() where T : State
    {
        // Exit runs even if the same state is entered again, so Idle to Idle is a full Exit and
        // Enter. ActiveState is set before Enter, so the state already finds itself active there.
        ActiveState?.Exit();
        ActiveState = _states[typeof(T)];
        ActiveState.Enter();
    }

    public void PerformUpdate() => ActiveState?.PerformUpdate();

    public void ExitFromSelectionState()
    {
        // In any other state nothing happens, so switching a weapon off can't break off Idle or
        // Shooting. After leaving Selection there is no active state, and ticks do nothing until
        // the next Enter.
        if (ActiveState is not Selection selection)
            return;
        selection.Exit();
        ActiveState = null;
    }
}
