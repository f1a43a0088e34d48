/*
 * Runs one balloon's attack from the hand to its end. Construct builds the health, the state
 * machine and the thrower, and has to come before an attack; Enable(true) then opens one by
 * entering Normal, and Throw leads into Fly or Tutorial. Two paths end it: Hit starts a drain
 * whose event reaches ReachZeroHealth, or a flight that arrives leads to ReachPlayer. Both go
 * through ReportEnd, where _hasEnded lets one report out until the next Enable(true).
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;

namespace ZideridVelora.Pool.WaterPistol.Balloons;

/// <summary>
/// A character's water balloon: held, thrown straight at the player, drained by the stream and burst at its lowest health, or
/// splashed on the player. Each attack ends with exactly one report of how it ended.
/// </summary>
internal sealed class Balloon : Component, IThrowable, ITakeable, IDamageable, IDestructible
{
    [Authored] internal Node _transform;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Vector3 _localScaleUponTake = new(3.5f);
    private IPlayer? _player;
    private BalloonData? _balloonData;
    private StateMachine? _stateMachine;
    private BalloonThrower? _balloonThrower;
    private bool _hasEnded;

    public event Action? OnResetHp;

    public event Action<IDamageable, Vector3>? OnDestruct;

    public Health Health { get; private set; }

    public DestructibleItemType DestructibleItemType => DestructibleItemType.Balloon;

    public BalloonColor CurrentColor { get; private set; }

    public bool IsActive => Node.IsActiveInHierarchy;

    public void Construct(IPlayer player, BalloonData balloonData)
    {
        (_player, _balloonData) = (player, balloonData);
        // The order matters: the state machine takes the health, and the thrower takes the state
        // machine.
        Health = new Health(balloonData.MaxValue, balloonData.MinValue);
        _stateMachine = new StateMachine(this, Health, player);
        _balloonThrower = new BalloonThrower(_transform, _stateMachine, _spriteRenderer);
        Health.OnReachZeroHealth += ReachZeroHealth;
    }

    public void Enable(bool enable)
    {
        if (enable)
        {
            _hasEnded = false;
            OnResetHp?.Invoke();
            _stateMachine!.Enter<Normal>();
        }
        // The node is shown last, when Normal has already given it a new picture and full health.
        // Hiding leaves the state and _hasEnded alone, so a report can still follow it.
        Node.Active = enable;
    }

    public void Throw(ThrowType throwType, PositionType positionType)
    {
        // A burst balloon stays burst until Enable(true) puts it back into Normal.
        if (_stateMachine!.GetCurrentState() is Destroy)
            return;
        var speed = _balloonData!.GetSpeedBasedOnPosition(positionType);
        // At the value 2, a speed of 4 becomes 6.
        if (FBRemoteConfig.GetValue(ConfigKey.AB_Pool_party_fix) == 2)
            speed *= 1.5f;
        _balloonThrower!.Throw(throwType, speed);
    }

    public void Init(Node parent, int sortingOrder, string sortingLayerName)
    {
        _transform.SetParent(parent);
        _transform.LocalPosition = Vector3.Zero;
        _transform.LocalScale = _localScaleUponTake;
        _spriteRenderer.SortingOrder = sortingOrder + 1;
        _spriteRenderer.SortingLayer = sortingLayerName;
    }

    public void UnTake() => _balloonThrower!.UnTake();

    public void Hit(float damage) => Health.TakeDamage(damage);

    public void StopTakingDamage() => Health.StopTakingDamage();

    public Vector3 GetCurrentPosition() => _transform.Position;

    public IExitableState? GetCurrentState() => _stateMachine?.GetCurrentState();

    public void GetRandomTemplate()
    {
        var template = _balloonData!.GetRandomTemplate();
        // Picture and colour come from the same draw, so CurrentColor matches what is shown.
        _spriteRenderer.Sprite = template.Sprite;
        CurrentColor = template.BalloonColor;
    }

    public void ReachPlayer()
    {
        _player!.TakeHit();
        // The drain is stopped before the report, so that it can't run on to empty health after
        // the balloon has landed.
        Health.StopTakingDamage();
        ReportEnd();
        AudioLauncher.PlaySoundWithDuplicates(SoundsName.BallSplash);
    }

    public void ReachZeroHealth()
    {
        // A drain started again on empty health raises its event at once, so a second call has to
        // end here, with no sound or report.
        if (_hasEnded)
            return;
        AudioLauncher.PlaySoundWithDuplicates(SoundsName.BallSplash);
        // Reported before Destroy is entered, because listeners read GetCurrentState:
        // DamageableDestructService gives praise and a possible bonus only if it is still Normal.
        ReportEnd();
        _stateMachine!.Enter<Destroy>();
    }

    protected override void OnDestroy()
    {
        // Health is null when Construct never ran, and then there is nothing to release.
        if (Health is null)
            return;
        Health.Dispose();
        Health.OnReachZeroHealth -= ReachZeroHealth;
        _stateMachine!.ExitFromAllStates();
    }

    private void ReportEnd()
    {
        if (_hasEnded)
            return;
        // Set before the event, so that a listener that ends the balloon again causes no second
        // report.
        _hasEnded = true;
        OnDestruct?.Invoke(this, _transform.Position);
    }
}

/// <summary>A balloon's health, drained a frame at a time by one drain at most.</summary>
internal sealed class Health(float maxValue, float minValue)
{
    private readonly float _maxValue = maxValue;
    private readonly float _minValue = minValue;
    private float _currentHealth = maxValue;
    private CancellationTokenSource? _cancellationTokenSource;

    public event Action? OnReachZeroHealth;

    public float CurrentHealth => _currentHealth;

    /// <summary>Starts draining <paramref name="damage"/> a second of game time; a drain still running is stopped first.</summary>
    public void TakeDamage(float damage)
    {
        // Cancelled before it is disposed, since Cancel on a disposed source throws.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        var source = _cancellationTokenSource = new CancellationTokenSource();
        _ = DrainAsync(damage, source);
    }

    /// <summary>
    /// Cancels without disposing, so it may be called repeatedly; the next TakeDamage or Dispose
    /// releases the source.
    /// </summary>
    public void StopTakingDamage() => _cancellationTokenSource?.Cancel();

    public void Dispose()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    public void SetToMaximumHealthValue() => _currentHealth = _maxValue;

    public bool CheckForBreakConditions(CancellationTokenSource source) => _minValue >= _currentHealth || source.IsCancellationRequested;

    private async Task DrainAsync(float damage, CancellationTokenSource source)
    {
        // Taken at the start because source.Token throws once the source is disposed, while a
        // token already taken can still be asked.
        var token = source.Token;
        try
        {
            while (_currentHealth >= _minValue && !token.IsCancellationRequested)
            {
                // The first step runs inside TakeDamage itself, before any await. With health 3, a
                // least value of 0, damage 2 and frames of 0.5 s, health goes to 2, 1 and 0, and
                // the event follows the third step.
                _currentHealth -= damage * Clock.DeltaTime;
                if (CheckForBreakConditions(source))
                    break;
                await Clock.NextFrame();
            }
        }
        catch (OperationCanceledException)
        {
        }
        // A drain that was stopped or replaced ends silently; only the current one may report
        // empty health.
        if (!token.IsCancellationRequested && source == _cancellationTokenSource)
            OnReachZeroHealth?.Invoke();
    }
}

/// <summary>Lets the balloon go from the hand and sends it off as the throw says.</summary>
internal sealed class BalloonThrower(Node transform, StateMachine stateMachine, SpriteRenderer spriteRenderer)
{
    public const int SortingOrderUponUnTake = 12;

    private readonly Node _transform = transform;
    private readonly StateMachine _stateMachine = stateMachine;
    private readonly SpriteRenderer _spriteRenderer = spriteRenderer;

    /// <summary>Out of the hand, where it is in the world, and over everything that stands.</summary>
    public void UnTake()
    {
        _transform.SetParent(null);
        _spriteRenderer.SortingOrder = SortingOrderUponUnTake;
    }

    public void Throw(ThrowType throwType, float speed)
    {
        // Checked before anything changes, so an unknown type throws with the balloon still in the
        // hand.
        if (throwType is not (ThrowType.Normal or ThrowType.TutorialWithFly or ThrowType.TutorialWithNoFly))
            throw new ArgumentOutOfRangeException(nameof(throwType), string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} can't be process", throwType));
        UnTake();
        AudioLauncher.PlaySoundWithDuplicates(SoundsName.ThrowBalloon);
        // The speed goes unused here: the balloon is let go but only grows where it is.
        if (throwType == ThrowType.TutorialWithNoFly)
            _stateMachine.Enter<Tutorial>();
        else
            _stateMachine.Enter<Fly, float>(speed);
    }
}
