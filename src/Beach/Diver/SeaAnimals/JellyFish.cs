using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>
/// A jellyfish that swims its spawn point's path round and round: it turns its top towards the next point, swims there,
/// rests and goes on. Touching it stings the diver; the freeze bonus stops it in ice.
/// </summary>
internal sealed class JellyFish : Component, IStopEffectApplier, IFreezer
{
    private const float NearlyThere = 1e-5f;
    private static readonly Color StingColor = Color.Hex("#FFE878");

    [Authored] internal Freezer _freezer;
    [Authored] internal Animator _animator;
    [Authored] internal Node _transform;
    [Authored] internal CircleCollider _collider;
    [Authored] internal JellyFishData _jellyFishData;
    [Authored] internal ParticleEmitter? _sting;
    [Authored] internal SpriteRenderer? _bell;
    private EntitySpawnPoint? _spawnPoint;
    private readonly Queue<PointToMove> _moveQueue = [];
    private Tween? _moveTween;
    private Tween? _rotationTween;
    private bool _isFreezed;
    private bool _isRecovering;
    private Routine? _swimming;
    private Routine? _hitRecovery;
    private Func<bool>? _isThawed;
    private Action? _recover;
    private Action? _turnIce;
    private bool _isMovingDown;

    public void SetToSpawnPoint(EntitySpawnPoint spawnPoint)
    {
        _spawnPoint = spawnPoint;
        _moveQueue.Clear();
        foreach (var point in spawnPoint.PointToMoves)
            _moveQueue.Enqueue(point);
        if (spawnPoint.PointToMoves.Count > 0)
            _transform.Position = spawnPoint.PointToMoves[^1].GetPosition();
        if (_swimming is not { IsDone: false })
            _swimming = StartRoutine(Swim());
    }

    protected override void OnEnable()
    {
        if (_spawnPoint is not null && _swimming is not { IsDone: false })
            _swimming = StartRoutine(Swim());
    }

    public void ReactToHit()
    {
        AnimateHit();
        Zap();
        _moveTween?.Pause();
        EnableCollider(false);
        _isRecovering = true;
        StopRoutine(_hitRecovery);
        _hitRecovery = this.DelayedCall(_jellyFishData.HitEffectDuration, _recover ??= Recover);
    }

    public void Freeze(float duration)
    {
        _isFreezed = true;
        PauseTweens();
        EnableCollider(false);
        SetAnimatorSpeed(0);
        _freezer.Enable();
        _freezer.AnimateCrack(duration);
    }

    /// <summary>
    /// A thaw during the recovery from a sting leaves the leg paused until the recovery ends; one that finds the jellyfish
    /// not frozen changes nothing.
    /// </summary>
    public void Unfreeze()
    {
        if (!_isFreezed)
            return;
        _isFreezed = false;
        _rotationTween?.Play();
        if (!_isRecovering)
        {
            _moveTween?.Play();
            EnableCollider(true);
        }

        SetAnimatorSpeed(1);
        _freezer.Disable();
    }

    /// <summary>Turns its top towards the point; the ice block is turned over when the way leads down.</summary>
    public Tween RotateJellyFish(Vector3 position)
    {
        var direction = position - _transform.Position;
        direction = direction.Length() < NearlyThere ? Vector3.Zero : Vector3.Normalize(direction);
        _rotationTween.KillIfValid();
        _isMovingDown = direction.Y < 0;
        return _rotationTween = _transform.RotateTo(CalculateTargetRotation(direction), _jellyFishData.TimeForRotation)
            .OnComplete(_turnIce ??= () => _freezer.Rotate(_isMovingDown))
            .CacheTween(this);
    }

    /// <summary>The turn about the view's axis that points the picture's top along the way.</summary>
    public static Quaternion CalculateTargetRotation(Vector3 direction) =>
        direction == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-direction.X, direction.Y));

    public Tween LaunchMovement(Vector3 position)
    {
        _moveTween.KillIfValid();
        return _moveTween = _transform.MoveTo(position, GetRandomMoveDuration()).CacheTween(this);
    }

    public void AnimateHit() =>
        Tween.Sequence()
            .Append(_transform.PunchScale(_jellyFishData.PunchScaleVector, 0.9f, 10, 1))
            .Join(_transform.PunchRotation(_jellyFishData.PunchRotationVector, 0.7f, 10, 1))
            .CacheTween(this);

    public void EnableCollider(bool isOn) => _collider.Enabled = isOn;

    public void SetAnimatorSpeed(float speed) => _animator.Speed = speed;

    public void PauseTweens()
    {
        _moveTween?.Pause();
        _rotationTween?.Pause();
    }

    public void PlayTweens()
    {
        _moveTween?.Play();
        _rotationTween?.Play();
    }

    public float GetRandomMoveDuration() => _spawnPoint is null ? 1 : Dice.Range(_spawnPoint.MinMoveTime, _spawnPoint.MaxMoveTime);

    public float GetRandomIdleTime() => Dice.Range(_jellyFishData.MinIdleDuration, _jellyFishData.MaxIdleDuration);

    protected override void OnDestroy()
    {
        _moveTween.KillIfValid();
        _rotationTween.KillIfValid();
    }

    /// <summary>The sting shows: sparks fly and the bell flickers yellow.</summary>
    private void Zap()
    {
        _sting?.Play();
        if (_bell is null)
            return;
        var material = _bell.Material.Enable(Effects.HitFlash).SetColor(Effects.HitColor, StingColor);
        Tween.To(0, 0.8f, 0.1f, blend => material.SetFloat(Effects.HitBlend, blend))
            .Yoyo(6)
            .OnComplete(() => material.Disable(Effects.HitFlash))
            .CacheTween(this);
    }

    private IEnumerator Swim()
    {
        _isThawed ??= () => !_isFreezed;
        while (_spawnPoint is not null)
        {
            if (_moveQueue.Count == 0)
            {
                foreach (var point in _spawnPoint.PointToMoves)
                    _moveQueue.Enqueue(point);
            }

            // A path with no points leaves it bobbing where it was put.
            if (_moveQueue.Count == 0)
                yield break;
            if (_isFreezed)
                yield return Wait.Until(_isThawed);
            var target = _moveQueue.Dequeue().GetPosition();
            yield return RotateJellyFish(target);
            yield return LaunchMovement(target);
            yield return MonoExtensions.GetWait(GetRandomIdleTime());
        }
    }

    /// <summary>A frozen jellyfish stays still and untouchable until it thaws.</summary>
    private void Recover()
    {
        _isRecovering = false;
        if (_isFreezed)
            return;
        EnableCollider(true);
        _moveTween?.Play();
    }
}
