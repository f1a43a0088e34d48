namespace ZideridVelora.Common.Look.Scenery;

/// <summary>The gradients of skies, ground and water, from the top down.</summary>
internal static class Washes
{
    // Sky and ground go on beyond the screen's edge, where they stay one colour.
    public static readonly Gradient SkyDay = new((0.25f, Palette.Sky), (1, Palette.SkyPale));
    public static readonly Gradient SkySunset = Of((0.25f, "#9C8CF0"), (0.55f, "#F0A6D0"), (0.8f, "#FFC9B0"), (1, "#FFE9B0"));
    public static readonly Gradient SkyNight = Of((0.25f, "#2F2A72"), (1, "#8F72CC"));
    public static readonly Gradient Lawn = Of((0, "#A9E06A"), (0.65f, "#74C652"));
    public static readonly Gradient Meadow = Of((0, "#C0E672"), (0.65f, "#84CB55"));
    public static readonly Gradient Sand = Of((0, "#FFEFC0"), (0.65f, "#FBD88E"));
    public static readonly Gradient Sea = Of((0, "#4DB4EE"), (0.35f, "#55CDEB"), (0.68f, "#8AE8E4"));
    public static readonly Gradient Water = Of((0, "#6FDDF2"), (0.65f, "#35B2E6"));

    private static Gradient Of(params (float Depth, string Hex)[] stops) =>
        new([.. stops.Select(stop => (stop.Depth, Color.Hex(stop.Hex)))]);
}
