using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>The player's three things in a level: the character in its boat, and the weapon on the boat.</summary>
internal readonly record struct GameEntitiesDTO(BoatCharacter Character, Weapon Weapon, Boat Boat);

/// <summary>Makes the chosen character, and seats it with its boat and weapon at the level's start.</summary>
internal sealed class GameEntitiesSpawner(
    WeaponFactory weaponFactory,
    BoatPropsLoader boatPropsLoader,
    CharacterFactory characterFactory,
    BoatMoveHandler boatMoveHandler)
{
    /// <summary>Far outside the view, where the character waits while the level is made.</summary>
    public static readonly Vector2 InitCharacterPosition = new(999, 999);

    private readonly BoatMoveHandler _boatMoveHandler = boatMoveHandler;
    private readonly CharacterFactory _characterFactory = characterFactory;
    private readonly BoatPropsLoader _boatPropsLoader = boatPropsLoader;
    private readonly WeaponFactory _weaponFactory = weaponFactory;

    public BoatCharacter SpawnInitCharacter(RandomCharParam record)
    {
        var character = _characterFactory.CreateCharacter<BoatCharacter>(record);
        character.SetInPosition(new(InitCharacterPosition, 0));
        return character;
    }

    public GameEntitiesDTO InitSpawnEntities(BoatCharacter character, LevelParamsDTO levelParams, LevelComponentsContainer levelPart)
    {
        InitCharacter(character, Require(levelParams.SelectedBoat), levelPart.SortingOrderChangeService, levelPart.BoatDefaultPoint);
        var boat = character.Boat;
        var weapon = SpawnWeapon(Require(levelParams.SelectedWeapon), boat.WeaponHoldPoint);
        return new(character, weapon, boat);
    }

    /// <summary>The props go on at the end of the frame, once the character has been dressed.</summary>
    public void InitCharacter(BoatCharacter character, BoatInfoSO boat, ISortingOrderService sortingService, Node placePoint)
    {
        var props = _boatPropsLoader.LoadBoatProps(boat);
        _characterFactory.InitCharacter(character, placePoint, _boatMoveHandler);
        character.SetInPosition(placePoint.Position with { Z = 0 });
        if (props is not null)
            character.EquipProps(props, true);
        else
            Log.Error($"The boat {boat.Path} has no props at \"{boat.BoatPropsPath}\".");
        sortingService.RegisterSorter(character);
    }

    public Weapon SpawnWeapon(WeaponInfoSO info, Node parent)
    {
        var weapon = _weaponFactory.SpawnInitializedWeapon(info);
        weapon.SetAndScaleInPoint(parent);
        return weapon;
    }

    private static T Require<T>(T? asset) where T : class =>
        asset ?? throw new InvalidOperationException("The level was set up before a boat and a weapon were picked.");
}
