/*
 * Gives scene code one call per preset, all leading to AddEffect, which adds the emitter and
 * scales it. The presets from Bursts and Streams are shared objects, so a caller varies an effect
 * through place, scale and order, not by changing the preset. The emitter is returned, so that
 * Waiting or Playing can be chained to decide whether it starts when its node is enabled.
 */
namespace ZideridVelora.Common.Look.Effects;

/// <summary>Puts the game's particle presets into a scene, in front of what is played with.</summary>
internal static class EffectKit
{
    /// <summary>
    /// The sorting layer is fixed to Foreground, which leaves order as the caller's only say in
    /// what is drawn on top.
    /// </summary>
    public static ParticleEmitter AddEffect(
        this INodeParent parent, ParticleEffect effect, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddParticles(effect, at, order, SortingLayers.Foreground).Scaled(scale);

    public static ParticleEmitter AddConfetti(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Confetti, at, scale, order);

    public static ParticleEmitter AddStarBurst(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Stars, at, scale, order);

    /// <summary>
    /// Goes off once, from the Sparkles of Bursts; AddSparkles uses the preset of the same name in
    /// Streams, which loops.
    /// </summary>
    public static ParticleEmitter AddSparkleBurst(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Sparkles, at, scale, order);

    /// <summary>
    /// Hearts keep coming for a Duration of 0.6 after the first ones, so the node should outlive
    /// the start of the effect.
    /// </summary>
    public static ParticleEmitter AddHearts(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Hearts, at, scale, order);

    public static ParticleEmitter AddPuff(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Puff, at, scale, order);

    public static ParticleEmitter AddDust(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Dust, at, scale, order);

    public static ParticleEmitter AddSplash(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Bursts.Splash, at, scale, order);

    /// <summary>
    /// From here to AddMusicNotes the presets loop, so the caller has to end them. This one brings
    /// its own offset of 5.8 upwards: pass the middle of the screen, not its top edge.
    /// </summary>
    public static ParticleEmitter AddConfettiRain(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.ConfettiRain, at, scale, order);

    public static ParticleEmitter AddSparkles(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.Sparkles, at, scale, order);

    /// <summary>
    /// Gives off particles by distance (RatePerUnit), so the emitter has to be moved, for example
    /// by adding it to a moving node.
    /// </summary>
    public static ParticleEmitter AddGlitterTrail(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.GlitterTrail, at, scale, order);

    public static ParticleEmitter AddBubbles(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.Bubbles, at, scale, order);

    public static ParticleEmitter AddSmoke(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.Smoke, at, scale, order);

    /// <summary>
    /// The preset lifts the flame by its own offset, so the position is the foot of the flame, such
    /// as the tip of a wick.
    /// </summary>
    public static ParticleEmitter AddFlame(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.Flame, at, scale, order);

    public static ParticleEmitter AddMusicNotes(this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0) =>
        parent.AddEffect(Streams.MusicNotes, at, scale, order);

    /// <summary>
    /// The only effect here built per call, because its colour comes from the tone.
    /// </summary>
    public static ParticleEmitter AddFirework(
        this INodeParent parent, Vector2 at = default, float scale = 1, int order = 0, Tone tone = Tone.Yellow) =>
        parent.AddEffect(Bursts.Firework(Palette.Of(tone)), at, scale, order);

    /// <summary>Keeps a stream from starting before it is played.</summary>
    public static ParticleEmitter Waiting(this ParticleEmitter emitter)
    {
        // Changes the emitter it is given and returns that same one. Playing sets the same flag,
        // so the later of the two calls counts.
        emitter.PlaysOnEnable = false;
        return emitter;
    }

    /// <summary>Sets a burst off whenever its node is switched on.</summary>
    public static ParticleEmitter Playing(this ParticleEmitter emitter)
    {
        // With this flag, switching the node off and on again sets the burst off anew, without a
        // call to play it.
        emitter.PlaysOnEnable = true;
        return emitter;
    }
}
