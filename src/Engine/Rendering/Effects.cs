namespace Engine.Rendering;

/// <summary>The keywords that switch a material's effects on, each followed by the names of the values that it reads.</summary>
public static class Effects
{
    /// <summary>A bright slanting band. Its location runs from 0 to 1 across the picture, and is off it at both ends.</summary>
    public const string Shine = "SHINE_ON";
    public const string ShineLocation = "_ShineLocation";
    public const string ShineWidth = "_ShineWidth";

    /// <summary>A line round the picture, so many art pixels wide.</summary>
    public const string Outline = "OUTBASE_ON";
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>Washes the picture with one colour.</summary>
    public const string HitFlash = "HITEFFECT_ON";
    public const string HitColor = "_HitEffectColor";
    public const string HitBlend = "_HitEffectBlend";

    /// <summary>Replaces the picture's colours by a blend from top to bottom.</summary>
    public const string Gradient = "GRADIENT_ON";
    public const string GradientTop = "_GradTopLeftCol";
    public const string GradientBottom = "_GradBotLeftCol";

    /// <summary>Brightens the picture.</summary>
    public const string Glow = "GLOW_ON";
    public const string GlowColor = "_GlowColor";
    public const string GlowAmount = "_Glow";

    /// <summary>Burns the picture away as the amount goes from 0 to 1.</summary>
    public const string Fade = "FADE_ON";
    public const string FadeAmount = "_FadeAmount";
    public const string BurnColor = "_FadeBurnColor";

    /// <summary>Draws the picture in towards its middle.</summary>
    public const string Pinch = "PINCH_ON";
    public const string PinchAmount = "_PinchAmount";

    /// <summary>Ripples the picture; setting the time switches it on. Height and length are in art pixels.</summary>
    public const string Wave = "WAVE_ON";
    public const string WaveTime = "_WaveTime";
    public const string WaveHeight = "_WaveHeight";
    public const string WaveLength = "_WaveLength";

    /// <summary>Drains the picture's colours, as for something locked.</summary>
    public const string Greyscale = "GREYSCALE_ON";

    // Other names for the material's plain properties.
    public const string Color = "_Color";
    public const string Alpha = "_Alpha";
    public const string MinAlpha = "_MinAlpha";
    public const string MaskTexture = "_MaskTex";
}
