using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Puts the player's character, on its boat and with its weapon, into a level.</summary>
internal sealed class GameEntitiesSpawner(
    WeaponFactory weaponFactory,
    BoatPropsLoader boatPropsLoader,
    CharacterFactory characterFactory,
    BoatMoveHandler boatMoveHandler)
{
    /// <summary>Where the character waits, far out of sight, until its level is set up.</summary>
    public static readonly Vector2 InitCharacterPosition = new(999, 999);

    private readonly BoatMoveHandler _boatMoveHandler = boatMoveHandler;
    private readonly CharacterFactory _characterFactory = characterFactory;
    private readonly BoatPropsLoader _boatPropsLoader = boatPropsLoader;
    private readonly WeaponFactory _weaponFactory = weaponFactory;

    public BoatCharacter SpawnInitCharacter(RandomCharParam character)
    {
        var boatCharacter = _characterFactory.CreateCharacter<BoatCharacter>(character);
        boatCharacter.SetInPosition(new(InitCharacterPosition, 0));
        return boatCharacter;
    }

    public (BoatCharacter Character, Weapon Weapon, Boat Boat) InitSpawnEntities(
        BoatCharacter character,
        LevelParamsDTO levelParams,
        LevelComponentsContainer levelComponents)
    {
        InitCharacter(character, levelParams.SelectedBoat!, levelComponents.SortingOrderChangeService, levelComponents.BoatDefaultPoint);
        var boat = character.Boat;
        var weapon = SpawnWeapon(levelParams.SelectedWeapon!, boat.WeaponHoldPoint);
        return (character, weapon, boat);
    }

    public void InitCharacter(BoatCharacter character, BoatInfoSO boatInfo, ISortingOrderService sortingService, Node placePoint)
    {
        var props = _boatPropsLoader.LoadBoatProps(boatInfo);
        _characterFactory.InitCharacter(character, placePoint, _boatMoveHandler);
        character.SetInPosition(placePoint.Position);
        if (props is not null)
            character.EquipProps(props, isDelay: true);
        else
            Log.Error($"There are no props of the boat at \"{boatInfo.BoatPropsPath}\".");
        sortingService.RegisterSorter(character);
    }

    public Weapon SpawnWeapon(WeaponInfoSO weaponInfo, Node parent)
    {
        var weapon = _weaponFactory.SpawnInitializedWeapon(weaponInfo);
        weapon.SetAndScaleInPoint(parent);
        return weapon;
    }
}
