namespace Engine.Rendering;

/// <summary>The sorting layers, from the back to the front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Foreground = "Foreground";
    public const string UI = "UI";
    public const string Overlay = "Overlay";

    /// <summary>A layer's place, with the default one at 0. An empty or unknown name means the default layer.</summary>
    public static int Rank(string? name) => name switch
    {
        Background => -1,
        Foreground => 1,
        UI => 2,
        Overlay => 3,
        _ => 0,
    };
}
