namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>Where across the pool an obstacle stands.</summary>
internal enum AttachAnchor
{
    TopBorder,
    BottomBorder,
    MiddleOfPool,
}
