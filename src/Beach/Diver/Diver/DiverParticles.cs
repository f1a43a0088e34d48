/*
 * Plays the diver's four effects on request and places those whose position or side depends on the
 * diver. Init comes first: it supplies the diver's node and facing, frees the confetti from its
 * parent and sets the splash at the jump position. ChangeSplashParticlePosition later moves the
 * splash to its base position.
 */
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>The diver's effects: the bubbles it breathes out, the splash at the surface, the shot's splash and the confetti of a find.</summary>
internal sealed class DiverParticles : Component
{
    /// <summary>How hard the splash goes off at the surface; the effect's drops are drawn for this strength.</summary>
    public const float ScaleForSplash = 4;

    [Authored] internal ParticleEmitter _bubbles;
    [Authored] internal ParticleEmitter _splashFX;
    [Authored] internal ParticleEmitter _shootSplash;
    [Authored] internal ParticleEmitter _itemConfettiBlast;

    private readonly Vector3 _shootSplashLeftScale = new(-1, 1, 1);
    private readonly Vector3 _baseSplashPosition = new(0.04f, 0.87f, 0);
    private readonly Vector3 _jumpSplashPosition = new(1.13f, -1.76f, 0);
    private Node? _diverTransform;
    private IDiverRotationService? _diverRotation;

    public void Init(IDiverRotationService rotation, Node diverTransform)
    {
        (_diverRotation, _diverTransform) = (rotation, diverTransform);
        // Without a parent, the confetti stays where it burst while the diver swims on;
        // PlayItemConfettiBlast therefore has to place it before each burst.
        _itemConfettiBlast.Node.SetParent(null);
        MoveSplashParticle(_jumpSplashPosition);
    }

    /// <summary>
    /// The tween lasts 0 seconds, so this is a jump to the new position and not a glide.
    /// </summary>
    public void MoveSplashParticle(Vector3 localPosition) =>
        Tween.To(() => _splashFX.Node.LocalPosition, at => _splashFX.Node.LocalPosition = at, localPosition, 0).CacheTween(this);

    public void ChangeSplashParticlePosition() => MoveSplashParticle(_baseSplashPosition);

    public void PlaySplash() => _splashFX.Play();

    public void PlayBubbles(bool play)
    {
        if (play)
        {
            _bubbles.Play();
        }
        else
        {
            // Read before Stop, which can change the answer. Bubbles already in view are cleared
            // only when the emitter was playing.
            var wasPlaying = _bubbles.IsPlaying;
            _bubbles.Stop();
            if (wasPlaying)
                _bubbles.Clear();
        }
    }

    public void PlayShootSplash()
    {
        // With no rotation service the diver counts as looking right, so the splash is left
        // unmirrored.
        _shootSplash.Node.LocalScale = _diverRotation?.IsLookingRight ?? true ? Vector3.One : _shootSplashLeftScale;
        _shootSplash.Play();
    }

    public void PlayItemConfettiBlast()
    {
        if (_diverTransform is not null)
            _itemConfettiBlast.Node.Position = _diverTransform.Position;
        _itemConfettiBlast.Play();
    }
}
