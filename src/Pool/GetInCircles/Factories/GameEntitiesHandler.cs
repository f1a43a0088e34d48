/*
 * Holds the character, weapon and boat that the spawner makes, and turns weapon and boat on and
 * off together. InitCharacter comes first, then InitEntities, which throws without a character.
 * Enable and Disable do nothing until InitEntities has run; they make and undo the links from the
 * boat's collisions to the weapon and the bonus service.
 */
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Keeps the character, its boat and its weapon through a level, and switches them on while it is played.</summary>
internal sealed class GameEntitiesHandler(
    GameEntitiesSpawner gameEntitiesSpawner,
    PhysicalMoveService moveService,
    BonusHandleService bonusHandleService) : IGameEntitiesHandler
{
    private readonly GameEntitiesSpawner _gameEntitiesSpawner = gameEntitiesSpawner;
    private readonly BonusHandleService _bonusHandleService = bonusHandleService;
    private readonly PhysicalMoveService _moveService = moveService;
    private BoatCharacter? _character;
    private Weapon? _weapon;
    private Boat? _boat;

    public void InitCharacter(LevelParamsDTO levelParams) =>
        _character = _gameEntitiesSpawner.SpawnInitCharacter(
            levelParams.SelectedCharacter ?? throw new InvalidOperationException("The level was picked before a character was."));

    public void InitEntities(LevelParamsDTO levelParams, LevelComponentsContainer levelComponents)
    {
        var character = _character ?? throw new InvalidOperationException("The character is made when the level is picked.");
        var (_, weapon, boat) = _gameEntitiesSpawner.InitSpawnEntities(character, levelParams, levelComponents);
        (_weapon, _boat) = (weapon, boat);
        // Done once here and not undone by Disable, so the boat stays registered between levels of
        // play being switched off and on.
        _moveService.RegisterMovable(boat);
        _bonusHandleService.Init(boat, weapon);
    }

    /// <summary>The weapon first, then the boat; the weapon aims at what the boat touches.</summary>
    public void Enable()
    {
        if (_weapon is not { } weapon || _boat is not { } boat)
            return;
        weapon.Enable();
        boat.Enable();
        if (CollisionsOf(boat) is { } collisions)
        {
            // Removing an absent handler does nothing, so a repeated Enable still leaves one
            // subscription and one target update per collision.
            collisions.OnCollidedEnemyCircleUpdate -= weapon.UpdateAttackTarget;
            collisions.OnCollidedEnemyCircleUpdate += weapon.UpdateAttackTarget;
            _bonusHandleService.RegisterBonusHandler(collisions);
        }
    }

    /// <summary>
    /// Call this before another InitEntities, which replaces both fields: the links on the old boat
    /// could then no longer be undone here.
    /// </summary>
    public void Disable()
    {
        if (_weapon is not { } weapon || _boat is not { } boat)
            return;
        weapon.Disable();
        boat.Disable();
        if (CollisionsOf(boat) is { } collisions)
        {
            collisions.OnCollidedEnemyCircleUpdate -= weapon.UpdateAttackTarget;
            _bonusHandleService.UnregisterBonusHandler(collisions);
        }
    }

    /// <summary>
    /// Null for a handler of another type; the boat and weapon then still run, but without aiming
    /// by touch or bonuses from collisions.
    /// </summary>
    private static CollisionHandler? CollisionsOf(Boat boat) => boat.CollisionHandler as CollisionHandler;
}
