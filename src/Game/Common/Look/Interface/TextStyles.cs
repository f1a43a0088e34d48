namespace ZideridVelora.Common.Look.Interface;

/// <summary>The game's lettering. Every style shrinks to fit its rectangle, so a text fits in each language.</summary>
internal static class TextStyles
{
    /// <summary>Dark, for cream panels and pills.</summary>
    public static readonly TextStyle Label = new() { Size = 52, Color = Palette.Ink, BestFit = true, MinSize = 18 };

    /// <summary>For the rare sentence that a parent reads.</summary>
    public static readonly TextStyle Body = Label with { Size = 40, IsBold = false };

    public static readonly TextStyle Number = Label with { Size = 60, Wraps = false };

    /// <summary>White with an outline, readable over any scenery.</summary>
    public static readonly TextStyle Caption = Outlined(Tone.Violet);

    public static readonly TextStyle Title = Outlined(Tone.Violet, 96);

    public static readonly TextStyle Cheer = Outlined(Tone.Pink, 140) with { Color = Palette.Yellow };

    /// <summary>White, outlined in the dark of a tone.</summary>
    public static TextStyle Outlined(Tone tone, float size = 56) =>
        Label with { Size = size, Color = Color.White, OutlineColor = Palette.DarkOf(tone), OutlineWidth = size / 11 };
}
