namespace ZideridVelora.Beach.Diver.Items;

/// <summary>A sparkle of one colour: the template that an item copies beside itself.</summary>
internal sealed record ItemParticle(ParticleColor ParticleColor, ParticleEmitter ParticleSystem);
