using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>One of the three reusable bonus pictures: it drops where a balloon burst, bounces, bursts into sparkles and hides.</summary>
internal sealed class Bonus : Component
{
    public const float DropdownOffset = 2;
    public const float PositionIndicator = -1;
    public const float OffsetMoveDuration = 0.5f;
    public const float PunchScaleDuration = 0.35f;

    [Authored] internal Node _transform;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal ParticleEmitter _particleSystemPrefab;
    private readonly Vector3 _punchScaleVector = new(0.3f);
    private readonly float _delayForDeactivation = 1;
    private BonusParticle? _bonusParticle;
    private Sequence? _drop;

    public bool IsFree { get; private set; } = true;

    public void Enable(bool enable)
    {
        Node.Active = enable;
        IsFree = !enable;
    }

    public void SetBonusSprite(Sprite sprite) => _spriteRenderer.Sprite = sprite;

    public void AnimateDrop(Vector3 at)
    {
        Enable(true);
        Node.Position = at;
        _drop?.Kill();
        _drop = Tween.Sequence()
            .Append(_transform.MoveYTo(_transform.Position.Y - DropdownOffset, OffsetMoveDuration))
            .Append(_transform.PunchScale(_punchScaleVector, PunchScaleDuration, 10, 1))
            .OwnedBy(this);
        _drop.OnComplete(() => StartRoutine(Burst()));
        _spriteRenderer.SortingOrder = BonusSortingOrder.GetSortingOrderDependingOnPosition(at.Y > PositionIndicator);
    }

    protected override void OnCreate()
    {
        _bonusParticle = new BonusParticle(_particleSystemPrefab, Node);
        Enable(false);
    }

    private IEnumerator Burst()
    {
        _bonusParticle!.Play();
        AudioLauncher.PlaySoundWithDuplicates(SoundsName.BonusExplosion);
        yield return Wait.Seconds(_delayForDeactivation);
        Enable(false);
    }
}

/// <summary>The sparkles of a bonus, copied from their template under it.</summary>
internal sealed class BonusParticle
{
    private readonly ParticleEmitter _particle;
    private readonly Vector3 _particleLocalScale = new(2);

    public BonusParticle(ParticleEmitter template, Node parent)
    {
        _particle = template.Copy(parent);
        _particle.Node.LocalPosition = Vector3.Zero;
        _particle.Node.LocalScale = _particleLocalScale;
        _particle.Node.Active = true;
    }

    public void Play() => _particle.Play();
}

/// <summary>Decides whether a bonus drops, shows it with a free bonus object, and credits it to the receiver of its kind at once.</summary>
internal sealed class BonusService : IDisableable, IBonusService
{
    public const int BonusAmount = 3;

    private readonly IBonusFactory _bonusFactory;
    private readonly IGameConfigProvider _gameConfigProvider;
    private readonly List<Bonus> _bonuses = [];
    private readonly Dictionary<BonusType, IBonusAddable> _bonusAddables = [];
    private GameConfig _gameConfig;

    public BonusService(AllServices container)
    {
        _bonusFactory = container.Single<IBonusFactory>();
        _gameConfigProvider = container.Single<IGameConfigProvider>();
        _gameConfig = _gameConfigProvider.GetGameConfig();
        _gameConfigProvider.OnGameConfigChanged += HandleGameConfigChange;
        for (var i = 0; i < BonusAmount; i++)
            _bonuses.Add(_bonusFactory.GetBonus());
    }

    public void Disable() => _gameConfigProvider.OnGameConfigChanged -= HandleGameConfigChange;

    /// <summary>A draw from 1 to 100 below the chance drops a bonus.</summary>
    public void HandleSpawnOfBonus(Vector3 at)
    {
        if (Dice.Range(1, 101) < _gameConfig.ChanceForSpawnBonus)
            DropBonus(at);
    }

    public void RegisterBonusAddable(IBonusAddable bonusAddable, BonusType bonusType)
    {
        if (!_bonusAddables.ContainsValue(bonusAddable))
            _bonusAddables.TryAdd(bonusType, bonusAddable);
    }

    // With all three objects still busy the bonus is credited unseen, so that it is never lost.
    private void DropBonus(Vector3 at)
    {
        var template = _gameConfig.BonusData.GetRandomTemplate();
        if (_bonuses.Find(bonus => bonus.IsFree) is { } free)
        {
            free.SetBonusSprite(template.BonusSprite);
            free.AnimateDrop(at);
        }
        if (_bonusAddables.TryGetValue(template.BonusType, out var receiver))
            receiver.AddRequiredAmount(template.GetBonusAmount());
    }

    private void HandleGameConfigChange(GameConfig config) => _gameConfig = config;
}

/// <summary>Where a dropped bonus is drawn: above the back row's characters when it drops high, else above the front row.</summary>
internal static class BonusSortingOrder
{
    public const int TopSortingOrder = 3;
    public const int BotSortingOrder = 5;

    public static int GetSortingOrderDependingOnPosition(bool top) => top ? TopSortingOrder : BotSortingOrder;
}
