using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Interfaces;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>
/// Hears every balloon burst: one burst in its thrower's hand earns praise and maybe a bonus; each shows its colour's splash and
/// scores by the state it ended in.
/// </summary>
internal sealed class DamageableDestructService : IDisableable, IDamageableDestructService
{
    private readonly IBonusService _bonusService;
    private readonly IStarCountVisitor _starCountVisitor;
    private readonly WaterSplashPlayer _waterSplashPlayer;
    private readonly List<IDamageable> _damageableItems = [];

    public DamageableDestructService(AllServices container)
    {
        _waterSplashPlayer = new WaterSplashPlayer(container);
        _bonusService = container.Single<IBonusService>();
        _starCountVisitor = container.Single<IStarCountVisitor>();
    }

    public void Disable()
    {
        foreach (var item in _damageableItems)
            item.OnDestruct -= HandleDestruct;
    }

    public void RegisterDamageableItem(IDamageable damageable)
    {
        if (_damageableItems.Contains(damageable))
            return;
        _damageableItems.Add(damageable);
        damageable.OnDestruct += HandleDestruct;
    }

    private void HandleDestruct(IDamageable item, Vector3 at)
    {
        var state = item.GetCurrentState();
        if (state is Normal)
        {
            AudioLauncher.PlayVoice(Dice.Pick(SoundsName.GoodActionPhrases));
            _bonusService.HandleSpawnOfBonus(at);
        }
        if (item is IDestructible destructible)
            _waterSplashPlayer.PlayDestructParticle(state, destructible, at);
        _starCountVisitor.Visit(state);
    }
}

/// <summary>What the balloons fly at: a point just before the camera, under which the weapons hang.</summary>
internal sealed class Player : Component, IPlayer
{
    [Authored] internal Node _damageablePosition;
    [Authored] internal Vector3 _localPositionUponAttachment = new(0, 2.7f, 10);
    private int _amountOfHits;

    public Shooting.ShootingService ShootingService { get; private set; }

    public void Construct(List<Shooting.Weapon> weapons)
    {
        ShootingService = new Shooting.ShootingService(weapons);
        Node.LocalPosition = _localPositionUponAttachment;
    }

    public void TakeHit() => _amountOfHits++;

    public Vector3 GetCurrentPosition() => _damageablePosition.Position;
}

/// <summary>While the scene lives, objects within each listed layer don't collide with each other.</summary>
internal sealed class Physics2DLayerCollision : Component
{
    [Authored] internal Data.LayerCollisionData _collisionData = new();

    protected override void OnStart() => Switch(collide: false);

    protected override void OnDestroy() => Switch(collide: true);

    private void Switch(bool collide)
    {
        foreach (var wrapper in _collisionData.CustomLayers)
            Layers.SetCollide(wrapper.Layer, wrapper.Layer, collide);
    }
}
