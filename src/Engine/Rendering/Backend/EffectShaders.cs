using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>The effects that a shader can be made of.</summary>
[Flags]
internal enum EffectFlags
{
    None = 0,
    Pinch = 1 << 0,
    Wave = 1 << 1,
    Scroll = 1 << 2,
    Outline = 1 << 3,
    Greyscale = 1 << 4,
    Gradient = 1 << 5,
    Glow = 1 << 6,
    HitFlash = 1 << 7,
    Shine = 1 << 8,
    Fade = 1 << 9,
    Disintegration = 1 << 10,
    Clip = 1 << 11,
    Circle = 1 << 12,
    EraseMask = 1 << 13,
    RevealMask = 1 << 14,
}

/// <summary>
/// Writes and compiles a shader for each combination of the costly effects in use, so that none pays for one that is off.
/// The effects that cost a few sums a pixel are in every shader that has any of them, each behind a switch, the two that eat
/// the picture away along a noise likewise, and both masks in one: a graphics driver keeps every program that it makes for
/// as long as the window lives (a software driver in the process's own memory, a megabyte or more each), and a program for
/// each of their combinations would cost far more than the sums. A software driver works through a switch that is off all
/// the same, so the costly ones, which read the picture again or over a wide band, keep shaders of their own.
/// </summary>
internal static class EffectShaders
{
    /// <summary>The effects that may put colour where the picture has none.</summary>
    public const EffectFlags Displacing = EffectFlags.Pinch | EffectFlags.Wave | EffectFlags.Scroll | EffectFlags.Outline;

    /// <summary>The light effects, which share a shader, each behind a switch.</summary>
    public const EffectFlags Switched = EffectFlags.Pinch | EffectFlags.Scroll | EffectFlags.Greyscale | EffectFlags.Gradient
        | EffectFlags.Glow | EffectFlags.HitFlash | EffectFlags.Shine | EffectFlags.Clip | EffectFlags.Circle;

    /// <summary>The effects that eat the picture away along a noise, which share another shader, each behind a switch.</summary>
    public const EffectFlags Eroding = EffectFlags.Fade | EffectFlags.Disintegration;

    private const EffectFlags Masks = EffectFlags.EraseMask | EffectFlags.RevealMask;

    // Both masks read the mask alike; this switch tells which part of it keeps the picture.
    private static readonly int RevealSwitch = BitOperations.Log2((uint)EffectFlags.RevealMask);

    private const string Helpers = """
        uniform shader picture;
        uniform shader mask;
        float hash(float2 p) { p = fract(p * float2(0.1031, 0.1973)); p += dot(p, p.yx + 33.33); return fract((p.x + p.y) * p.x); }
        float noise(float2 p) {
            float2 i = floor(p), f = smoothstep(0, 1, fract(p));
            return mix(mix(hash(i), hash(i + float2(1, 0)), f.x), mix(hash(i + float2(0, 1)), hash(i + 1), f.x), f.y);
        }
        half4 inside(float2 p) { return picture.eval(p) * half(all(equal(p, saturate(p)))); }
        """;

