namespace ZideridVelora.Common.Look.Effects;

/// <summary>Reshapes particle presets without changing how they look.</summary>
internal static class EffectLayers
{
    /// <summary>
    /// The same effect with one picture to an emitter: each of its pictures, and each of its layers' pictures, gets a layer of its
    /// own with its share of the particles. An emitter draws its particles in the order they came, so one that mixes pictures
    /// changes texture at nearly every particle; a shower of hundreds then costs a draw call apiece.
    /// </summary>
    public static ParticleEffect OnePicturePerEmitter(this ParticleEffect effect)
    {
        List<ParticleEffect> layers = [.. effect.Layers.Select(OnePicturePerEmitter)];
        var pictures = effect.Sprites.GroupBy(sprite => sprite.Address).ToList();
        if (pictures.Count < 2 || effect.PlaysFrames)
            return effect with { Layers = [.. layers] };

        var parts = pictures.ConvertAll(picture => ShareOf(effect, picture.First(), (float)picture.Count() / effect.Sprites.Length));
        return parts[0] with { Layers = [.. parts.Skip(1), .. layers] };
    }

    private static ParticleEffect ShareOf(ParticleEffect effect, Sprite picture, float share) => effect with
    {
        Sprites = [picture],
        Burst = (int)MathF.Round(effect.Burst * share),
        Rate = effect.Rate * share,
        RatePerUnit = effect.RatePerUnit * share,
        MaxCount = Math.Max(1, (int)MathF.Ceiling(effect.MaxCount * share)),
        Layers = [],
    };
}
