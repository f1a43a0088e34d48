using Engine.Rendering.Backend;

namespace Engine.Rendering;

/// <summary>How a picture's colours meet what is behind it.</summary>
public enum BlendMode
{
    Normal,
    Additive,
    Multiply,
}

/// <summary>What the painted parts of a material's mask do to the picture.</summary>
public enum MaskMode
{
    Erase,
    Reveal,
}

/// <summary>The effects that a picture is drawn with. <see cref="Effects"/> names the keywords and values.</summary>
public sealed class Material
{
    /// <summary>The <see cref="CircleFade"/> at which the whole picture shows.</summary>
    public const float CircleFadeOpen = -0.2f;

    private EffectFlags _keywords;
    private EffectValues _values = new();

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public BlendMode Blend { get; set; }

    /// <summary>The share of the picture that is cut off from its left edge.</summary>
    public float ClipLeft { get => _values.ClipLeft; set => _values.ClipLeft = value; }

    public float ClipRight { get => _values.ClipRight; set => _values.ClipRight = value; }

    /// <summary>Shows the picture inside a circle that closes as this goes from <see cref="CircleFadeOpen"/> to 1.</summary>
    public float CircleFade { get => _values.CircleFade; set => _values.CircleFade = value; }

    /// <summary>Crumbles the picture away, from 0 to 1.</summary>
    public float Disintegration { get => _values.Disintegration; set => _values.Disintegration = value; }

    /// <summary>Scrolls the picture, which wraps round; 1 is its whole width or height.</summary>
    public Vector2 Offset { get => _values.Offset; set => _values.Offset = value; }

    /// <summary>How many times the picture repeats.</summary>
    public Vector2 Tiling { get => _values.Tiling; set => _values.Tiling = value; }

    /// <summary>A texture stretched over the picture, whose alpha erases or reveals it.</summary>
    public Texture? Mask { get; set; }

    public MaskMode MaskMode { get; set; }

    /// <summary>How much of the picture shows where the mask hides it.</summary>
    public float MinAlpha { get => _values.MinAlpha; set => _values.MinAlpha = value; }

    internal ref EffectValues Values => ref _values;

    /// <summary>The effects that change anything just now.</summary>
    internal EffectFlags ActiveEffects => _keywords
        | (ClipLeft > 0 || ClipRight > 0 ? EffectFlags.Clip : 0)
        | (CircleFade > CircleFadeOpen ? EffectFlags.Circle : 0)
        | (Disintegration > 0 ? EffectFlags.Disintegration : 0)
        | (Offset != Vector2.Zero || Tiling != Vector2.One ? EffectFlags.Scroll : 0)
        | (Mask is null ? 0 : MaskMode == MaskMode.Erase ? EffectFlags.EraseMask : EffectFlags.RevealMask);

    public Material Copy() => (Material)MemberwiseClone();

    public Material Enable(string keyword, bool isOn = true)
    {
        _keywords = isOn ? _keywords | FlagOf(keyword) : _keywords & ~FlagOf(keyword);
        return this;
    }

    public Material Disable(string keyword) => Enable(keyword, isOn: false);

    public bool IsEnabled(string keyword) => (_keywords & FlagOf(keyword)) != 0;

    public float GetFloat(string name) => name == Effects.Alpha ? Alpha : FloatNamed(name);

    public Material SetFloat(string name, float value)
    {
        if (name == Effects.Alpha)
        {
            Alpha = value;
            return this;
        }

        FloatNamed(name) = value;
        return name == Effects.WaveTime ? Enable(Effects.Wave) : this;
    }

    public Color GetColor(string name) => name == Effects.Color ? Color : ColorNamed(name);

    public Material SetColor(string name, Color value)
    {
        if (name == Effects.Color)
        {
            Color = value;
        }
        else
        {
            ColorNamed(name) = value;
        }

        return this;
    }

    public Material SetTexture(string name, Texture? texture)
    {
        Mask = name == Effects.MaskTexture ? texture : throw Unknown(name);
        return this;
    }

    private static ArgumentException Unknown(string name) => new($"Materials have nothing called \"{name}\".");

    private static EffectFlags FlagOf(string keyword) => keyword switch
    {
        Effects.Shine => EffectFlags.Shine,
        Effects.Outline => EffectFlags.Outline,
        Effects.HitFlash => EffectFlags.HitFlash,
        Effects.Gradient => EffectFlags.Gradient,
        Effects.Glow => EffectFlags.Glow,
        Effects.Fade => EffectFlags.Fade,
        Effects.Pinch => EffectFlags.Pinch,
        Effects.Wave => EffectFlags.Wave,
        Effects.Greyscale => EffectFlags.Greyscale,
        _ => throw Unknown(keyword),
    };

    private ref float FloatNamed(string name)
    {
        switch (name)
        {
            case Effects.ShineLocation: return ref _values.ShineLocation;
            case Effects.ShineWidth: return ref _values.ShineWidth;
            case Effects.OutlineWidth: return ref _values.OutlineWidth;
            case Effects.HitBlend: return ref _values.HitBlend;
            case Effects.GlowAmount: return ref _values.GlowAmount;
            case Effects.FadeAmount: return ref _values.FadeAmount;
            case Effects.PinchAmount: return ref _values.PinchAmount;
            case Effects.WaveTime: return ref _values.WaveTime;
            case Effects.WaveHeight: return ref _values.WaveHeight;
            case Effects.WaveLength: return ref _values.WaveLength;
            case Effects.MinAlpha: return ref _values.MinAlpha;
            default: throw Unknown(name);
        }
    }

    private ref Color ColorNamed(string name)
    {
        switch (name)
        {
            case Effects.OutlineColor: return ref _values.OutlineColor;
            case Effects.HitColor: return ref _values.HitColor;
            case Effects.GradientTop: return ref _values.GradientTop;
            case Effects.GradientBottom: return ref _values.GradientBottom;
            case Effects.GlowColor: return ref _values.GlowColor;
            case Effects.BurnColor: return ref _values.BurnColor;
            default: throw Unknown(name);
        }
    }
}
