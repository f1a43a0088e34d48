/*
 * Most of these presets copy one from Bursts, set Loops and put Burst to 0, so that particles come
 * evenly instead of in one pop; whatever they do not set follows the preset in Bursts. Lifetime
 * and Rate together decide how many particles are alive at once, which is the cost to watch when
 * changing either. ConfettiRain, for instance, keeps about 166 (36 × 4.6) in the air. Its Gravity
 * and Drag are 0, so even the slowest piece falls about 11 units (2.4 × 4.6) from its start 5.8
 * above the emitter.
 */
namespace ZideridVelora.Common.Look.Effects;

/// <summary>Particle presets that go on until they are stopped.</summary>
internal static class Streams
{
    /// <summary>Falls over the whole screen from an emitter in its middle.</summary>
    public static readonly ParticleEffect ConfettiRain = Bursts.Confetti with
    {
        Loops = true,
        Burst = 0,
        Rate = 36,
        Offset = new(0, 5.8f),
        Area = new(SceneryKit.ScreenWidth, 0),
        Lifetime = 4.6f,
        Speed = (2.4f, 3.6f),
        Direction = -90,
        Arc = 24,
        Gravity = 0,
        Drag = 0,
        Sway = 0.25f,
        FadeOut = 0.1f,
    };

    /// <summary>Twinkles round something that wants to be noticed.</summary>
    public static readonly ParticleEffect Sparkles = Bursts.Sparkles with
    {
        Loops = true,
        Burst = 0,
        Rate = 9,
        Radius = 1,
        Speed = 0,
        FollowsEmitter = true,
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>Is left behind by an emitter that moves.</summary>
    public static readonly ParticleEffect GlitterTrail = Bursts.Sparkles with
    {
        Loops = true,
        Burst = 0,
        RatePerUnit = 9,
        Radius = 0.18f,
        Speed = (0, 0.8f),
        Gravity = 2,
        Size = (0.2f, 0.45f),
        Colors = [Color.White, Palette.Sunlight, Palette.Yellow, Palette.Pink, Palette.Lilac],
    };

    /// <summary>
    /// Rate 5 with lifetimes of 1.8 to 2.8 keeps about 9 to 14 bubbles alive.
    /// </summary>
    public static readonly ParticleEffect Bubbles = new()
    {
        Sprites = [EffectArt.Bubble],
        Loops = true,
        Rate = 5,
        Radius = 0.4f,
        Lifetime = (1.8f, 2.8f),
        Size = (0.25f, 0.65f),
        EndSize = 1.25f,
        Speed = (0.8f, 1.5f),
        Arc = 40,
        Sway = 0.15f,
        FadeIn = 0.1f,
        FadeOut = 0.06f,
    };

    /// <summary>
    /// Puffs overlap, with about 8 to 11 alive at once, and the see-through colours let them blend
    /// into one plume.
    /// </summary>
    public static readonly ParticleEffect Smoke = new()
    {
        Sprites = [EffectArt.Puff],
        Colors = [Palette.Lilac.WithAlpha(0.8f), Color.White.WithAlpha(0.7f)],
        Loops = true,
        Rate = 5,
        Lifetime = (1.6f, 2.2f),
        Size = (0.3f, 0.45f),
        EndSize = 2.8f,
        Speed = (0.9f, 1.2f),
        Arc = 14,
        Sway = 0.1f,
        Angle = (0, 360),
        Spin = (-30, 30),
        FadeIn = 0.1f,
        FadeOut = 0.6f,
    };

    /// <summary>A candle's flame, standing on the emitter.</summary>
    public static readonly ParticleEffect Flame = new()
    {
        Sprites = [EffectArt.Glow],
        Colors = [Palette.Sunlight.WithAlpha(0.5f)],
        Loops = true,
        IsPrewarmed = true,
        FollowsEmitter = true,
        Rate = 4,
        Offset = new(0, 0.25f),
        Lifetime = 0.6f,
        Size = (1, 1.3f),
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        Layers =
        [
            new()
            {
                // A layer made with new() takes nothing from the effect round it, so Loops,
                // IsPrewarmed and FollowsEmitter are repeated; without them the flame would not
                // behave like its glow. About 5 short-lived pictures (14 × 0.35) overlap at a
                // time, which makes the flame flicker without a gap.
                Sprites = [EffectArt.Flame], Loops = true, IsPrewarmed = true, FollowsEmitter = true, Rate = 14, Offset = new(0, 0.22f),
                Lifetime = 0.35f, Size = (0.5f, 0.6f), EndSize = 0.75f, Speed = 0.3f, Arc = 30, Angle = (-7, 7), FadeIn = 0.25f,
            },
        ],
    };

    /// <summary>
    /// Keeps the rise, spread, sway and swelling of Hearts. Burst has to be set to 0 here, or the 4
    /// of Hearts would carry over; Rate 3 then keeps about 5 or 6 notes alive.
    /// </summary>
    public static readonly ParticleEffect MusicNotes = Bursts.Hearts with
    {
        Sprites = [EffectArt.Note, EffectArt.Notes],
        Colors = Palette.Party,
        Loops = true,
        Burst = 0,
        Rate = 3,
        Duration = 1,
        Lifetime = (1.6f, 2),
        Size = (0.5f, 0.7f),
    };
}
