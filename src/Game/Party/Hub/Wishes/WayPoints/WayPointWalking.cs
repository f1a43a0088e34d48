/*
 * Walks a character at its own speed from its nearest waypoint to the target.
 */
using ZideridVelora.Common.Routes;

namespace ZideridVelora.Party.Hub.Wishes.WayPoints;

/// <summary>Walks through the scene's graph of waypoints.</summary>
internal static class WayPointWalking
{
    /// <summary>
    /// If no waypoint is found, the target serves as both ends.
    /// </summary>
    public static Tween FollowWayPointsTo(this CharacterMovement movement, WayPoint target) =>
        movement.MoveByPathBySpeed(
            PathController.CalculatePath(PathController.GetNearestWayPoint(movement.Node.Position2D) ?? target, target));
}
