namespace ZideridVelora.Common.Look.Scenery;

/// <summary>The sorting orders of a landscape's depths in the background layer. What stands on the ground has order 0.</summary>
internal static class SceneryOrder
{
    public const int Sky = -60;
    public const int Clouds = -50;
    public const int Far = -40;
    public const int Middle = -30;
    public const int Ground = -20;
    public const int GroundCover = -10;
}
