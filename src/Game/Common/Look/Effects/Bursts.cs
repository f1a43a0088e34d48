/*
 * Holds shared particle settings that EffectKit puts into a scene and Streams partly reuses as a
 * base for looping effects. Some presets are built from others, by a with copy or as a layer, and
 * static fields are set in the order they are written, so a preset must stand below those it uses.
 * Swell is a property and Ring a method, so their place does not matter. Firework depends on a
 * colour and therefore builds a new effect at each call.
 */
namespace ZideridVelora.Common.Look.Effects;

/// <summary>Particle presets that go off once each time they are played.</summary>
internal static class Bursts
{
    /// <summary>
    /// Stars takes this as a layer, and the looping Sparkles and GlitterTrail in Streams copy it,
    /// so a change here reaches all three except where they set their own value.
    /// </summary>
    public static readonly ParticleEffect Sparkles = new()
    {
        Sprites = [EffectArt.Sparkle],
        Colors = [Color.White, Palette.Sunlight, Palette.Yellow],
        Burst = 14,
        Radius = 0.3f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.6f),
        SizeOverLife = Swell,
        Speed = (2, 5.5f),
        Drag = 3.5f,
        Spin = (-90, 90),
    };

    /// <summary>A cracker's fountain, about 5 units high.</summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Sprites = [EffectArt.Confetti, EffectArt.Confetti, EffectArt.Streamer, EffectArt.Dot],
        Colors = Palette.Party,
        Burst = 70,
        Lifetime = (1.8f, 2.8f),
        Size = (0.2f, 0.38f),
        Speed = (5, 16),
        Arc = 70,
        Gravity = 6,
        Drag = 2.2f,
        Angle = (0, 360),
        Spin = (-220, 220),
        Flutter = 1.6f,
        Sway = 0.12f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// One play adds up to 26 particles: 11 stars, one white ring and the 14 of Sparkles.
    /// </summary>
    public static readonly ParticleEffect Stars = new()
    {
        Sprites = [EffectArt.Star],
        Burst = 11,
        Lifetime = (0.7f, 1),
        Size = (0.4f, 0.75f),
        SizeOverLife = Swell,
        Speed = (4.5f, 7.5f),
        Drag = 3.2f,
        Gravity = 2,
        Spin = (-200, 200),
        Layers = [Ring(Color.White, 3), Sparkles],
    };

    /// <summary>
    /// Not a single pop: after the first 4 hearts, a Rate of 8 over a Duration of 0.6 adds about 5
    /// more (8 × 0.6 = 4.8). MusicNotes in Streams copies this preset.
    /// </summary>
    public static readonly ParticleEffect Hearts = new()
    {
        Sprites = [EffectArt.Heart],
        Burst = 4,
        Rate = 8,
        Duration = 0.6f,
        Radius = 0.45f,
        Lifetime = (1.1f, 1.5f),
        Size = (0.4f, 0.75f),
        SizeOverLife = Swell,
        Speed = (1.4f, 2.6f),
        Arc = 90,
        Drag = 0.6f,
        Sway = 0.12f,
        Angle = (-18, 18),
    };

    /// <summary>Hides something as it appears or vanishes.</summary>
    public static readonly ParticleEffect Puff = new()
    {
        Sprites = [EffectArt.Puff],
        Burst = 12,
        Radius = 0.35f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.8f, 1.3f),
        SizeOverLife = Swell,
        Speed = (1.5f, 4),
        Drag = 4.5f,
        Gravity = -1,
        Angle = (0, 360),
        Spin = (-60, 60),
        FadeOut = 0.2f,
    };

    /// <summary>Kicked up along the ground.</summary>
    public static readonly ParticleEffect Dust = Puff with
    {
        Colors = [Palette.Sand, Palette.Cream],
        Burst = 9,
        Radius = 0,
        Area = new(1, 0.1f),
        Size = (0.4f, 0.7f),
        Speed = (1, 2.6f),
        Arc = 180,
    };

    /// <summary>
    /// The layer is Dust in water colours; it keeps Dust's own Burst of 9, so 18 drops come with 9
    /// puffs.
    /// </summary>
    public static readonly ParticleEffect Splash = new()
    {
        Sprites = [EffectArt.Drop],
        Burst = 18,
        Area = new(0.7f, 0),
        Lifetime = (0.6f, 0.9f),
        Size = (0.25f, 0.5f),
        EndSize = 0.6f,
        Speed = (4, 8),
        Arc = 75,
        Gravity = 16,
        Angle = 180,
        AlignsToMotion = true,
        Layers = [Dust with { Colors = [Color.White, Palette.SkyPale] }],
    };

    // Pops up to full size, and shrinks away at the end.
    private static Curve Swell => Curve.Smooth((0, 0.3f), (0.18f, 1), (0.6f, 0.9f), (1, 0.1f));

    /// <summary>A flash, and a ball of sparks about 5 units across.</summary>
    public static ParticleEffect Firework(Color color)
    {
        // The narrow speed range keeps the sparks together as a shell. Under linear drag a spark
        // gets about speed / drag far, at most 7 / 2.8 = 2.5 units, which fits the 5 units across.
        var sparks = new ParticleEffect
        {
            Sprites = [EffectArt.Sparkle],
            Colors = [color],
            Burst = 44,
            Lifetime = (1.1f, 1.5f),
            Size = (0.4f, 0.6f),
            EndSize = 0.4f,
            Speed = (6.2f, 7),
            Drag = 2.8f,
            Gravity = 1.4f,
            AlignsToMotion = true,
        };
        // Fills the inside of the shell: the wider, slower range spreads these dots between the
        // middle and the sparks. Burst, Lifetime and Drag are those of the sparks.
        var core = sparks with { Sprites = [EffectArt.Dot], Colors = [color, Color.White], Size = (0.12f, 0.22f), Speed = (1.5f, 5) };
        // A single glow that is gone after 0.4, while the sparks last at least 1.1.
        var flash = new ParticleEffect
        {
            Sprites = [EffectArt.Glow],
            Colors = [color],
            Burst = 1,
            Lifetime = 0.4f,
            Size = 3.5f,
            FadeOut = 0.9f,
        };
        // The layers are set on a copy, after core was taken from sparks, so core carries no
        // layers of its own.
        return sparks with { Layers = [flash, core] };
    }

    /// <summary>
    /// With a size of 3 the ring opens from 0.45 (3 × 0.15) through 2.25 to the full 3 within its
    /// lifetime of 0.35.
    /// </summary>
    private static ParticleEffect Ring(Color color, float size) => new()
    {
        Sprites = [EffectArt.Ring],
        Colors = [color],
        Burst = 1,
        Lifetime = 0.35f,
        Size = size,
        FadeOut = 0.7f,
        SizeOverLife = Curve.Smooth((0, 0.15f), (0.4f, 0.75f), (1, 1)),
    };
}
