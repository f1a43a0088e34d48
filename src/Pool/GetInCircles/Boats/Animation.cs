namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>The moves of a character riding the boat.</summary>
internal enum Animation
{
    Idle = 0,
    MoveIdle = 1,
    MoveTop = 2,
    MoveBottom = 4,
}
