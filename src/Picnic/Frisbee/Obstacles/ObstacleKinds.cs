/*
 * Tells loop pieces from start pieces, and stumps from trees.
 */
namespace ZideridVelora.Picnic.Frisbee.Obstacles;

internal enum ObstacleType
{
    Loop = 0,
    Start = 1,
}

internal enum TypeObstacleFrisbee
{
    Stump = 0,
    Tree = 1,
}
