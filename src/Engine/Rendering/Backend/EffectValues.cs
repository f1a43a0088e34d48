using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Rendering.Backend;

/// <summary>A material's values, laid out exactly as <see cref="Uniforms"/> declares them to the shader.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct EffectValues()
{
    public const string Uniforms = """
        uniform half4 outlineColor, hitColor, gradientTop, gradientBottom, glowColor, burnColor;
        uniform float2 artSize, offset, tiling;
        uniform float shineLocation, shineWidth, outlineWidth, hitBlend, glowAmount, fadeAmount, pinchAmount;
        uniform float waveTime, waveHeight, waveLength, minAlpha, clipLeft, clipRight, circleFade, disintegration;
        uniform float on[15];
        """;

    public Color OutlineColor = Color.White;
    public Color HitColor = Color.White;
    public Color GradientTop = Color.White;
    public Color GradientBottom = Color.White;
    public Color GlowColor = Color.White;
    public Color BurnColor = new(1, 0.6f, 0.3f, 1);
    public Vector2 ArtSize;
    public Vector2 Offset;
    public Vector2 Tiling = Vector2.One;
    public float ShineLocation;
    public float ShineWidth = 0.1f;
    public float OutlineWidth = 8;
    public float HitBlend = 0.6f;
    public float GlowAmount = 0.2f;
    public float FadeAmount;
    public float PinchAmount;
    public float WaveTime;
    public float WaveHeight = 6;
    public float WaveLength = 320;
    public float MinAlpha;
    public float ClipLeft;
    public float ClipRight;
    public float CircleFade = Material.CircleFadeOpen;
    public float Disintegration;

    /// <summary>1 for each effect that is on, in the order of its flag's bit.</summary>
    public EffectSwitches On;
}

/// <summary>A switch for each effect that a shader can apply.</summary>
[InlineArray(Count)]
internal struct EffectSwitches
{
    public const int Count = 15;

    private float _first;
}
