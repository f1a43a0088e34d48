using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>
/// A pooled pickup. Dropped and thrown, it drifts on the water, slowed a little every physics step, until the boat bumps
/// into it (its effect, a puff and a sound, then back to its pool) or it leaves the play area (back to its pool at once).
/// </summary>
internal abstract class Bonus : Component, IDeactivatable
{
    /// <summary>Every physics step the velocity is divided by one plus this.</summary>
    public const float DragCoefficient = 0.1f;

    [Authored] internal SpriteRenderer? _spriteRenderer;
    [Authored] internal SpriteRenderer? _shadow;

    /// <summary>The puff when it is picked.</summary>
    [Authored] internal ParticleEmitter? _affectParticle;

    /// <summary>The sparkle while it floats.</summary>
    [Authored] internal ParticleEmitter? _idleParticle;

    private Node _transform = null!;
    private CustomDragHandler _customDragHandler = null!;
    private RigidBody? _rigidBody;
    private Collider? _collider;

    /// <summary>Whether the boat can pick it now: from <see cref="Activate"/> until it is picked.</summary>
    public bool IsPickable => _collider?.Enabled ?? false;

    public void Activate(Vector2 position)
    {
        Node.Position = new(position, 0);
        _shadow?.Enabled = true;
        _collider?.Enabled = true;
        _spriteRenderer?.Enabled = true;
        _idleParticle?.Node.Active = true;
        Node.Active = true;
        if (_rigidBody is not null)
            _rigidBody.Position = position;
        _idleParticle?.Play();
    }

    public void Throw(Vector2 force) => _rigidBody?.AddImpulse(force);

    public void Affect(BonusHandleService bonusHandleService)
    {
        AffectLogic(bonusHandleService);
        _shadow?.Enabled = false;
        _collider?.Enabled = false;
        _spriteRenderer?.Enabled = false;
        _idleParticle?.Stop();
        _idleParticle?.Node.Active = false;
        AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.BonusPickSoundKey);
        StartRoutine(PickingUp());
    }

    /// <summary>Out of play without any effect, as when it leaves the play area.</summary>
    public void Deactivate() => Node.Active = false;

    /// <summary>The kind's own effect.</summary>
    protected abstract void AffectLogic(BonusHandleService bonusHandleService);

    protected Vector2 WorldXY => new(_transform.Position.X, _transform.Position.Y);

    protected override void OnCreate()
    {
        _transform = Node;
        _customDragHandler = CustomDragHandler.CreateXAndYDragHandler(DragCoefficient);
        _rigidBody = Node.Get<RigidBody>();
        _collider = Node.Get<Collider>();
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidBody is not null)
            _customDragHandler.ProcessDrag(_rigidBody);
    }

    private IEnumerator PickingUp()
    {
        _affectParticle?.Play();
        yield return MonoExtensions.GetWait(_affectParticle?.Effect.Duration ?? 0);
        Node.Active = false;
    }
}
