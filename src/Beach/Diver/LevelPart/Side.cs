namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>The side of the sea that a rock stands on.</summary>
internal enum Side : byte
{
    Right = 0,
    Left = 1,
}
