namespace ZideridVelora.Common.Scaling;

/// <summary>The shape of the screen, for things placed closer together on a 4:3 one.</summary>
internal enum AspectRatio
{
    None = 0,
    Normal = 1,
    FourThree = 2,
}

/// <summary>Tells a 4:3 screen, on which things stand closer together, from a wider one.</summary>
internal static class ScreenShape
{
    private const float FourToThreeAspect = 1.33f;
    private const float FloatTolerance = 0.05f;

    public static AspectRatio GetAspectRatio() => GetAspectRatio(Screen.Width, Screen.Height);

    public static AspectRatio GetAspectRatio(float width, float height) =>
        MathF.Abs(width / height - FourToThreeAspect) < FloatTolerance ? AspectRatio.FourThree : AspectRatio.Normal;
}
