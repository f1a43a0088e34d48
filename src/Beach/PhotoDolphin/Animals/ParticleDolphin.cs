using ZideridVelora.Common.Pools;

namespace ZideridVelora.Beach.PhotoDolphin.Animals;

/// <summary>Throws a splash of the scene's shared splash pool where a dolphin breaks the water.</summary>
internal sealed class ParticleDolphin : Component
{
    public const string PoolName = "DolphinSplash";

    private Pool? _pool;

    public void PlayParticle(Vector3 position)
    {
        if (_pool?.GetPooledObject(position, activateObject: true) is { } splash)
            splash.Get<ParticleEmitter>()?.Play();
    }

    protected override void OnCreate() => _pool = PoolManager.GetPoolByName(PoolName);
}
