using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>
/// Keeps the player's character, boat and weapon of the running level. The character is made when the level is picked and
/// waits out of sight; it is put on its boat at the start once the level is loaded, and the weapon aims at whatever circle
/// the boat's collision handler reports.
/// </summary>
internal sealed class GameEntitiesHandler(GameEntitiesSpawner gameEntitiesSpawner, IPhysicalMoveService moveService, BonusHandleService bonusHandleService)
    : IGameEntitiesHandler
{
    private readonly GameEntitiesSpawner _gameEntitiesSpawner = gameEntitiesSpawner;
    private readonly BonusHandleService _bonusHandleService = bonusHandleService;
    private readonly IPhysicalMoveService _moveService = moveService;
    private BoatCharacter? _character;
    private CollisionHandler? _collisionHandler;
    private Weapon? _weapon;
    private Boat? _boat;

    public void InitCharacter(LevelParamsDTO levelParams) =>
        _character = _gameEntitiesSpawner.SpawnInitCharacter(levelParams.SelectedCharacter!);

    public void InitEntities(LevelParamsDTO levelParams, LevelComponentsContainer levelComponents)
    {
        (_, _weapon, _boat) = _gameEntitiesSpawner.InitSpawnEntities(_character!, levelParams, levelComponents);
        _collisionHandler = _boat.CollisionHandler as CollisionHandler;
        _moveService.RegisterMovable(_boat);
        _bonusHandleService.Init(_boat, _weapon);
    }

    public void Enable()
    {
        _weapon?.Enable();
        _boat?.Enable();
        if (_collisionHandler is null)
            return;
        _collisionHandler.OnCollidedEnemyCircleUpdate += UpdateAttackTarget;
        _bonusHandleService.RegisterBonusHandler(_collisionHandler);
    }

    public void Disable()
    {
        _weapon?.Disable();
        _boat?.Disable();
        if (_collisionHandler is null)
            return;
        _collisionHandler.OnCollidedEnemyCircleUpdate -= UpdateAttackTarget;
        _bonusHandleService.UnregisterBonusHandler(_collisionHandler);
    }

    private void UpdateAttackTarget(Enemies.EnemyCircle? enemyCircle) => _weapon?.UpdateAttackTarget(enemyCircle);
}
