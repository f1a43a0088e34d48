/*
 * Names the driving modes; DriftCarState compares them to avoid re-entering itself.
 */
namespace ZideridVelora.Park.Race.Cars;

internal enum CarStateType
{
    DEFAULT = 0,
    DRIFT = 1,
    CAR_PUSH = 2,
    OBSTACLE_PUSH = 3,
    SLOW = 4,
}
