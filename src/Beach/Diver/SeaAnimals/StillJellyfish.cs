using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>
/// A jellyfish of the scenery's own level parts. It stands where it is put and only stings; once started by
/// <see cref="Init"/> it would bob up and down, turning over at each end.
/// </summary>
internal sealed class Jellyfish : Component, IStopEffectApplier
{
    private const float HitEffectDuration = 3;

    [Authored] internal CircleCollider _collider;
    [Authored] internal Node _parentTransform;
    [Authored] internal FishMovementData? _movementData;
    [Authored] internal ParticleEmitter? _sting;
    private float _rotationScaleY;
    private bool _isMovingUp = true;
    private readonly float _randomXMin = -5;
    private readonly float _randomXMax = 5;
    private readonly float _timeForRotation = 0.5f;
    private readonly float _maxClampedY = 2;
    private readonly float _minClampedY = -32;
    private Routine? _hitRecovery;
    private Action? _recover;
    private Action? _idle;
    private Action? _move;
    private Action? _rotate;

    /// <summary>Sparks fly; it cannot sting again for a while.</summary>
    public void ReactToHit()
    {
        _sting?.Play();
        _collider.Enabled = false;
        StopRoutine(_hitRecovery);
        _hitRecovery = this.DelayedCall(HitEffectDuration, _recover ??= () => _collider.Enabled = true);
    }

    public void Init(FishMovementData data)
    {
        _movementData = data;
        _parentTransform.Position = GetNewStartPosition(_parentTransform.Position);
        _rotationScaleY = _parentTransform.LocalScale.Y;
        Move();
        Node.Active = false;
    }

    public Vector3 GetNewStartPosition(Vector3 position) => position with { X = position.X + Dice.Range(_randomXMin, _randomXMax) };

    private void Move()
    {
        var data = _movementData!;
        var (from, to) = _isMovingUp ? (data.XMin, data.XMax) : (-data.XMin, -data.XMax);
        var y = Math.Clamp(Dice.Range(from, to), _minClampedY, _maxClampedY);
        _parentTransform.MoveYTo(y, Dice.Range(data.MinTimeOfMove, data.MaxTimeMove))
            .OnComplete(_idle ??= Idle)
            .CacheTween(_parentTransform);
        _isMovingUp = !_isMovingUp;
    }

    /// <summary>Rests in real time, so a pause of the game does not hold it.</summary>
    private void Idle() =>
        Tween.Delay(Dice.Range(_movementData!.MinTimeOfIdle, _movementData.MaxTimeIdle), _rotate ??= RotateJellyFish)
            .CacheTween(_parentTransform);

    private void RotateJellyFish() =>
        _parentTransform.ScaleYTo(_isMovingUp ? _rotationScaleY : -_rotationScaleY, _timeForRotation)
            .OnComplete(_move ??= Move)
            .CacheTween(_parentTransform);
}
