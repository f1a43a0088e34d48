using ZideridVelora.Common.Services;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>
/// The weapon on the boat. While play runs it fires by itself, one shot delay after another: at the circle that the boat
/// touches when that one lies ahead enough, or else straight ahead, in the current way of shooting and of flying.
/// </summary>
internal sealed class Weapon : RoutineHost, IBattleBonusesHandler
{
    public const int ProjectilePoolInitSize = 5;

    /// <summary>Degrees from straight ahead beyond which a target is not aimed at.</summary>
    public const float AttackDirectionAngleDeviationMax = 100;

    /// <summary>The shot delay's factor when the faster-shooting switch is on.</summary>
    public const float FastAttackSpeedCoef = 0.7f;

    public readonly Vector2 DefaultAttackDirection = new(1, 0);

    [Authored] internal Projectile? _projectilePrefab;

    /// <summary>The weapon's own mounting point.</summary>
    [Authored] internal Node? _placePoint;

    /// <summary>Where the projectiles start.</summary>
    [Authored] internal Node? _firePoint;

    private ShootingStrategyHandler? _shootingStrategyHandler;
    private FlyStrategyHandler? _flyStrategyHandler;
    private Node? _bulletsParentObject;
    private Node _transform = null!;
    private IPoolProvider? _poolProvider;
    private EnemyCircle? _attackTarget;
    private Routine? _shootingRoutine;
    private WeaponInfoSO? _info;
    private CommonPool? _bulletPool;
    private float _attackSpeedCoef = 1;

    public CommonPool? BulletPool => _bulletPool;

    public void Init(
        WeaponInfoSO info,
        ShootingStrategyHandler shootingStrategyHandler,
        FlyStrategyHandler flyStrategyHandler,
        IPoolProvider poolProvider,
        Node bulletsParentObject)
    {
        _info = info;
        _shootingStrategyHandler = shootingStrategyHandler;
        _flyStrategyHandler = flyStrategyHandler;
        _poolProvider = poolProvider;
        _bulletsParentObject = bulletsParentObject;
        if (FBRemoteConfig.GetValue(ConfigKey.AB_Pool_party_fix) == FBRemoteConfig.On)
            _attackSpeedCoef = FastAttackSpeedCoef;
        if (_projectilePrefab is not null)
        {
            _bulletPool = _poolProvider.GetPool(
                _projectilePrefab.Node.Name, _projectilePrefab.Node, _bulletsParentObject, true, ProjectilePoolInitSize);
        }
    }

    /// <summary>Hangs the weapon on <paramref name="point"/>, keeping its own scale, with its mounting point on it.</summary>
    public void SetAndScaleInPoint(Node point)
    {
        var scale = _transform.LocalScale;
        _transform.SetParent(point, keepWorldPose: false);
        _transform.LocalScale = scale;
        var placeOffset = (_placePoint ?? _transform).Position - _transform.Position;
        _transform.Position = point.Position - placeOffset;
    }

    public void Enable()
    {
        _shootingStrategyHandler?.Enable();
        _flyStrategyHandler?.Enable();
        _shootingRoutine = StartCoroutine(Shooting());
    }

    public void Disable()
    {
        _shootingStrategyHandler?.Disable();
        _flyStrategyHandler?.Disable();
        if (_shootingRoutine is not null)
        {
            StopCoroutine(_shootingRoutine);
            _shootingRoutine = null;
        }
    }

    /// <summary>The circle that the boat touches, or none when a contact with a circle ends.</summary>
    public void UpdateAttackTarget(EnemyCircle? enemyCircle) => _attackTarget = enemyCircle;

    /// <summary>Toward the target when it is there and no more than the largest angle from straight ahead; else straight ahead.</summary>
    public Vector2 GetAttackDirection()
    {
        if (!_attackTarget.IsAlive())
            return DefaultAttackDirection;
        var toTarget = FlyMaths.Normalized(_attackTarget.Node.Position - FirePosition);
        var direction = new Vector2(toTarget.X, toTarget.Y);
        return FlyMaths.Angle(direction, DefaultAttackDirection) > AttackDirectionAngleDeviationMax
            ? DefaultAttackDirection
            : direction;
    }

    public void ChangeShootingStrategy(IShootingStrategy newStrategy, float duration) =>
        _shootingStrategyHandler?.ChangeShootingStrategy(newStrategy, duration);

    public void ChangeProjectilesFlyStrategy(IFlyStrategy flyStrategy, float duration) =>
        _flyStrategyHandler?.ChangeFlyStrategy(flyStrategy, duration);

    protected override void OnCreate() => _transform = Node;

    private Vector3 FirePosition => (_firePoint ?? _transform).Position;

    private IEnumerator Shooting()
    {
        while (true)
        {
            yield return MonoExtensions.GetWait((_info?.ShotDelay ?? 0) * _attackSpeedCoef);
            if (_info is null || _shootingStrategyHandler is null || _flyStrategyHandler is null || _bulletPool is null)
                continue;
            if (!string.IsNullOrEmpty(_info.ShootSound.Name))
                SoundManager.TryToPlaySound(_info.ShootSound);
            var start = FirePosition;
            var data = new ProjectileData(GetAttackDirection(), new(start.X, start.Y), _info.Damage, _info.ShotSpeed);
            _shootingStrategyHandler.Shoot(data, _flyStrategyHandler.CurrentFlyStrategy, _bulletPool);
        }
    }
}
