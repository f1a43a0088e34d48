namespace ZideridVelora.Beach.Photo.Data;

/// <summary>A screen edge; its value is also the sign of the way away from the middle. A mover of a side enters at that edge.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
