namespace ZideridVelora.Beach.Coconut.Scene;

/// <summary>The places that the scene and its templates share.</summary>
internal static class CoconutLayout
{
    public const string Art = "Beach/Coconut/";
    public const float Horizon = -1.4f;
    public const float SandY = -4.5f;
    public const float BasketY = -3.5f;
    public const float DropY = 6.2f;
    public const float DropReach = 5.8f;
    public const float PalmX = 7.4f;
    public const float CoconutRadius = 0.34f;
}
