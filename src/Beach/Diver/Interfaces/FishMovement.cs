namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>The direction of one move of a fish.</summary>
internal enum FishMovement
{
    None = 0,
    Right = 1,
    Left = 2,
}