    // In the order in which they apply. "uv" is the place on the sprite, "p" where the picture is read, "c" the colour.
    private static readonly (EffectFlags Flags, string Code)[] Steps =
    [
        (EffectFlags.Pinch, "p = 0.5 + (p - 0.5) * (1 + 2 * pinchAmount * saturate(1 - 2 * length(p - 0.5)));"),
        (EffectFlags.Wave, """
            float2 phase = uv * artSize * 6.2832 / waveLength;
            p += float2(0.6 * sin(phase.y * 3 + waveTime * 1.3), sin(phase.x + phase.y + waveTime)) * waveHeight / artSize;
            """),
        (EffectFlags.Scroll, "p = p * tiling + offset;"),
        (EffectFlags.None, "half4 c = picture.eval(p);"),
        (EffectFlags.Outline, """
            c = inside(p);
            half rim = 0;
            for (int i = 0; i < 12; i++) {
                rim += inside(p + float2(cos(float(i) * 0.5236), sin(float(i) * 0.5236)) * outlineWidth / artSize).a;
            }
            c += outlineColor.rgb1 * outlineColor.a * min(rim, 1) * (1 - c.a);
            """),
        (EffectFlags.Greyscale, "c.rgb = half3(dot(c.rgb, half3(0.3, 0.59, 0.11)));"),
        (EffectFlags.Gradient, "half4 wash = mix(gradientBottom, gradientTop, saturate(uv.y)); c = wash.rgb1 * wash.a * c.a;"),
        (EffectFlags.Glow, "c.rgb = min(c.rgb + glowColor.rgb * glowAmount * c.a, c.aaa);"),
        (EffectFlags.HitFlash, "c.rgb = mix(c.rgb, hitColor.rgb * c.a, hitBlend);"),
        (EffectFlags.Shine, """
            float band = abs(uv.x * 0.75 + (1 - uv.y) * 0.25 - mix(-shineWidth, 1 + shineWidth, shineLocation));
            c.rgb = mix(c.rgb, c.aaa, 0.75 * saturate(1.5 - 1.5 * band / max(shineWidth, 0.001)));
            """),
        (EffectFlags.Fade, """
            float left = noise(uv * artSize / 24) + 0.2 - fadeAmount * 1.2;
            c.rgb = mix(burnColor.rgb * c.a, c.rgb, smoothstep(0.1, 0.2, left));
            c *= smoothstep(0, 0.04, left);
            """),
        (EffectFlags.Disintegration, "c *= saturate((noise(uv * artSize / 9) * 0.6 + uv.x * 0.4 + 0.1 - disintegration * 1.1) * 10);"),
        (EffectFlags.Clip, "c *= step(clipLeft, uv.x) * step(uv.x, 1 - clipRight);"),
        (EffectFlags.Circle, "c *= saturate((1 - circleFade - length(uv - 0.5) * 1.414) * 5);"),
        (Masks, $"half kept = mask.eval(uv).a; c *= max(mix(1 - kept, kept, half(on[{RevealSwitch}])), minAlpha);"),
    ];

    private static readonly Dictionary<EffectFlags, SKRuntimeEffect> Compiled = [];

    /// <summary>Each effect that a shader can have, alone.</summary>
    public static IEnumerable<EffectFlags> Each => Enum.GetValues<EffectFlags>().Where(flags => flags != EffectFlags.None);

    /// <summary>A native shader that draws the raster with the material's effects. The caller releases it.</summary>
    public static nint Create(Material material, Raster raster, bool repeats, Vector2 artSize) =>
        Create(material.ActiveEffects, material.Values with { ArtSize = artSize }, raster, material.Mask?.Raster, repeats);

    /// <summary>A native shader that draws the raster with these effects. The caller releases it.</summary>
    public static unsafe nint Create(EffectFlags effects, EffectValues values, Raster raster, Raster? mask, bool repeats)
    {
        var steps = StepsOf(effects);
        SKRuntimeEffect? effect;
        // The driver's warm-up makes the effects' programs on workers while the window draws.
        lock (Compiled)
        {
            if (!Compiled.TryGetValue(steps, out effect))
            {
                Compiled[steps] = effect = Compile(steps);
            }
        }

        for (var i = 0; i < EffectSwitches.Count; i++)
        {
            values.On[i] = ((int)effects >> i & 1) == 0 ? 0 : 1;
        }

        var picture = raster.Shader(repeats || (effects & EffectFlags.Scroll) != 0);
        var children = stackalloc nint[] { picture, mask?.Shader(repeats: false) ?? picture };
        var uniforms = SkiaNative.MakeData(&values, sizeof(EffectValues));
        var shader = SkiaNative.MakeShader(effect.Handle, uniforms, children, 2, null);
        SkiaNative.ReleaseData(uniforms);
        return shader;
    }

    /// <summary>The steps of the shader that draws these effects: the costly ones as they are, and each group all or none.</summary>
    internal static EffectFlags StepsOf(EffectFlags effects) => (effects & ~Switched & ~Eroding & ~Masks)
        | ((effects & Switched) == 0 ? EffectFlags.None : Switched)
        | ((effects & Eroding) == 0 ? EffectFlags.None : Eroding)
        | ((effects & Masks) == 0 ? EffectFlags.None : Masks);

    private static SKRuntimeEffect Compile(EffectFlags steps)
    {
        var body = string.Join('\n', Steps.Where(step => step.Flags == EffectFlags.None || (steps & step.Flags) != 0).Select(step =>
            (step.Flags & (Switched | Eroding)) == 0 ? step.Code : $"if (on[{BitOperations.Log2((uint)step.Flags)}] != 0) {{\n{step.Code}\n}}"));
        var source = $"{EffectValues.Uniforms}\n{Helpers}\nhalf4 main(float2 uv) {{\nfloat2 p = uv;\n{body}\nreturn c;\n}}";
        return SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors);
    }
}
