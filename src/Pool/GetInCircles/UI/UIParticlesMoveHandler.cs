using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>
/// The sparkles that fly from a picked coin up to the score. They start on the HUD right over the coin, and at most a set
/// number fly at once: a coin picked while all are busy shows none.
/// </summary>
internal sealed class UIParticlesMoveHandler : RoutineHost, IUIParticlesMoveHandler
{
    /// <summary>The camera that draws the HUD.</summary>
    [Authored] internal Camera _uiCamera;

    /// <summary>The camera that draws the pool.</summary>
    [Authored] internal Camera _renderCamera;
    [Authored] internal ParticleSettings _scoreParticles;
    private IPoolProvider? _poolProvider;

    public void Init(IPoolProvider poolProvider) => _poolProvider = poolProvider;

    public void PlayScoreParticles(Vector2 pickUpPosition) => TryToPlayParticle(pickUpPosition, _scoreParticles);

    public void TryToPlayParticle(Vector2 position, ParticleSettings settings)
    {
        var template = settings.ParticleTemplate;
        var pool = _poolProvider?.GetPool(template.Node.Name, template.Node, settings.ParticlesParent, mayGrow: false, settings.MaxParticlesAtSameTime);
        if (pool?.GetPooledObjectOrDefault<ParticleEmitter>() is not { } particle)
            return;
        SetInStartPosition(particle, position);
        PullFromPool(particle, settings.ParticlesTarget.Position2D, settings.ParticleMoveTime);
        particle.Play();
    }

    /// <summary>Also takes the HUD's scale, which a pool's copy, made at the root and then moved under it, has not.</summary>
    public void SetInStartPosition(ParticleEmitter particle, Vector2 position)
    {
        particle.Node.LocalScale = Vector3.One;
        particle.Node.Position = new(GetParticleCameraRelativePosition(position), 0);
    }

    /// <summary>The point on the HUD that covers a point of the pool.</summary>
    public Vector2 GetParticleCameraRelativePosition(Vector2 startPosition)
    {
        var screen = _renderCamera.WorldToScreen(new Vector3(startPosition, 0));
        return _uiCamera.ScreenToPlane(screen.XY, 0).XY;
    }

    /// <summary>Flies to where the target is now on the HUD, which goes on with the camera that draws it.</summary>
    public void PullFromPool(ParticleEmitter particle, Vector2 targetPosition, float moveTime)
    {
        var node = particle.Node;
        var local = node.Parent?.InverseTransformPoint(new Vector3(targetPosition, 0)) ?? new Vector3(targetPosition, 0);
        node.LocalMoveTo(local with { Z = 0 }, moveTime).OwnedBy(node, killWhenInactive: true).OnComplete(() => PushIntoPool(particle));
        particle.Node.Active = true;
    }

    public void PushIntoPool(ParticleEmitter particle)
    {
        particle.Stop();
        StartRoutine(IeDeactivate(particle));
    }

    private static IEnumerator IeDeactivate(ParticleEmitter particle)
    {
        yield return Wait.Seconds(particle.Duration);
        particle.Node.Active = false;
    }

    /// <summary>What flies, where to, how many at once and how fast.</summary>
    internal readonly record struct ParticleSettings(
        ParticleEmitter ParticleTemplate, Node ParticlesTarget, Node ParticlesParent, int MaxParticlesAtSameTime, float ParticleMoveTime);
}
