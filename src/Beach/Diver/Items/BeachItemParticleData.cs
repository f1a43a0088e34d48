namespace ZideridVelora.Beach.Diver.Items;

/// <summary>The sparkles that items choose from, one a colour; all items share one set.</summary>
internal sealed class BeachItemParticleData : ConfigAsset
{
    [Authored] internal List<ItemParticle> _particles = [];

    /// <summary>The sparkle of a colour drawn from those given (blue when none is), or the first sparkle when that colour has none.</summary>
    public ParticleEmitter GetRandomParticle(IReadOnlyList<ParticleColor> colors)
    {
        var color = colors.Count == 0 ? ParticleColor.Blue : Dice.Pick(colors);
        return (_particles.Find(particle => particle.ParticleColor == color) ?? _particles[0]).ParticleSystem;
    }
}
