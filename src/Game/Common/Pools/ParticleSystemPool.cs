namespace ZideridVelora.Common.Pools;

/// <summary>Effects that can be used again once they have played out.</summary>
internal sealed class ParticleSystemPool : Pool<ParticleEmitter>
{
    protected override bool IsObjectReady(ParticleEmitter instance) => !instance.IsPlaying;

    protected override void OnCreate(ParticleEmitter instance) { }
}
