namespace ZideridVelora.Common.Kits;

/// <summary>How the kits' canvases are stacked, for slipping another in between.</summary>
internal static class CanvasOrder
{
    public const int Scene = 0;
    public const int Win = 400;
    public const int Coins = 450;
    public const int Pause = 500;
}
